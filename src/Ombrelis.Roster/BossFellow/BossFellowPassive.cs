namespace Ombrelis.Roster;

/// <summary>
/// The boss Fellow's curse: every unit of the battle heals less, and every unit that dies for good explodes, until the
/// boss falls.
/// </summary>
public class BossFellowPassive : BoardDeathsAbility
{
    [Authored]
    public GrievousWounds? _GrievousWounds;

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
        HearDeaths(units);
    }

    public override void OnEnemyDied(CCharacter dead)
    {
        ExploveVFX?.Spawn(dead._Transform, true);
        if (Owner is not null)
            HeroActions.Apply(ExploveAction, Owner, [dead]);
    }
}
