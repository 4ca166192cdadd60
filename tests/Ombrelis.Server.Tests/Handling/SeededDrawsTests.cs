namespace Ombrelis.Server.Tests;

/// <summary>A seeded run's server draws the same each time, the ids of the accounts and items it makes among them.</summary>
public sealed class SeededDrawsTests
{
    [Fact]
    public void ASeededStoreMakesTheSameIdsEachRunAndOneSeededAgainGivesNoIdTwice()
    {
        var ids = Dice.Ids;
        try
        {
            var first = Made([5]);
            Assert.Equal(first, Made([5]));
            // Seeded again from the same seed, the stream draws again the ids that the store already holds.
            var again = Made([5, 5]);
            Assert.Equal(again.Count, again.Distinct().Count());
        }
        finally
        {
            Dice.Ids = ids;
        }
    }

    // After each seeding, a new player's id and those of three heroes given to it.
    static List<string> Made(long[] seeds)
    {
        using ServerFixture server = new();
        List<string> made = [];
        foreach (var seed in seeds)
        {
            server.Host.SeedDraws(seed);
            var client = server.Join($"guest{made.Count}");
            made.Add(client.PlayerId);
            made.AddRange(
                server.Read(
                    client,
                    player =>
                        Enumerable
                            .Range(0, 3)
                            .Select(_ => player.Inventory.Add("hero_Durin", customData: null).ItemInstanceId)
                            .ToList()
                )
            );
        }
        return made;
    }
}
