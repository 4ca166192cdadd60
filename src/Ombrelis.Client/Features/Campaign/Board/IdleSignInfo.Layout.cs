/*
 * Draws the signpost with one text over it, which SetTextStageNode fills through txtChapterInfo;
 * the root node carries the sign component itself and passes presses to OnTouched.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class IdleSignInfo
{
    Text txtChapterInfo = null!;

    /// <summary>The signpost's drawing, with the sign on it.</summary>
    public static Node Drawn(out IdleSignInfo sign) => (sign = new()).Layout();

    Node Layout() =>
        Ui.Stack(
                Ui.Image("Sprites/Campaign/campaign_sign"),
                Ui.Text(out txtChapterInfo, Lettering.PaperHeading with { Size = 32f })
                    .Align(Anchor.Center)
                    .At(Anchor.Top, 0f, -20f)
                    .Size(184f, 88f)
            )
            .Name("IdleSignInfo")
            .With(this)
            .Size(216f, 202f)
            .Background(Plates.Clear)
            .OnPress(OnTouched);
}
