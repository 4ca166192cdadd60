namespace QUV.Rune;

/// <summary>
/// A rune template, and the live behaviour that it becomes on one unit. Behaviour classes register their maker under
/// their key, so that a template's key chooses its class.
/// </summary>
public class RuneBehaviour
{
    static readonly Dictionary<RuneAttributeKey, Func<RuneBehaviour>> makers = [];

    [Authored]
    public RuneAttributeKey key;

    [Authored]
    public float value;

    [Authored]
    public float duration;

    [Authored]
    public float value1;

    [Authored]
    public KSkill.Action? action;

    [Authored]
    public CreateDamage? dmgconfig;

    [Authored]
    public BuffHardCC? buffhardcc;

    public BaseCharacter? Target { get; set; }

    /// <summary>Seconds gathered by the tick operations.</summary>
    public float timeUpdate;

    /// <summary>Makes the behaviour class of a key the one that its templates become.</summary>
    public static void Register(RuneAttributeKey key, Func<RuneBehaviour> maker) => makers[key] = maker;

    /// <summary>A new behaviour of the key's class; none while that class does not exist.</summary>
    public static RuneBehaviour? Create(RuneAttributeKey key) => makers.TryGetValue(key, out var make) ? make() : null;

    public virtual void OnInit() { }

    /// <summary>Lets go of what the rune subscribed to or spawned.</summary>
    public virtual void OnDestroy() { }

    public virtual void OnEndBattle() { }

    public virtual void OnBattlePhase() { }

    public virtual void OnUpdate(float dt, int timeBattleRemaining) => timeUpdate += dt;

    public virtual void OnUpdateWeaknessHPTarget(float dt, int timeBattleRemaining) => timeUpdate += dt;

    /// <summary>What a rune would do to a hero's snapshot between battles; no rune does anything, and nothing asks.</summary>
    public virtual void OnApplyToBattleHero(BattleHeroInfo hero) { }

    /// <summary>A rune's own account of what it did; the runes keep no log.</summary>
    public void ShowLog() { }
}
