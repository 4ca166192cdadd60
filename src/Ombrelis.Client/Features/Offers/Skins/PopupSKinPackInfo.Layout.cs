/*
 * Lays out the purchase confirmation: the skin's picture, whose tap opens its tooltip, beside a
 * cell for the VIP points, then their amount and the buy button.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupSKinPackInfo
{
    Image imgSkin = null!;
    UITooltipComponent tooltipSkin = null!;
    ItemDetailsComp vipCell = null!;
    Text txtVipPoint = null!;

    /// <summary>
    /// Read through the cell, so it is usable only once Layout has assigned vipCell.
    /// </summary>
    UITooltipComponent tooltipVip => vipCell.tooltip;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Skin.Paper(
                Ui.Row(
                        Ui.Image(out imgSkin)
                            .Size(220f)
                            .Name("img_skin")
                            .With(out tooltipSkin)
                            .OnClick(() => tooltipSkin.OnClick()),
                        Skin.Item(out vipCell, 160f)
                    )
                    .Gap(40f)
                    .Align(Anchor.Center),
                Skin.Body(out txtVipPoint)
            ),
            Skin.PrimaryButton("btn_skin_purchase", "UI_SKIN_BUY", OnClickedPurchase)
        );
}
