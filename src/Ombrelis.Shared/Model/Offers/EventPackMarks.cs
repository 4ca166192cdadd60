namespace Share.APIServer.Data.Entities;

/// <summary>
/// The events that sell packs of their own, each known by a mark in its packs' product ids. The frost fair sells its
/// packs in its own window, never in the merchant's event pass.
/// </summary>
public static class EventPackMarks
{
    public const string Frosty = ".eventfrosty";

    public static readonly (string Mark, GameEventType Event)[] All =
    [
        (".eventlostsigils.", GameEventType.Lost_Sigil),
        (".eventcollectkey", GameEventType.Collect_Key),
        (".eventtreasurehunter", GameEventType.Treasure_Hunter),
        (".halloween", GameEventType.Halloween),
        (".eventworldboss", GameEventType.WorldBoss),
        (".eventmagichat", GameEventType.MagicTrick),
        (".lunarnewyear", GameEventType.LunarNewYear),
        (Frosty, GameEventType.Frosty),
    ];

    /// <summary>The event whose window a pack is sold in, or none for a pack of no event.</summary>
    public static GameEventType? EventOf(string? productId) =>
        productId is not null
        && All.FirstOrDefault(mark => productId.Contains(mark.Mark, StringComparison.Ordinal))
            is { Mark: not null } found
            ? found.Event
            : null;
}
