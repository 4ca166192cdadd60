/*
 * Builds the store window's node tree and holds the references the rest of the class works on.
 * Layout fills the fields through out parameters and Bind, so none of them may be used before it
 * has run. Init then sets the currency icons, pairing coinIcons with Coins by index. Parts that
 * depend on the store or on an offer start hidden, and LoadStore or OnClickedRefresh shows those
 * that apply.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupStore
{
    /// <summary>
    /// The toggles are the only record of which store is shown: GetStoreTypeActive returns the
    /// store of the first one that is on. A new tab therefore needs an entry in Toggles as well as
    /// in Layout.
    /// </summary>
    Toggle toggleDailyDeal = null!;
    Toggle toggleBarrackStore = null!;
    Toggle toggleClanStore = null!;
    Toggle toggleChallengerStore = null!;
    Toggle toggleTournamentStore = null!;
    Toggle toggleArenaStore = null!;
    /// <summary>
    /// Cleared and refilled by each LoadStore, so a row must not be kept across redraws.
    /// </summary>
    RowList<UIStoreRow> content = null!;
    /// <summary>
    /// The balance texts are written by StoreCoinBalances while the window is subscribed, except
    /// the arena coin's, which OnArenaCoinChanged writes.
    /// </summary>
    Text txtGoldOwned = null!;
    Text txtGemOwned = null!;
    Text txtHeroCoinOwned = null!;
    Text txtClanCoinOwned = null!;
    Text txtGladiatorCoinOwned = null!;
    Text txtChallengerCoinOwned = null!;
    Text txtArenaCoinOwned = null!;
    /// <summary>
    /// These panels wrap a coin's icon and balance. ShowPnlCoin switches all five at each full
    /// redraw, so that a coin shows only in its own store; gold and gems have no such panel and
    /// stay visible.
    /// </summary>
    SceneObject pnlHeroCoin = null!;
    SceneObject pnlClanCoin = null!;
    SceneObject pnlChallengerCoin = null!;
    SceneObject pnlGladiatorCoin = null!;
    SceneObject pnlArenaCoin = null!;
    /// <summary>
    /// Counts down to the restock of the active store's ordinary goods.
    /// </summary>
    CountTimerComp txtRefreshIn = null!;
    /// <summary>
    /// Counts down to UtcTime.Tomorrow for the limited row; it is seen only while pnlLimitedRefresh
    /// is active.
    /// </summary>
    CountTimerComp txtLimitedRefreshIn = null!;
    SceneObject pnlLimitedRefresh = null!;
    /// <summary>
    /// Free refreshes left under the free-reset event; blank when none are left or no event is
    /// active.
    /// </summary>
    Text txtFreeRefreshLeft = null!;
    /// <summary>
    /// The confirmation dialog, backdrop included. OnClickedRefresh opens it; cancelling, a
    /// successful ad or any LoadStore closes it.
    /// </summary>
    SceneObject pnlRefresh = null!;
    /// <summary>
    /// Holds the whole question with the refresh price, not just a currency.
    /// </summary>
    Text txtRefreshCurrency = null!;
    /// <summary>
    /// The gem balance inside the dialog, written once when it opens and not updated while it stays
    /// open.
    /// </summary>
    Text txtGemOwnedQuantity = null!;
    /// <summary>
    /// The free refresh by ad. It is hidden each time the dialog opens, before the ad check for the
    /// daily deal or the clan store.
    /// </summary>
    SceneObject btnFree = null!;
    SceneObject iconAds = null!;
    /// <summary>
    /// Caption on the page, not in the dialog, telling that an ad refresh is still unused for this
    /// store.
    /// </summary>
    SceneObject txtFreeRefreshAds = null!;
    /// <summary>
    /// The goods bag image beside the hint, not the message itself; it is active only with the
    /// general hint.
    /// </summary>
    SceneObject notify_message = null!;
    Text txt_message = null!;
    /// <summary>
    /// Needs one place for each entry of Coins: Init runs over Coins, so a longer list there would
    /// index past the end of this array.
    /// </summary>
    readonly Image[] coinIcons = new Image[7];
    /// <summary>
    /// The gem icon in the refresh dialog, kept apart from the page's because it is a separate
    /// image.
    /// </summary>
    Image refreshGemIcon = null!;

    /// <summary>
    /// The order must match the indexes Layout gives to coinIcons, or a balance gets another coin's
    /// icon. For example, the clan coin is entry 3 here, and coinIcons[3] stands beside
    /// txtClanCoinOwned.
    /// </summary>
    static readonly CurrencyType[] Coins =
    [
        CurrencyType.GOLD,
        CurrencyType.GEM,
        CurrencyType.HERO_COIN,
        CurrencyType.CLAN_COIN,
        CurrencyType.CHALLENGER_COIN,
        CurrencyType.GLADIATOR_COIN,
        CurrencyType.ARENA_COIN,
    ];

    public override void Init()
    {
        // By the end of this call the images in coinIcons must exist, as the loop below writes to
        // them without a null check.
        base.Init();
        for (var i = 0; i < Coins.Length; i++)
            coinIcons[i].Sprite = SpriteResource.Instance.GetIconCurrency(Coins[i], noFrame: true);
        // Index 1 is the gem in Coins. This has to follow the loop, which gives that icon its
        // sprite.
        refreshGemIcon.Sprite = coinIcons[1].Sprite;
    }

    /// <summary>
    /// Stacks the refresh dialog with the page; a tap on its backdrop cancels it. The daily deal's
    /// tab starts on, and SetActiveStoreType leaves that choice alone when the requested store has
    /// no case there. The out index of each Skin.Amount ties an icon to its entry in Coins, so
    /// moving an amount within the row is harmless only if its index moves along with it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    CloseDialog,
                    Ui.Column(
                            Ui.Row(
                                    Skin.Amount(out coinIcons[0], out txtGoldOwned),
                                    Skin.Amount(out coinIcons[1], out txtGemOwned),
                                    Skin.Amount(out coinIcons[2], out txtHeroCoinOwned).Bind(out pnlHeroCoin).Hidden(),
                                    Skin.Amount(out coinIcons[3], out txtClanCoinOwned).Bind(out pnlClanCoin).Hidden(),
                                    Skin.Amount(out coinIcons[4], out txtChallengerCoinOwned)
                                        .Bind(out pnlChallengerCoin)
                                        .Hidden(),
                                    Skin.Amount(out coinIcons[5], out txtGladiatorCoinOwned)
                                        .Bind(out pnlGladiatorCoin)
                                        .Hidden(),
                                    Skin.Amount(out coinIcons[6], out txtArenaCoinOwned).Bind(out pnlArenaCoin).Hidden()
                                )
                                .Gap(20f),
                            Skin.TabRow(
                                Tab("tab_daily_deal", "UI_STORE_DAILY_DEAL", true, out toggleDailyDeal),
                                Tab("tab_barrack", "UI_STORE_BARRACK", false, out toggleBarrackStore),
                                Tab("tab_clan", "UI_STORE_CLAN", false, out toggleClanStore),
                                Tab("tab_challenger", "UI_STORE_CHALLENGER", false, out toggleChallengerStore),
                                Tab("tab_tournament", "UI_STORE_TOURNAMENT", false, out toggleTournamentStore),
                                Tab("tab_arena", "UI_STORE_ARENA", false, out toggleArenaStore)
                            ),
                            Ui.Row(
                                    Ui.Plate(
                                            Plates.Card with
                                            {
                                                Radius = PlateStyle.Pill,
                                            },
                                            Ui.Image("Sprites/Stores/img_shopkeeper")
                                        )
                                        .Name("btn_shopkeeper")
                                        .Size(120f)
                                        .OnClick(OnClickedCharacterShop),
                                    Ui.Row(
                                            Ui.Image("Sprites/Stores/img_goods_bag").Size(64f).Bind(out notify_message),
                                            Ui.Text(out txt_message, Lettering.Small).Align(Anchor.Left).Grow()
                                        )
                                        .Gap(12f)
                                        .Padding(20f, 12f)
                                        .Background(Plates.Bubble)
                                        .Grow()
                                )
                                .Gap(16f),
                            Ui.Row(Skin.Countdown(out txtLimitedRefreshIn)).Bind(out pnlLimitedRefresh).Hidden(),
                            Ui.Scroll(Ui.Column().Gap(18f).Rows(out content, Ui.View<UIStoreRow>())).Grow()
                        )
                        .Gap(20f),
                    Ui.Row(
                            Ui.Column(
                                    Skin.Countdown(out txtRefreshIn),
                                    Ui.Text(out txtFreeRefreshLeft, Lettering.Small).Tint(Palette.Good),
                                    Skin.Caption("UI_STORE_FREE_BY_AD")
                                        .Tint(Palette.Good)
                                        .Bind(out txtFreeRefreshAds)
                                        .Hidden()
                                )
                                .Gap(6f)
                                .Align(Anchor.Left)
                                .Grow(),
                            Skin.Button(
                                "btn_refresh",
                                Plates.Blue,
                                OnClickedRefresh,
                                Skin.Icon("refresh", 56f),
                                Skin.Label("UI_REFRESH")
                            )
                        )
                        .Gap(16f)
                ),
                Ui.Stack(
                        Skin.Backdrop(OnClickedCancelRefresh),
                        Skin.Bubble(
                                Ui.Text(out txtRefreshCurrency, Lettering.Label).FontSize(38f),
                                Skin.Amount(out refreshGemIcon, out txtGemOwnedQuantity),
                                Skin.Buttons(
                                    Skin.Button(
                                            "btn_free",
                                            Plates.Green,
                                            OnClickedAdsReward,
                                            Skin.Label("UI_FREE"),
                                            Skin.Icon("play", 48f).Bind(out iconAds)
                                        )
                                        .Bind(out btnFree)
                                        .Hidden(),
                                    Skin.PrimaryButton("btn_confirm_refresh", "UI_REFRESH", OnClickedConfirmRefresh)
                                )
                            )
                            .Width(900f)
                            .At(Anchor.Center)
                    )
                    .Name("pnlRefresh")
                    .Bind(out pnlRefresh)
                    .Hidden()
            )
            .Name("PopupStore");

    // Six tabs share the row by the length of their names, so that a long one keeps the size of the others.
    Node Tab(string name, string term, bool on, out Toggle toggle) =>
        StoreTabs.Tab(name, term, on, OnToggleTabStoreChanged, out toggle);
}
