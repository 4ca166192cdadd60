namespace Ombrelis.Roster;

/// <summary>
/// Junk Master's rune skill: from three runes his plating shields again sooner and each plate hardens him more, with a
/// stouter shield if the asset gives one; from nine each plate also turns critical blows, and the shield grows again.
/// </summary>
public class JunkMasterRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const float RuneShieldCooldown = 5f;
    const float RuneDefensePerStack = 2f;
    const float RuneCritDamageResistPerStack = 3f;

    [Authored]
    public TimbleShieldByAttackOrDefense? shieldRuneLv3;

    [Authored]
    public TimbleShieldByAttackOrDefense? shieldRuneLv9;

    public BaseCharacter? junkMaster;
    public TimbleAbility1? timbleAbility1;

    public override void Initialize(AbilityController controller)
    {
        junkMaster = controller._CharacterOwner as BaseCharacter;
        if (
            junkMaster?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit
            is not TimbleAbility1 plating
        )
            return;
        timbleAbility1 = plating;
        if (levelImmortal < FirstRunes)
            return;
        plating.shieldCooldownUsed = RuneShieldCooldown;
        plating.percentDefenseBonusPerStackUsed = RuneDefensePerStack;
        if (shieldRuneLv3 is not null)
            plating.timbleShieldConfigUsed = shieldRuneLv3;
        if (levelImmortal < FullRunes)
            return;
        plating.percentCritDmgResistBonusPerStackUsed = RuneCritDamageResistPerStack;
        if (shieldRuneLv9 is not null)
            plating.timbleShieldConfigUsed = shieldRuneLv9;
    }
}
