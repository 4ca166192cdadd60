/*
 * Builds the ability icon, a square with frame, picture and level badge, and the detail bubble
 * that floats above it. Layout binds the fields that the rest of the class writes to, so nothing
 * may be loaded before it has run. The bubble floats and the outer stack has a fixed size, so
 * opening it does not move the neighbours.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class UIPetAbilityComp
{
    public const float Side = 150f;

    public Text txtLevel = null!;
    public Image imgIcon = null!;
    public Image imgFrame = null!;
    /// <summary>
    /// Stands in for the picture and frame when there is no ability; SetEmpty shows one or the
    /// other.
    /// </summary>
    public SceneObject empty = null!;
    public Image imgIconTooltip = null!;
    /// <summary>
    /// Starts hidden, and OnShow toggles it.
    /// </summary>
    public SceneObject pnlPetAbility = null!;
    public Text txtPetAbilityName = null!;
    public Text txtPetAbilityTitle = null!;
    public Text txtPetAbilityLevel = null!;
    /// <summary>
    /// Its click does nothing as built; the owner sets the action, as the pet dialog does with
    /// OnShow.
    /// </summary>
    public Button button = null!;

    // The detail opens upwards over the pet, so that it neither squeezes the attribute rows beside the icon nor runs
    // under the page's bottom bar.
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(
                        Plates.Clear,
                        Ui.Plate(Plates.Well with { Radius = 24f }).Bind(out empty).Hidden(),
                        Ui.Image(out imgFrame),
                        Ui.Image(out imgIcon).Stretch(14f),
                        Ui.Plate(Plates.Paper.Round(), Ui.Text(out txtLevel, Lettering.Small).Tint(Palette.PaperText))
                            .Size(56f)
                            .At(Anchor.BottomRight, 6f, -6f)
                    )
                    .Size(Side)
                    .OnClick(() => { })
                    .Bind(out button),
                Skin.Bubble(
                        Ui.Row(
                                Ui.Image(out imgIconTooltip).Size(96f),
                                Skin.Label(out txtPetAbilityName).Align(Anchor.Left).Grow()
                            )
                            .Gap(16f),
                        Skin.Caption(out txtPetAbilityTitle).Align(Anchor.Left),
                        Skin.Caption(out txtPetAbilityLevel).Align(Anchor.Left)
                    )
                    .Width(760f)
                    .Float()
                    .Pivot(Anchor.BottomRight)
                    .At(Anchor.TopRight, 0f, 12f)
                    .Bind(out pnlPetAbility)
                    .Hidden()
            )
            .Size(Side);
}
