/*
 * Composes the summon screen, listing the backdrop, shade and rays first, then the ore strip, the
 * card tables from Tables and the foot. ShowPrice later fills the foot's label and amount, so the
 * nodes must exist before Shown runs.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupSummonRune
{
    /// <summary>
    /// Shows the ore owned; OnCurrencyChanged rewrites it, and revoking the ore sets it to 0.
    /// </summary>
    Text txtCurrencyOwner = null!;

    protected override Node Layout() =>
        Ui.Stack([
                Ui.Plate(Plates.Night),
                Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Backdrops/menu_fortress_town")).Stretch(0f).Alpha(0.3f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.45f),
                Skin.Rays().Size(1700f).At(Anchor.Center, 0f, 200f).Alpha(0.3f).Tint(Palette.Violet).PassThrough(),
                Ui.Row(Ui.Image("Sprites/Items/img_obsidian_ore").Size(64f), Skin.Label(out txtCurrencyOwner))
                    .Gap(12f)
                    .Padding(24f, 28f)
                    .Align(Anchor.Center)
                    .Background(Plates.Strip)
                    .Dock(Edge.Top),
                .. Tables(),
                Foot(
                        () => { },
                        Skin.Label(out txtSummon),
                        Ui.Image("Sprites/Items/img_obsidian_ore").Size(56f),
                        Skin.Label(out txtAmount)
                    )
                    .At(Anchor.Bottom, 0f, 90f),
            ])
            .Name("PopupSummonRune");
}
