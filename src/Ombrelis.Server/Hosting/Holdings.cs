namespace Ombrelis.Server;

/// <summary>A player's currencies, counters and items as the store holds them, for tools that check their ranges.</summary>
public sealed record Holdings(
    IReadOnlyDictionary<string, int> Currencies,
    IReadOnlyDictionary<string, int> Statistics,
    IReadOnlyList<ItemInstance> Items
);
