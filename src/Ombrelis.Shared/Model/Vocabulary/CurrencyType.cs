/*
 * Numbers the currencies by position, GOLD 0 to ARENA_COIN 10; an insertion shifts later ones.
 */
namespace Ombrelis.Model;

/// <summary>The currencies.</summary>
public enum CurrencyType
{
    GOLD,
    GEM,
    HERO_EXP,
    HERO_ESSENCE,
    HERO_COIN,
    GLADIATOR_COIN,
    CHALLENGER_COIN,
    BLESSING_ESSENCE,
    CLAN_COIN,
    FRIEND_POINT,
    ARENA_COIN,
}
