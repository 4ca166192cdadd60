namespace KSkill;

/// <summary>An area that grows from <see cref="MinRange"/> to its range over a set time. Each holder works on its own copy.</summary>
[Authored]
public class AOERangeRecale : AOETerm, ITargetBehaviourUpdage, IShallowCopy, ICloneScriptableOject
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

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (isMaxRange && isResetWhenMaxRange)
            StartShrunkCycle();
        currentRange = MathF.Min(MinRange + MathF.Floor(facorRange * currentTime), 7f);
        if (currentRange == Range)
            isMaxRange = true;
        currentTime = MathF.Min(currentTime + _interval, TimeToReachMaxRange);
        var found = Search(Caster, Position);
        if (ExcludeCharacterFinded && found.Count > 0)
            found = WithoutFoundBefore(found);
        if (found.Count > 0)
            amount++;
        return found;
    }

    /// <summary>Starts a growth cycle.</summary>
    public void Init()
    {
        currentRange = currentTime = 0f;
        facorRange = (Range - MinRange) / TimeToReachMaxRange;
        CachingFinded.Clear();
    }

    /// <summary>Starts a growth cycle paced by the holder's interval.</summary>
    public void Init(IRepeat actioncontroller)
    {
        Init();
        if (actioncontroller is not null)
            _interval = actioncontroller.GetInterval();
    }

    // After the first cycle the area grows from nothing to the old starting radius, and from then on stays at none.
    void StartShrunkCycle()
    {
        currentRange = currentTime = 0f;
        Range = MinRange;
        facorRange = MinRange / TimeToReachMaxRange;
        MinRange = 0;
        CachingFinded.Clear();
        isMaxRange = false;
    }

    List<ICharacter> Search(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (BoardSet.Current is null)
            return FinderCharacter.FindAOECharacter(Caster, Position, currentRange * 4.5f, relationShip);
        var self = Caster as ICharacter;
        switch (relationShip)
        {
            case RelationShip.Owner:
                return self is BaseCharacter hero ? [hero] : [];
            case RelationShip.Teamate:
                var mates = FinderCharacter.FindAOECharacter(Caster, Position, currentRange, RelationShip.Teamate);
                if (self is not null)
                    mates.Remove(self);
                return mates;
            case RelationShip.MyForce or RelationShip.All:
                var found = FinderCharacter.FindAOECharacter(Caster, Position, currentRange, relationShip);
                if (self is not null && !found.Contains(self))
                    found.Add(self);
                return found;
            case RelationShip.Enemies:
                return FinderCharacter.FindAOECharacter(Caster, Position, currentRange, RelationShip.Enemies);
            default:
                return [];
        }
    }

    List<ICharacter> WithoutFoundBefore(List<ICharacter> found)
    {
        List<ICharacter> fresh = [];
        foreach (var unit in found)
        {
            if (CachingFinded.Contains(unit))
                continue;
            CachingFinded.Add(unit);
            fresh.Add(unit);
        }
        return fresh;
    }
}
