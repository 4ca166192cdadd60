/*
 * Puts stuns, slows and defence cuts on units and keeps track of the slows and cuts so that they
 * can be taken off. A request goes from Debuff to __DeBuff, which rolls against the target's
 * resist and picks the registry for its kind; the registry rolls again, then places timers on the
 * target or restarts those it already placed. Each registry finds its entry by the request object
 * itself, so the caller must keep that object and pass it to Remove.
 */
namespace Ombrelis.Battle;

/// <summary>Stuns a unit unless it is immune.</summary>
public static class __CC
{
    /// <summary>
    /// False means that immunity blocked the stun, which holds only for a living unit. True does
    /// not prove a stun: a target that is no CCharacter also returns true.
    /// </summary>
    public static bool Stun(IAbilityExecuter? Owner, ICharacter Target, ref CCValueTimer Timer, IAbilityTag ability)
    {
        if (Target is CCharacter unit && unit.IsImmuned && unit.IsAlive())
        {
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUDText(
                    HUDTextBehaviour.Type.STATUS_IMMUNE,
                    Localization.Get("UI_IMMUNE"),
                    unit.Position
                );
            return false;
        }
        (Target as CCharacter)?.DoStun(Timer, ability);
        return true;
    }
}

/// <summary>A request for a debuff, kept by its caller as the key to take it off again.</summary>
public interface IDebuffData;

/// <summary>
/// Both percents are given as positive cuts; __Slow turns 30 into a modifier of -30.
/// </summary>
public sealed class D_Slow(float _Timer, float _ATKS, float _MoveS) : IDebuffData
{
    public float PercentDecreaseAttackSpeed = _ATKS;
    public float PercentDecreaseMovementSpeed = _MoveS;
    public float Time = _Timer;
}

public sealed class D_Def(float _Time, float _Def) : IDebuffData
{
    public float PercentDef = _Def;
    public float Time = _Time;
}

public sealed class D_Grievous(float Timer, float Decrease) : IDebuffData
{
    public float PercentDecreaseHealing = Decrease;
    public float Time = Timer;
}

/// <summary>What one request put on its target, under the ability that asked.</summary>
public class __DeBuffData(ICharacter? Owner, ICharacter Target, IAbilityTag AbilityTag, SoftCCValueTimer[] _Caching)
{
    public ICharacter? Owner = Owner;
    public ICharacter Target = Target;
    public IAbilityTag AbilityTag = AbilityTag;
    /// <summary>
    /// The order is set by the registry's _Apply, and its TakeOff relies on the same positions.
    /// </summary>
    public SoftCCValueTimer[] _Caching = _Caching;
}

/// <summary>The requests of one kind that are in force, by the request record itself.</summary>
public abstract class __Debuff<TData, TEntry>
    where TData : class, IDebuffData
    where TEntry : __DeBuffData
{
    /// <summary>
    /// Compared by reference, so two requests with equal numbers are separate entries. A request
    /// has one entry at a time, so a caller needs a separate object for each target.
    /// </summary>
    public Dictionary<TData, TEntry> Entries { get; internal set; } = new(ReferenceEqualityComparer.Instance);

    protected abstract TEntry _Apply(TData Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer);

    protected abstract void TakeOff(TEntry entry, IAbilityTag _Buffer);

    /// <summary>Applying the same record again restarts what it placed.</summary>
    public bool Debuff(TData Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer)
    {
        // Rolled before the lookup, so a restart must beat the resist as well; a failed roll
        // leaves the running timers as they were.
        if (!__DeBuff.BeatsResist(_Target))
            return false;
        if (Entries.TryGetValue(Data, out var entry))
        {
            foreach (var timer in entry._Caching)
            {
                timer.ResetTimer();
                if (_Target is CCharacter unit)
                    unit.OnResetSoft?.Invoke(timer, _Buffer, unit);
            }
            return true;
        }
        Entries[Data] = _Apply(Data, _Owner, _Target, _Buffer);
        return true;
    }

    public void UnDebuff(TData Data, IAbilityTag _Buffer)
    {
        // A request that was never placed, or is already taken off, is ignored, so a second call
        // does nothing.
        if (!Entries.TryGetValue(Data, out var entry))
            return;
        TakeOff(entry, _Buffer);
        Entries.Remove(Data);
    }
}

public sealed class __Slow : __Debuff<D_Slow, __DeBuffData>
{
    protected override __DeBuffData _Apply(D_Slow Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer)
    {
        // Attack speed stands first and movement speed second, and TakeOff reads them by these
        // positions.
        SoftCCValueTimer[] timers =
        [
            new __DebuffTimer(Data.Time, -Data.PercentDecreaseAttackSpeed, 0f),
            new __DebuffTimer(Data.Time, -Data.PercentDecreaseMovementSpeed, 0f),
        ];
        _Target.DoModifyAttackSpeed(timers[0], _Buffer);
        _Target.DoModifyMovementSpeed(timers[1], _Buffer);
        return new(_Owner, _Target, _Buffer, timers);
    }

    protected override void TakeOff(__DeBuffData entry, IAbilityTag _Buffer)
    {
        // Hands back the very timer objects that were placed, from the target stored in the entry.
        entry.Target.RemoveModifyAttackSpeed(entry._Caching[0], _Buffer);
        entry.Target.RemoveModifyMovementSpeed(entry._Caching[1], _Buffer);
    }
}

public sealed class __ReduceDef : __Debuff<D_Def, __DeBuffData>
{
    protected override __DeBuffData _Apply(D_Def Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer)
    {
        SoftCCValueTimer[] timers = [new __DebuffTimer(Data.Time, -Data.PercentDef, 0f)];
        _Target.DoModifyDefense(timers[0], _Buffer);
        return new(_Owner, _Target, _Buffer, timers);
    }

    protected override void TakeOff(__DeBuffData entry, IAbilityTag _Buffer) =>
        entry.Target.RemoveModifyDefense(entry._Caching[0], _Buffer);
}

/// <summary>The shared registry of slows and defence cuts. Each request must beat the target's resist twice.</summary>
public sealed class __DeBuff
{
    /// <summary>
    /// Static, so the entries are shared by every __DeBuff and outlast a replacement of
    /// Debuff._Debuff.
    /// </summary>
    public static __Slow _Slowed { get; } = new();
    public static __ReduceDef _Defs { get; } = new();

    public bool _Apply(IDebuffData? Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer)
    {
        // With even odds over the range, a resist of 30 lets 70 percent through here and 70
        // percent of those through the registry's own roll, so about 49 percent of requests take
        // hold.
        if (!BeatsResist(_Target))
            return false;
        if (Data is D_Slow slow)
            _Slowed.Debuff(slow, _Owner, _Target, _Buffer);
        if (Data is D_Def def)
            _Defs.Debuff(def, _Owner, _Target, _Buffer);
        return true;
    }

    /// <summary>
    /// Taking off needs no roll against resist.
    /// </summary>
    public void Remove(IDebuffData? Data, IAbilityTag _Buffer)
    {
        if (Data is D_Slow slow)
            _Slowed.UnDebuff(slow, _Buffer);
        if (Data is D_Def def)
            _Defs.UnDebuff(def, _Buffer);
    }

    /// <summary>Forgets every request; what they placed on units stays, for the units are being reset too.</summary>
    public void Clear()
    {
        // The new dictionary needs the reference comparer again, to keep the same rule for telling
        // requests apart.
        _Slowed.Entries = new(ReferenceEqualityComparer.Instance);
        _Defs.Entries = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// The comparison is strict, so a resist of 100 or more blocks every request, while a negative
    /// one blocks none. Each call draws from the rules' random stream, so adding or dropping a roll
    /// shifts the draws that follow.
    /// </summary>
    internal static bool BeatsResist(ICharacter target) => RandomStream.Rules.Range(0f, 100f) > target.ResistDebuff;
}

public static class Debuff
{
    public static __DeBuff _Debuff { get; set; } = new();

    public static bool Apply(IDebuffData? Data, ICharacter? _Owner, ICharacter _Target, IAbilityTag _Buffer) =>
        _Debuff._Apply(Data, _Owner, _Target, _Buffer);

    public static void Remove(IDebuffData? Data, IAbilityTag _Buffer) => _Debuff.Remove(Data, _Buffer);
}
