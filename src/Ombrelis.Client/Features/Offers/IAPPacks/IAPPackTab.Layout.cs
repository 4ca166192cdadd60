/*
 * Stacks the header with its countdown over the scrolling slots, then a zero-height marker whose
 * position gives OnUpdate the edge below which shard effects are hidden.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class IAPPackTab
{
    Text TextTitle = null!;
    Text? TextTabName = null;
    CountTimerComp ExpiredAt = null!;
    RowList<IAPPackSlot> SlotContainer = null!;
    SceneObject bottom = null!;

    protected override Node Layout() =>
        Ui.Column(
                PackTabHeader.Of(out TextTitle, out ExpiredAt),
                Ui.Scroll(Ui.Column().Gap(16f).Padding(6f).Rows(out SlotContainer)).Grow(),
                Ui.Stack().Height(0f).Bind(out bottom)
            )
            .Name("IAPPackTab")
            .Gap(12f);
}
