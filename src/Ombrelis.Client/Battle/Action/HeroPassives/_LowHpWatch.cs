namespace KSkill;

/// <summary>
/// A passive that watches its targets for one at or under an HP threshold and holds its bonus while one is; each kind
/// says the threshold and what the bonus is.
/// </summary>
public abstract class _LowHpWatch : ActionOverTime
{
    public bool IsBonused;
    public ICharacter? targetCaching;

    /// <summary>Whether the last check found a unit at or under the threshold.</summary>
    public bool IsHas;

    /// <summary>The HP percent at or under which a unit is watched.</summary>
    protected abstract float WatchedHp { get; }

    /// <summary>The first unit at or under the threshold is the one watched.</summary>
    public virtual void Checked(List<ICharacter>? targets)
    {
        IsHas = false;
        foreach (var unit in targets ?? [])
        {
            if (unit is not CCharacter watched || watched.CurrentHpPercent > WatchedHp)
                continue;
            IsHas = true;
            Watch(unit);
            return;
        }
    }

    protected virtual void Watch(ICharacter unit) => targetCaching = unit;

    /// <summary>True when the bonus is to be given now, false when it is to be taken back, null when it stays.</summary>
    protected bool? Turn()
    {
        if (IsHas && !IsBonused)
            return IsBonused = true;
        if (!IsHas && IsBonused)
            return IsBonused = false;
        return null;
    }
}
