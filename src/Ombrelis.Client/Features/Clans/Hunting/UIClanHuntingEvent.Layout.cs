/*
 * Lays out the event banner, where the shaded surround and the dialog's close button both lead to
 * Close.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanHuntingEvent
{
    Text txtTitle = null!;
    Text txtDesc = null!;
    /// <summary>
    /// Rewritten each second by Tick and blank once less than a second is left.
    /// </summary>
    Text txtConclue = null!;
    Image imgEvent = null!;

    /// <summary>
    /// The shade comes first, so it lies beneath the dialog.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Close),
                Skin.Dialog(
                    out txtTitle,
                    Close,
                    Ui.Row(
                            Ui.Image(out imgEvent).Size(160f),
                            Ui.Column(Skin.Body(out txtDesc).Align(Anchor.Left), Skin.Caption(out txtConclue))
                                .Gap(12f)
                                .Grow()
                        )
                        .Gap(20f)
                )
            )
            .Name("UIClanHuntingEvent");
}
