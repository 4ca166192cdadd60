namespace Ombrelis.Features.Offers;

public sealed partial class UIClimberPack
{
    Text TextTitle = null!;
    Text TextPrice = null!;
    SceneObject BuyInfo = null!;
    RowList<UIClimberPackSlot> SlotContainer = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetSprite("place_tower")).Size(150f),
                        Ui.Column(
                                Ui.Text(out TextTitle, Lettering.Heading).Align(Anchor.Left),
                                Ui.Term("UI_CLIMBER_TITLE", Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                            )
                            .Width(0f)
                            .Grow(),
                        Skin.Button(
                                "btn_climber_buy",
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
