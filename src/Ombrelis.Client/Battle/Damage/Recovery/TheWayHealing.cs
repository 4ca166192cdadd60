/*
 * Works out how much HP a heal gives each target and hands it to the unit, for three kinds of
 * heal: flat, by the healer's HP, and growing with missing HP. The virtual methods call through
 * delegate fields that start at the static calculators, so a strategy changes by replacing a field
 * or overriding a method. The calculators take the targets in list order, apply each heal through
 * Receive as they go, and return one entry per target in that order. EldertreeListen lets its
 * listeners change the returned array of a flat heal.
 */
using System.Collections.Concurrent;

namespace Ombrelis.Battle;

/// <summary>The arithmetic of heals, which another strategy may replace.</summary>
public class TheWayHealing
{
    public delegate long[] HealBasedOnFlatValue(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    );

    public delegate long[] HealBasedOnHp(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        EBuffHPType type,
        bool BasedOnOwner,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    );

    public delegate long[] DiggyHeal(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        float PercentPerHpFall,
        List<IVisitor>? Extra
    );

    public HealBasedOnFlatValue _Heal = _HealCalculate._HealBasic;
    public HealBasedOnHp _HealBasedOnHP = _HealCalculate._HealBasedOnCasterHp;
    public DiggyHeal _Diggy = _HealCalculate._DiggyHeal;

    public virtual long[] Heal(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    ) => _Heal(Owner, Targets, value, Extra, PercentConvertToShield);

    public virtual long[] _HealBasedOnAnotherHp(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        EBuffHPType type,
        bool BasedOnOwner,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    ) => _HealBasedOnHP(Owner, Targets, value, type, BasedOnOwner, Extra, PercentConvertToShield);

    public virtual long[] _DiggyHeal(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        float PercentPerHpFall,
        List<IVisitor>? Extra
    ) => _Diggy(Owner, Targets, value, PercentPerHpFall, Extra);
}

public sealed class NormalHealing : TheWayHealing;

/// <summary>A strategy that tells its own listeners of every plain heal.</summary>
public sealed class EldertreeListen : TheWayHealing
{
    public __NotifyHealing _Notify { get; } = new();

    public void AddNotify(ICharacter Owner, IHealListen listener) => _Notify.Listen(Owner, listener);

    public override long[] Heal(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    )
    {
        // The heals are already on the units when the listeners run, so a listener that replaces
        // the array alters what the caller is told, not what this heal gave. The loop walks a
        // copy, so listeners may come and go during it.
        var result = _Heal(Owner, Targets, value, Extra, PercentConvertToShield);
        if (_Notify.ListOf(Owner) is { } listeners)
            foreach (var listener in listeners.ToArray())
                listener._Healing(ref result, Owner, Targets, value, Extra, PercentConvertToShield);
        return result;
    }
}

/// <summary>The three kinds of heal.</summary>
public static class _HealCalculate
{
    const double DiggyAttackShare = 0.75;

    static readonly string[] NotForHpMeasure = ["DamageNormalize", "CCNormalize", "CCritical"];

    public static long[] _HealBasic(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    )
    {
        // Worked out once and cut to a whole number, so the targets are all offered the same
        // amount. The shield percent loses its fraction too, 12.9 becoming 12.
        var amount = (long)value.Accept(Extra);
        var result = new long[Targets.Count];
        for (var i = 0; i < Targets.Count; i++)
            result[i] = Receive(Owner, Targets[i], amount, (int)PercentConvertToShield);
        return result;
    }

    public static long[] _HealBasedOnCasterHp(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        EBuffHPType type,
        bool BasedOnOwner,
        List<IVisitor>? Extra,
        float PercentConvertToShield
    )
    {
        var healers = HealersOnly(Extra);
        var basis = (long)value.Accept(healers);
        Return(healers);
        var result = new long[Targets.Count];
        for (var i = 0; i < Targets.Count; i++)
        {
            // The healer's measure is taken again for each target, after the heals before it.
            var measure = (long)CalculateHpReceive(Owner as CCharacter, type);
            // The basis is read as a percent of the measure: 15 and 2000 HP give 300. An owner
            // that is null or no CCharacter measures 0, so the heal is 0.
            var heal = (long)(basis * measure / 100f);
            result[i] = Receive(Owner, Targets[i], heal, (int)PercentConvertToShield);
        }
        return result;
    }

    /// <summary>Grows along the list with each target's missing HP, up to a cap set by the healer's attack.</summary>
    public static long[] _DiggyHeal(
        ICharacter? Owner,
        List<ICharacter> Targets,
        HealingValue value,
        float PercentPerHpFall,
        List<IVisitor>? Extra
    )
    {
        var hp = (long)value.Accept(Extra);
        // Taken from the amount before any growth: 100 from the value and an attack of 200 give
        // 100 + 150 = 250. A null owner adds nothing, which leaves no room to grow.
        var cap = hp + (long)((Owner?.AttackDamage ?? 0f) * DiggyAttackShare);
        var result = new long[Targets.Count];
        for (var i = 0; i < Targets.Count; i++)
        {
            // Read before this target is healed. One that is no CCharacter counts as full and
            // leaves the amount as it was.
            var missing = 100f - ((Targets[i] as CCharacter)?.CurrentHpPercent ?? 100f);
            // The amount carries over to the next target, so list order matters. From 100, with a
            // cap of 250, a rate of 0.01 and three targets each missing 50 percent, the heals are
            // 150, 225 and 250, the last cut from 337.
            hp = Math.Min(hp + (long)(missing * PercentPerHpFall * hp), cap);
            result[i] = Receive(Owner, Targets[i], hp, 0);
        }
        return result;
    }

    /// <summary>
    /// Lost HP is derived from the percent: a maximum of 2000 at 25 percent gives 1500, and the
    /// floor of 0 keeps a percent above 100 from turning it negative. A null unit or an unlisted
    /// type gives 0.
    /// </summary>
    public static float CalculateHpReceive(CCharacter? targetBasedOn, EBuffHPType _Type) =>
        targetBasedOn is null
            ? 0f
            : _Type switch
            {
                EBuffHPType.Maximum => targetBasedOn.MaxHP,
                EBuffHPType.Lost => targetBasedOn.MaxHP * MathF.Max(0f, 1f - targetBasedOn.CurrentHpPercent / 100f),
                EBuffHPType.CurrentHP or EBuffHPType.CurrentHPPercent => targetBasedOn.CurrentHpPercent,
                _ => 0f,
            };

    /// <summary>
    /// Without an owner the unit counts as its own healer. A target that is no BaseCharacter gets
    /// nothing and reports 0.
    /// </summary>
    static long Receive(ICharacter? owner, ICharacter target, long amount, int percentToShield) =>
        target is BaseCharacter unit ? unit.ReceiveHp(owner ?? unit, amount, percentToShield) : 0;

    // Damage and crowd-control scalers, and chances, do not raise a heal measured by HP.
    // A heal with no scalers, every heal over time among them, makes no list.
    // Heals over time measure their healer every pulse: the kinds that count are read once, and the list is lent.
    static readonly ConcurrentDictionary<Type, bool> countsForHpMeasure = new();

    /// <summary>
    /// A thread-static initializer would run on one thread only, so the field has none and
    /// HealersOnly makes a list when it finds null.
    /// </summary>
    [ThreadStatic]
    static List<IVisitor>? spareHealers;

    /// <summary>A list lent for the measure at once, to be given back by <see cref="Return"/>.</summary>
    static List<IVisitor> HealersOnly(List<IVisitor>? extra)
    {
        var kept = spareHealers ?? [];
        // Emptied while the list is out, so a nested measure on the same thread makes its own list
        // instead of writing into this one.
        spareHealers = null;
        for (var i = 0; i < extra?.Count; i++)
        {
            if (extra[i] is { } visitor && countsForHpMeasure.GetOrAdd(visitor.GetType(), CountsForHpMeasure))
                kept.Add(visitor);
        }
        return kept;
    }

    static bool CountsForHpMeasure(Type kind)
    {
        // The name searched includes the namespace, and case counts, so renaming a visitor class
        // can change whether it raises these heals.
        var name = kind.ToString();
        return Array.TrueForAll(NotForHpMeasure, word => !name.Contains(word, StringComparison.Ordinal));
    }

    static void Return(List<IVisitor> healers)
    {
        // Cleared before it is kept, so the next measure starts empty and the spare list keeps no
        // visitor alive.
        healers.Clear();
        spareHealers = healers;
    }
}
