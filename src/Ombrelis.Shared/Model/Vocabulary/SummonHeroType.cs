/// <summary>What pays for a hero summon, and whether it is one or ten.</summary>
public enum SummonHeroType
{
    NONE = -1,
    GEM,
    GEM_PACK10,
    FRIEND_POINT,
    FRIEND_POINT_PACK10,
    HERO_SCROLL,
    HERO_SCROLL_PACK10,
    HERO_SPECIAL_SCROLL,
    HERO_SPECIAL_SCROLL_PACK10,
    HERO_CHOICE_CARD,
    SUMMON_DESIRE,
    SUMMON_DESIRE_PACK_10,
}
