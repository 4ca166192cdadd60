namespace Ombrelis.Battle;

/// <summary>Told of each recovery step of a unit; it may change the result.</summary>
public interface IRecovery
{
    void _Recovery(ICharacter Owner, ref HealingValue _Value);
}

public sealed class __NotifyRecovery : __PlainListener<ICharacter, IRecovery>;

/// <summary>A unit's steady regeneration, about once a second.</summary>
public sealed class RecoverySystem : Singleton<RecoverySystem>
{
    public __NotifyRecovery _Notify { get; } = new();
    public TheWayRecovery _Basic { get; }

    // The strategy is made after the registry and the singleton's own set-up.
    public RecoverySystem() => _Basic = new();

    public HealingValue Recover(ref CCharacter Target)
    {
        var value = _Basic.Recovery(Target);
        if (_Notify.ListOf(Target) is { } listeners)
            foreach (var listener in listeners.ToArray())
                listener._Recovery(Target, ref value);
        return value;
    }

    public void Add(ICharacter? Target, IRecovery Listen)
    {
        if (Target is not null)
            _Notify.Listen(Target, Listen);
    }

    public void Remove(ICharacter? Target, IRecovery Listen)
    {
        if (Target is not null)
            _Notify.Remove(Target, Listen);
    }

    public void Clear() => _Notify.Clear();
}

public class TheWayRecovery
{
    public delegate HealingValue _Recovery(CCharacter Owner);

    public _Recovery _Basic = _RecoveryCalculate.LifeLeech;

    public virtual HealingValue Recovery(CCharacter Owner) => _Basic(Owner);
}

public static class _RecoveryCalculate
{
    /// <summary>The one result of every step that gives nothing. Read it only.</summary>
    public static readonly HealingValue ZERO = new(0f);

    public static HealingValue LifeLeech(CCharacter Target)
    {
        var amount = Target.Recovery;
        if (Target.PreReceiveHp is { } hook)
            amount = hook(Target, (long)amount);
        if (amount <= 0f)
            return ZERO;
        return new(_LeechCalculate.Raise(Target, amount).Gained);
    }
}
