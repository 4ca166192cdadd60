/*
 * Runs the cake challenge dialog. Shown hides the challenger panel, calls Setup and subscribes to
 * the message bus and to the inventory's cake count; Hidden undoes those subscriptions and stops
 * the clock. Setup is the one refresh: it copies the fragment counts from the player's data,
 * restarts the clock's times, refills the shop and updates the notices, and it runs again after
 * each change in cakes, each combine and each exchange. Challenges go through the static search,
 * whose state is shared by all instances of the dialog.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// The cake challenge: four kinds of fragment won from matched opponents, baked into cakes one of each, and a shop
/// that takes the cakes.
/// </summary>
public sealed partial class PopupEventCake : UIDialog
{
    public const int Kinds = 4;

    /// <summary>
    /// Hidden sets these static events to null, so a listener has to subscribe again each time the
    /// dialog is shown.
    /// </summary>
    public static event Action<int>? OnCake1Changed;
    public static event Action<int>? OnCake2Changed;
    public static event Action<int>? OnCake3Changed;
    public static event Action<int>? OnCake4Changed;

    int currentCake1;
    int currentCake2;
    int currentCake3;
    int currentCake4;
    ChallengeClock? clock;

    /// <summary>Seconds until the day's challenges end.</summary>
    public int challengeTime => Clock.ChallengeTime;
    /// <summary>
    /// True while the inventory handler is attached, so that showing the dialog again without
    /// hiding it doesn't attach a second one.
    /// </summary>
    bool listening;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static EventCake? Model => Player?.Data.KeyEvent.cake;

    static ConfigEventRecord? EventRow => ConfigEvent.GetEvent(GameEventType.Cake);

    public int CurrentCake1
    {
        get => currentCake1;
        set => Show(ref currentCake1, value, txtCake1, OnCake1Changed);
    }

    public int CurrentCake2
    {
        get => currentCake2;
        set => Show(ref currentCake2, value, txtCake2, OnCake2Changed);
    }

    public int CurrentCake3
    {
        get => currentCake3;
        set => Show(ref currentCake3, value, txtCake3, OnCake3Changed);
    }

    public int CurrentCake4
    {
        get => currentCake4;
        set => Show(ref currentCake4, value, txtCake4, OnCake4Changed);
    }

    /// <summary>
    /// The counter and label change before the event is raised, so a listener reads the new count.
    /// The event is raised even when the value is the same.
    /// </summary>
    static void Show(ref int counter, int value, Text label, Action<int>? changed)
    {
        counter = value;
        label.Value = value.ToString(CultureInfo.InvariantCulture);
        changed?.Invoke(value);
    }

    /// <summary>One fragment of each kind is held.</summary>
    public bool CanCombineCake =>
        Math.Min(Math.Min(currentCake1, currentCake2), Math.Min(currentCake3, currentCake4)) >= 1;

    public override void Init()
    {
        base.Init();
        staticUICakeChallenger = uICakeChallenger;
        sprCakeHighlight = SpriteResource.Instance.OrNull()?.GetItemConsumable(ItemConsumableType.ITEM_CAKE);
        sprCakeShadow = sprCakeHighlight;
    }

    public override void Shown()
    {
        base.Shown();
        uICakeChallenger.SceneObject.SetActive(false);
        // A start position below 1 is taken as not yet known, so it is requested here; later
        // showings reuse it, as the search is static.
        if (startPosMatchmaking < 1)
            search.PeakPlayerPosition(_ => { });
        Setup();
        MessageBus.Subscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Subscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        if (Player?.Inventory is { } inventory && !listening)
        {
            listening = true;
            inventory.OnChangedItemCakeAmount += OnCakesChanged;
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Unsubscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        if (listening && Player?.Inventory is { } inventory)
            inventory.OnChangedItemCakeAmount -= OnCakesChanged;
        listening = false;
        OnCake1Changed = OnCake2Changed = OnCake3Changed = OnCake4Changed = null;
        Clock.Stop();
    }

    protected override void OnDestroy()
    {
        // The opponents live in the static search, so they would outlast this dialog if they
        // weren't cleared.
        listOpponents.Clear();
        base.OnDestroy();
    }

    void OnCakesChanged(int _) => Setup();

    public void Setup()
    {
        // Without player data the counts keep their last values.
        if (Model is { } model)
            (CurrentCake1, CurrentCake2, CurrentCake3, CurrentCake4) = (
                model.cake1,
                model.cake2,
                model.cake3,
                model.cake4
            );
        // Must come before the notice below, which reads challengeTime from this clock. With no
        // event row both times are 0.
        Clock.Start(EventRow, Model?.countDailyActive ?? 0);
        imgNotice.SetActive(challengeTime > 0 && UINotificationManager.CheckGameEvent(GameEventType.Cake));
        LoadExchange();
        // Reads the counts set above. The smallest one decides: 3, 1, 0 and 5 give 0, so no cake
        // can be baked.
        var ready = CanCombineCake;
        imgCakeCombine.Sprite = ready ? sprCakeHighlight : sprCakeShadow;
        imgCakeCombine.Grey = !ready;
        imgNoticeCombine.SetActive(ready);
    }

    /// <summary>
    /// Made on first use rather than in a field initializer, because it takes the labels and button
    /// that Layout creates.
    /// </summary>
    ChallengeClock Clock => clock ??= new(this, txtEventTime, txtChallengeTime, txtChallenge, btnChallenge);

    /// <summary>The offers the player's stage has reached, in the shop's order, with those used up last.</summary>
    void LoadExchange()
    {
        var stage = Player?.Statistic.Stage ?? 0;
        List<ConfigExchangeItemCakeRecord> offers =
        [
            .. GameConfigManager.ConfigExchangeItemCake.Records.Where(row => row.stageRequired <= stage),
        ];
        // LoadUI sets each row's RemainingClaim, which the sort below reads, so the rows are
        // filled first. Remaining claims of 2, 0 and 5 end up as 2, 5, 0.
        exchangeRows.Show(offers, (row, record) => row.LoadUI(this, record));
        // Used-up offers sink to the bottom; the rest keep the shop's order.
        foreach (var row in exchangeRows.Shown.OrderBy(row => row.RemainingClaim < 1).ToList())
            row.SceneObject.SetAsLastSibling();
    }

    public void OnClickedCombineCake()
    {
        if (!CanCombineCake)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_EVENT_CAKE_NOT_ENOUGH_FRAGMENT"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new EventCakeCombineItemRequest(),
            (response, _) =>
            {
                // An empty gift ends here, with neither a reward popup nor a refresh.
                if (response.giftPack is not { } gift || gift.IsEmpty())
                    return;
                PopupReward.Show(gift);
                Setup();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    void OnFindNewOpponent(BusMessage _) => OnClickedChallenge();

    public void OnClickedChallenge()
    {
        // MayChallenge tells the player why it refuses. With no event row the daily limit counts
        // as 0, so even 0 challenges used is refused.
        if (ChallengeClock.MayChallenge(GameEventType.Cake, Model?.countDailyActive ?? 0, EventRow, CloseDialog))
            search.Challenge(Model?.curOpponentProfile, Model?.curOpponentTeam);
    }
}
