/*
 * Hooks the final death of the units present when the passive starts and hands them a copy of the
 * healing reduction. Initialize must run first, since it sets Owner, which DoUpdate and
 * OnEnemyDied both read. From then on deaths drive OnEnemyDied, while DoUpdate only watches for
 * the boss's own death and then unhooks once.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The boss Fellow's curse: every unit of the battle heals less, and every unit that dies for good explodes, until the
/// boss falls.
/// </summary>
public class BossFellowPassive : BaseAbility
{
    public BaseCharacter? Owner;

    [Authored]
    public VFXSettings? ExploveVFX;

    [Authored]
    public List<KSkill.Action?> ExploveAction = [];

    [Authored]
    public GrievousWounds? _GrievousWounds;

    System.Action<CCharacter>? onDied;

    System.Action<CCharacter> Died => onDied ??= OnEnemyDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Once the boss has fallen, the curse ends and hears no more deaths.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // A null Owner also returns here, because only a boss that exists and has died matches the
        // pattern.
        if (_IsCompleted || Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is CCharacter watched)
                watched.OnRealDead -= Died;
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        List<ICharacter> units = [.. FinderCharacter.GetAllCharacter()];
        if (units.Count == 0)
            return;
        if (_GrievousWounds is not null && GrievousWoundsManager.IsInstanceValid)
            GrievousWoundsManager.Instance.Apply(
                controller.Caster,
                units,
                (__GrievousWounds)_GrievousWounds.DeepCopy()
            );
        foreach (var unit in units)
        {
            if (unit is not CCharacter watched)
                continue;
            // Removing first leaves a single subscription if Initialize runs again on this
            // instance; removing an absent handler does nothing.
            watched.OnRealDead -= Died;
            watched.OnRealDead += Died;
        }
    }

    public void OnEnemyDied(CCharacter dead)
    {
        ExploveVFX?.Spawn(dead._Transform, true);
        // The effect plays even without an owner, but the actions need him as their source.
        if (Owner is not null)
            HeroActions.Apply(ExploveAction, Owner, [dead]);
    }

    public override void TurnOffVFX() => ExploveVFX?.RemoveAll();
}
