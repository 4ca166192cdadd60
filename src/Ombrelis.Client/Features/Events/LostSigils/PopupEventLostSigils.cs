using System.Globalization;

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

    public static event Action<int>? OnSigilBeastChanged;
    public static event Action<int>? OnSigilElfChanged;
    public static event Action<int>? OnSigilGoblinChanged;
    public static event Action<int>? OnSigilUndeadChanged;
    public static event Action<int>? OnSigilHumanChanged;
    public static event Action<int>? OnSigilDemonChanged;
    public static event Action<int>? OnSigilGodChanged;

    readonly int[] counts = new int[Races.Length];
    public List<ConfigExchangeItemRecord> copyConfigExchangeItem = [];
    ChallengeClock? clock;

    /// <summary>Seconds until the day's challenges end.</summary>
    public int challengeTime => Clock.ChallengeTime;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static EventLostSigil? Model => Player?.Data.KeyEvent.lostSigil;

    static ConfigEventRecord? EventRow => ConfigEvent.GetEvent(GameEventType.Lost_Sigil);

    public int CurrentBeast
    {
        get => GetResourceByRace(ERace.Beast);
        set => SetCount(ERace.Beast, value);
    }

    public int CurrentElf
    {
        get => GetResourceByRace(ERace.Elf);
        set => SetCount(ERace.Elf, value);
    }

    public int CurrentGoblin
    {
        get => GetResourceByRace(ERace.Goblin);
        set => SetCount(ERace.Goblin, value);
    }

    public int CurrentUndead
    {
        get => GetResourceByRace(ERace.Undead);
        set => SetCount(ERace.Undead, value);
    }

    public int CurrentHuman
    {
        get => GetResourceByRace(ERace.Human);
        set => SetCount(ERace.Human, value);
    }

    public int CurrentDemon
    {
        get => GetResourceByRace(ERace.Demon);
        set => SetCount(ERace.Demon, value);
    }

    public int CurrentGod
    {
        get => GetResourceByRace(ERace.God);
        set => SetCount(ERace.God, value);
    }

    public override void Init()
    {
        base.Init();
        staticUISigilChallenger = uISigilChallenger;
    }

    public override void Shown()
    {
        base.Shown();
        uISigilChallenger.SceneObject.SetActive(false);
        if (startPosMatchmaking < 1)
            PeakPlayerPosition(_ => { });
        Setup();
        MessageBus.Subscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Subscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        MessageBus.Subscribe(MessageType.OnNotiLostSigilsMissionReward, UpdateNotiMission);
        SetupStaticTooltip();
    }

    /// <summary>The pass's dot: a level reached whose reward waits.</summary>
    public void UpdateNotiMission()
    {
        if (Model?.lostsigilsMission is { } pass)
            notiMission.SetActive(pass.claimed.Count < pass.level);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnReceiveRequestFindNewOpp, OnFindNewOpponent);
        MessageBus.Unsubscribe(MessageType.OnStartMatchingOpponent, OnStartMatchingOpponent);
        MessageBus.Unsubscribe(MessageType.OnNotiLostSigilsMissionReward, UpdateNotiMission);
        OnSigilBeastChanged = OnSigilElfChanged = OnSigilGoblinChanged = OnSigilUndeadChanged = null;
        OnSigilHumanChanged = OnSigilDemonChanged = OnSigilGodChanged = null;
        Clock.Stop();
    }

    protected override void OnDestroy()
    {
        listOpponents.Clear();
        base.OnDestroy();
    }

    public void Setup()
    {
        pnlUIContent.SetActive(true);
        pnlUIMission.SetActive(false);
        if (Model is { } model)
            foreach (var (race, _) in Races)
                SetCount(race, model.SigilsOf(race));
        Clock.Start(EventRow, Model?.countDailyActive ?? 0);
        imgNotice.SetActive(
            challengeTime > 0 && Player is not null && UINotificationManager.CheckGameEvent(GameEventType.Lost_Sigil)
        );
        ReloadExchange();
        UpdateNotiMission();
    }

    ChallengeClock Clock => clock ??= new(this, txtEventTime, txtChallengeTime, txtChallenge, btnChallenge);

    public void SetupStaticTooltip()
    {
        for (var index = 0; index < Races.Length; index++)
        {
            var tooltip = tooltips[index];
            tooltip.isStatic = true;
            tooltip.key_content = Localization.Format("UI_RACE_SIGIL_DESC", Localization.Get(Races[index].Term));
        }
    }

    /// <summary>The offers the player's stage has reached, in the shop's order, each row loaded from the counters.</summary>
    public void ReloadExchange()
    {
        var stage = Player?.Statistic.Stage ?? 0;
        var table = GameConfigManager.ConfigExchangeItemLostSigil;
        copyConfigExchangeItem = [.. table.Records.Where(row => row.stageRequired <= stage)];
        exchangeRows.Show(
            copyConfigExchangeItem,
            (row, record) =>
            {
                if (table.ItemRequired.GetValueOrDefault(record.id) is { } price)
                    row.LoadUI(this, record, price);
            }
        );
    }

    public bool HasEnoughResource(ERace race, int needed) => IndexOf(race) >= 0 && GetResourceByRace(race) >= needed;

    public void UpdateResource(ERace race, int used)
    {
        if (IndexOf(race) >= 0)
            SetCount(race, GetResourceByRace(race) - used);
    }

    public int GetResourceByRace(ERace race) => IndexOf(race) is var index and >= 0 ? counts[index] : 0;

    static int IndexOf(ERace race) => Array.FindIndex(Races, entry => entry.Race == race);

    void SetCount(ERace race, int value)
    {
        var index = IndexOf(race);
        if (index < 0)
            return;
        counts[index] = value;
        txtCounts[index].Value = value.ToString(CultureInfo.InvariantCulture);
        ChangedOf(race)?.Invoke(value);
    }

    static Action<int>? ChangedOf(ERace race) =>
        race switch
        {
            ERace.Beast => OnSigilBeastChanged,
            ERace.Elf => OnSigilElfChanged,
            ERace.Goblin => OnSigilGoblinChanged,
            ERace.Undead => OnSigilUndeadChanged,
            ERace.Human => OnSigilHumanChanged,
            ERace.Demon => OnSigilDemonChanged,
            ERace.God => OnSigilGodChanged,
            _ => null,
        };

    /// <summary>Listens to one race's counter, for the widgets that show it.</summary>
    public static void Listen(ERace race, Action<int> listener)
    {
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

    public void OnClickedChallenge()
    {
        if (ChallengeClock.MayChallenge(GameEventType.Lost_Sigil, Model?.countDailyActive ?? 0, EventRow, CloseDialog))
            search.Challenge(Model?.curOpponentProfile, Model?.curOpponentTeam);
    }
}
