namespace Ombrelis.Features.Offers;

public sealed partial class InvestmentPack
{
    Text TextTitle = null!;
    Text TextPrice = null!;
    Text ExpiredUnlimited = null!;
    CountTimerComp ExpiredAt = null!;
    SceneObject BuyInfo = null!;
    RowList<InvestmentPackSlot> SlotContainer = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetSprite("pack_investment")).Size(150f),
                        Ui.Column(
                                Ui.Text(out TextTitle, Lettering.Heading).Align(Anchor.Left),
                                Ui.Term("UI_INVESTMENT_PACK_DESC", Lettering.Small)
                                    .Tint(Palette.Muted)
                                    .Align(Anchor.Left),
                                Skin.Countdown(out ExpiredAt),
                                Ui.Text(out ExpiredUnlimited, Lettering.Small).Align(Anchor.Left)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow(),
                        Skin.Button(
                                "btn_investment_buy",
                                Plates.Green,
                                OnBuyButtonClick,
                                Ui.Text(out TextPrice, Lettering.Label).FontSize(36f)
                            )
                            .Size(230f, 100f)
                            .Bind(out BuyInfo)
                    )
                    .Gap(20f)
                    .Padding(16f)
                    .Background(Plates.Card),
                Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out SlotContainer)).Grow()
            )
            .Gap(14f);
}
