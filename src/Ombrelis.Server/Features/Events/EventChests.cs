namespace Ombrelis.Server.Features;

/// <summary>
/// Draws an event's chest with the server's dice, so that a seeded run draws the same chests: the table's own odds, and
/// chest 6 for whatever chance its rows leave, as the table draws.
/// </summary>
static class EventChests
{
    const int FallbackChest = 6;

    public static int Draw(IReadOnlyDictionary<int, float> cumulativeChance)
    {
        var roll = Dice.Source.NextDouble();
        return cumulativeChance
            .Where(chest => chest.Value > roll)
            .Select(chest => chest.Key)
            .FirstOrDefault(FallbackChest);
    }
}
