/*
 * Runs the lost sigils dialog: the sigil counts, the daily challenge and the exchange shop. Setup
 * copies the counts from the player's event model into the Current* properties, whose setters
 * write the label and raise a static event that the price widgets listen to. ReloadExchange picks
 * the offers, and the list then asks for each row through OnNotification, which leads to LoadRow.
 * After an exchange the row takes its cost off with UpdateResource and calls ReloadExchange. Shown
 * subscribes to the message bus and the list, and Hidden must undo all of it.
 */
using System.Globalization;
using Frameworks.MVC;

namespace Ombrelis.Features.Events;

/// <summary>
/// The lost sigils: seven races' sigils won from matched opponents, a few challenges a day, and a shop that takes
/// several races' sigils at once.
/// </summary>
public sealed partial class PopupEventLostSigils : UIDialog
{
    /// <summary>The races whose sigils are counted, in the order the dialog shows them.</summary>
    public static readonly (ERace Race, string Term)[] Races =
    [
        (ERace.Beast, "UI_BEAST"),
        (ERace.Elf, "UI_ELF"),
        (ERace.Goblin, "UI_GOBLIN"),
        (ERace.Human, "UI_HUMAN"),
        (ERace.Undead, "UI_UNDEAD"),
        (ERace.Demon, "UI_DEMON"),
        (ERace.God, "UI_GOD"),
    ];

    /// <summary>
    /// Static so that a price widget can listen by race, through Listen, without holding the
    /// dialog. Each is raised by the matching Current* setter with the new count, and Hidden clears
    /// them.
    /// </summary>
    public static event Action<int>? OnSigilBeastChanged;
    public static event Action<int>? OnSigilElfChanged;
    public static event Action<int>? OnSigilGoblinChanged;
    public static event Action<int>? OnSigilUndeadChanged;
    public static event Action<int>? OnSigilHumanChanged;
    public static event Action<int>? OnSigilDemonChanged;
    public static event Action<int>? OnSigilGodChanged;

    /// <summary>
    /// Change these through the Current* properties: writing a field directly would leave its label
    /// and the listening widgets on the old number.
    /// </summary>
    int currentBeast;
    int currentElf;
    int currentGoblin;
    int currentUndead;
    int currentHuman;
    int currentDemon;
    int currentGod;
    /// <summary>
    /// The offers on display; a list row's index is an index into this list. ReloadExchange
    /// replaces it whole, and the list must be told the new count each time.
    /// </summary>
    public List<ConfigExchangeItemRecord> copyConfigExchangeItem = [];
    ChallengeClock? clock;

    /// <summary>Seconds until the day's challenges end.</summary>
    public int challengeTime => Clock.ChallengeTime;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Read afresh at each use, and null while there is no player or no lost sigil data, so callers
    /// fall back to 0 or skip their work.
    /// </summary>
    static EventLostSigil? Model => Player?.Data.KeyEvent.lostSigil;

    static ConfigEventRecord? EventRow => ConfigEvent.GetEvent(GameEventType.Lost_Sigil);

    public int CurrentBeast
    {
        get => currentBeast;
        set => Show(out currentBeast, txtBeast, OnSigilBeastChanged, value);
    }

    public int CurrentElf
    {
        get => currentElf;
        set => Show(out currentElf, txtELf, OnSigilElfChanged, value);
    }

    public int CurrentGoblin
    {
        get => currentGoblin;
        set => Show(out currentGoblin, txtGoblin, OnSigilGoblinChanged, value);
    }

    public int CurrentUndead
    {
        get => currentUndead;
        set => Show(out currentUndead, txtUndead, OnSigilUndeadChanged, value);
    }

    public int CurrentHuman
    {
        get => currentHuman;
        set => Show(out currentHuman, txtHuman, OnSigilHumanChanged, value);
    }

    public int CurrentDemon
    {
        get => currentDemon;
        set => Show(out currentDemon, txtDemon, OnSigilDemonChanged, value);
    }

    public int CurrentGod
    {
        get => currentGod;
        set => Show(out currentGod, txtGod, OnSigilGodChanged, value);
    }

    /// <summary>
    /// Shared by the Current* setters. The counter is stored before the listeners run, so one that
    /// asks GetResourceByRace sees the new count. The label must be bound already, which means no
    /// count may be set before Layout has run. The event is raised even when the value has not
    /// changed.
    /// </summary>
    static void Show(out int counter, Text label, Action<int>? changed, int value)
    {
        counter = value;
        label.Value = value.ToString(CultureInfo.InvariantCulture);
        changed?.Invoke(value);
    }

    public override void Init()
    {
        base.Init();
        // The search is static and outlives dialogs, so it has to be pointed at this dialog's
        // panel to show opponents here.
        staticUISigilChallenger = uISigilChallenger;
    }

    public override void Shown()
    {
        base.Shown();
        uISigilChallenger.SceneObject.SetActive(false);
        // A start position below 1 counts as not known yet, so it is asked for ahead of the first
        // search; the result is not needed here.
        if (startPosMatchmaking < 1)
            PeakPlayerPosition(_ => { });
        // Runs before the list is listened to, so rows it fills during this call go unseen, which
        // is why the list is updated once more at the end.
        Setup();
        MessageBus.Subscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Subscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        MessageBus.Subscribe(MessageType.OnNotiLostSigilsMissionReward, UpdateNotiMission);
        mvcSriaScroll.OnNotificationSriaScrollView += OnNotification;
        SetupStaticTooltip();
        // The rows the list filled before it was listened to are filled again.
        if (mvcSriaScroll.IsInitialized)
            mvcSriaScroll.UpdateCellData(copyConfigExchangeItem.Count, 0, rescroll: false);
    }

    /// <summary>The pass's dot: a level reached whose reward waits.</summary>
    public void UpdateNotiMission()
    {
        // Compares how many rewards are claimed with the level: 3 claimed at level 5 lights the
        // dot, 5 at level 5 puts it out. With no pass data the dot stays as it was.
        if (Model?.lostsigilsMission is { } pass)
            notiMission.SetActive(pass.claimed.Count < pass.level);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Unsubscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        MessageBus.Unsubscribe(MessageType.OnNotiLostSigilsMissionReward, UpdateNotiMission);
        mvcSriaScroll.OnNotificationSriaScrollView -= OnNotification;
        // Static events would keep the row widgets reachable after the dialog is gone. The widgets
        // only ever add themselves, when a row loads, so this is where they are let go.
        OnSigilBeastChanged = OnSigilElfChanged = OnSigilGoblinChanged = OnSigilUndeadChanged = null;
        OnSigilHumanChanged = OnSigilDemonChanged = OnSigilGodChanged = null;
        Clock.Stop();
    }

    protected override void OnDestroy()
    {
        // The list belongs to the static search, so it would otherwise carry this dialog's
        // opponents into the next one.
        listOpponents.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Brings the whole dialog in line with the model, going back from the mission view to the main
    /// content. Without a model the counts keep their last values, while the clock starts with 0
    /// challenges used.
    /// </summary>
    public void Setup()
    {
        pnlUIContent.SetActive(true);
        pnlUIMission.SetActive(false);
        if (Model is { } model)
        {
            CurrentBeast = model.beastSigil;
            CurrentElf = model.elfSigil;
            CurrentGoblin = model.goblinSigil;
            CurrentHuman = model.humanSigil;
            CurrentUndead = model.undeadSigil;
            CurrentGod = model.godSigil;
            CurrentDemon = model.demonSigil;
        }
        // Must come before the notice dot, which reads challengeTime from this clock.
        Clock.Start(EventRow, Model?.countDailyActive ?? 0);
        imgNotice.SetActive(
            challengeTime > 0 && Player is not null && UINotificationManager.CheckGameEvent(GameEventType.Lost_Sigil)
        );
        ReloadExchange();
        UpdateNotiMission();
    }

    /// <summary>
    /// Made on first use because it takes the labels and the button, which exist only after Layout.
    /// One clock then serves the dialog for its whole life.
    /// </summary>
    ChallengeClock Clock => clock ??= new(this, txtEventTime, txtChallengeTime, txtChallenge, btnChallenge);

    public void SetupStaticTooltip()
    {
        foreach (var (race, term) in Races)
        {
            var tooltip = TooltipOf(race);
            tooltip.isStatic = true;
            tooltip.key_content = Localization.Format("UI_RACE_SIGIL_DESC", Localization.Get(term));
        }
    }

    /// <summary>
    /// God is the default arm, so a race that is not counted would get God's tooltip; the caller
    /// only passes entries of Races.
    /// </summary>
    UITooltipComponent TooltipOf(ERace race) =>
        race switch
        {
            ERace.Beast => tooltipBeast,
            ERace.Elf => tooltipElf,
            ERace.Goblin => tooltipGoblin,
            ERace.Undead => tooltipUndead,
            ERace.Human => tooltipHuman,
            ERace.Demon => tooltipDemon,
            _ => tooltipGod,
        };

    /// <summary>The offers the player's stage has reached, in the shop's order; the list loads the rows it shows.</summary>
    public void ReloadExchange()
    {
        // With no player the stage is 0, which leaves only offers that require stage 0 or less. At
        // stage 12, an offer requiring 10 is listed and one requiring 15 is not.
        var stage = Player?.Statistic.Stage ?? 0;
        copyConfigExchangeItem =
        [
            .. GameConfigManager.ConfigExchangeItemLostSigil.Records.Where(row => row.stageRequired <= stage),
        ];
        mvcSriaScroll.UpdateCellData(copyConfigExchangeItem.Count, 0, rescroll: false);
    }

    void OnNotification(string name, object[] data)
    {
        switch (name)
        {
            // The arguments must be exactly three, with the cell second and the row index third;
            // any other shape falls through and is ignored.
            case "lostsigilsexchange@updateContent" when data is [_, MVCSriaHolder cell, int index]:
                LoadRow(cell, index);
                break;
            // A new cell and a tapped one need nothing of the dialog: the row's own button exchanges.
            case "lostsigilsexchange@createcell":
            case "lostsigilsexchange@select":
                break;
        }
    }

    void LoadRow(MVCSriaHolder cell, int index)
    {
        // A row is loaded only when the cell carries the row component, the index lies within the
        // current offers and a price is found under the offer's id. The bounds matter because the
        // offers can be replaced by a shorter list. Otherwise the cell keeps what it showed.
        if (
            cell.root.OrNull()?.GetComponent<UILostSigilComp>() is { } row
            && index >= 0
            && index < copyConfigExchangeItem.Count
            && GameConfigManager.ConfigExchangeItemLostSigil.ItemRequired.GetValueOrDefault(
                copyConfigExchangeItem[index].id
            )
                is { } price
        )
            row.LoadUI(this, copyConfigExchangeItem[index], price);
    }

    /// <summary>A look at the dialog without an event: random counts, and one sample offer in place of the shop.</summary>
    public void SetupOffline()
    {
        // Upper bounds are exclusive, so these give 0 to 199 and the later ones 0 to 99. They are
        // set before the sample row loads, since the row reads the held counts from here.
        CurrentBeast = Random.Shared.Next(0, 200);
        CurrentElf = Random.Shared.Next(0, 200);
        CurrentGoblin = Random.Shared.Next(0, 200);
        CurrentHuman = Random.Shared.Next(0, 200);
        CurrentUndead = Random.Shared.Next(0, 100);
        CurrentGod = Random.Shared.Next(0, 100);
        CurrentDemon = Random.Shared.Next(0, 100);
        if (content.SceneObject.Children is not [var first, ..])
            return;
        first.SetActive(true);
        first.GetComponent<UILostSigilComp>()?.LoadRandomUI(this);
    }

    /// <summary>
    /// The IsCounted test matters when needed is 0: GetResourceByRace gives 0 for an unknown race,
    /// and 0 &gt;= 0 would pass.
    /// </summary>
    public bool HasEnoughResource(ERace race, int needed) => IsCounted(race) && GetResourceByRace(race) >= needed;

    /// <summary>
    /// Takes spent sigils off the shown count: 120 held and 75 used leaves 45. Going through the
    /// properties refreshes the label and the price widgets. There is no floor at 0, so the caller
    /// checks what is held first, and a race that is not counted is ignored. The model is not
    /// touched, and the next Setup reads the counts from it again.
    /// </summary>
    public void UpdateResource(ERace race, int used)
    {
        switch (race)
        {
            case ERace.Beast:
                CurrentBeast -= used;
                break;
            case ERace.Elf:
                CurrentElf -= used;
                break;
            case ERace.Goblin:
                CurrentGoblin -= used;
                break;
            case ERace.Undead:
                CurrentUndead -= used;
                break;
            case ERace.Human:
                CurrentHuman -= used;
                break;
            case ERace.Demon:
                CurrentDemon -= used;
                break;
            case ERace.God:
                CurrentGod -= used;
                break;
        }
    }

    public int GetResourceByRace(ERace race) =>
        race switch
        {
            ERace.Beast => currentBeast,
            ERace.Elf => currentElf,
            ERace.Goblin => currentGoblin,
            ERace.Undead => currentUndead,
            ERace.Human => currentHuman,
            ERace.Demon => currentDemon,
            ERace.God => currentGod,
            _ => 0,
        };

    static bool IsCounted(ERace race) => Array.Exists(Races, entry => entry.Race == race);

    /// <summary>Listens to one race's counter, for the widgets that show it.</summary>
    public static void Listen(ERace race, Action<int> listener)
    {
        // Only later changes reach the listener, so a widget must show the current count itself
        // when it loads. A race without a counter is ignored.
        switch (race)
        {
            case ERace.Beast:
                OnSigilBeastChanged += listener;
                break;
            case ERace.Elf:
                OnSigilElfChanged += listener;
                break;
            case ERace.Goblin:
                OnSigilGoblinChanged += listener;
                break;
            case ERace.Undead:
                OnSigilUndeadChanged += listener;
                break;
            case ERace.Human:
                OnSigilHumanChanged += listener;
                break;
            case ERace.Demon:
                OnSigilDemonChanged += listener;
                break;
            case ERace.God:
                OnSigilGodChanged += listener;
                break;
        }
    }

    void OnFindNewOpponent(BusMessage _) => OnClickedChallenge();

    /// <summary>
    /// Reached from the button and from the message that asks for a new opponent, so both pass the
    /// same MayChallenge gate. The stored opponent and team go to the search as they are, null when
    /// there is no model.
    /// </summary>
    public void OnClickedChallenge()
    {
        if (ChallengeClock.MayChallenge(GameEventType.Lost_Sigil, Model?.countDailyActive ?? 0, EventRow, CloseDialog))
            search.Challenge(Model?.curOpponentProfile, Model?.curOpponentTeam);
    }
}
