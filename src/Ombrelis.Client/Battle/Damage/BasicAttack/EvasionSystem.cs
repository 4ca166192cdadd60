/*
 * Keeps listeners keyed by the unit that dodges. When a dodge is reported through Dodged, the
 * listeners held for that victim are called one after another with the attack data, and a victim
 * with none is passed over.
 */
namespace Ombrelis.Battle;

/// <summary>Told when a unit dodges a basic attack.</summary>
public interface IEvaion
{
    void Dodge(ICharacter Owner, ICharacter Victim, ref BasicAttackData _Data);
}

public sealed class __NotifyEvaions : __PlainListener<ICharacter, IEvaion>;

/// <summary>The listeners of dodges, by the unit that dodges.</summary>
public sealed class EvasionSystem : Singleton<EvasionSystem>
{
    public __NotifyEvaions _Notify { get; } = new();

    public void Add(ICharacter? Target, IEvaion Listen)
    {
        if (Target is not null)
            _Notify.Listen(Target, Listen);
    }

    public void Remove(ICharacter? Target, IEvaion Listen)
    {
        if (Target is not null)
            _Notify.Remove(Target, Listen);
    }

    /// <summary>
    /// One reference goes to the listeners in turn, so a change one makes to data is seen by those
    /// after it and by the caller.
    /// </summary>
    public void Dodged(ICharacter attacker, ICharacter victim, ref BasicAttackData data)
    {
        if (_Notify.ListOf(victim) is not { } listeners)
            return;
        foreach (var listener in listeners)
            listener.Dodge(attacker, victim, ref data);
    }

    public void Clear() => _Notify.Clear();
}
