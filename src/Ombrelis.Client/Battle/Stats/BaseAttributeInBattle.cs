namespace Ombrelis.Battle;

/// <summary>How a whole stat block reaches a unit in battle.</summary>
public static class BaseAttributeInBattle
{
    /// <summary>
    /// Every stat of the block, nought or not, as a battle-long modifier owned by the block; resistances flat or as
    /// percents. Then the unit is healed to its new maximum, except in the modes that carry HP over from fight to fight.
    /// </summary>
    public static void ApplyToCharacter(this BaseAttribute block, CCharacter unit, bool isAddFlat)
    {
        Flat(block.maxHP, unit.DoModifyExtraMaxHp);
        Flat(block.atkDamage, unit.DoModifyAttackDamage);
        Flat(block.atkSpeed, unit.DoModifyAttackSpeed);
        Flat(block.criticalRate, unit.DoModifyCriticalRate);
        Flat(block.criticalBlockRate, unit.DoModifyCriticalBlockRate);
        Flat(block.criticalDamageResist, unit.DoModifyCriticalDamageResist);
        Flat(block.defense, unit.DoModifyDefense);
        Flat(block.evasion, unit.DoModifyEvasion);
        Flat(block.accuracy, unit.DoModifyAccuracy);
        Flat(block.recovery, unit.DoModifyRecovery);
        Flat(block.lifeLeech, unit.DoModifyLifeLeech);
        Resist(block.magicResist, unit.DoModifyFlatMagicResist, unit.DoModifyMagicResist);
        Flat(block.magicPierce, unit.DoModifyMagicPierce);
        Resist(block.physicResist, unit.DoModifyFlatPhysicResist, unit.DoModifyPhysicResist);
        Flat(block.physicPierce, unit.DoModifyPhysicPierce);
        Flat(block.recoveryPercent / 100f, unit.DoModifyRecoveryBasedOnMaxHp);
        Percent(block.manaRecoveryPercent, unit.DoModifyPercentManaRegen);
        Flat(block.reduceCC, unit.DoModifyReduceCC);
        Flat(block.criticalDamage, unit.DoModifyPercentExtraCriticalDamage);
        if (!KeepsHp(GameManager.instance?.gameMode ?? GameMode.NONE))
        {
            // Standing at the new maximum is not a heal: the count is of what the battle itself restored.
            var healed = (unit as BaseCharacter)?.totalHeal;
            unit.CurrentHp = unit.MaxHP;
            if (unit is BaseCharacter hero && healed is { } before)
                hero.totalHeal = before;
        }

        void Flat(float value, Func<SoftCCValueTimer, object?, float> modify) =>
            modify(new __BuffConst(TimerConstant.TIME_BATTLE, 0f, value) { IsNought = value == 0f }, block);

        void Resist(
            float value,
            Func<SoftCCValueTimer, object?, float> flat,
            Func<SoftCCValueTimer, object?, float> percent
        )
        {
            if (isAddFlat)
                Flat(value, flat);
            else
                Percent(value, percent);
        }

        void Percent(float value, Func<SoftCCValueTimer, object?, float> modify) =>
            modify(new __BuffConst(TimerConstant.TIME_BATTLE, value, 0f) { IsNought = value == 0f }, block);
    }

    static bool KeepsHp(GameMode mode) =>
        mode is GameMode.DUNGEON or GameMode.MATRIX or GameMode.CLAN_WAR or GameMode.GODS_TRIAL or GameMode.RAID_BOSS;
}
