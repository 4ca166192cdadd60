namespace Ombrelis.Features.Stores;

public sealed partial class PopupGem
{
    RowList<GemDealSlot> slotContainer = null!;
    Text txtVip = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_GEM_SHOP",
            CloseDialog,
            Ui.Row(
                    Ui.Stack(Ui.Text(out txtVip, Lettering.Label).FontSize(38f))
                        .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                        .Size(190f, 80f),
                    Ui.Spacer(),
                    Skin.SecondaryButton("btn_vip", "UI_VIP_PRIVILEGES", OnVipClicked).MinSize(0f)
                )
                .Gap(16f)
                .Height(96f),
            Skin.Caption("UI_GEM_SHOP_DESC"),
            Ui.Grid(3).Gap(18f).Rows(out slotContainer)
        );
}
