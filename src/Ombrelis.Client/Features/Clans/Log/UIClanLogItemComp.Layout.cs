/*
 * Lays out the left-aligned text that LoadUI fills from MakeText.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanLogItemComp
{
    Text txtContent = null!;

    protected override Node Layout() =>
        Ui.Text(out txtContent, Lettering.Small).Align(Anchor.Left).Name("UIClanLogItemComp");
}
