namespace Ombrelis.Roster;

/// <summary>
/// Nayaya's first skill: a pool of tide water follows her and hurts the foes beside her, counting every wave that
/// lands on each of them. Her ultimate drains it off the foes and it fills again once the ultimate is over.
/// </summary>
public class NayayaAbility1 : BaseAbility
{
    /// <summary>How far from Nayaya the pool reaches, in cells.</summary>
    const float Reach = 1f;

    [Authored]
    public SummonMagicArena? AOEField;

    public SummonMagicArena? AOEFieldIngame;

    [Authored]
    public VFXSettings VFX = new();

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    /// <summary>This battle's own copies of the debuffs: an action remembers the units it touched.</summary>
    public List<KSkill.Action?> DebuffListUsed = [];

    public BaseCharacter? Owner;
    public CreateDamage? CachDamage;

    /// <summary>Raised each time the pool's damage lands on a foe, right after it was counted.</summary>
    public System.Action<BaseCharacter>? OnDealingAOEDamage;

    /// <summary>Waves landed per foe; the signature reads and empties it.</summary>
    public OrderedDictionary<BaseCharacter, int> CachDamagedTarget = [];

    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior>? onDamage;
    System.Action<Skill>? onUseUltimate;
    System.Action<ICharacter, Skill>? onFinishUltimate;

    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior> Damage => onDamage ??= OnDealingDamage;
    System.Action<Skill> UseUltimate => onUseUltimate ??= OnUseUltimate;
    System.Action<ICharacter, Skill> FinishUltimate => onFinishUltimate ??= OnFinishUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        if (Owner is null)
            return;
        if (Owner.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnCompleted -= FinishUltimate;
            ultimate.OnCompleted += FinishUltimate;
            ultimate.OnUseSkill -= UseUltimate;
            ultimate.OnUseSkill += UseUltimate;
        }
        InitAOE();
    }

    public void InitAOE()
    {
        if (Owner is null || AOEField is null)
            return;
        VFX.RemoveAll();
        VFX.Spawn(Owner._Transform, false);
        AOEFieldIngame = (SummonMagicArena)AOEField.DeepCopy();
        AOEFieldIngame.Act(Owner, [Owner], Owner.GetPowerSpellFactor());
        CachDamage = null;
        foreach (var action in AOEFieldIngame.BuffsInplace)
        {
            if (action is CreateDamage damage)
            {
                CachDamage = damage;
                break;
            }
        }
        if (CachDamage is null)
            return;
        CachDamage.OnCreatingDamage -= Damage;
        CachDamage.OnCreatingDamage += Damage;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Owner is null)
            return;
        if (AOEFieldIngame is { } field)
            field.DoUpdate(Owner, EnemiesBeside(), deltaTime, Owner.GetPowerSpellFactor());
        if (Owner.IsDied)
            _IsCompleted = true;
    }

    List<ICharacter> EnemiesBeside() =>
        Owner is null ? [] : FinderCharacter.FindAOECharacter(Owner, Owner.Position, Reach, RelationShip.Enemies);

    public void OnDealingDamage(BaseCharacter? owner, BaseCharacter victim, DamagedHasVistior record)
    {
        CachDamagedTarget[victim] = CachDamagedTarget.GetValueOrDefault(victim) + 1;
        OnDealingAOEDamage?.Invoke(victim);
        if (owner is null)
            return;
        List<ICharacter> struck = [victim];
        var power = owner.GetPowerSpellFactor();
        // Each debuff is taken off and laid again before the next one, so it starts afresh on every wave.
        foreach (var debuff in HeroActions.Own(DebuffListUsed, DebuffList))
        {
            if (debuff is not { IsDestroyed: false })
                continue;
            debuff.Remove(owner, struck, power);
            debuff.Act(owner, struck, power);
        }
    }

    /// <summary>The pool drains off the foes beside her; it keeps washing them meanwhile, uncounted.</summary>
    public void OnUseUltimate(Skill skill)
    {
        if (AOEField is null || Owner is null)
            return;
        VFX.RemoveAll();
        if (CachDamage is not null)
            CachDamage.OnCreatingDamage -= Damage;
        AOEFieldIngame?.Remove(Owner, EnemiesBeside(), Owner.GetPowerSpellFactor());
    }

    public void OnFinishUltimate(ICharacter hero, Skill skill)
    {
        if (AOEFieldIngame is not null)
            InitAOE();
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
