/*
 * Gives its owner an attack bonus that is switched off while the authored area search finds
 * someone, and periodically acts on those it finds. DoUpdate runs two independent timers, one for
 * the proximity check and one for the shockwave. A single buff record is shared by Initialize,
 * DoUpdate and SwitchCaster.
 */
namespace Ombrelis.Battle;

/// <summary>Stronger while no one stands near, and now and then it pushes away whoever does.</summary>
public sealed class ArtifactChalice : BaseArtifact, ISonataNothingTodo
{
    [Authored]
    public float PercentAttack;

    [Authored]
    public AOETerm? _Term;

    [Authored]
    public float IntervalPerCheck;

    [Authored]
    public float TimeShockwave;

    [Authored]
    public KSkill.Action? _KnockBack;

    [Authored]
    public VFXSettings VfxShockWave = new();

    public __BuffConst _AttackTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
    public BaseCharacter? _Owner;
    public float _currentTimePerCheck;
    public float _currentTimeShockwave;
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        _AbilityController = controller;
        _Owner = controller.Caster as BaseCharacter;
        // Starts with the full bonus, which holds until the first check after IntervalPerCheck.
        _AttackTimer = new(AbilityManager.TIME_BATTLE, PercentAttack, 0f);
        _Owner?.DoModifyAttackDamage(_AttackTimer, _Owner);
        (_currentTimePerCheck, _currentTimeShockwave) = (0f, 0f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } owner)
            return;
        _currentTimePerCheck += deltaTime;
        _currentTimeShockwave += deltaTime;
        if (_currentTimePerCheck >= IntervalPerCheck)
        {
            // Restarts from zero, so overshoot is dropped: with an interval of 0.5, a check made
            // at 0.6 does not bring the next one forward.
            _currentTimePerCheck = 0f;
            var near = _Term?.Func(owner, owner.Transform.Position) ?? [];
            // Edits the registered record in place, so the bonus goes and returns without being
            // removed and added again.
            _AttackTimer.percent = near.Count > 0 ? 0f : PercentAttack;
        }
        if (_currentTimeShockwave >= TimeShockwave)
        {
            _currentTimeShockwave = 0f;
            if (_KnockBack is null)
                return;
            VfxShockWave.Spawn(owner.Transform.Position);
            // Searches again because this timer need not coincide with the check. With nobody
            // near, the effect still plays and the action gets an empty list.
            _KnockBack.Act(owner, _Term?.Func(owner, owner.Transform.Position) ?? [], null);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void SwitchCaster(CCharacter newCaster)
    {
        // Must come before _Owner changes, so the record leaves the old unit. The same record then
        // moves on with its current percent, and both timers keep running.
        _Owner?.RemoveModifyAttackDamage(_AttackTimer, _Owner);
        _Owner = newCaster as BaseCharacter;
        _Owner?.DoModifyAttackDamage(_AttackTimer, _Owner);
    }

    /// <summary>A revival is none of the artifact's concern.</summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
