/// <summary>What pays for a grand summon, and whether it is one or ten.</summary>
public enum GrandSummonType
{
    GEM = 0,
    GEM_PACK10 = 1,
    GRAND_SCROLL = 2,
    GRAND_SCROLL_PACK10 = 4,
}
