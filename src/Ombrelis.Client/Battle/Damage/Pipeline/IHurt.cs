/*
 * Pairs the hit callback with the registry that keeps its listeners per unit.
 */
namespace KDamageAble;

/// <summary>Told of a hit.</summary>
public interface IHurt
{
    void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data);
}

public sealed class __NotifyDamagedApplied : __PlainListener<ICharacter, IHurt>;
