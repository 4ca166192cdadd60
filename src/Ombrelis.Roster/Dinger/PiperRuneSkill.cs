namespace Ombrelis.Roster;

/// <summary>
/// Dinger's rune skill: from three immortal runes his critical blows give fury, once a cooldown; from nine his
/// ultimate's damage crits at his own rate.
/// </summary>
public class PiperRuneSkill : BaseRuneAbility
{
    const int LevelThatGivesFury = 3;
    const int LevelThatUsesHisCrit = 9;
    const AbilityTag UltimateTag = AbilityTag.Ultimate;

    [Authored]
    public int manaHeal;

    [Authored]
    public float healManaCooldown;

    public float currentHealManaCooldown;
    public BaseCharacter? piper;

    System.Action<BaseCharacter, BaseCharacter?>? onCrit;
    System.Action<KSkill.Action>? onDamage;

    System.Action<BaseCharacter, BaseCharacter?> OnCrit => onCrit ??= OnCritNormalAtkDmg;

    System.Action<KSkill.Action> OnDamage => onDamage ??= OnCreateSkillDamage;

    public override void Initialize(AbilityController controller)
    {
        currentHealManaCooldown = healManaCooldown;
        piper = controller.owner as BaseCharacter;
        if (piper is null || levelImmortal < LevelThatGivesFury)
            return;
        piper.OnDamageIsCritical -= OnCrit;
        piper.OnDamageIsCritical += OnCrit;
        if (levelImmortal < LevelThatUsesHisCrit)
            return;
        piper.OnCreateSkillDamage -= OnDamage;
        piper.OnCreateSkillDamage += OnDamage;
    }

    /// <summary>The rune lives for the battle, even past the hero's death.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        currentHealManaCooldown += deltaTime;

    public void OnCritNormalAtkDmg(BaseCharacter attacker, BaseCharacter? victim)
    {
        if (piper is null || currentHealManaCooldown < healManaCooldown)
            return;
        piper.Fury += manaHeal;
        currentHealManaCooldown = 0f;
    }

    public void OnCreateSkillDamage(KSkill.Action action)
    {
        if (action is CreateDamageHasCriticalPercent { IsDestroyed: false, Tag: UltimateTag } damage)
            damage.UseSetting = false;
    }
}
