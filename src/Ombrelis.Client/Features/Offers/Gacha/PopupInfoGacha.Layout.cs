namespace Ombrelis.Features.Offers;

public sealed partial class PopupInfoGacha
{
    Slider vipSlider = null!;
    Text txtProgress = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetSprite("item_gacha_piece")).Size(120f),
                        Ui.Term("UI_GACHA_PIECES_DESC", Lettering.Small).Align(Anchor.Left).Width(0f).Grow()
                    )
                    .Gap(20f),
                Ui.Stack(Skin.Bar(out vipSlider).Fill(), Skin.Label(out txtProgress)).Height(64f)
            )
            .Gap(20f);
}
