namespace Ombrelis.Features.Offers;

/// <summary>
/// What the limited offer and the wishing bundle's shop share: their page's countdown and list, a pack's rewards as the grid
/// shows them, and the one request that delivers either, free or for a store purchase.
/// </summary>
public static class ExtendPacks
{
    /// <summary>The page: a card with the chest, the countdown and any action, over the packs.</summary>
    public static Node Page<TRow>(out CountTimerComp countdown, out RowList<TRow> packs, Node? action = null)
        where TRow : View, new() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetSprite("pack_chest")).Size(150f),
                        Ui.Column(Skin.Countdown(out countdown)).Width(0f).Grow(),
                        action
                    )
                    .Gap(20f)
                    .Padding(16f)
                    .Background(Plates.Card),
                Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out packs)).Grow()
            )
            .Gap(14f);

    /// <summary>A pack's goods over its note, between its picture and its price, taking the room they leave.</summary>
    public static Node Goods(out ItemGrid goods, float cell, out Text note) =>
        Ui.Column(
                Skin.ItemStrip(out goods, cell),
                Ui.Text(out note, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
            )
            .Gap(6f)
            .Width(0f)
            .Grow();

    /// <summary>A pack's price on its green plate, at the end of its row.</summary>
    public static Node Price(out Text price, float width) =>
        Ui.Stack(Ui.Text(out price, Lettering.Label).FontSize(34f))
            .Background(Plates.Green with { Radius = 22f })
            .Size(width, 96f);

    /// <summary>
    /// A pack's goods as its row's grid shows them: each id as its table writes it, a currency code as an amount.
    /// </summary>
    public static GiftPack GridOf(IEnumerable<CustomItemReward> rewards, int vipExp)
    {
        GiftPack pack = new();
        foreach (var reward in rewards)
            if (reward.itemId is { } itemId)
                pack.AddItems(new() { [itemId] = reward.quantity });
        pack.IncVipExp(vipExp);
        return pack;
    }

    /// <summary>A chosen pack's goods as its review shows them, the enhance tokens under their item names.</summary>
    public static GiftPack RewardOf(List<CustomItemReward> rewards, int vipExp)
    {
        GiftPack pack = new();
        pack.AddCustomRewards(rewards);
        pack.IncVipExp(vipExp);
        return pack;
    }

    /// <summary>A pack taken without the store: its price reads as no whole dollar, or as no number at all.</summary>
    public static bool IsFree(string price) => GameShareUtils.FindPriceInDollar(price) == 0;

    /// <summary>The limited offer's price: "free" for any price under a dollar once rounded up.</summary>
    public static string PriceOf(string productId, string price) =>
        GameShareUtils.FindPriceInDollar(price) < 1
            ? Localization.Get("UI_FREE")
            : PurchaseManager.GetStringPrice(productId, price);

    /// <summary>The wishing bundle's price: "free" for a pack taken without the store.</summary>
    public static string WishingPriceOf(string productId, string price) =>
        IsFree(price) ? Localization.Get("UI_FREE") : PurchaseManager.GetStringPrice(productId, price);

    /// <summary>
    /// The panel over the list that shows a chosen pack's rewards in a purchase review, with the way to buy it; its
    /// close hides it.
    /// </summary>
    public static Node Info(out SceneObject popInfo, out PopupReviewPurchase review, Action buy)
    {
        SceneObject panel = null!;
        review = new PopupReviewPurchase(() => panel.SetActive(false), buy);
        var node = Ui.View(review).Name("popInfo").Bind(out panel).Hidden();
        popInfo = panel;
        return node;
    }

    /// <summary>
    /// Takes a pack free, or buys it in the store, each claimed through <paramref name="send"/>; <paramref name="done"/>
    /// hears the end of every claim. A purchase is closed only once delivered; a refused one stays open in the store for
    /// the next start to deliver.
    /// </summary>
    public static void Buy(
        string productId,
        string price,
        IAPPackExtendBuyRequest.ExtendFeatureType type,
        PackSender send,
        Action done
    )
    {
        if (IsFree(price))
        {
            send(new(productId, "", "", type), (_, _) => done(), null);
            return;
        }
        OfferStore.Buy(
            productId,
            (product, settle) =>
                send(
                    new(productId, product.TransactionId, product.Receipt, type),
                    (success, _) =>
                    {
                        UIManager.HideLoading();
                        settle(success);
                        done();
                    },
                    null
                ),
            failureClosable: true,
            loadingOverClaim: false
        );
    }

    /// <summary>
    /// Sends a prepared claim and shows what it brought; the callback hears whether it was delivered, and
    /// <paramref name="refused"/>, before it, the code of a refusal.
    /// </summary>
    public static void Send(
        IAPPackExtendBuyRequest request,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused
    ) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                UIManager.HideLoading();
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                callback(true, player);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                refused?.Invoke(error);
                callback(false, null);
            }
        );
}
