namespace Ombrelis.Roster;

/// <summary>
/// Medusa's rune skill: from three runes a critical blow, now and then, turns the next extra shot of her gaze into pure
/// damage; from nine her ultimate's second strike seeks its own targets, and every group her skills report is cursed.
/// </summary>
public class MedusaRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public float lv3BuffCooldown;

    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public TargetBehaviour? newTargetFinderForUlti;

    [Authored]
    public List<KSkill.Action?> debuffsForUltiTargets = [];

    public bool pureDmgForExtraAtk;
    public float currentLv3BuffCooldown;
    public BaseCharacter? medusa;
    public Skill? ulti;

    public List<KSkill.Action?> debuffsForUltiTargetsUsed = [];

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    Action<KSkill.Action>? onDamage;
    System.Action<Skill>? onUse;
    Action<IAbilityExecuter, List<ICharacter>>? onTargets;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnNormalAttackWhenDo;
    Action<KSkill.Action> Damage => onDamage ??= OnCreatingUltiDamage;
    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    Action<IAbilityExecuter, List<ICharacter>> Targets => onTargets ??= OnUltiTargets;

    public override void Initialize(AbilityController controller)
    {
        currentLv3BuffCooldown = lv3BuffCooldown;
        medusa = controller.Caster as BaseCharacter;
        if (levelImmortal < FirstRunes || medusa is null)
            return;
        medusa.OnNormalAttackWhenDo -= Attack;
        medusa.OnNormalAttackWhenDo += Attack;
        medusa.OnCreateSkillDamage -= Damage;
        medusa.OnCreateSkillDamage += Damage;
        if (levelImmortal < FullRunes)
            return;
        ulti = medusa.skillController?.FindUltimateSkill();
        if (ulti is null || medusa.skillController is not { } skills)
            return;
        ulti.OnUseSkill -= UseUlti;
        ulti.OnUseSkill += UseUlti;
        skills.OnAnotherAbility -= Targets;
        skills.OnAnotherAbility += Targets;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        currentLv3BuffCooldown += deltaTime;
    }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        pureDmgForExtraAtk = false;
        if (!data.isCritDmg || currentLv3BuffCooldown < lv3BuffCooldown)
            return;
        currentLv3BuffCooldown = 0f;
        pureDmgForExtraAtk = true;
    }

    /// <summary>Makes the armed extra shot pure; the action keeps that kind for the rest of the battle.</summary>
    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is not ExtraNormalAttack extra || !extra.Passes(BuffNamePassive) || !pureDmgForExtraAtk)
            return;
        pureDmgForExtraAtk = false;
        extra.damageType = DamageType.Pure;
    }

    /// <summary>The cast that raised this already strikes its second group with the new finder.</summary>
    public void OnUseUlti(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not StateAbility cast
            || cast.ActionsController.Count < 2
            || cast.ActionsController[1] is not { } second
            || !newTargetFinderForUlti.IsAlive()
        )
            return;
        second.targetFinder = newTargetFinderForUlti;
        second.TargetFinder = newTargetFinderForUlti;
    }

    public void OnUltiTargets(IAbilityExecuter caster, List<ICharacter> units) =>
        ApplyActions(HeroActions.Own(debuffsForUltiTargetsUsed, debuffsForUltiTargets), units);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Apply(actions, medusa, units);
}
