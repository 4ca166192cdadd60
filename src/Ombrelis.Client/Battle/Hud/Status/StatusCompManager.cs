/*
 * Rows are taken from the battle pool when a battle initializes or a test hero respawns, and go
 * back to it when a battle ends, resets, retries or is quit. In between, the shared timer calls
 * `DoUpdate`, which passes the tick to each listed row. `AllHeroComp` holds the rows in use, and
 * both the tick and the lookup by unit depend on it. Bus subscriptions last from `Create` to
 * `OnDestroy`, while the timer's follows enabling and disabling.
 */
namespace Ombrelis.Battle;

/// <summary>Keeps a row of status icons over every unit of a battle.</summary>
public sealed partial class StatusCompManager : ManualSingletonMono<StatusCompManager>
{
    static readonly string[] clearingMessages =
    [
        MessageType.OnQuitGame,
        MessageType.OnRetryGame,
        MessageType.OnResetGame,
        MessageType.OnEndBattle,
    ];

    /// <summary>Where the rows go: the manager's own object, unless set.</summary>
    public SceneObject? canvas_HeroHUD;

    /// <summary>
    /// The timer last attached to, kept so that disabling detaches from that same one.
    /// </summary>
    Timer? clock;

    [Transient]
    public List<StatusComp> AllHeroComp { get; } = [];

    public void InitComp(IEnumerable<BaseCharacter> units)
    {
        foreach (var unit in units)
            InitCharacter(unit);
    }

    public void InitCharacter(BaseCharacter unit) => SpawnStatusComp(unit, subscribe: true);

    public void HideUnit(BaseCharacter unit) => RowsOf(unit).ForEach(static row => row.SetActive(false));

    public void ShowUnit(BaseCharacter unit)
    {
        // A unit that is itself inactive keeps its rows hidden.
        if (unit.SceneObject.ActiveSelf)
            RowsOf(unit).ForEach(static row => row.SetActive(true));
    }

    public void Clear()
    {
        foreach (var row in AllHeroComp)
        {
            // Must come before the row is cleared: unsubscribing walks the status list that
            // clearing empties.
            row.Unsubscribe();
            row.Clear();
            BattlePool.Current.Despawn(row.SceneObject);
        }
        AllHeroComp.Clear();
    }

    public void DoUpdate(float dt)
    {
        // Rows must not be added or removed from within a row's update, since changing the list
        // during the loop throws.
        foreach (var row in AllHeroComp)
            row.DoUpdate(dt);
    }

    public override void Create()
    {
        base.Create();
        foreach (var message in clearingMessages)
            MessageBus.Subscribe(message, Clear, immediate: true);
        MessageBus.Subscribe(MessageType.OnBattlePhaseInitialized, InitStatus, immediate: true);
        MessageBus.Subscribe(MessageType.OnTestHeroRespawn, OnTestHeroRespawn, immediate: true);
    }

    protected override void OnStart() => StartRoutine(JoinReplay());

    /// <summary>
    /// Mirrors `Create`: a message subscribed there needs its counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var message in clearingMessages)
            MessageBus.Unsubscribe(message, Clear);
        MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, InitStatus);
        MessageBus.Unsubscribe(MessageType.OnTestHeroRespawn, OnTestHeroRespawn);
        base.OnDestroy();
    }

    /// <summary>Waits a moment, so that the replay service of the scene has woken.</summary>
    IEnumerable<Wait> JoinReplay()
    {
        yield return Wait.Seconds(0.1f);
        ReplayManager.Instance.OrNull()?.RegisterStatusIcons(this);
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => clock?.UpdateAction -= DoUpdate;

    /// <summary>The timer drops its subscribers whenever it is switched off, so every battle attaches anew.</summary>
    void Attach()
    {
        clock = Timer.Instance.OrNull();
        // Removing first keeps a repeated attach, as when enabling is followed by a battle's
        // start, from ticking the rows twice.
        clock?.UpdateAction -= DoUpdate;
        clock?.UpdateAction += DoUpdate;
    }

    void InitStatus()
    {
        // Attaches again before the rows are made, so that they tick even if the timer dropped its
        // subscribers.
        Attach();
        InitComp(FinderCharacter.GetAllCharacter().OfType<BaseCharacter>());
    }

    void OnTestHeroRespawn(BusMessage message)
    {
        if (message.Data is BaseCharacter unit)
            InitCharacter(unit);
    }

    List<StatusComp> RowsOf(BaseCharacter unit) => AllHeroComp.FindAll(row => row.character == unit);

    /// <summary>A row that a replay brings back is not subscribed, so that a playback records nothing.</summary>
    StatusComp? SpawnStatusComp(BaseCharacter unit, bool subscribe)
    {
        // Without a pooled widget that carries the component, the result is null and nothing is
        // listed.
        if (
            BattlePool
                .Current.Spawn(StatusComp.TemplateName, parent: canvas_HeroHUD ?? SceneObject)
                ?.GetComponent<StatusComp>()
            is not { } row
        )
            return null;
        row.SetActive(unit.SceneObject.ActiveSelf);
        row.Transform.LocalScale = Vector3.One;
        // Setup fills the status list that subscribing walks, so it has to run first.
        row.Setup(unit);
        if (subscribe)
            row.Subscribe();
        AllHeroComp.Add(row);
        return row;
    }
}
