namespace Ombrelis.Features.Offers;

public sealed partial class PopupInfoGacha
{
    Slider vipSlider = null!;
    Text txtProgress = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Image(SpriteResource.Instance.GetSprite("item_gacha_piece")).Size(120f),
                Skin.Caption("UI_GACHA_PIECES_DESC"),
                Ui.Stack(Skin.Bar(out vipSlider).Fill(), Skin.Label(out txtProgress)).Height(64f)
            )
            .Gap(20f)
            .Width(900f);
}
