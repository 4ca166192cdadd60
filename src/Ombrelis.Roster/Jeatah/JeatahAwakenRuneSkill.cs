namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's rune skill: from three immortal runes her basic hits may lay its actions on the unit hit;
/// from nine, the blows in the middle of her count may change their damage type.
/// </summary>
public class JeatahAwakenRuneSkill : BaseRuneAbility
{
    const int LevelOfTheHits = 3;
    const int LevelOfTheType = 9;

    [Authored]
    public float percentChangeDamgType;

    [Authored]
    public float percentApplyActions;

    [Authored]
    public DamageType damageType;

    [Authored]
    public List<KSkill.Action?> actionsForTargetNormalAttack = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> targetActionsUsed = [];

    public BaseCharacter? jeatah;
    public JeatahAwakenAbility1? jeatahAwakenAbility1;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<BasicAttackData>? onAttack;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= OnNormalAttackHitted;
    System.Action<BasicAttackData> Attack => onAttack ??= ChangeNormalAttackDataAction;

    public override void Initialize(AbilityController controller)
    {
        jeatah = controller.owner as BaseCharacter;
        targetActionsUsed = HeroActions.Own(targetActionsUsed, actionsForTargetNormalAttack);
        // The first skill as it runs now: one that has not started, or has ended, lends no blows to change.
        jeatahAwakenAbility1 =
            jeatah?.skillController?.FindPassiveSkill()?._AbilityController?.currentState as JeatahAwakenAbility1;
        if (jeatah is null || levelImmortal < LevelOfTheHits)
            return;
        jeatah.OnNormalAttackHitted -= Hit;
        jeatah.OnNormalAttackHitted += Hit;
        if (levelImmortal < LevelOfTheType || jeatahAwakenAbility1 is null)
            return;
        jeatahAwakenAbility1.changeNormalAttackDataAction -= Attack;
        jeatahAwakenAbility1.changeNormalAttackDataAction += Attack;
    }

    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter target, BasicAttackData data, float damage)
    {
        if (percentApplyActions > RandomStream.Rules.Range(0, 100))
            ApplyActions(targetActionsUsed, [target]);
    }

    public void ChangeNormalAttackDataAction(BasicAttackData data)
    {
        if (percentChangeDamgType > RandomStream.Rules.Range(0, 100))
            data.dmgType = damageType;
    }

    /// <summary>Each action is taken off the targets first, so that it starts again on them rather than stacking.</summary>
    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        if (jeatah is null)
            return;
        var power = jeatah.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            if (action is not { IsDestroyed: false })
                continue;
            action.Remove(jeatah, targets, power);
            action.Act(jeatah, targets, power);
        }
    }
}
