namespace Ombrelis.Roster;

/// <summary>Astaroth's relic: his ultimate's strike, and from 60 his passive's bonus hit and its cap.</summary>
public class AstarothRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    /// <summary>Added to the passive's cap on attack percent, once per star above 3 (once for stars 1 to 3).</summary>
    [Authored]
    public float BonusDanageCap;

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action.Passes(BuffNameUltimate))
        {
            if (action is QQTroxUltimateDamaged strike && this.Buff30(Level30Buff) is { } value)
                strike.PercentBasedOnCasterAttribute = new(value);
            return;
        }
        if (
            !this.HasSecondTier
            || action is not CreateNormalAttackWithBonus bonus
            || !bonus.Passes(BuffNamePassive)
            || this.Buff60(Level60Buff) is not { } factor
        )
            return;
        bonus.PercentFactor = new(factor / 100f);
        // Added each time the action comes, so the cap climbs with every bonus hit of the battle.
        bonus.capOnCasterAttackPercent += BonusDanageCap * Math.Max(1, UltimateStar - 3);
    }
}
