/*
 * Shows what activating a hero's signature item gives and costs, and sends the activation to the
 * server. Shown reads Param, looks up the item and the level 0 price, counts the emblems and hides
 * the hero model; Render fills the view when both item and hero are known. OnClickedActivate
 * reuses the stored materialOwned, so the count is the one taken on opening. CloseDialog brings
 * the model back, so the success path leaves through it too.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>Activates a hero's signature item: what its first level gives, and the emblems it takes.</summary>
public sealed partial class PopupSignatureActivate : UIDialog
{
    /// <summary>The emblems held against the forging's price, white when enough and red when short.</summary>
    /// <remarks>An emblem item that carries no count passes for enough; the server decides.</remarks>
    public static string MaterialText(int? owned, int required) =>
        $"<color={(owned >= required ? "#ffffff" : "#ff0000")}>{owned}</color>/{required}";

    public struct Param
    {
        public ClientDataPlayer? owner;
        public ItemInstance? hero;
    }

    Param param;
    ConfigSignatureItemRecord? configItem;
    ConfigSignatureEnhanceRecord? configEnhance;
    /// <summary>
    /// Null when the emblem item carries no count. Comparing null with a number gives false, so
    /// materialOwned &lt; Required does not hold and the request is let through.
    /// </summary>
    int? materialOwned;

    int Required => configEnhance?.regular ?? 0;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        param = Parameter is Param given ? given : default;
        configItem = GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(param.hero?.ItemId);
        configEnhance = GameConfigManager.ConfigSignatureEnhance.GetConfigByLevel(0);
        // Two cases stay apart here: no emblem item gives 0, while an item without a count gives
        // null.
        materialOwned = param.owner?.GetEmblemRegular() is { } emblem ? emblem.RemainingUses : 0;
        tooltip.Setup(ItemGrid.MakeItemDetail("EMBLEM_REGULAR", materialOwned ?? 0)!);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        if (configItem is { } row && param.hero is { } hero)
            Render(row, hero);
    }

    void Render(ConfigSignatureItemRecord row, ItemInstance hero)
    {
        var sprites = SpriteResource.Instance;
        imgSignature.Sprite = sprites.GetSignatureItemSprite(row);
        imgSignatureRarity.Sprite = sprites.GetSignatureRaritySprite(0);
        if (configEnhance is { } price)
            imgMaterial.Sprite = sprites.GetSignatureMaterialSprite(price, ERace.Beast);
        txtSignatureName.Value = SignatureSheet.Text(row, "_NAME");
        txtSkillName.Value = SignatureSheet.Text(row, "_SKILLNAME");
        txtSkillDesc.Value = SignatureSheet.Text(row, "_UNLOCK_0");
        txtMaterialAmount.Value = MaterialText(materialOwned, Required);
        var heroBase = SignatureSheet.BaseOf(param.owner, hero, row);
        pnlAttributes.Show(
            SignatureSheet.Of(row),
            (line, stat) => line.Show(SignatureSheet.CreateAttrComps(stat, stat.At(row, 0), heroBase, roundBig: false))
        );
        // Lit for the player's own hero when the emblems are not short; without an owner it stays
        // dark.
        imgNoti.SetActive(
            param.owner?.PlayerId is { } id
                && id == ServerAPINetwork.GetPlayerMe()?.PlayerId
                && !(materialOwned < Required)
        );
        // Comes after the texts and rows are filled, so that the layout is rebuilt around their
        // final content.
        pnlView.SetActive(false);
        pnlView.SetActive(true);
        pnlView.GetComponent<RectTransform>()?.RebuildLayout();
    }

    public void OnClickedActivate()
    {
        // With 5 owned and 10 required this stops; with 10, or with null, it goes on to the
        // server.
        if (materialOwned < Required)
        {
            UIManager.Instance.AddFloatingText("UI_SUFFICIENT_RESOURCE");
            return;
        }
        if (param.hero is not { } hero || configItem is not { } row)
            return;
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new SignatureLevelUpRequest(hero.ItemInstanceId, -1, 0),
            (_, _) =>
            {
                // The loading cover is taken away in both callbacks, since either may be the one
                // that ends the request.
                UIManager.HideLoading();
                UIManager.ShowDialog(
                    UIDialogName.PopupSignatureResult,
                    new PopupSignatureResult.Param { config = row, signatureLevel = 0 }
                );
                // Goes through the override, so the hero model is asked back before listeners hear
                // of the new level 0.
                CloseDialog();
                MessageBus.Send(MessageType.OnSignatureLevelUpSuccess, this, 0);
            },
            (response, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(response, code);
            }
        );
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }
}
