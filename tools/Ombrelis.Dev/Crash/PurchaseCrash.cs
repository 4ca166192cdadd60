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
    const string Gems = "crash: gems ";
    const string Open = "crash: open purchases ";
    const string Delivers = "crash: the pack gives ";

    static ConfigGemShopRecord Pack => GameConfigManager.ConfigGemShop.Records[2];

    /// <summary>Gives why it failed, or null.</summary>
    public static string? Run(string data, bool verbose, TextWriter output)
    {
        if (Life(data, Buy, verbose) is not { Killed: true } bought)
            return "the game was not killed between the validation and the claim";
        var (before, _) = Read(bought.Said);
        var delivered = Life(data, Check, verbose);
        var again = Life(data, Check, verbose);
        if (delivered is not { Killed: false } next || again is not { Killed: false } last)
            return "a start after the kill failed";
        var (first, openAfterFirst) = Read(next.Said);
        var (second, openAfterSecond) = Read(last.Said);
        var expected = before + Number(bought.Said, Delivers);
        output.WriteLine(
            $"crash purchase: {before} gems when killed, {first} after the next start, {second} after the one after"
        );
        if (first != expected)
            return $"the next start left {first} gems, not {expected}: the purchase was not delivered once";
        if (second != first)
            return $"a second start changed the gems from {first} to {second}: the purchase was delivered again";
        return openAfterFirst + openAfterSecond > 0 ? "the practice store still holds the purchase open" : null;
    }

    /// <summary>One life of the game in a process of its own, run by <see cref="Live"/>.</summary>
    static (bool Killed, List<string> Said)? Life(string data, string phase, bool verbose)
    {
        var start = CrashVerb.LifeOf(data, Path.Combine(data, "..", "purchase.journal"), 0, checkOnly: false, verbose);
        start.ArgumentList.Add($"--purchase={phase}");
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
    public static bool Live(string dataFolder, string phase, TextWriter output)
    {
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
        int GemsHeld() => server.HoldingsOf(id).Currencies.GetValueOrDefault(PFConstants.GEM);

        if (phase == Buy)
        {
            Say(output, $"{Gems}{GemsHeld()}");
            Say(output, $"{Delivers}{GemDealSlot.GemsShown(Pack) + Pack.gemReward}");
            server.Committing += request =>
            {
                if (
                    request is HttpCall call
                    && call.Url.EndsWith(nameof(BackendRoutes.ValidateGooglePlayPurchase), StringComparison.Ordinal)
                )
                    server.Committed += () => Process.GetCurrentProcess().Kill();
            };
            var tapped =
                player.Tap("btn_buy_gem")
                && player.Tap(Localization.Get(Pack.displayName), isText: true)
                && player.Tap("btn_buy")
                && player.Tap(Localization.Get("UI_CONFIRM"), isText: true);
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

    static bool Say(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
        return !line.Contains(CrashLife.Failed, StringComparison.Ordinal);
    }
}
