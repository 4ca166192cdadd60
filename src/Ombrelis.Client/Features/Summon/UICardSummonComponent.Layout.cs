/*
 * Builds the face of a summon card as stacked nodes, keeping frame, picture, race icon and name
 * ribbon hidden so that nothing of them shows before OnChangeSpriteCard activates them.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class UICardSummonComponent
{
    public Image img_name = null!;
    public Text txt_name = null!;

    /// <summary>
    /// The picture has a clipped stack of its own, so whatever reaches past that window is cut off.
    /// </summary>
    protected override Node Layout() =>
        Body(
            "Interface/Summon/SummonCard",
            Ui.Stack(
                Ui.Image(out img_frame, Catalogs.Sprites.Find("spr_card_face")).Hidden(),
                Ui.Stack(Ui.Image(out img_avatar).Stretch(-6f).Offset(0f, -10f).Hidden())
                    .Stretch(new(18f, 18f, 18f, 90f))
                    .Clip(22f),
                Ui.Image(out icon_race).Size(84f).At(Anchor.TopLeft, -10f, 10f).Hidden(),
                Ui.Stack(
                        Ui.Image(out img_name, Skin.Glyph("ribbon")).Hidden(),
                        Ui.Text(out txt_name, Lettering.Label).FontSize(34f).Stretch(new(40f, 6f, 40f, 22f))
                    )
                    .Height(104f)
                    .Width(Width + 40f)
                    .At(Anchor.Bottom, 0f, -6f)
            )
        );
}
