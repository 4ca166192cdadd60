namespace Ombrelis.Features.Offers;

/// <summary>
/// Unlocks a pass's premium track through the store: everything the track gives over the season, and what of it the
/// levels already reached give at once.
/// </summary>
public sealed partial class PopupPurchaseHeroicPass : UIDialog
{
    /// <summary>A value, copied whole as the dialog shows: what the opener does with its own afterwards stays its own.</summary>
    public record struct Param()
    {
        public GiftPack giftUnlock = new();
        public GiftPack giftReceive = new();
        public string productId = "";
        public string priceInDollars = "";
        public BattlePassType BPType;
    }

    Param _param = new();

    public override void Shown()
    {
        base.Shown();
        _param = Parameter is Param param ? param : new();
        gridUnlock.giftPack = _param.giftUnlock;
        var receives = _param.giftReceive.Count() > 0;
        txt_desc_1.SetActive(receives);
        gridReceive.SceneObject.SetActive(receives);
        gridReceive.giftPack = _param.giftReceive;
        txtPrice.Value = PurchaseManager.GetStringPrice(_param.productId, _param.priceInDollars);
        if (GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(_param.BPType.ToString()) is { } row)
            icon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{row.icon}");
    }

    bool IsColosseum => _param.productId.Contains("colosseumbattlepass", StringComparison.Ordinal);

    /// <summary>
    /// The pass is bought in the store and activated; only an activation that delivered closes the dialog and the
    /// store's purchase, and a refused one stays open for the next start to deliver.
    /// </summary>
    public void OnPurchaseClicked() =>
        OfferStore.Buy(
            _param.productId,
            (product, settle) =>
                Activate(
                    product.TransactionId ?? "",
                    product.Receipt ?? "",
                    (success, _) =>
                    {
                        settle(success);
                        if (!success)
                            return;
                        MessageBus.Send(
                            IsColosseum ? MessageType.OnPurchaseColosseumBattlePass : MessageType.OnPurchaseBattlePass
                        );
                        if (this.IsAlive())
                            CloseDialog();
                    }
                ),
            waitsForEarlierPurchase: true,
            logsResponse: false,
            hidesLoadingFirst: true
        );

    void Activate(string transactionId, string receipt, Action<bool, ClientDataPlayer?> ended)
    {
        if (IsColosseum)
            UIInfinityColosseumBattlePass.RequestColosseumActiveBattlePass(
                _param.productId,
                transactionId,
                receipt,
                ended
            );
        else
            BattlePassView.RequestActiveBattlePass(_param.productId, transactionId, receipt, ended);
    }
}
