/*
 * Drives the summon page. OnCreate subscribes to the player's model and the message bus and fills
 * the texts; after that ActiveOnEnable redraws race, countdown, red dots, price colours and
 * unlocked sections, and runs again when gems, common scrolls or special scrolls change. The click
 * handlers for summons choose a type, putting held common scrolls before gems, and go through
 * SummonRequest, which checks the hero hall before sending. The player may be missing, so methods
 * that need one test Player first.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>
/// The summon page of the merchant's menu page: every hero summon in one place, with the race of the day and the time
/// to its change, the token gauge, the grand summon's door and the heroes of the day. Red dots and price colours say
/// what the player can pay for.
/// </summary>
public sealed partial class UIPortal : View
{
    /// <summary>
    /// Limits that ActiveOnEnable compares with the player's holdings. Ten desire summons cost 2700
    /// and not 3000, so the pack price cannot be had by multiplying.
    /// </summary>
    const int FriendPointsForOne = 10;
    const int FriendPointsForTen = 100;
    const int DesireGemsForOne = 300;
    const int DesireGemsForTen = 2700;

    /// <summary>
    /// Seconds to the next UTC midnight, lowered by InvokeCooldown.
    /// </summary>
    int timeRefreshRaceRemaining;
    string textCurrentRace = "";
    RingFronts? fronts;
    /// <summary>
    /// The model whose events are held, kept so that OnDestroy detaches from that one even when
    /// GameManager.PlayerMe has become another.
    /// </summary>
    ClientDataPlayer? subscribed;
    Delay? countdown;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static int Stage => Player?.Statistic.Stage ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SubscribePlayerMeDataEvent();
        // Also redraws the page, since the gem and scroll handlers it calls end in ActiveOnEnable.
        ShowAmounts();
        SetIcons();
        // SummonButton left these two prices unset; they come from the config, not from the
        // player.
        txtNumSummonGem.Value = Number(ConfigSummonHero.GetPriceSummonByGem());
        txtNumSummonGem10.Value = Number(ConfigSummonHero.GetPriceSummonPack10ByGem());
        MessageBus.Subscribe(MessageType.OnBackAfterSummoned, OnBackAfterSummoned);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Subscribe(MessageType.OnChangedGrandHero, OnChangedGrandHero);
        MessageBus.Subscribe(MessageType.OnUseGrandSummon, OnUseGrandSummon);
    }

    protected override void OnDestroy()
    {
        // Each bus subscription made in OnCreate has its counterpart here; a new one needs both,
        // or the bus would keep calling a destroyed page.
        UnSubscribePlayerMeDataEvent();
        MessageBus.Unsubscribe(MessageType.OnBackAfterSummoned, OnBackAfterSummoned);
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Unsubscribe(MessageType.OnChangedGrandHero, OnChangedGrandHero);
        MessageBus.Unsubscribe(MessageType.OnUseGrandSummon, OnUseGrandSummon);
        base.OnDestroy();
    }

    protected override void OnEnable() => ActiveOnEnable();

    /// <summary>
    /// The ticker is dropped while the page is disabled; OnEnable computes the remaining time
    /// afresh, so no time is lost.
    /// </summary>
    protected override void OnDisable() => StopCountdown();

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For ERace.Beast the key is ChessName/UI_RACE_BEAST.
    /// </summary>
    static string RaceName(ERace race) => Localization.Get("ChessName/UI_RACE_" + race.ToString().ToUpperInvariant());

    /// <summary>The whole page again: the race and its countdown, the red dots and prices, the grand summon and the heroes of the day.</summary>
    public void ActiveOnEnable()
    {
        if (Player is not { } player)
            return;
        var race = HeroSummonRequests.CurrentRace();
        textCurrentRace = RaceName(race);
        // For Beast this looks for img_banner_beast; if none is found the old picture stays.
        if (
            SpriteResource.Instance.OrNull()?.GetSprite("img_banner_" + race.ToString().ToLowerInvariant()) is
            { } banner
        )
            imgCurrentRace.Sprite = banner;
        ShowRaceName(textCurrentRace);
        // Time to the next UTC midnight, cut to whole seconds: at 23:59:30 it is 30.
        // InvokeCooldown then takes one off at once, so the label starts at 29.
        timeRefreshRaceRemaining = (int)(UtcTime.Now.AddDays(1).Date - UtcTime.Now).TotalSeconds;
        InvokeCooldown();
        GreyRaces(race);
        // Gem and scroll changes bring this method round again, so the old ticker is cancelled
        // first; otherwise several would each take their second off.
        StopCountdown();
        countdown = Delay.Repeat(1f, 1f, InvokeCooldown, this, Pace.Frame);

        var (gems, friendPoints) = (player.Currency.Gem, player.Currency.FriendPoint);
        var common = player.Inventory.NumCommonScroll;
        var special = player.Inventory.NumSpecialScroll;
        notiFriendPoint.SetActive(friendPoints >= FriendPointsForOne);
        notiFriendPoint10.SetActive(friendPoints >= FriendPointsForTen);
        notiCommonScroll.SetActive(common >= 1);
        notiCommonScrollHOTD.SetActive(common >= 1);
        notiCommonScroll10.SetActive(common >= 10);
        notiCommonScroll10HOTD.SetActive(common >= 10);
        notiSpecialScroll.SetActive(special >= 1);
        notiSpecialScroll10.SetActive(special >= 10);

        Paint(txtNumSummonGem, gems < ConfigSummonHero.GetPriceSummonByGem());
        Paint(txtNumSummonGem10, gems < ConfigSummonHero.GetPriceSummonPack10ByGem());
        Paint(txtNumSummonFriend, friendPoints < FriendPointsForOne);
        Paint(txtNumSummonFriend10, friendPoints < FriendPointsForTen);
        Paint(txtNumSummonCommonScroll, common < 1);
        Paint(txtNumSummonCommonScroll10, common < 10);
        Paint(txtNumSummonSpecialScroll, special < 1);
        Paint(txtNumSummonSpecialScroll10, special < 10);
        // Enough scrolls for ten show plain white in place of the tint Paint has just set.
        if (common >= 10)
            txtNumSummonCommonScroll10.Color = Color.White;
        if (special >= 10)
            txtNumSummonSpecialScroll10.Color = Color.White;
        Paint(txtAmountGemDesire, gems < DesireGemsForOne);
        Paint(txtAmountGemDesire10, gems < DesireGemsForTen);

        var grand = ConfigFeatureUnlock.IsUnlocked(GameFeature.GrandSummon, Stage, 0);
        grandSummonGO.SetActive(grand);
        if (grand)
        {
            notiGrandSummon.SetActive(player.Inventory.NumGrandScroll >= 1);
            var wished = player.Data.KeyShop.grandSummon.itemHeroEpicSelected;
            // An id without a hero record leaves the last portrait in place.
            if (GameConfigManager.configHero.GetConfigRecordById(wished) is { } hero)
                grandSummonEpicHeroComp.LoadUI(hero);
            // Assigned rather than added, so repeated refreshes keep a single handler.
            grandSummonEpicHeroComp.OnClick = _ => OnClickedGrandSummon();
            OnUseGrandSummon();
        }

        var heroesOfTheDay = ConfigFeatureUnlock.IsUnlocked(GameFeature.HeroesOfTheDay, Stage, 0);
        pnlHeroesOfTheDay.SetActive(heroesOfTheDay);
        // Everything below concerns only the heroes of the day; steps for the whole page belong
        // above this return.
        if (!heroesOfTheDay)
            return;
        if (GameConfigManager.ConfigHeroWishlist.GetConfigRecord() is { } today)
        {
            ShowHeroOfTheDay(heroLegendaryHOTD, today.heroLegendary);
            ShowHeroOfTheDay(heroEpic1HOTD, today.heroEpic1);
            ShowHeroOfTheDay(heroEpic2HOTD, today.heroEpic2);
            ShowHeroOfTheDay(heroEpic3HOTD, today.heroEpic3);
        }
        // Counts towards tomorrow with ActiveOnEnable as its callback, the method that loads the
        // day's heroes.
        txtRefreshHOTD.Init(UtcTime.Now, UtcTime.Tomorrow, ActiveOnEnable, "UI_REFRESH_IN");
        Paint(txtNumSummonGemHOTD, gems < DesireGemsForOne);
        Paint(txtNumSummonGem10HOTD, gems < DesireGemsForTen);
        Paint(txtNumSummonCommonScrollHOTD, common < 1);
        // Below ten scrolls it copies the colour of the common section's button, so it must come
        // after that one is painted.
        txtNumSummonCommonScroll10HOTD.Color = common >= 10 ? Color.White : txtNumSummonCommonScroll10.Color;
    }

    /// <summary>A price the player cannot pay is drawn red.</summary>
    void Paint(Text price, bool cannotPay) => price.Color = cannotPay ? tmp_font_not_enough : tmp_font_enough;

    static void ShowHeroOfTheDay(ItemDetailsComp cell, string heroId) =>
        cell.SetupItem(ItemGrid.MakeItemDetail(heroId, 1));

    void ShowRaceName(string name) => txtCurrentRace.Value = txtPanelTitleRace.Value = txtPanelCurrentRace.Value = name;

    void GreyRaces(ERace race)
    {
        // Only the current race keeps its colour; the match is on the name given in RaceIcon.
        foreach (var icon in listImageRaces)
            icon.Grey = icon.SceneObject.Name != race.ToString();
    }

    void StopCountdown()
    {
        countdown?.Cancel();
        countdown = null;
    }

    /// <summary>One second off the race's countdown; reaching the end only says so, and the next refresh shows the new race.</summary>
    public void InvokeCooldown()
    {
        timeRefreshRaceRemaining--;
        // From 2 the count falls to 1 and a time still shows; from 1 it falls to 0 and the refresh
        // words show, as they do for anything below.
        txtPanelRaceActive.Value =
            timeRefreshRaceRemaining < 1
                ? Localization.Get("UI_REFRESH_IN")
                : string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} <color=#00ff00>{1}</color>",
                    textCurrentRace,
                    GameUtils.GetStringTimeByTotalSeconds(timeRefreshRaceRemaining)
                );
    }

    /// <summary>
    /// Takes a SummonHeroType as int. Common scrolls are spent before gems, but only if they cover
    /// the whole count: with 10 held, GEM_PACK10 goes out as HERO_SCROLL_PACK10; with 4 held it
    /// stays a gem summon and must pass the resource check. Desire types skip the scroll branch.
    /// </summary>
    public void OnClickedSummonByGem(int summonType)
    {
        var type = (SummonHeroType)summonType;
        var count = type is SummonHeroType.GEM_PACK10 or SummonHeroType.SUMMON_DESIRE_PACK_10 ? 10 : 1;
        if (Player is not { } player)
        {
            // With no player no request is sent; the reveal opens with 1 or 10 random ids from 1
            // to 19, as Next leaves out its upper bound.
            HeroSummonRequests.OpenReveal(
                Enumerable.Range(0, count).Select(_ => Random.Shared.Next(1, 20)).ToList(),
                null,
                null,
                type
            );
            return;
        }
        var held = player.Inventory.NumCommonScroll;
        if (
            type is not (SummonHeroType.SUMMON_DESIRE or SummonHeroType.SUMMON_DESIRE_PACK_10)
            && held >= 1
            && held >= count
        )
        {
            // held was read before the request, so held == count tells that this summon uses up
            // the scrolls.
            SummonRequest((int)ScrollTypeOf(type, count), () => ClearCommonScrolls(held == count, hotd: true));
            return;
        }
        SendIfPaid(type, player);
    }

    /// <summary>
    /// When scrolls run short the type goes unchanged to SendIfPaid, which either sends it or shows
    /// the not-enough notice.
    /// </summary>
    public void OnClickedSummonByScroll(int summonType)
    {
        if (Player is not { } player)
            return;
        var type = (SummonHeroType)summonType;
        var count = type
            is SummonHeroType.GEM_PACK10
                or SummonHeroType.HERO_SCROLL_PACK10
                or SummonHeroType.SUMMON_DESIRE_PACK_10
            ? 10
            : 1;
        var held = player.Inventory.NumCommonScroll;
        if (held >= count)
        {
            SummonRequest((int)ScrollTypeOf(type, count), () => ClearCommonScrolls(held == count, hotd: false));
            return;
        }
        SendIfPaid(type, player);
    }

    public void OnClickedSummonByScrollSpecial(int numScroll)
    {
        if (Player is not { } player)
            return;
        // Only 10 selects the pack; any other number is sent as a single summon.
        var type = numScroll == 10 ? SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 : SummonHeroType.HERO_SPECIAL_SCROLL;
        if (!GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        var held = player.Inventory.NumSpecialScroll;
        SummonRequest(
            (int)type,
            () =>
            {
                if (held == numScroll)
                    txtSpecialScrollOwned.Value = "0";
            }
        );
    }

    public void OnClickedSummonByFriendPoint(int numSummon)
    {
        if (Player is not { } player)
            return;
        SendIfPaid(numSummon == 10 ? SummonHeroType.FRIEND_POINT_PACK10 : SummonHeroType.FRIEND_POINT, player);
    }

    /// <summary>Gem summons become scroll summons while the scrolls last; the others go as they are.</summary>
    static SummonHeroType ScrollTypeOf(SummonHeroType type, int count) =>
        type is SummonHeroType.GEM or SummonHeroType.GEM_PACK10
            ? count == 10
                ? SummonHeroType.HERO_SCROLL_PACK10
                : SummonHeroType.HERO_SCROLL
            : type;

    /// <summary>
    /// Writes zero only when the summon used the last scrolls; otherwise the texts are left to the
    /// model's change event.
    /// </summary>
    void ClearCommonScrolls(bool spentAll, bool hotd)
    {
        if (!spentAll)
            return;
        txtCommonScrollOwned.Value = "0";
        if (hotd)
            txtCommonScrollHOTDOwned.Value = "0";
    }

    void SendIfPaid(SummonHeroType type, ClientDataPlayer player)
    {
        if (GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
            SummonRequest((int)type);
        else
            GameUtils.ShowResourceNotEnough();
    }

    /// <summary>Sends a summon once the hero hall has room for what it brings, and opens the reveal with what it brought.</summary>
    public void SummonRequest(int summonType, Action? onDone = null)
    {
        if (Player is not { } player)
            return;
        var type = (SummonHeroType)summonType;
        // Without room nothing is sent and onDone does not run.
        if (HeroSummonRequests.HallHasRoom(player, HeroSummonRequests.RoomForPack(type)))
            HeroSummonRequests.Send(type, onDone);
    }

    public void OnClickedGrandSummon() => UIManager.ShowDialog(UIDialogName.PopupGrandSummon);

    public void OnClickedSwitchRace() => UIManager.ShowDialog(UIDialogName.PopupSwitchRace);

    public void OnClickedShowPopupWishlist() => UIManager.ShowDialog(UIDialogName.PopupWishlistInfo);

    public void OnClickedShowPopupDesireSummon() =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroChoice,
            new PopupHeroChoice.Param
            {
                lastHeroEpicSelected = Player?.Data.KeyShop.shopDesireSummon.heroEpicSelected,
                ignoreSpecialRace = true,
                OnHeroSaved = OnDesireHeroSaved,
            }
        );

    void OnDesireHeroSaved(List<string>? catalogIds)
    {
        // A null or empty choice changes nothing and sends nothing.
        if (catalogIds is not { Count: > 0 })
            return;
        ConfigHeroRecord? last = null;
        // Unknown ids and heroes that are not Epic are skipped; of several epic ones the last
        // stays on the page and is the one sent.
        foreach (var id in catalogIds)
        {
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(id) is not { } hero)
                continue;
            if (hero.GetHeroRarity != ItemRarity.Epic)
                continue;
            desireHeroEpicSelected.LoadUI(hero, 1, 0, 0, 0, false, -1, 0, false, null);
            desireHeroEpicSelected.Empty = false;
            desireEmpty.SetActive(false);
            last = hero;
        }
        var chosen = last?.id ?? 0;
        // The request carries the hero's id, while the model keeps its catalogId, which the choice
        // popup is given next time as the last selection. The model is written only in the
        // response callback, so a failed request leaves the old selection there.
        ServerAPINetwork.SendRequest(
            new DesireSummonSelectHeroRequest(chosen),
            (_, player) =>
            {
                if (GameConfigManager.configHero.GetConfigRecordById(chosen) is { } hero)
                    player.Data.KeyShop.shopDesireSummon.heroEpicSelected = hero.catalogId;
            },
            (_, code) => ServerErrorHandler.HandleError(code),
            timeOut: 5
        );
    }

    // The banners above the page: the one in front shows its words, the others fade away.

    public void TweenFade(bool isFade, SceneObject element) =>
        element.GetOrAddComponent<CanvasGroup>().TweenAlpha(isFade ? 0f : 1f, 0.8f);

    /// <summary>
    /// Built on first use because scrollList is assigned only by Layout; a field initialiser would
    /// be too early.
    /// </summary>
    RingFronts Fronts => fronts ??= new(scrollList, listFade, TweenFade);

    public void ResetFade() => Fronts.FadeAll();

    public void OnCenterChange(int oldBox, int newBox) => Fronts.CenterChanged(newBox);

    public void OnEndDrag() => Fronts.Settled();

    // The player's model: amounts as they change, and the page again where a price may have come within reach.

    void OnBackAfterSummoned()
    {
        ActiveOnEnable();
        PFDataManager.GetHeroesList(Player);
    }

    // A model that comes after a reconnection is already filled, so its amounts are shown at once rather than when
    // they next change.
    void OnPlayerMeChanged()
    {
        SubscribePlayerMeDataEvent();
        ShowAmounts();
    }

    void ShowAmounts()
    {
        if (Player is not { } player)
            return;
        OnGemChanged(player.Currency.Gem);
        OnFriendPointChanged(player.Currency.FriendPoint);
        OnChangedScrollAmount(player.Inventory.NumCommonScroll);
        OnChangedSpecialScrollAmount(player.Inventory.NumSpecialScroll);
        OnSummonTokenChanged(player.Statistic.SummonToken);
        OnChangedGrandScrollAmount(player.Inventory.NumGrandScroll);
    }

    void OnSwitchRaceSuccess(BusMessage message)
    {
        if (message.Data is not ERace race)
            return;
        textCurrentRace = RaceName(race);
        ShowRaceName(textCurrentRace);
        var sprites = SpriteResource.Instance.OrNull();
        // Falls back to the beast banner when the race has none, unlike ActiveOnEnable, which
        // keeps the old picture.
        imgCurrentRace.Sprite =
            sprites?.GetSprite("img_banner_" + race.ToString().ToLowerInvariant())
            ?? sprites?.GetSprite("img_banner_beast");
        GreyRaces(race);
    }

    void OnChangeLanguage()
    {
        var name = RaceName(HeroSummonRequests.CurrentRace());
        txtCurrentRace.Value = txtPanelTitleRace.Value = txtPanelCurrentRace.Value = name;
    }

    void OnChangedGrandHero(BusMessage message)
    {
        if (message.Data is int id && GameConfigManager.configHero.GetConfigRecordById(id) is { } hero)
            grandSummonEpicHeroComp.LoadUI(hero);
    }

    /// <summary>
    /// The first-time note shows while usedFirst10 is below 1. Without a player the comparison with
    /// null is false, so it is hidden.
    /// </summary>
    void OnUseGrandSummon() =>
        txtFirstTimeSummonGS.SceneObject.SetActive(Player?.Data.KeyShop.grandSummon.usedFirst10 < 1);

    void SubscribePlayerMeDataEvent()
    {
        if (Player is not { } player)
            return;
        subscribed = player;
        player.Currency.OnGemChanged += OnGemChanged;
        player.Currency.OnFriendPointChanged += OnFriendPointChanged;
        player.Statistic.OnSummonTokenChanged += OnSummonTokenChanged;
        player.Inventory.OnChangedScrollAmount += OnChangedScrollAmount;
        player.Inventory.OnChangedSpecialScrollAmount += OnChangedSpecialScrollAmount;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        player.Inventory.OnChangedGrandScrollAmount += OnChangedGrandScrollAmount;
    }

    void UnSubscribePlayerMeDataEvent()
    {
        if (subscribed is not { } player)
            return;
        // Cleared at once, so a second call finds nothing to detach.
        subscribed = null;
        player.Currency.OnGemChanged -= OnGemChanged;
        player.Currency.OnFriendPointChanged -= OnFriendPointChanged;
        player.Statistic.OnSummonTokenChanged -= OnSummonTokenChanged;
        player.Inventory.OnChangedScrollAmount -= OnChangedScrollAmount;
        player.Inventory.OnChangedSpecialScrollAmount -= OnChangedSpecialScrollAmount;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        player.Inventory.OnChangedGrandScrollAmount -= OnChangedGrandScrollAmount;
    }

    void OnGemChanged(int value)
    {
        if (useGemSummon)
            txtGemOwned.Value = GameUtils.MinimizeValue(value, true);
        // A new gem amount can move a gem price across its limit, so the page is redrawn even when
        // the text is left alone.
        ActiveOnEnable();
    }

    void OnFriendPointChanged(int value) => txtFriendPointOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnChangedScrollAmount(int value)
    {
        txtCommonScrollOwned.Value = Number(value);
        ActiveOnEnable();
    }

    void OnChangedSpecialScrollAmount(int value)
    {
        txtSpecialScrollOwned.Value = Number(value);
        ActiveOnEnable();
    }

    void OnChangedGrandScrollAmount(int value)
    {
        // Sets its own dot and so needs no page redraw; the limit of one scroll matches
        // ActiveOnEnable's.
        notiGrandSummon.SetActive(value > 0);
        txGsOwned.Value = GameUtils.MinimizeValue(value, true);
    }

    void OnRevokeItem(ItemInstance item)
    {
        // A revoked item is treated as none left: the handlers get 0 without a look at the
        // inventory. Other items change nothing here.
        switch (item.ItemId)
        {
            case nameof(ItemRewardType.HERO_SCROLL_COMMON):
                OnChangedScrollAmount(0);
                break;
            case nameof(ItemRewardType.HERO_SCROLL_SPECIAL):
                OnChangedSpecialScrollAmount(0);
                break;
            case nameof(ItemRewardType.GRAND_SCROLL):
                OnChangedGrandScrollAmount(0);
                break;
        }
    }

    /// <summary>Fills the token gauge and shows what the step it stands on pays.</summary>
    public void OnSummonTokenChanged(int value)
    {
        var (step, end) = gauge.Fill(value);
        // Integer division finds the thousand a number lies in. With value 950 and end 100 it is 0
        // against 1, so the card is shown with its quantity cleared and nothing else follows; with
        // value 300 and end 100 both are 0 and the step is shown. A missing step takes the first
        // way too.
        if (value / 1000 != (value + end) / 1000 || step is null)
        {
            gauge.ShowCard(ItemConsumableType.HERO_CHOICE_EPIC_CARD, clearQuantity: true);
            return;
        }
        gauge.ShowHours(step);
        // A step that pays no epic card shows its hours only.
        if (step.heroEpicCard < 1)
            return;
        const int every = SummonTokenGauge.LegendaryEvery;
        // Past the first every tokens, the quotients differ only when this step's tokenRequired
        // reaches or crosses a multiple of every. At 10 short of twice every, a step of 10 raises
        // 1 to 2 and gives the legendary choice; a step of 9 stays at 1 and gives the epic choice.
        gauge.ShowCard(
            value <= every ? ItemConsumableType.HERO_EPIC_CARD
            : (value + step.tokenRequired) / every > value / every ? ItemConsumableType.HERO_CHOICE_LEGENDARY_CARD
            : ItemConsumableType.HERO_CHOICE_EPIC_CARD
        );
    }
}
