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

    System.Action<CCharacter> OnDied => onDied ??= OnEnemyDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Owner is null || !Owner.IsDied)
            return;
        _IsCompleted = true;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is CCharacter character)
                character.OnRealDead -= OnDied;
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
            if (unit is not CCharacter character)
                continue;
            character.OnRealDead -= OnDied;
            character.OnRealDead += OnDied;
        }
    }

    public override void TurnOffVFX() => ExploveVFX?.RemoveAll();

    public void OnEnemyDied(CCharacter unit)
    {
        ExploveVFX?.Spawn(unit._Transform, true);
        if (Owner is not null)
            HeroActions.Apply(ExploveAction, Owner, [unit]);
    }
}
