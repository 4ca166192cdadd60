using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Kha's signature: she heals a share of her health each time her first skill comes round, and the more of her health
/// she has lost, the harder (and, if the asset says so, the more often critically) she strikes.
/// </summary>
public class KhaSign0 : BaseSignature, ISonata
{
    [Authored]
    public float percentMaxHealthHeal;

    /// <summary>Missing HP, in percent, that gives one whole bonus. 0 switches the bonus off.</summary>
    [Authored]
    public float percentMissingHPForBonus;

    /// <summary>In percent of the origin attack damage, per whole <see cref="percentMissingHPForBonus"/>.</summary>
    [Authored]
    public float percentAttackDamageBonus;

    /// <summary>Critical-rate points per whole <see cref="percentMissingHPForBonus"/>.</summary>
    [Authored]
    public float percentCrititalRateBonus;

    public BaseCharacter? _Owner;
    public __BuffTimer? attackDamageBuffTimer;
    public __BuffTimer? criticalRateBuffTimer;

    Action<CCharacter, float, float>? onPercent;
    Action<ICharacter, Skill>? onCompleted;

    Action<CCharacter, float, float> OnPercent => onPercent ??= OnChangeHPPercent;
    Action<ICharacter, Skill> OnCompleted => onCompleted ??= OnKhaAbility1Completed;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is not { } kha)
            return;
        foreach (var skill in HeroRelics.SkillsOf<KhaAbility1>(kha))
        {
            skill.OnCompleted -= OnCompleted;
            skill.OnCompleted += OnCompleted;
        }
        // A step of 0 missing HP would divide by nothing: the bonus is then off.
        if (percentAttackDamageBonus <= 0f || percentMissingHPForBonus == 0f)
            return;
        attackDamageBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        kha.DoModifyAttackDamage(attackDamageBuffTimer, this);
        if (percentCrititalRateBonus > 0f)
        {
            criticalRateBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
            kha.DoModifyCriticalRate(criticalRateBuffTimer, this);
        }
        kha.OnChangeHPPercent -= OnPercent;
        kha.OnChangeHPPercent += OnPercent;
    }

    public void OnChangeHPPercent(CCharacter unit, float previous, float current)
    {
        var steps = (int)MathF.Floor(100f - current) / percentMissingHPForBonus;
        attackDamageBuffTimer?.percent = steps * percentAttackDamageBonus;
        criticalRateBuffTimer?.flatValue = percentCrititalRateBonus * steps;
    }

    public void OnKhaAbility1Completed(ICharacter unit, Skill skill)
    {
        if (_Owner is not { } kha)
            return;
        HealingSystem.Instance.Heal(kha, [kha], new HealingValue(percentMaxHealthHeal * kha.MaxHP / 100f), null, 0f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Owner.OrNull() is { } kha)
            kha.OnChangeHPPercent -= OnPercent;
    }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
