using EngineTime = Ombrelis.Engine.Time;

namespace KSkill;

/// <summary>
/// The battle's registry of abilities: it finds skill assets by name, makes every ability controller, ticks the timed
/// effect systems and, at every reset, ends and destroys all that the skill framework made.
/// </summary>
public sealed partial class AbilityManager : ManualSingletonMono<AbilityManager>
{
    public const float TIME_BATTLE = 9999f;
    public const float FPSUpdate = 60f;
    public const float FACTORYGIZMOS = 10f;

    public static readonly KeyframeCurve KnockupHeightCurve = new(new(0f, 0f), new(0.5f, 1f), new(1f, 0f));

    public static readonly KeyframeCurve movingCurve = new(new(0f, 0f, 0f, 5f), new(0.5f, 1f), new(1f, 0f, -5f, 0f));

    static readonly string[] ResetMessages = ["OnQuitGame", "OnResetGame", "OnPreparePhase"];

    /// <summary>Resource paths of every ability and skill asset, in upper case; a path goes once its asset is loaded.</summary>
    public List<string> listAbilitiesName = [];
    public BurnedDamagedManager BurnedDamaged = new();
    public FrostManager FrostManager = new();
    public SpawnObjectManager SpawnObjectManager = new();
    public int Abilit1LevelForTest_EDITOR = 1;
    public int UltimateLevelForTest_EDITOR = 1;
    public int HeroLevelForTest_EDITOR = 10;
    public bool IsUseTest;

    /// <summary>A development switch: while set, damage takes no hit points.</summary>
    public bool IgnoreAllDamaged;
    public float HeightAssasinJump = 0.5f;
    public float DurationAssasinJump = 3f;

    /// <summary>
    /// Skill data by name, in any case: a path is served once, so a second look-up of the same data under another case
    /// must find it here.
    /// </summary>
    public Dictionary<string, DataSkill> DataCaching = new(StringComparer.OrdinalIgnoreCase);
    public Dictionary<string, BaseAbility> AllAbility = [];
    public string[] paths = [];

    /// <summary>Every controller made this battle, in the order made.</summary>
    public List<AbilityController> AllAbilityInGame = [];

    /// <summary>What reacts when a unit is brought back.</summary>
    public List<ISonata> AllActWithSonata = [];
    public List<KScriptableObject> AllScriptableObjectBeCreatedInRuntime = [];
    public List<KScriptableObject> AllExtraScriptableObjectBeCreatedInRuntime = [];
    public Dictionary<Skill, List<AbilityController>> SkillsMapping = [];
    public Dictionary<ClassActivate, List<AbilityController>> BuffClasses = [];
    public Dictionary<RaceActivate, List<AbilityController>> BuffRaces = [];
    public Dictionary<IAbilityExecuter, List<AbilityController>> ExtraAbilityIAbilityExecuter = [];
    public List<Routine> routines = [];
    public Dictionary<SceneObject, List<Routine>> routinesBySource = [];

    /// <summary>A scene's own knock-up curve, used instead of the standard one when <see cref="IsUseKnockUpEditor"/>.</summary>
    public KeyframeCurve? KnockupEditor;
    public bool IsUseKnockUpEditor;

    System.Action<float>? step;
    System.Action<BusMessage>? clearOnMessage;

    /// <summary>The battle clock's step.</summary>
    public static float DELTATIME => Timer.GetDeltaTime;

    /// <summary>The engine's time for the step being run; 0 while the battle clock stands still.</summary>
    public static float __DELTATIME => DELTATIME <= float.Epsilon ? 0f : EngineTime.Step;

    public List<AbilityController> AllAbilityController => AllAbilityInGame;

    System.Action<float> Step => step ??= DoUpdate;

    System.Action<BusMessage> ClearOnMessage => clearOnMessage ??= ClearAll;

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        if (listAbilitiesName.Count == 0)
            listAbilitiesName = ReadAbilityPaths();
        foreach (var message in ResetMessages)
            MessageBus.Subscribe(message, ClearOnMessage);
        SubscribeStep();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var message in ResetMessages)
            MessageBus.Unsubscribe(message, ClearOnMessage);
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= Step;
        RunResetHook(BattleClear.FillColors);
    }

    public void DoUpdate(float deltaTime)
    {
        BurnedDamaged.DoUpate(deltaTime);
        FrostManager.DoUpdate(deltaTime);
        for (var system = BattleStep.EffectStacks; system <= BattleStep.KeppyMarks; system++)
            stepHooks[(int)system]?.Invoke(deltaTime);
    }

    public void ClearAll(BusMessage rMessage) => ClearAll();
}
