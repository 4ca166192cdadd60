using Ombrelis.Config;

namespace Ombrelis.Server;

/// <summary>
/// The tables that only this server reads: the residents' chat lines, the wish box's prizes and the random bonuses of
/// tier-3 gear, which the game's registry has no slot for; and its own copy of the tables that the game receives only in
/// the "configs" bundle (<see cref="ConfigsBundle"/>). They load here, once, from the files that ship with it.
/// </summary>
public static class ServerTables
{
    sealed record Set(
        ConfigChatPhrase ChatPhrase,
        ConfigEventWishBoxReward WishBoxReward,
        ConfigGearUltimateTier3RandomBonus Tier3RandomBonus,
        ConfigExchangeItemSingle ExchangeItemLunar,
        ConfigLunarBossReward LunarBossReward,
        ConfigLoginPackOffer LoginPackOffer
    );

    static readonly Lazy<Set> tables = new(Load);

    public static ConfigChatPhrase ConfigChatPhrase => tables.Value.ChatPhrase;
    public static ConfigEventWishBoxReward ConfigEventWishBoxReward => tables.Value.WishBoxReward;
    public static ConfigGearUltimateTier3RandomBonus configGearUltimateTier3RandomBonus =>
        tables.Value.Tier3RandomBonus;
    public static ConfigExchangeItemSingle ConfigExchangeItemLunar => tables.Value.ExchangeItemLunar;
    public static ConfigLunarBossReward ConfigLunarBossReward => tables.Value.LunarBossReward;
    public static ConfigLoginPackOffer ConfigLoginPackOffer => tables.Value.LoginPackOffer;

    /// <summary>Every dropped row and failed load of these tables.</summary>
    public static IEnumerable<ConfigProblem> Problems =>
        new IDVConfigDataTable[]
        {
            ConfigChatPhrase,
            ConfigEventWishBoxReward,
            configGearUltimateTier3RandomBonus,
            ConfigExchangeItemLunar,
            ConfigLunarBossReward,
            ConfigLoginPackOffer,
        }.SelectMany(table => table.Problems);

    static Set Load() =>
        new(
            Read<ConfigChatPhrase>("ConfigChatPhrase"),
            Read<ConfigEventWishBoxReward>("ConfigEventWishBoxReward"),
            Read<ConfigGearUltimateTier3RandomBonus>("ConfigGearUltimateTier3RandomBonus"),
            Read<ConfigExchangeItemSingle>("ConfigExchangeItemLunar"),
            Read<ConfigLunarBossReward>("ConfigLunarBossReward"),
            Read<ConfigLoginPackOffer>("ConfigLoginPackOffer")
        );

    static T Read<T>(string file)
        where T : IDVConfigDataTable, new()
    {
        // Once per process: the statics that these tables index into are filled by this load alone.
        T table = new();
        table.LoadFromAssetPath(ConfigTables.CONF_PATH_SHARE + file, useAppDataPath: true);
        return table;
    }
}
