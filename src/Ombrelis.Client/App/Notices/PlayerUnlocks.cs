namespace Ombrelis.App;

/// <summary>What a player has reached by the campaign alone, whatever their VIP level.</summary>
public static class PlayerUnlocks
{
    public static bool HasUnlocked(this ClientDataPlayer player, GameFeature feature) =>
        ConfigFeatureUnlock.IsUnlocked(feature, player.Statistic.Stage, 0);

    public static bool IsEventActive(this ClientDataPlayer player, GameEventType type) =>
        ConfigEvent.IsEventPlayerActive(type, player.Statistic.Stage, 0);
}
