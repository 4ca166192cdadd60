using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Giong's signature: he is stronger for the whole battle, and a critical blow, once its cool-down has run, empowers
/// his next blow with more buffs and a trail of fire.
/// </summary>
public sealed class GiongSign0 : BaseSignature
{
    [Authored]
    public float interval;

    [Authored]
    public List<KSkill.Action?> buffList = [];

    [Authored]
    public List<KSkill.Action?> nextAttackBuffList = [];

    // This copy's own actions: an action remembers who cast it last, so two Giongs sharing the designer's would take
    // each other's buffs off in place of their own.
    List<KSkill.Action?> buffsUsed = [];
    List<KSkill.Action?> nextAttackBuffsUsed = [];

    BaseCharacter? Giong;
    float currentIntervalTime;
    bool buffNextAttack;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnAttack;

    /// <summary>Whether the next blow carries the empowering buffs.</summary>
    public bool IsArmed => buffNextAttack;

    public override void Initialize(AbilityController controller)
    {
        Giong = controller.owner as BaseCharacter;
        buffsUsed = HeroActions.Own(buffsUsed, buffList);
        nextAttackBuffsUsed = HeroActions.Own(nextAttackBuffsUsed, nextAttackBuffList);
        if (Giong is null)
            return;
        Giong.OnNormalAttackWhenDo += Attack;
        HeroActions.Apply(buffsUsed, Giong, [Giong]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (currentIntervalTime < interval)
            currentIntervalTime += deltaTime;
    }

    /// <summary>Raised at each launch, once its numbers are settled: the armed blow disarms, a ready critical arms.</summary>
    public void OnAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (Giong is null)
            return;
        if (buffNextAttack)
        {
            HeroActions.Remove(nextAttackBuffsUsed, Giong, [Giong]);
            currentIntervalTime = 0f;
            buffNextAttack = false;
            Giong.Controller?.SaintGiongCallSpecialTrail = false;
        }
        if (!data.isCritDmg || currentIntervalTime < interval)
            return;
        HeroActions.Apply(nextAttackBuffsUsed, Giong, [Giong]);
        buffNextAttack = true;
        Giong.Controller?.SaintGiongCallSpecialTrail = true;
    }

    public override void Exit(AbilityController controller)
    {
        HeroActions.Remove(buffsUsed, Giong, Giong is null ? [] : [Giong]);
        HeroActions.Remove(nextAttackBuffsUsed, Giong, Giong is null ? [] : [Giong]);
    }

    public override void Clear() { }
}
