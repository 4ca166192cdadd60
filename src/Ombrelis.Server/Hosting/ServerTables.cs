using Ombrelis.Config;

namespace Ombrelis.Server;

/// <summary>
/// The tables that only this server reads: the residents' chat lines, the wish box's prizes and the random bonuses of
/// tier-3 gear. The game's registry has no slot for them, so they load here, once, from the files that ship with it.
/// </summary>
public static class ServerTables
{
    sealed record Set(
        ConfigChatPhrase ChatPhrase,
        ConfigEventWishBoxReward WishBoxReward,
        ConfigGearUltimateTier3RandomBonus Tier3RandomBonus
    );

    static readonly Lazy<Set> tables = new(Load);

    public static ConfigChatPhrase ConfigChatPhrase => tables.Value.ChatPhrase;
    public static ConfigEventWishBoxReward ConfigEventWishBoxReward => tables.Value.WishBoxReward;
    public static ConfigGearUltimateTier3RandomBonus configGearUltimateTier3RandomBonus =>
        tables.Value.Tier3RandomBonus;

    /// <summary>Every dropped row and failed load of these tables.</summary>
    public static IEnumerable<ConfigProblem> Problems =>
        new IConfigTableReport[]
        {
            ConfigChatPhrase,
            ConfigEventWishBoxReward,
            configGearUltimateTier3RandomBonus,
        }.SelectMany(table => table.Problems);

    static Set Load() =>
        new(
            Read<ConfigChatPhrase>("ConfigChatPhrase"),
            Read<ConfigEventWishBoxReward>("ConfigEventWishBoxReward"),
            Read<ConfigGearUltimateTier3RandomBonus>("ConfigGearUltimateTier3RandomBonus")
        );

    static T Read<T>(string file)
        where T : IDVConfigDataTable, new()
    {
        // Once per process: the statics that these tables index into are filled by this load alone.
        T table = new();
        table.LoadFromAssetPath(GameConfigManager.CONF_PATH_SHARE + file, useAppDataPath: true);
        return table;
    }
}
