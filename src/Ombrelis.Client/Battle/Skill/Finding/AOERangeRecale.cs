namespace KSkill;

/// <summary>An area that grows from <see cref="MinRange"/> to its range over a set time. Each holder works on its own copy.</summary>
[Authored]
public class AOERangeRecale : AOETerm, ITargetBehaviourUpdage, ICloneScriptableOject
{
    [Transient]
    public float currentRange;

    [Transient]
    public float _interval;

    [Transient]
    public float currentTime;

    /// <summary>Growth in cells per second.</summary>
    [Transient]
    public float facorRange;

    /// <summary>Units already returned in this growth cycle.</summary>
    [Transient]
    public List<ICharacter> CachingFinded = [];

    /// <summary>Return every unit at most once per growth cycle.</summary>
    public bool ExcludeCharacterFinded;
    public int MinRange;
    public float TimeToReachMaxRange = 5f;

    /// <summary>Start a new cycle after reaching the range.</summary>
    public bool isResetWhenMaxRange;

    /// <summary>Passes that returned at least one unit.</summary>
    [Transient]
    public int amount;

    [Transient]
    public bool isMaxRange;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];

    [Unbuilt]
    public void Init() { }

    [Unbuilt]
    public void Init(IRepeat actioncontroller) { }
}
