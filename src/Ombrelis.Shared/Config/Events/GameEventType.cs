namespace Share.Configs;

/// <summary>The timed events that the event schedule can switch on.</summary>
public enum GameEventType { None = -1, X2_Bounty, Daily_Dungeon, Lost_Sigil, Treasure_Hunter, Halloween, Collect_Key, Black_Friday, Clan_Gift, Lunar, Custom_Bundle, The_Lost_Treasure, Matrix, FortuneWheel, WorldBoss, Cake, Christmas, X2_Clan, Gloria, FreeDailyReset, WishBox, GachaShop, DeluxeShop, HiddenChallenge, InfinityColosseum, MagicTrick, GiftOfTime, NewPet, Frosty, NewYear, SummonUnlimited, LimitedOffer, LunarNewYear, X2RateLegendary, X2StoreXsolla }
