using System.Diagnostics;
using Ombrelis.Dev.Bot;
using Ombrelis.Server;

namespace Ombrelis.Dev.Crash;

/// <summary>
/// A purchase cut short: the game is killed (SIGKILL, by itself) the moment the server has committed the receipt's
/// validation, before the claim is sent. The next start must deliver the purchase once and close it; the one after
/// must find nothing left to deliver. It is done for a gem pack and for each kind of offer.
/// </summary>
static class PurchaseCrash
{
    public const string Buy = "buy";
    public const string Check = "check";
    const string Ready = "ready";

    /// <summary>
    /// An offer kind: the taps that buy it, and how much of what it gives (gems unless told; null: some, as the server
    /// says). Both read the tables. A kind with a product is bought from the store at once, the kill coming before any
    /// screen of its own would act, after the server has been told what makes the offer the player's.
    /// </summary>
    sealed record Kind(string Name, bool InMerchant, Func<string[]> Taps, Func<int?> Gives)
    {
        public string Holding { get; init; } = PFConstants.GEM;
        public string? ProductId { get; init; }
        public Action<ServerHost, string>? Stage { get; init; }
    }

    static Kind AtOnce(
        string name,
        string productId,
        string holding,
        int gives,
        Action<ServerHost, string>? stage = null
    ) =>
        new(name, false, () => [], () => gives)
        {
            ProductId = productId,
            Holding = holding,
            Stage = stage,
        };

    static readonly Kind[] Kinds =
    [
        new(
            "gem pack",
            false,
            // The top bar's gem button opens the merchant: its VIP deals, folded and opened again, lead to the gems,
            // each cell known by its price
            () =>
                [
                    "btn_buy_gem",
                    "tab_special_deals",
                    "tab_special_deals",
                    "btn_vip_gems",
                    $"text:{PurchaseManager.GetStringPrice(Pack.productId, Pack.price)}",
                    "btn_buy",
                ],
            () => GemDealSlot.GemsShown(Pack) + Pack.gemReward
        ),
        new(
            "beginner pack",
            true,
            // A slot names its pack by its picture and rewards; a player taps the pack's price, as shown on it
            () =>
                [
                    "tab_limit_offer",
                    "tab_beginner",
                    $"text:{PurchaseManager.GetStringPrice(Beginner.productId, Beginner.price)}",
                    "btn_review_confirm",
                ],
            () => Beginner.gem
        ),
        new(
            "battle pass",
            true,
            () => ["tab_battle_pass", "btn_save_pass_reward", "btn_unlock_pass", "btn_purchase_pass"],
            () => null
        ),
        new(
            "monthly card",
            true,
            () => ["tabs", "tab_monthly_card", "btn_buy_monthly_card", "btn_review_confirm"],
            () => null
        ),
        // The plans show once asked for, below the subscription's own row.
        new(
            "subscription",
            true,
            () => ["tabs", "tab_monthly_card", "scroll", "btn_subscription_plans", "scroll", "btn_subscribe_0"],
            () => null
        ),
        // The pack pays nothing at once but VIP experience, which a level may take; what was spent shows the delivery.
        new(
            "investment pack",
            true,
            () => ["tab_limit_offer", "tab_investment", "btn_investment_buy", "btn_review_confirm"],
            () => 10
        )
        {
            Holding = PFConstants.STAT_SPEND_MONEY,
        },
        AtOnce("gacha pack", "com.ombrelis.game.gachatickets10", "ITEM_GACHA", 10),
        AtOnce("skin", "com.ombrelis.game.skin2", "heroSkin_2", 1),
        AtOnce(
            "growth pack",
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
        AtOnce(
            "personal offer",
            "com.ombrelis.game.personalchapter2",
            "ChestMoonlit",
            2,
            (server, id) => server.OfferPersonal(id, 902)
        ),
        AtOnce(
            "flash offer pack",
            "com.ombrelis.game.limited2",
            "HERO_SCROLL_COMMON",
            3,
            (server, id) => server.PutAtStage(id, 301)
        ),
        AtOnce(
            "wishing pack",
            "com.ombrelis.game.wishing10",
            "ITEM_WISHINGBUNDLE",
            10,
            (server, id) => server.PutAtStage(id, 901)
        ),
        AtOnce("login offer", "com.ombrelis.game.loginoffer1", "HERO_SCROLL_COMMON", 3),
        AtOnce(
            "vip pack",
            "com.ombrelis.game.vippack1",
            "HERO_SCROLL_COMMON",
            1,
            (server, id) =>
            {
                GiftPack vip = new();
                vip.IncVipExp(30);
                server.Grant(id, vip);
            }
        ),
        // The day's fixed bundle, on sale once the player has spent enough.
        AtOnce(
            "custom offer",
            "com.ombrelis.game.customdaily1",
            "HERO_SCROLL_COMMON",
            2,
            (server, id) => server.SetStatistic(id, PFConstants.STAT_SPEND_MONEY, 25)
        ),
        // The climber pack opens rewards to claim later: what was spent shows the delivery.
        AtOnce("climber pack", "com.ombrelis.game.climber1", PFConstants.STAT_SPEND_MONEY, 5),
        AtOnce(
            "dungeon offer",
            "com.ombrelis.game.dungeonoffer1",
            PFConstants.STAT_SPEND_MONEY,
            1,
            (server, id) => server.OfferDungeonDeals(id)
        ),
        AtOnce(
            "custom growth pack",
            "com.ombrelis.game.customgrowth1",
            "HERO_SCROLL_COMMON",
            5,
            (server, id) =>
            {
                var chosen = ConfigTables.configHero.Records.First(row =>
                    CustomGrowthRules.CanChoose(row, UtcTime.Now)
                );
                GiftPack copy = new();
                copy.AddItem(chosen.catalogId, 1);
                server.Grant(id, copy);
                server.Ascend(id, chosen.catalogId, 2, 0);
                server.LockCustomGrowth(id, chosen.catalogId);
            }
        ),
    ];

    static ConfigIAPPackRecord Beginner => ConfigIAPPack.BEGINERS.Values.First();
    const string Gems = "crash: holds ";
    const string Open = "crash: open purchases ";
    const string Delivers = "crash: the pack gives ";

    static ConfigGemShopRecord Pack => ConfigTables.ConfigGemShop.Records[2];

    /// <summary>Gives why it failed, or null. With a seed, only the one kind of offer that the seed picks.</summary>
    public static string? Run(string work, bool verbose, TextWriter output, int? onlyFor = null)
    {
        Kind[] kinds = onlyFor is { } seed ? [Kinds[(int)((uint)(seed - 1) % Kinds.Length)]] : Kinds;
        foreach (var kind in kinds)
            if (Run(Path.Combine(work, kind.Name.Replace(' ', '-'), "data"), kind, verbose, output) is { } failure)
                return $"{kind.Name}: {failure}";
        return null;
    }

    static string? Run(string data, Kind kind, bool verbose, TextWriter output)
    {
        Directory.CreateDirectory(data);
        var index = Array.IndexOf(Kinds, kind);
        if (kind.InMerchant && Life(data, $"{Ready}:{index}", verbose) is not { Killed: false })
            return "the player could not be brought to the merchant's stage";
        if (Life(data, $"{Buy}:{index}", verbose) is not { Killed: true } bought)
            return "the game was not killed between the validation and the claim";
        var (before, _) = Read(bought.Said);
        var delivered = Life(data, $"{Check}:{index}", verbose);
        var again = Life(data, $"{Check}:{index}", verbose);
        if (delivered is not { Killed: false } next || again is not { Killed: false } last)
            return "a start after the kill failed";
        var (first, openAfterFirst) = Read(next.Said);
        var (second, openAfterSecond) = Read(last.Said);
        var gives = Number(bought.Said, Delivers);
        output.WriteLine(
            $"crash purchase of a {kind.Name}: {before} {kind.Holding} when killed, {first} after the next start, {second} after the one after"
        );
        if (gives >= 0 ? first != before + gives : first <= before)
            return $"the next start left {first} {kind.Holding} from {before}: the purchase was not delivered once";
        if (second != first)
            return $"a second start changed {kind.Holding} from {first} to {second}: the purchase was delivered again";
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
        {
            Console.Error.WriteLine(string.Join("\n", said.Where(line => line.Contains(CrashLife.Failed))));
            return null;
        }
        return (game.ExitCode is 137 or -1, said);
    }

    static (int Gems, int Open) Read(List<string> said) => (Number(said, Gems), Number(said, Open));

    static int Number(List<string> said, string prefix) =>
        said.LastOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal)) is { } line
            ? int.Parse(line[prefix.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)
            : -1;

    /// <summary>In the game's process: buys and dies, or starts, waits for the delivery and reports.</summary>
    public static bool Live(string dataFolder, string life, TextWriter output)
    {
        var phase = life.Split(':')[0];
        var kind = life.Contains(':', StringComparison.Ordinal)
            ? Kinds[int.Parse(life.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture)]
            : null;
        using HeadlessHost host = new(VirtualClock.DefaultStart);
        host.ExpectsErrors = true;
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        var server = EmbeddedServer.Host;
        Game.Launch();
        BotPlayer player = new(host, new(1));
        if (!player.ReachMenu())
            return Say(output, $"{CrashLife.Failed} the game never reached the menu: {player.Obstacle}");
        var id = server.PlayerIds.Single();
        int GemsHeld() => Held(server.HoldingsOf(id), kind?.Holding ?? PFConstants.GEM);

        if (phase == Ready)
        {
            // The merchant's offers open at this stage, seen at the next sign-in
            server.PutAtStage(id, 205);
            return true;
        }
        if (phase == Buy && kind is not null)
        {
            player.Settle();
            kind.Stage?.Invoke(server, id);
            Say(output, $"{Gems}{GemsHeld()}");
            Say(output, $"{Delivers}{kind.Gives() ?? -1}");
            server.Committing += request =>
            {
                if (
                    request is HttpCall call
                    && call.Url.EndsWith(nameof(BackendRoutes.ValidateGooglePlayPurchase), StringComparison.Ordinal)
                )
                    server.Committed += () => Process.GetCurrentProcess().Kill();
            };
            var tapped =
                (!kind.InMerchant || player.Tap("tab_merchant") && player.Tap("tab_page_offers"))
                && kind.Taps().All(word => Step(player, word))
                && (kind.ProductId is not { } product || BuyAtOnce(player, product))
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

    static bool BuyAtOnce(BotPlayer player, string productId)
    {
        if (!player.WaitFor(() => PurchaseManager.IsInitialized, 20f))
            return false;
        PurchaseManager.Instance.BuyProductID(productId, _ => { });
        return true;
    }

    static int Held(Holdings holdings, string holding) =>
        holdings.Currencies.TryGetValue(holding, out var amount) ? amount
        : holdings.Statistics.TryGetValue(holding, out var counted) ? counted
        : holdings.Items.Where(item => item.ItemId == holding).Sum(item => item.RemainingUses ?? 1);

    static bool Step(BotPlayer player, string word)
    {
        if (word == "tabs")
        {
            // The merchant's strips show three whole tabs: the monthly card's lies past the end of its strip
            foreach (
                var strip in UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<ScrollView>()
            )
                if (strip.SceneObject.ActiveInHierarchy && strip.Horizontal)
                    strip.NormalizedPosition = new(1f, strip.NormalizedPosition.Y);
            player.Wait(0.5f);
            return true;
        }
        if (word == "scroll")
        {
            // The subscriptions sit below the monthly cards and packs
            foreach (
                var scroll in UIManager
                    .Instance.GetTopDialogShowing()!
                    .SceneObject.GetComponentsInChildren<ScrollView>()
            )
                if (scroll.SceneObject.ActiveInHierarchy)
                    scroll.NormalizedPosition = new(0f, 0f);
            player.Wait(0.5f);
            return true;
        }
        return word.StartsWith("text:", StringComparison.Ordinal)
            ? player.Tap(word["text:".Length..], isText: true)
            : player.Tap(word);
    }

    static bool Say(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
        return !line.Contains(CrashLife.Failed, StringComparison.Ordinal);
    }
}
