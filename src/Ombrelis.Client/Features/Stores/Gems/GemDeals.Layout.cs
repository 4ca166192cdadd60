namespace Ombrelis.Features.Stores;

public sealed partial class GemDeals
{
    RowList<GemDealSlot> SlotContainer = null!;
    SceneObject NotifyVip = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Spacer(),
                        Skin.SecondaryButton("btn_gem_deals_vip", "UI_VIP_PRIVILEGES", OnVipClicked)
                            .MinSize(0f)
                            .Add(Skin.RedDot(out NotifyVip))
                    )
                    .Gap(16f)
                    .Height(96f),
                Ui.Scroll(Ui.Grid(3).Gap(18f).Padding(16f, 70f).Rows(out SlotContainer)).Grow().Peeks(500f + 18f, 70f)
            )
            .Gap(12f);
}
