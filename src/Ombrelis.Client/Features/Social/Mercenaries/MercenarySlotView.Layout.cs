/*
 * Stacks an hourglass badge over the top right corner of the hero card; it starts hidden until
 * MarkRequested shows it, and PassThrough keeps it from taking taps meant for the card.
 */
namespace Ombrelis.Features.Social;

public sealed partial class MercenarySlotView
{
    HeroTierComp card = null!;
    SceneObject requestedMark = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.View(out card),
                Ui.Plate(Plates.Violet.Round(), Skin.Icon("hourglass", 44f))
                    .Size(64f)
                    .At(Anchor.TopRight, -2f, -2f)
                    .PassThrough()
                    .Bind(out requestedMark)
                    .Hidden()
            )
            .Size(170f)
            .Name("MercenarySlotView");
}
