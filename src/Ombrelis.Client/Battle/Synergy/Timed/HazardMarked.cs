namespace KSkill;

/// <summary>A mark that one unit puts on an enemy, to hear of every hit the enemy takes from someone else.</summary>
public sealed class HazardMarked(
    ICharacter? owner,
    ICharacter? victim,
    Action<ICharacter, ICharacter, DamagedHasVistior>? onHurt
) : IHurt
{
    /// <summary>A mark with nobody behind it yet, which its signature fills in before placing it.</summary>
    public HazardMarked()
        : this(null, null, null) { }

    public ICharacter? _Owner = owner;
    public ICharacter? _Victim = victim;
    public Action<ICharacter, ICharacter, DamagedHasVistior>? _OnHurt = onHurt;

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        if (Attacker is null || Victim is null || ReferenceEquals(Attacker, _Owner))
            return;
        _OnHurt?.Invoke(Attacker, Victim, _Data);
    }
}

/// <summary>The battle's marks.</summary>
public sealed class HazardMarkedManager : Singleton<HazardMarkedManager>
{
    public List<HazardMarked> _AllMarked = [];

    /// <summary>The battle's reset forgets every mark; the slot is taken as soon as the manager is first used.</summary>
    static HazardMarkedManager() => AbilityManager.SetResetHook(BattleClear.HazardMarks, static () => Instance.Clear());

    public void Apply(HazardMarked mark)
    {
        _AllMarked.Add(mark);
        NotifyDamage.Instance.AddVictimNotify(mark._Victim, mark);
    }

    public void Remove(HazardMarked mark)
    {
        _AllMarked.Remove(mark);
        NotifyDamage.Instance.RemoveVictim(mark._Victim, mark);
    }

    public void Clear()
    {
        foreach (var mark in _AllMarked)
            NotifyDamage.Instance.RemoveVictim(mark._Victim, mark);
        _AllMarked.Clear();
    }

    /// <summary>The unmarked, targetable enemy with the least HP; the finder's order breaks ties.</summary>
    public ICharacter? Find(ICharacter hazard)
    {
        ICharacter? weakest = null;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (
                ReferenceEquals(unit, hazard)
                || KRulesFind.IsFriend(hazard, unit)
                || !unit.IsTargetable()
                || IsMarked(unit)
            )
                continue;
            if (weakest is null || Hp(unit) < Hp(weakest))
                weakest = unit;
        }
        return weakest;
    }

    static float Hp(ICharacter unit) => unit is CCharacter body ? body.CurrentHp : float.MaxValue;

    public bool IsHarzardAnotherMarked(ICharacter unit) => IsMarked(unit);

    public ICharacter? FindTargetCharacter(ICharacter owner, List<ICharacter> units)
    {
        foreach (var unit in units)
            if (KRulesFind.IsFriend(owner, unit) && IsMarked(unit))
                return unit;
        return null;
    }

    bool IsMarked(ICharacter unit)
    {
        foreach (var mark in _AllMarked)
            if (ReferenceEquals(mark._Victim, unit))
                return true;
        return false;
    }
}
