/*
 * Builds the difficulty card as one toggle holding the art, the texts and a choose button. The
 * same node also carries the canvas that Sort adjusts and the animator that receives the card's
 * triggers.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonDifficultyComp
{
    public Toggle toggleDifficulty = null!;
    Text txtMode = null!;
    Text txtModeDesc = null!;
    Image imgMode = null!;
    Canvas canvas = null!;
    Animator animator = null!;

    /// <summary>
    /// Turning the toggle only selects the card and plays its motion; the inner button is what
    /// reports the mode to the parent, through OnClickedChoose.
    /// </summary>
    protected override Node Layout() =>
        Ui.Toggle(
                "toggle_difficulty",
                Ui.Plate(Plates.Card),
                Ui.Plate(Plates.Violet with { Radius = 28f }),
                Ui.Column(
                        Ui.Stack(
                                Glow("glowLegend", Color.Rgb(0xffcf57)),
                                Glow("glowRare", Palette.Blue),
                                Ui.Image(out imgMode).Size(220f)
                            )
                            .Size(260f)
                            .Name("art"),
                        Ui.Text(out txtMode, Lettering.Heading),
                        Ui.Text(out txtModeDesc, Lettering.Caption).Height(190f),
                        Skin.SecondaryButton("btn_choose", "UI_CHOOSE", OnClickedChoose)
                    )
                    .Gap(12f)
                    .Padding(24f, 24f)
                    .Name("col")
            )
            .Width(400f)
            .OnToggle(OnToggle)
            .Bind(out toggleDifficulty)
            .With(out canvas)
            .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Motions/DungeonDifficulty") })
            .Bind(out animator);

    /// <summary>
    /// Each glow starts hidden and is told apart by its name. OnToggle and Idle do not touch it
    /// directly; they only set triggers on the animator.
    /// </summary>
    static Node Glow(string name, Color tint) =>
        Ui.Image(Skin.Glyph("rays")).Size(300f).Set<Image>(glow => glow.Color = tint).PassThrough().Name(name).Hidden();
}
