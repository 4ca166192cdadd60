/*
 * Works wholly at the cast: Initialize copies the stored modifier, fills the copy with the attack
 * and evasion changes of the pet's tier, and applies it to the team. The changes carry their own
 * time, so the class keeps no countdown.
 */
namespace Ombrelis.Battle;

/// <summary>Raises the attack of the pet's whole side, by a share of the pet's attack, and from tier 2 its evasion.</summary>
public sealed class PetFairyDragonUltimate : BasePetAbility
{
    /// <summary>
    /// Here the suffix is the total level at which a tier begins: 1, 6, 12 or 18.
    /// </summary>
    [Authored]
    public float TOTAL_TIME_LV1 = 4f;

    [Authored]
    public float ATK_BUFF_PERCENT_LV1 = 0.3f;

    [Authored]
    public float TOTAL_TIME_LV6 = 4f;

    [Authored]
    public float ATK_BUFF_PERCENT_LV6 = 0.3f;

    [Authored]
    public float EVA_BUFF_PERCENT_LV6 = 3f;

    [Authored]
    public float TOTAL_TIME_LV12 = 5f;

    [Authored]
    public float ATK_BUFF_PERCENT_LV12 = 0.5f;

    [Authored]
    public float EVA_BUFF_PERCENT_LV12 = 3f;

    [Authored]
    public float TOTAL_TIME_LV18 = 5f;

    [Authored]
    public float ATK_BUFF_PERCENT_LV18 = 0.5f;

    [Authored]
    public float EVA_BUFF_PERCENT_LV18 = 4f;

    [Authored]
    public ModifierAttribute? ModifierAttribute;

    public ModifierAttribute? _modifierAttribute;

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        if (teamTargets.Count == 0)
            return;
        // Each cast fills a copy, so the entries cleared and added below leave the stored modifier
        // as it was.
        _modifierAttribute = ModifierAttribute?.DeepCopy() as ModifierAttribute;
        var caster = PetAbilityRules.OffBoard(0);
        if (_modifierAttribute is not { } buff)
            return;
        // Whatever entries came with the copy are dropped; only the ones added below apply.
        buff.SoftProperties.Clear();
        var attack = PetAbilityRules.Attack(petController);
        var tier = PetAbilityRules.Tier(PetAbilityRules.TotalLevel(petController));
        var (time, atk, eva) = tier switch
        {
            4 => (TOTAL_TIME_LV18, ATK_BUFF_PERCENT_LV18, EVA_BUFF_PERCENT_LV18),
            3 => (TOTAL_TIME_LV12, ATK_BUFF_PERCENT_LV12, EVA_BUFF_PERCENT_LV12),
            2 => (TOTAL_TIME_LV6, ATK_BUFF_PERCENT_LV6, EVA_BUFF_PERCENT_LV6),
            _ => (TOTAL_TIME_LV1, ATK_BUFF_PERCENT_LV1, 0f),
        };
        // The attack change is a flat amount taken from the pet, not from the unit: at tier 3 an
        // attack of 200 gives each unit 100 by default. Evasion below goes in unscaled.
        buff.SoftProperties.Add(new("ModifyAttackDamage", new SoftCCValueTimer(time, 0f, atk * attack)));
        // From tier 2 the evasion change goes on whatever its stored value, as the attack change does.
        if (tier >= 2)
            buff.SoftProperties.Add(new("ModifyEvasion", new SoftCCValueTimer(time, 0f, eva)));
        buff.effectInTarget?.Duration = time;
        buff.Act(caster, teamTargets, null);
    }

    public void TurnOffVFX() { }
}
