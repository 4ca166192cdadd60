namespace Ombrelis.Features.Stores;

/// <summary>A pack's picture and its open button, which opens nothing: no screen leads here.</summary>
public sealed class PopupRedeemPackage : UIDialog
{
    const string sprBG = "img_goods_bag";

    Image img_bg = null!;

    public override void Init()
    {
        base.Init();
        img_bg.Sprite = SpriteResource.Instance.GetSprite(sprBG);
    }

    public void OnClickedOpenPack() { }

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Image(out img_bg).Size(360f),
            Skin.PrimaryButton("btn_open_pack", "UI_OPEN", OnClickedOpenPack)
        );
}
