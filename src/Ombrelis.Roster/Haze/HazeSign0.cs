using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Haze's signature: at the start, and again whenever she is brought back, she lays the frozen curse on the units
/// around her, and every hard state they are given lasts longer.
/// </summary>
public sealed class HazeSign0 : BaseSignature, ISonata
{
    /// <summary>0.3 makes each cursed unit's hard states last 1.3 times as long.</summary>
    [Authored]
    public float percentIncreaseTime;

    [Authored]
    public AOETerm? FindCharacter;

    public BaseCharacter? _Haze;

    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> Death => onDeath ??= _Death;

    public override void Initialize(AbilityController controller)
    {
        _Haze = controller.Caster as BaseCharacter;
        if (_Haze is not null)
            Curse(_Haze);
    }

    void Curse(BaseCharacter haze)
    {
        var found = FindCharacter?.Func(haze, haze.Position) ?? [];
        haze.OnRealDead += Death;
        foreach (var unit in found)
        {
            if (unit is BaseCharacter victim)
                FrozenCursManager.Instance.Apply(haze, victim, new FrozenCurs(haze, victim, percentIncreaseTime));
        }
    }

    /// <summary>Her fall forgets any curse laid on her; the curses she laid stay.</summary>
    public void _Death(CCharacter unit)
    {
        unit.OnRealDead -= Death;
        FrozenCursManager.Instance.Remove(unit);
    }

    /// <summary>
    /// Brought back, she curses the units around her again: a unit still under her curse loses it, as an equal curse
    /// laid again lifts the one listed, and a unit without one is cursed.
    /// </summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (_Haze is not null && resurrected == _Haze)
            Curse(_Haze);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
