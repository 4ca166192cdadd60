/*
 * Gives the English texts to show for currencies. PFConstants holds codes for look-ups, which must
 * not be mixed up with these: GOLD is "GO" there and "Gold" here.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The display names of the currencies.</summary>
public static class GameVirtualCurrencyName
{
    public const string GOLD = "Gold";
    public const string GEM = "Gem";
    public const string HERO_ESSENCE = "Hero Essence";
    public const string HERO_EXP = "Hero Exp";
    public const string FRIEND_POINT = "Friend Point";
    public const string CLAN_COIN = "Clan Coin";
    public const string HERO_COIN = "Hero Coin";
    public const string GLADIATOR_COIN = "Gladiator Coin";
    public const string CHALLENGER_COIN = "Challenger Coin";
    public const string BLESSING_ESSENCE = "Blessing Essence";
    public const string ARENA_COIN = "Arena Coin";
}
