namespace Ombrelis.Features.Offers;

public sealed partial class PopupGachaReward
{
    RowList<GachaGridItemContentReward> grid = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.Term("UI_GACHA_CHANCES_DESC", Lettering.Small), Ui.Column().Gap(14f).Rows(out grid)).Gap(14f);
}
