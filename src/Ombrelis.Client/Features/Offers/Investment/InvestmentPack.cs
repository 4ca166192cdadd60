/*
 * Draws one investment pack and carries its two server requests, the claim of a store purchase and
 * the claim of a single step. OnEnable resolves the product id, then Refresh reads the player's
 * shop data anew and draws the price, the time line and the rows. The buy button opens a review
 * dialog whose action is OnBuy, which leads to the store and then to the server; a tap on a
 * claimable row leads to OnClaim. Both ways come back through the MilestonePack callbacks, which
 * call Refresh again while the pack is alive.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// One investment pack of the merchant: bought once through the store, then its steps pay gems as the player
/// completes chapters. The first pack is sold only in its window; the second and third have none.
/// </summary>
public sealed partial class InvestmentPack(InvestmentName investmentId) : View
{
    string _productId = "";

    public InvestmentPack()
        : this(InvestmentName.INVESTMENT_PACK_PRODUCT_ID) { }

    public InvestmentName InvestmentID => investmentId;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Without a player, or without a record for this pack, a blank ShopInvestment stands in, so
    /// callers need no null check. Each read looks the record up again, which is why Refresh holds
    /// one in a local for the whole draw.
    /// </summary>
    ShopInvestment Model => Player is { } player ? investmentId.RecordOf(player.Data.KeyShop) ?? new() : new();

    /// <summary>
    /// Whatever is not pack 2 or 3 counts as the first, in step with the default arm of
    /// RenderTitle.
    /// </summary>
    bool IsFirstPack =>
        investmentId
            is not InvestmentName.INVESTMENT_PACK2_PRODUCT_ID
                and not InvestmentName.INVESTMENT_PACK3_PRODUCT_ID;

    // Every pack's window is the first pack's: the others are never shown counting down.
    DateTime ExpiredTime => Player?.Data.KeyShop.shopInvestment.ExpiredAt ?? UtcTime.Now.Date.AddDays(14);

    /// <summary>
    /// Without a player this is chapter 1, which a slot shows as 0 chapters done, since it
    /// subtracts the chapter under way.
    /// </summary>
    int CurrentChapter => Player?.GetCurrentChapter() ?? 1;

    protected override void OnEnable()
    {
        // Refresh looks the price up by this id, so it has to be set first. RenderTitle needs
        // nothing from Refresh and runs even when Refresh has hidden the pack.
        _productId = investmentId.ProductId();
        Refresh();
        RenderTitle();
    }

    public void Refresh()
    {
        var model = Model;
        // Only an unbought first pack can lapse. Once bought it stays up past its window, so its
        // steps can still be claimed.
        if (IsFirstPack && ExpiredTime < UtcTime.Now && !model.bought)
        {
            HideMe();
            return;
        }
        var unlimited = $"{Localization.Get("UI_TIME_REMAINING")} {Localization.Get("UI_UNLIMITED")}";
        BuyInfo.SetActive(!model.bought);
        // The countdown is for a first pack not yet bought. A bought first pack, and packs 2 and 3
        // bought or not, show the unlimited line instead.
        var counting = !model.bought && IsFirstPack;
        ExpiredAt.SceneObject.SetActive(counting);
        ExpiredUnlimited.SceneObject.SetActive(!counting);
        if (counting)
            ExpiredAt.Init(null, ExpiredTime, HideMe, "UI_PURCHASE_TIME_REMAINING");
        else
            ExpiredUnlimited.Value = unlimited;
        // The second argument is the configured price, or an empty string when the product has no
        // config record.
        TextPrice.Value = PurchaseManager.GetStringPrice(
            _productId,
            GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(_productId)?.price ?? ""
        );
        // Read once outside the row callback, so the rows of one draw are measured against the
        // same chapter.
        var chapter = CurrentChapter;
        SlotContainer.Show(
            SortItems(model),
            (slot, step) => slot.Refresh(step, chapter, model.bought, model.IsClaimedRecord(step.id), OnClaim)
        );
    }

    /// <summary>Claimed steps go to the foot, keeping their order.</summary>
    List<ConfigInvestmentPackRecord> SortItems(ShopInvestment model) =>
        [.. investmentId.Steps().OrderBy(step => model.bought && model.IsClaimedRecord(step.id))];

    void RenderTitle() =>
        TextTitle.Value = Localization.Get(
            investmentId switch
            {
                InvestmentName.INVESTMENT_PACK2_PRODUCT_ID => "UI_INVESTMENT_PACK_2",
                InvestmentName.INVESTMENT_PACK3_PRODUCT_ID => "UI_INVESTMENT_PACK_3",
                _ => "UI_INVESTMENT_PACK",
            }
        );

    /// <summary>
    /// The title is read back from TextTitle, so RenderTitle must have run before a tap. The
    /// purchase itself starts only in OnBuy, which the dialog receives as its action.
    /// </summary>
    public void OnBuyButtonClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                ProductId = _productId,
                Title = TextTitle.Value,
                Description = Localization.Format("UI_INVESTMENT_EARN_VIP_EXP", investmentId.LastChapter()),
                Reward = new(),
                OnBuyAction = OnBuy,
            }
        );

    /// <summary>
    /// Only productId is used; the other two parameters are there to fit the delegate that the
    /// review dialog takes.
    /// </summary>
    public void OnBuy(string productId, int shopId, bool isActiveEventOffer) =>
        BuyFromStore(productId, MilestonePack.AfterBuying(this, Refresh));

    /// <summary>
    /// The parameter hides the constructor's investmentId: here it is the config id of the tapped
    /// step, passed on by the slot, and not the pack's name.
    /// </summary>
    void OnClaim(int investmentId) => RequestClaimReward(investmentId, MilestonePack.AfterClaiming(this, Refresh));

    void HideMe() => SceneObject.SetActive(false);

    public static void BuyFromStore(string productId, Action<bool, ClientDataPlayer?> onBuyCompleted) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                RequestClaimInvestmentPack(
                    productId,
                    product.TransactionId,
                    product.Receipt,
                    (success, player) =>
                    {
                        // The store flow gets its outcome before the callback, which on success
                        // announces the shop change and redraws the pack.
                        settle(success);
                        onBuyCompleted(success, player);
                    }
                ),
            waitsForEarlierPurchase: true,
            logsResponse: false,
            hidesLoadingFirst: true
        );

    /// <summary>
    /// Claims a bought pack; the pack itself brings no reward to show, only its steps. The callback hears whether it was
    /// delivered, and <paramref name="refused"/>, before it, the code of a refusal.
    /// </summary>
    public static void RequestClaimInvestmentPack(
        string productId,
        string? transactionId,
        string? receipt,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused = null
    )
    {
        Debugger.Write("NET: RequestClaimInvestmentPack...");
        ServerAPINetwork.SendRequest(
            new ClaimInvestmentPackRequest(productId, transactionId, receipt),
            (_, player) =>
            {
                Debugger.Write("NET: RequestClaimInvestmentPack SUCCESS");
                callback(true, player);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimGem, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                refused?.Invoke(error);
                callback(false, null);
            }
        );
    }

    /// <summary>
    /// Here investmentId is the id of a step, not of a pack. A refusal gives the callback false and
    /// a null player, and neither the shop message nor the reward dialog follows.
    /// </summary>
    public static void RequestClaimReward(int investmentId, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestClaimReward...");
        ServerAPINetwork.SendRequest(
            new ClaimInvestmentPackRewardRequest(investmentId),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimReward SUCCESS");
                // The callback redraws the pack before the message goes out and the dialog opens.
                // AfterClaiming ignores the success flag, so a refused claim redraws the pack too.
                callback(true, player);
                // A claim announces the shop change here, while for a purchase AfterBuying does
                // so; a caller of this method need not send it again.
                MessageBus.Send(MessageType.OnShopDataChange);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimGem, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
    }
}
