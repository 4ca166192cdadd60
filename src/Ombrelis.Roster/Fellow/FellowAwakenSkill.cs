namespace Ombrelis.Roster;

/// <summary>
/// The awakened Fellow's awakening: every death on the board, friend, foe or his own, feeds him a share of the fallen
/// unit's health as maximum HP.
/// </summary>
public class FellowAwakenSkill : BaseAbility
{
    public BaseCharacter? Owner;

    [Authored]
    public VFXSettings? ExploveVFX;

    [Authored]
    public List<KSkill.Action?> ExploveAction = [];

    /// <summary>Percent of the fallen unit's base maximum HP.</summary>
    [Authored]
    public float HealthStolen;

    public List<KSkill.Action?> ExploveActionUsed = [];

    System.Action<CCharacter>? onDied;

    System.Action<CCharacter> Died => onDied ??= OnEnemyDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        HeroActions.Own(ExploveActionUsed, ExploveAction);
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is not CCharacter watched)
                continue;
            watched.OnRealDead -= Died;
            watched.OnRealDead += Died;
        }
    }

    public void OnEnemyDied(CCharacter dead)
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

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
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

    public override void TurnOffVFX() => ExploveVFX?.RemoveAll();
}
