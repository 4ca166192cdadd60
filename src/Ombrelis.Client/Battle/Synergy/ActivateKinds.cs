/*
 * Gives each class and race synergy a type of its own without adding behaviour, so counting and
 * tier choice come wholly from ClassActivate and RaceActivate. The class kinds pass the caller's
 * genus and tiers straight to their base, and nothing checks that the genus fits the type's name.
 */
namespace Ombrelis.Battle;

// One name per class and race synergy, so that abilities and logs can tell them apart; set-up makes the plain records.

public class AssassinActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class DemonhunterActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class DruidActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class HunterActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class KnightActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class MageActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class ShamanActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class WarlockActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

public class WarriorActive(EClass clazz, List<(int threshold, string ability)> tiers) : ClassActivate(clazz, tiers);

/// <summary>
/// Without a parameter list a race kind has only a parameterless constructor, so genus and tiers
/// cannot be passed in as they are for the class kinds.
/// </summary>
public class BeastActive : RaceActivate;

public class DemonActive : RaceActivate;

public class DwarfActive : RaceActivate;

public class DragonActive : RaceActivate;

public class ElementActive : RaceActivate;

public class ElfActive : RaceActivate;

public class GoblinActive : RaceActivate;

public class HumanActive : RaceActivate;

public class NagaActive : RaceActivate;

public class OgreActive : RaceActivate;
