using Ombrelis.Dev.Bot;
using Ombrelis.Dev.Monkey;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens.Veteran;

/// <summary>
/// A player past the twenty-fifth chapter, with every hero, gear and a wealth of currencies as the server grants them,
/// on a screen reached from the menu by taps: what a veteran meets, drawn from the server's own data rather than from
/// a sample, so that the checks see the figures a veteran sees.
/// </summary>
sealed class VeteranShot(string name, params string[] taps) : Shot
{
    public override string Name => $"veteran-{name}";

    public override void Build() => Scenes.Load("scene_login");

    public override void Pose(HeadlessHost host)
    {
        BotPlayer player = new(host, new(0));
        Reach(player, "the menu");
        var server = EmbeddedServer.Host;
        var id = server.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody signed in.");
        server.PutAtStage(id, AdvancedSave.VeteranStage);
        AdvancedSave.Enrich(server, id);
        // The next sign-in fetches the veteran's data, as a new visit does.
        Scenes.Load("scene_login");
        host.StepUntil(() => Scenes.ActiveName != "scene_menu", 10f);
        Reach(player, "the menu again");
        player.Settle();
        foreach (var tap in taps)
        {
            var text = tap.StartsWith('"');
            if (!player.Tap(text ? tap.Trim('"') : tap, isText: text, patience: 5f))
                throw new DevException($"{Name}: {player.Obstacle}.");
            host.Wait(1.2f);
        }
        host.Wait(1f);
    }

    static void Reach(BotPlayer player, string what)
    {
        if (!player.WaitFor(() => Scenes.ActiveName == "scene_menu", 30f))
            throw new DevException($"The game never reached {what}.");
        player.Wait(2f);
    }
}

/// <summary>The screens a veteran opens in the first minutes.</summary>
sealed class VeteranShots : IShotFamily
{
    public IEnumerable<Shot> Shots =>
        [
            new VeteranShot("menu"),
            new VeteranShot("fortress", "tab_fortress"),
            new VeteranShot("wilds", "tab_wilds"),
            new VeteranShot("heroes", "tab_heroes"),
            new VeteranShot("merchant", "tab_merchant"),
            new VeteranShot("shops", "tab_fortress", "place_store"),
            new VeteranShot("tower", "tab_wilds", "place_tower"),
            new VeteranShot("raid", "tab_wilds", "place_raid", "\"The Thornback Hollow\""),
            new VeteranShot("arena", "tab_wilds", "place_arena"),
            new VeteranShot("elder-tree", "tab_heroes", "tab_commander", "btn_elder_tree"),
        ];
}
