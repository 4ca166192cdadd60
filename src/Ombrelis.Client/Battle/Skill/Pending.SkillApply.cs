namespace KSkill;

/// <summary>Something that takes damage.</summary>
[Unbuilt]
public partial interface IDamagedAble;

/// <summary>Names the ability that deals a hit.</summary>
[Unbuilt]
public enum AbilityTag
{
    NONE = 0,
    ENE_ULTIMATE = 1000,
    ABILITY1 = 2000,
}
