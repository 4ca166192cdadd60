/*
 * Stacks the progress text over its bar; both are null until Layout has run, before Refresh.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupInfoGacha
{
    Slider vipSlider = null!;
    Text txtProgress = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.Stack(Skin.Bar(out vipSlider).Fill(), Skin.Label(out txtProgress)).Height(64f))
            .Gap(20f)
            .Width(900f);
}
