/*
 * Hooks the boss's basic-attack event in Act and unhooks it in Remove. Each hit in between goes to
 * TranquiLightning.Strike, which scales the blow and picks the foes the lightning falls on. The
 * handler is added beside those already there, where TranquiBossAbility2 replaces them.
 */
namespace Ombrelis.Roster;

/// <summary>While applied, every basic attack of the boss lands for a share of its damage and calls lightning down.</summary>
public class TranquiBossNormalAttackAction : KSkill.Action
{
    [Authored]
    public float percentNormalAttackDame = 100f;

    [Authored]
    public int totalLightningStrikes;

    [Authored]
    public CreateDamage? lightningStrikeDamageConfig;

    [Authored]
    public bool isLightningDuplicate;

    public CreateDamage? lightningStrikeDamage;
    public BaseCharacter? _Owner;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    /// <summary>
    /// One cached delegate serves both adding and removing.
    /// </summary>
    Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= OnNormalAttackWhenHit;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not BaseCharacter boss)
            return;
        _Owner = boss;
        lightningStrikeDamage = lightningStrikeDamageConfig?.DeepCopy() as CreateDamage;
        // Removing before adding keeps one handler when Act is repeated, so a hit is not scaled
        // twice.
        boss.OnNormalAttackWhenHit -= OnHit;
        boss.OnNormalAttackWhenHit += OnHit;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Does nothing if Act never found a boss, and leaves a dead boss's handlers as they are.
        if (_Owner is { IsDied: false } boss)
            boss.OnNormalAttackWhenHit -= OnHit;
    }

    public override void Reset() { }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        TranquiLightning.Strike(
            attacker,
            data,
            percentNormalAttackDame,
            totalLightningStrikes,
            lightningStrikeDamage,
            isLightningDuplicate
        );
}
