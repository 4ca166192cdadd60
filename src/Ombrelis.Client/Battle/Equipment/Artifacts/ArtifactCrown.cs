/*
 * Attaches one recovery modifier to the owner and listens for its death, which removes the
 * modifier and marks the artifact completed. Hook and Unhook form a pair around _Owner and
 * _TimerInGame. Nothing is done per frame, since the modifier is handed to the unit at the start.
 */
namespace Ombrelis.Battle;

/// <summary>Its owner recovers a share of its maximum HP every second for a while.</summary>
public sealed class ArtifactCrown : BaseArtifact, ISonataNothingTodo
{
    [Authored]
    public float PercentMaxHP;

    [Authored]
    public float Duration;

    public BaseCharacter? _Owner;
    public __BuffTimer _TimerInGame = new(0f, 0f, 0f);
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _AbilityController = controller;
        // Has to be built before Hook, which passes this very object to the unit; Unhook and Exit
        // name the same object to take it off again.
        _TimerInGame = new(Duration, 0f, PercentMaxHP);
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.DoModifyRecoveryBasedOnMaxHp(_TimerInGame, unit);
        unit.OnRealDead -= Death;
        unit.OnRealDead += Death;
    }

    void Unhook()
    {
        if (_Owner is null)
            return;
        _Owner.RemoveModifyRecoveryBasedOnMaxHp(_TimerInGame, _Owner);
        _Owner.OnRealDead -= Death;
    }

    void Death(CCharacter unit)
    {
        Unhook();
        _IsCompleted = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) =>
        _Owner?.RemoveModifyRecoveryBasedOnMaxHp(_TimerInGame, _Owner);

    public override void SwitchCaster(CCharacter newCaster)
    {
        // Unhook reads _Owner, so it must run before Hook overwrites it. The same timer object
        // then goes to the new unit.
        Unhook();
        Hook(newCaster as BaseCharacter);
    }

    /// <summary>A revival is none of the artifact's concern.</summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
