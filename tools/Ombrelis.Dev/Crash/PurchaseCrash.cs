using System.Diagnostics;
using Ombrelis.Dev.Bot;
using Ombrelis.Server;

namespace Ombrelis.Dev.Crash;

/// <summary>
/// A purchase cut short: the game is killed (SIGKILL, by itself) the moment the server has committed the receipt's
/// validation, before the claim is sent. The next start must deliver the purchase once and close it; the one after
/// must find nothing left to deliver.
/// </summary>
static class PurchaseCrash
{
    public const string Buy = "buy";
    public const string Check = "check";
    const string Gems = "crash: holds ";
    const string Open = "crash: open purchases ";
    const string Delivers = "crash: the pack gives ";

    static ConfigGemShopRecord Pack => GameConfigManager.ConfigGemShop.Records[2];

    /// <summary>
    /// An offer bought and cut short: its product, what it gives that can be counted, and what the server must know of
    /// the player first for the offer to be theirs.
    /// </summary>
    sealed record Kind(
        string Name,
        string ProductId,
        string Holding,
        int Gives,
        Action<ServerHost, string>? Stage = null
    );

    // The gem pack is bought through its screen; the others through the store at once, since the kill comes before
    // any screen of theirs would act.
    static readonly Kind[] Kinds =
    [
        new("gems", "", PFConstants.GEM, 0),
        new("gacha", "com.ombrelis.game.gachatickets10", "ITEM_GACHA", 10),
        new("skin", "com.ombrelis.game.skin2", "heroSkin_2", 1),
        new(
            "growth",
            "com.ombrelis.game.growth1",
            "shard_Ava",
            30,
            (server, id) =>
            {
                GiftPack hero = new();
                hero.AddItem("hero_Ava", 1);
                server.Grant(id, hero);
                server.Ascend(id, "hero_Ava", 1);
            }
        ),
        new(
            "personal",
            "com.ombrelis.game.personalchapter2",
            "ChestMoonlit",
            2,
            (server, id) => server.OfferPersonal(id, 902)
        ),
    ];

    /// <summary>Gives why it failed, or null.</summary>
    public static string? Run(string data, bool verbose, TextWriter output)
    {
        foreach (var kind in Kinds)
            if (RunKind(Path.Combine(data, kind.Name), kind, verbose, output) is { } failure)
                return $"{kind.Name}: {failure}";
        return null;
    }

    static string? RunKind(string data, Kind kind, bool verbose, TextWriter output)
    {
        if (Life(data, kind, Buy, verbose) is not { Killed: true } bought)
            return "the game was not killed between the validation and the claim";
        var (before, _) = Read(bought.Said);
        var delivered = Life(data, kind, Check, verbose);
        var again = Life(data, kind, Check, verbose);
        if (delivered is not { Killed: false } next || again is not { Killed: false } last)
            return "a start after the kill failed";
        var (first, openAfterFirst) = Read(next.Said);
        var (second, openAfterSecond) = Read(last.Said);
        var expected = before + Number(bought.Said, Delivers);
        output.WriteLine(
            $"crash purchase {kind.Name}: {before} {kind.Holding} when killed, {first} after the next start, {second} after the one after"
        );
        if (first != expected)
            return $"the next start left {first} {kind.Holding}, not {expected}: the purchase was not delivered once";
        if (second != first)
            return $"a second start changed {kind.Holding} from {first} to {second}: the purchase was delivered again";
        return openAfterFirst + openAfterSecond > 0 ? "the practice store still holds the purchase open" : null;
    }

    /// <summary>One life of the game in a process of its own, run by <see cref="Live"/>.</summary>
    static (bool Killed, List<string> Said)? Life(string data, Kind kind, string phase, bool verbose)
    {
        var start = CrashVerb.LifeOf(
            data,
            Path.Combine(data, "..", $"{kind.Name}.journal"),
            0,
            checkOnly: false,
            verbose
        );
        start.ArgumentList.Add($"--purchase={phase}:{kind.Name}");
        using var game = Process.Start(start)!;
        var said = game.StandardOutput.ReadToEnd().Split('\n').ToList();
        game.WaitForExit();
        if (said.Any(line => line.Contains(CrashLife.Failed, StringComparison.Ordinal)))
            return null;
        return (game.ExitCode is 137 or -1, said);
    }

    static (int Gems, int Open) Read(List<string> said) => (Number(said, Gems), Number(said, Open));

    static int Number(List<string> said, string prefix) =>
        said.LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal)) is { } line
            ? int.Parse(line[prefix.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)
            : -1;

    /// <summary>In the game's process: buys and dies, or starts, waits for the delivery and reports.</summary>
    public static bool Live(string dataFolder, string phaseAndKind, TextWriter output)
    {
        var (phase, kind) = phaseAndKind.Split(':') is [var first, var name]
            ? (first, Kinds.First(each => each.Name == name))
            : (phaseAndKind, Kinds[0]);
        using HeadlessHost host = new(VirtualClock.DefaultStart);
        host.ExpectsErrors = true;
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        var server = EmbeddedServer.Host;
        Game.Launch();
        BotPlayer player = new(host, new(1));
        player.Tap("btn_accept", patience: 3f);
        if (!player.WaitFor(() => Scenes.ActiveName == "scene_menu", 60f))
            return Say(output, $"{CrashLife.Failed} the game never reached the menu: {player.Obstacle}");
        var id = server.PlayerIds.Single();
        int GemsHeld() => Held(server.HoldingsOf(id), kind.Holding);

        if (phase == Buy)
        {
            kind.Stage?.Invoke(server, id);
            Say(output, $"{Gems}{GemsHeld()}");
            Say(
                output,
                $"{Delivers}{(kind.ProductId == "" ? GemDealSlot.GemsShown(Pack) + Pack.gemReward : kind.Gives)}"
            );
            server.Committing += request =>
            {
                if (
                    request is HttpCall call
                    && call.Url.EndsWith(nameof(BackendRoutes.ValidateGooglePlayPurchase), StringComparison.Ordinal)
                )
                    server.Committed += () => Process.GetCurrentProcess().Kill();
            };
            var tapped = kind.ProductId == "" ? BuyGems(player) : BuyAtOnce(player, kind.ProductId);
            player.Wait(10f);
            return Say(
                output,
                $"{CrashLife.Failed} still alive after the purchase ({(tapped ? "bought" : player.Obstacle)})"
            );
        }
        player.Wait(10f);
        Say(output, $"{Gems}{GemsHeld()}");
        var ledger = Preferences.GetString("LocalStore.purchases");
        Say(output, $"{Open}{(ledger.Contains("\"IsOpen\":true", StringComparison.Ordinal) ? 1 : 0)}");
        return host.TakeErrors() is [_, ..] errors
            ? Say(output, $"{CrashLife.Failed} {string.Join("; ", errors.Distinct())}")
            : true;
    }

    static bool BuyGems(BotPlayer player) =>
        player.Tap("btn_buy_gem")
        && player.Tap(Localization.Get(Pack.displayName), isText: true)
        && player.Tap("btn_buy")
        && player.Tap(Localization.Get("UI_CONFIRM"), isText: true);

    static bool BuyAtOnce(BotPlayer player, string productId)
    {
        if (!player.WaitFor(() => PurchaseManager.IsInitialized, 20f))
            return false;
        PurchaseManager.Instance.BuyProductID(productId, _ => { });
        return player.Tap(Localization.Get("UI_CONFIRM"), isText: true);
    }

    static int Held(Holdings holdings, string holding) =>
        holdings.Currencies.TryGetValue(holding, out var amount)
            ? amount
            : holdings.Items.Where(item => item.ItemId == holding).Sum(item => item.RemainingUses ?? 1);

    static bool Say(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
        return !line.Contains(CrashLife.Failed, StringComparison.Ordinal);
    }
}
