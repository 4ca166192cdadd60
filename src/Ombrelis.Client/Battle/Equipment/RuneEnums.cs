/*
 * Holds the values that say which units and battles a mode rune fits, and which behaviour a rune
 * template turns into. The race, class, line and mode enums each keep 0 for All, which is also
 * what C# gives a field that was never set, so an unset condition reads as All. RuneAttributeKey
 * works as a lookup key instead: RuneBehaviour.Register stores a maker under it, a later one
 * replacing an earlier, and RuneBehaviour.Create runs the stored maker or returns null when the
 * key has none.
 */
namespace QUV.Rune;

/// <summary>The race that a mode rune asks of a unit; the numbers are the units' own.</summary>
public enum RaceActiveRune
{
    /// <summary>
    /// The other members are single bits, so a mask can hold several: Beast | Elf is 1 + 8 = 9. All
    /// is no union of them, and a bitwise AND with it gives 0 for every race, so it needs its own
    /// equality check.
    /// </summary>
    All = 0,
    Beast = 1,
    Elf = 8,
    Goblin = 32,
    Undead = 64,
    Human = 128,
    Demon = 4096,
    God = 8192,
}

/// <summary>A class that a mode rune fits; the numbers are the units' own.</summary>
public enum ClassActiveRune
{
    /// <summary>
    /// Numbers overlap with those of RaceActiveRune (32 is Knight here and Goblin there), so a bare
    /// integer does not tell which enum it came from.
    /// </summary>
    All = 0,
    Assassin = 1,
    Ranger = 16,
    Knight = 32,
    Mage = 64,
    Supporter = 512,
    Warrior = 1024,
}

/// <summary>The formation line that a mode rune fits: slots 0 to 2 are the front.</summary>
public enum LineFormation
{
    /// <summary>
    /// These are labels, not slot numbers: slots 0, 1 and 2 all map to FrontLine, which is 1.
    /// </summary>
    All = 0,
    FrontLine = 1,
    BackLine = 2,
}

/// <summary>Whether a mode rune takes part only in hard battles.</summary>
public enum Mode
{
    /// <summary>
    /// A hard-only check must compare with Hard itself, since testing for nonzero would take in
    /// Normal as well.
    /// </summary>
    All = 0,
    Normal = 1,
    Hard = 2,
}

/// <summary>The behaviour that a rune template becomes in battle, one per behaviour class of that name.</summary>
public enum RuneAttributeKey
{
    /// <summary>
    /// Zero is a real behaviour here, so a template whose key was never set reads as this one, not
    /// as "none".
    /// </summary>
    Crit_Damage_Percent = 0,
    Crit_Rate_Percent = 1,
    Deal_Damage_Percent = 2,
    Decrease_Damage_Received = 3,
    Defense_Percent = 4,
    Evasion_Percent = 5,
    Life_Leech_Percent = 6,
    Mana_Recovery_At_Start_Battle = 7,
    Mana_Recovery_Injured = 8,
    Race_Damage_Advantage_Percent = 9,
    Recovery_Percent_HP_At_Start_Battle = 10,
    Recovery_Percent_HP_Per_Second = 11,
    Recovery_Percent_HP_End_Battle = 12,
    Recovery_Percent_HP_On_Slain_Enemy = 13,
    Recovery_Percent_HP_Weakest_Target = 14,
    Attack_Speed_Percent = 15,
    Time_Buff_Attack_Speed = 16,
    Raise_Max_HP = 17,
    Holder_Value = 18,
    Decrease_Damage_Received_Reduce_In_Remain_Time = 19,
    Decrease_PhysDamage_Reduce_In_Remain_Time = 20,
    Increase_Dmg_Reduce_In_Remain_Time = 21,
    Increase_Dmg_In_Remain_Time = 22,
    Decrease_Dmg_Forward = 23,
    Increase_DmgBackward_And_Freeze = 24,
    Decrease_Damage_In_His_Area = 25,
    Decrease_Damage_Received_At_Near_Team = 26,
    On_Deal_Dmg_Kaboom_Near = 27,
    Immune_Dmg_At_Time = 28,
    Decrease_Dmg_At_Off_Counter_Race = 29,
    Decrease_Health_Recovery_Percent = 30,
    Decrease_ATK_At_Low_HP_Percent = 31,
    Take_Dmg_Percent_At_Battle_Remain_Time = 32,
    ReflectDamagePercent = 33,
    StunAtBeginBattleWithRace = 34,
    Decrease_ATK_Percent_Def_Percent_On_Team_Slain = 35,
    HP_Lower_Percent_CC_And_Take_Dmg_To_Die_With_Time = 36,
    Percent_Damage_Deal_Time_Duration = 37,
    Recovery_Point_Mana_End_Battle = 38,
    Movement_Speed_Percent_Time_Duration = 39,
    Increase_Atk_Def_Percent_Per_3s_1 = 40,
    Immune_CC_At_Low_HP_Percent_1 = 41,
    On_Deal_Dmg_Crit_Get_Decrease_Dmg_Received_Percent_Recovery_HP_Percent = 42,
    Begin_After_Time_Stun_Take_Dmg_Percent_1 = 43,
    Damage_Deal_By_Count_Style_Agility = 44,
    Damage_Deal_By_Count_Style_Strength = 45,
    Damage_Deal_By_Count_Style_Intelligence = 46,
    Increase_Atk_Percent_Per_Hp_Lost = 47,
    Decrease_Dmg_Received_Percent_After_Time = 48,
    Increase_Dmg_Deal_Percent_After_Time = 49,
    Increase_Dmg_Deal_Percent_Melee_Hero = 50,
    Increase_Dmg_Deal_Percent_Ranger_Hero = 51,
    Crit_Damage_Resist_Percent = 52,
    Increase_Atk_Percent_Life_Leech_Percent_At_Low_HP_1 = 53,
    Increase_Atk_Spd_Percent_Evasion_Percent_At_Low_HP_1 = 54,
    Have_Gear_Ult_Dmg_Received = 55,
    Percent_Healing_Is_Amplified = 56,
    Percent_Decrease_Damge_Times = 57,
    Silent_After_Used_Ulti_Times = 58,
    Atk_By_Style_Agility = 59,
    Atk_By_Style_Strength = 60,
    Atk_By_Style_Intelligence = 61,
    Recovery_Point_Mana_Per_Times = 62,
    Immune_CC_At_Upper_HP_Percent = 63,
    Sleep_At_Begin_Battle_Dmg_Received = 64,
    Increase_Damage_Received = 65,
    Increase_Decrease_DMG_Received_At_Low_HP_Percent = 66,
    Increase_DMG_Deal_Percent_On_Team_Slain = 67,
    Block_Ultimate_After_Used_Times = 68,
    Block_DMG_From_Race_Demon_Human_Elf = 69,
    Block_DMG_From_Race_God_Beast_Undead = 70,
    Recovery_Percent_HP_On_Second = 71,
    /// <summary>
    /// The numbers run from 0 to 72 without gaps. C# does not range-check enum casts, so 73 would
    /// still convert, and Create would return null for it unless a maker was registered under that
    /// number.
    /// </summary>
    On_RandomTime_Owner_Take_Dmg = 72,
}
