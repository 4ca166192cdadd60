namespace Ombrelis.Battle;

/// <summary>What an animator plays for a unit's swings, steps, stuns, wins and rests.</summary>
public interface IUnitMotions
{
    void OnStartAttack(int attackIndex, SceneObject? victim);
    void UpdateSpeedAnimWhenAttack();
    void OnEndAttack();
    void OnStartMove(float clipSpeed);
    void OnEndMove();
    void StartStun();
    void OnEndStun();
    void OnVictory();
    void OnStartIdle();
    void OnForceIdle();
}

/// <summary>Hooks an animator to a unit's motions, and lets go of them, from one list.</summary>
public static class UnitMotions
{
    public static void Listen(BaseCharacter unit, IUnitMotions motions, bool on)
    {
        Set(ref unit.OnStartAttack, motions.OnStartAttack, on);
        Set(ref unit.UpdateAttacking, motions.UpdateSpeedAnimWhenAttack, on);
        Set(ref unit.OnEndAttack, motions.OnEndAttack, on);
        Set(ref unit.OnStartMove, motions.OnStartMove, on);
        Set(ref unit.OnEndMove, motions.OnEndMove, on);
        Set(ref unit.OnEndStun, motions.OnEndStun, on);
        Set(ref unit.OnVictory, motions.OnVictory, on);
        Set(ref unit.OnStartIdle, motions.OnStartIdle, on);
        Set(ref unit.OnForceIdle, motions.OnForceIdle, on);
        if (on)
        {
            unit.OnStun += motions.StartStun;
            unit.OnAirBone += motions.StartStun;
        }
        else
        {
            unit.OnStun -= motions.StartStun;
            unit.OnAirBone -= motions.StartStun;
        }
    }

    /// <summary>Adds a handler to a hook, or takes it off: delegates of the same method and target are equal.</summary>
    public static void Set<T>(ref T? hook, T handler, bool on)
        where T : Delegate => hook = (T?)(on ? Delegate.Combine(hook, handler) : Delegate.Remove(hook, handler));
}
