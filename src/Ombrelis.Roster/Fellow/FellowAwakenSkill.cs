namespace Ombrelis.Roster;

/// <summary>
/// The awakened Fellow's awakening: every death on the board, friend, foe or his own, feeds him a share of the fallen
/// unit's health as maximum HP.
/// </summary>
public class FellowAwakenSkill : BoardDeathsAbility
{
    /// <summary>Percent of the fallen unit's base maximum HP.</summary>
    [Authored]
    public float HealthStolen;

    public List<KSkill.Action?> ExploveActionUsed = [];

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        HeroActions.Own(ExploveActionUsed, ExploveAction);
        HearDeaths(FinderCharacter.GetAllCharacter());
    }

    public override void OnEnemyDied(CCharacter dead)
    {
        if (Owner is null)
            return;
        ExploveVFX?.Spawn(dead.Transform, false, -1f);
        HeroActions.Apply(ExploveActionUsed, Owner, [dead]);
        var stolen = HealthStolen / 100f * dead.AttributeRef.baseAttr.maxHP;
        Owner.DoModifyExtraMaxHp(new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, stolen), this);
        if (stolen + Owner.CurrentHp <= Owner.MaxHP)
            HealingSystem.Instance.Heal(Owner, [Owner], new HealingValue(stolen), null, 0f);
        else
            Owner.CurrentHp = Owner.MaxHP;
    }
}
