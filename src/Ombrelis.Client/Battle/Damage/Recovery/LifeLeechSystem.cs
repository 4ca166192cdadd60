/*
 * Turns part of a hit's damage into HP for its attacker. BasicLeech and SkillLeech get the gain
 * from TheWayLifeLeech, whose delegates point by default at _LeechCalculate, where the HP is
 * raised. Announce then tells the attacker's listeners and shows the heal text. The two differ in
 * whose percent counts: the unit's own LifeLeech or the one passed in.
 */
namespace Ombrelis.Battle;

/// <summary>Told of each leech an attacker gains; it may change the result.</summary>
public interface ILeech
{
    void _Leech(ICharacter Owner, ICharacter? Victim, ref HealingValue _Damaged);
}

public sealed class __NotifyLeech : __PlainListener<ICharacter, ILeech>;

/// <summary>Gives attackers back a share of the damage they deal.</summary>
public sealed class LifeLeechSystem : Singleton<LifeLeechSystem>
{
    public TheWayLifeLeech _CurentWay { get; } = new();
    public __NotifyLeech _Notify { get; } = new();

    /// <summary>After every hit with a source: the attacker's own leech.</summary>
    public HealingValue BasicLeech(CCharacter Owner, ICharacter? Victim, ref DamagedHasVistior _Damaged)
    {
        var value = _CurentWay._AttackLeech(Owner, Victim, _Damaged);
        return Announce(Owner, Victim, value);
    }

    /// <summary>After a damage action: a leech at the action's percent.</summary>
    public HealingValue SkillLeech(
        CCharacter Owner,
        ICharacter? Victim,
        ref DamagedHasVistior _Damaged,
        float LifeLeech
    )
    {
        var value = _CurentWay._Leech(Owner, Victim, _Damaged, LifeLeech);
        // Counted even when the leech gained nothing.
        if (Owner is BaseCharacter unit)
            unit.battleDetail.TotalLifeLeechCount++;
        return Announce(Owner, Victim, value);
    }

    public void Add(ICharacter? Target, ILeech Listen)
    {
        if (Target is not null)
            _Notify.Listen(Target, Listen);
    }

    public void Remove(ICharacter? Target, ILeech Listen)
    {
        if (Target is not null)
            _Notify.Remove(Target, Listen);
    }

    public void Clear() => _Notify.Clear();

    /// <summary>
    /// With the default arithmetic the HP is already raised here, so a listener's change reaches
    /// the text and the returned value, not the unit's HP.
    /// </summary>
    HealingValue Announce(CCharacter owner, ICharacter? victim, HealingValue value)
    {
        if (_Notify.ListOf(owner) is { } listeners)
            foreach (var listener in listeners.ToArray())
                listener._Leech(owner, victim, ref value);
        // A gain of zero shows no text, and fractions are cut off: 12.7 appears as +12.
        if (HUDTextManager.IsInstanceValid && value._Value > 0f)
            HUDTextManager.Instance.SpawnHUDText(
                HUDTextBehaviour.Type.HEAL,
                $"+{Maths.FloorToInt(value._Value)}",
                owner.Position
            );
        return value;
    }
}

/// <summary>The arithmetic of leech.</summary>
public class TheWayLifeLeech
{
    public delegate HealingValue _BasicLeech(CCharacter Owner, ICharacter? Victim, DamagedHasVistior hit);

    public delegate HealingValue _SkillLeech(
        CCharacter Owner,
        ICharacter? Victim,
        DamagedHasVistior hit,
        float percent
    );

    /// <summary>
    /// The delegate's type picks the LifeLeech overload: three parameters use the attacker's own
    /// percent, four use the given one.
    /// </summary>
    public _BasicLeech _BasicAttack = _LeechCalculate.LifeLeech;
    public _BasicLeech _Basic = _LeechCalculate.LifeLeech;
    public _SkillLeech _Skill = _LeechCalculate.LifeLeech;

    public virtual HealingValue _AttackLeech(CCharacter Owner, ICharacter? Victim, DamagedHasVistior _Data) =>
        _BasicAttack(Owner, Victim, _Data);

    public virtual HealingValue _Leech(
        CCharacter Owner,
        ICharacter? Targets,
        DamagedHasVistior _Data,
        float PercentLifeLeech
    ) => _Skill(Owner, Targets, _Data, PercentLifeLeech);
}

public static class _LeechCalculate
{
    public static HealingValue LifeLeech(CCharacter Attacker, ICharacter? Victim, DamagedHasVistior HpLeech)
    {
        // The fraction is dropped before the hook sees the amount: 10 percent of 57 is 5.7 and
        // becomes 5.
        var amount = Hooked(Attacker, (long)(Attacker.LifeLeech * 0.01f * HpLeech._Value));
        // Below one whole point nothing is raised and OnAbsorbHP stays silent.
        if (amount < 1)
            return new(0f);
        var (gained, _) = Raise(Attacker, amount);
        // Receives both the HP really gained and the amount that was tried, which differ when the
        // setter limits HP.
        Attacker.OnAbsorbHP?.Invoke(gained, amount, Attacker);
        return new(gained);
    }

    public static HealingValue LifeLeech(
        CCharacter Attacker,
        ICharacter? Victim,
        DamagedHasVistior HpLeech,
        float PercentLifeLeech
    )
    {
        // Uses only the given percent, without adding the attacker's own LifeLeech, and does not
        // raise OnAbsorbHP.
        var amount = Hooked(Attacker, (long)(PercentLifeLeech * 0.01f * HpLeech._Value));
        return new(amount > 0 ? Raise(Attacker, amount).Gained : 0f);
    }

    /// <summary>
    /// Healing cuts attach to this same hook, so they weaken leech too: a cut of 0.5 turns 30 into
    /// 15. Without a hook the amount passes unchanged.
    /// </summary>
    static long Hooked(CCharacter unit, long amount) => unit.PreReceiveHp is { } hook ? hook(unit, amount) : amount;

    internal static (float Gained, float Before) Raise(CCharacter unit, float amount)
    {
        var before = unit.CurrentHp;
        unit.CurrentHp = before + amount;
        // HP is read back after the set, so any limit in the setter shows in the gain: if it stops
        // at 100, raising 95 by 30 gains 5.
        return (unit.CurrentHp - before, before);
    }
}
