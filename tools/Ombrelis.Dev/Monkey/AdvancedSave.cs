using Ombrelis.Dev.Bot;
using Ombrelis.Server;

namespace Ombrelis.Dev.Monkey;

/// <summary>
/// A player well into the campaign: the game signs them in once, then the server puts them at a stage of the third
/// chapter (or, for a veteran, past the twenty-fifth, where nearly every mode is open),
/// and grants them every hero, gear and a wealth of currencies.
/// </summary>
static class AdvancedSave
{
    /// <summary>The stage the player stands before.</summary>
    public const int Stage = 320;

    /// <summary>The stage a veteran stands before.</summary>
    public const int VeteranStage = 2601;

    /// <summary>Gives the moment the save was left at.</summary>
    public static DateTimeOffset Prepare(string dataFolder, TextWriter output, int stage = Stage)
    {
        using HeadlessHost host = new(VirtualClock.DefaultStart);
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        Game.Launch();
        BotPlayer player = new(host, new(0));
        if (!player.Tap("btn_accept", patience: 10f) || !player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f))
            throw new DevException($"The game never reached the menu: {player.Obstacle}.");
        player.Wait(2f);

        var server = EmbeddedServer.Host;
        var id = server.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody signed in.");
        // The server judges every campaign fight itself, so a new player's team cannot be claimed past the stages it
        // would lose: the save is put at its stage as the server's own staging puts journeys there.
        server.PutAtStage(id, stage);
        var refused = Enrich(server, id);
        output.WriteLine($"advanced player: stage {GameUtils.GetStageName(stage)}{refused}");
        // The next process signs in afresh.
        host.ExpectsErrors = true;
        host.Wait(1f);
        host.TakeErrors();
        return host.Clock.GetUtcNow();
    }

    /// <summary>The name the player took when the arena first asked them for one, as a player this far along has.</summary>
    public const string Name = "Halvard";

    /// <summary>Grants each thing on its own, so that one the server does not know spoils nothing else.</summary>
    public static string Enrich(ServerHost server, string id)
    {
        server.Name(id, Name);
        GiftPack wealth = new();
        wealth.IncGold(50_000_000);
        wealth.IncGem(200_000);
        wealth.IncHeroExp(20_000_000);
        wealth.IncHeroEssence(500_000);
        wealth.IncHeroCoin(50_000);
        wealth.IncAccountExp(200_000);
        server.Grant(id, wealth);
        List<string> refused = [];
        foreach (var (item, quantity) in Things())
        {
            GiftPack pack = new();
            pack.AddItem(item, quantity);
            try
            {
                server.Grant(id, pack);
            }
            catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
            {
                refused.Add(item);
            }
        }
        // Every hero comes three times over: a player holding that many has bought the slots to keep them.
        server.MakeRoomForHeroes(id);
        return refused.Count == 0 ? "" : $" (not granted: {string.Join(", ", refused)})";
    }

    static IEnumerable<(string Item, int Quantity)> Things()
    {
        var heroes = Directory
            .GetDirectories(Path.Combine(ContentFolder.Root, "Heroes"))
            .Select(Path.GetFileName)
            .ToHashSet();
        foreach (var hero in ConfigTables.configHero.Records.Where(row => heroes.Contains(row.name)))
            yield return (hero.catalogId, 3);
        foreach (var gear in ConfigTables.configGear.Records.Take(40))
            yield return (gear.unstackCatalogId, 1);
        yield return ("HERO_SCROLL_COMMON", 30);
        yield return ("ChestWayfarer", 5);
        yield return ("ChoiceChestProvisions", 3);
    }
}
