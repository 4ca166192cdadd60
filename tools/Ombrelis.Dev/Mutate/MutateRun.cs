using System.Reflection;
using Microsoft.Extensions.Logging;
using Ombrelis.Server;
using Share.APIServer.Request.FriendReferral;
using static Share.APIServer.Request.Config.NetAPIErrorCode;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Player A sends every command the server answers, with mutated members and in no sensible order, each accepted one
/// twice; after each, player B's stored rows must be as they were, A's holdings within range, and the server up.
/// </summary>
sealed class MutateRun(MutateSettings settings, TextWriter output) : ILogger
{
    static readonly MethodInfo TryRequest = typeof(ScriptedLink).GetMethod(nameof(ScriptedLink.Try))!;

    readonly List<string> logged = [];
    readonly SortedDictionary<string, List<string>> faults = new(StringComparer.Ordinal);
    readonly Random random = new(settings.Seed);
    readonly PayloadPool pool = new();
    ServerHost server = null!;
    ScriptedClient attacker = null!;
    ScriptedClient defender = null!;
    ScriptedLink chat = null!;
    string victim = "";
    string victimRows = "";
    HashSet<string> victimItems = [];
    readonly SortedDictionary<string, (int Sent, int Accepted)> tally = new(StringComparer.Ordinal);
    int sent;
    int accepted;
    MutateForgeries forgeries = null!;

    /// <summary>Whether the store has committed since the last look at both players: a refusal rolls back, and then
    /// nobody's rows can have changed.</summary>
    bool committed = true;

    public IReadOnlyDictionary<string, List<string>> Faults => faults;

    public bool Run()
    {
        using TemporaryFolder folder = new();
        VirtualClock clock = new(VirtualClock.DefaultStart);
        var (clockBefore, loggerBefore) = (UtcTime.Clock, SharedLog.Logger);
        (UtcTime.Clock, SharedLog.Logger) = (clock, this);
        try
        {
            // The server fights every battle it judges, as the game's own does: in a judge process of its own.
            using var judge =
                ProcessJudge.ThisProgram() ?? throw new DevException("The judge's program cannot be found.");
            using (
                server = new(
                    new(folder.Path)
                    {
                        InMemory = true,
                        Judge = judge,
                        JudgesPlayers = true,
                    }
                )
            )
            {
                server.Committed += () => committed = true;
                server.Start();
                using var victimClient = Join(MutateForgeries.VictimGuest);
                using (attacker = Join(MutateForgeries.AttackerGuest))
                using (MutatePetEvent.Open())
                {
                    victim = victimClient.PlayerId;
                    defender = victimClient;
                    Prepare(victimClient);
                    Attack(clock);
                }
            }
        }
        finally
        {
            (UtcTime.Clock, SharedLog.Logger) = (clockBefore, loggerBefore);
        }
        output.WriteLine(
            $"mutate seed {settings.Seed}: {sent} requests over {settings.Rounds} rounds, {accepted} accepted; "
                + $"{faults.Count} commands at fault"
        );
        output.WriteLine($"forged completions: {forgeries.Sent}, taken at the client's word: {forgeries.Faults.Count}");
        output.WriteLine(
            $"  of which wins claimed for a fight the server lost: {forgeries.ClaimedLost}"
                + (forgeries.Unreached.Count == 0 ? "" : $"; not begun: {string.Join(", ", forgeries.Unreached)}")
        );
        foreach (var (command, fault) in forgeries.Faults.Take(20))
            output.WriteLine($"  {command.Name}: {fault}");
        if (settings.Tally)
            output.WriteLine(
                string.Join(", ", tally.Select(each => $"{each.Key} {each.Value.Accepted}/{each.Value.Sent}"))
            );
        foreach (var (command, found) in faults)
        foreach (var fault in found.Distinct().Take(3))
            output.WriteLine($"  {command}: {fault}");
        return faults.Count == 0 && forgeries.Faults.Count == 0 && (settings.RoundsOnly || forgeries.Sent > 0);
    }

    ScriptedClient Join(string guest)
    {
        ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn(guest);
        client.LogIn();
        return client;
    }

    /// <summary>Both players are rich and far on, so that many payloads pass the price and reach the rules behind it.</summary>
    void Prepare(ScriptedClient victimClient)
    {
        foreach (var id in (string[])[attacker.PlayerId, victim])
        {
            MutateWealth.Grant(server, id);
            // Past the trial heroes and their arena trials.
            server.PutAtStage(id, PreparedStage);
        }
        chat = attacker.JoinChat("en", out _);
        SendMails();
        pool.OwnId = attacker.PlayerId;
        pool.OthersIds.AddRange([
            victim,
            .. server.HoldingsOf(victim).Items.Select(item => item.ItemInstanceId!),
            .. server.MailIdsOf(victim),
        ]);
        pool.CommunityIds.AddRange(ConfigTables.ConfigEventCommunity.Records.Select(row => (long)row.id));
        pool.ConfigIds.AddRange(ConfigTables.configHero.Records.Take(20).Select(row => (long)row.id));
        pool.ConfigIds.AddRange(ConfigTables.ConfigQuest.Records.Take(40).Select(row => (long)row.id));
        pool.Refresh(server.HoldingsOf(attacker.PlayerId));
        pool.Bounty = server.BountyOf(attacker.PlayerId);
        Buy(attacker, pool.Purchases);
        List<(string Product, string Transaction, string Receipt)> others = [];
        Buy(victimClient, others);
        pool.OthersIds.AddRange(others.SelectMany(each => (string[])[each.Transaction, each.Receipt]));
        pool.MailIds.AddRange(server.MailIdsOf(attacker.PlayerId));
        victimRows = server.Dump(victim);
        victimItems = [.. server.HoldingsOf(victim).Items.Select(item => item.ItemInstanceId!)];
    }

    /// <summary>A purchase of every gem pack and of the first VIP packs, validated: the claims have something to claim.</summary>
    static void Buy(ScriptedClient buyer, List<(string Product, string Transaction, string Receipt)> purchases)
    {
        var products = ConfigTables
            .ConfigGemShop.Records.Select(row => row.productId)
            .Concat(ConfigTables.ConfigVipPack.Records.Take(3).Select(row => row.productId))
            .Concat(ConfigTables.ConfigBattlePassIAP.Records.Select(row => row.product).Where(id => id.Length > 0))
            .Concat(ConfigTables.ConfigMonthlyCard.Records.Select(row => row.productId))
            .Concat(ConfigIAPPack.BEGINERS.Values.Select(row => row.productId))
            .Concat(PurchaseCatalog.Subscriptions.Select(sub => sub.Id));
        foreach (var product in products)
        {
            var issued = buyer.Call(BackendRoutes.IssuePracticeReceipt, new() { ProductId = product });
            buyer.Call(
                BackendRoutes.ValidateGooglePlayPurchase,
                new() { ReceiptJson = issued.Json, Signature = issued.Signature }
            );
            purchases.Add(
                (product, issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature))
            );
        }
    }

    const int ForgingStage = 3001;
    const int PreparedStage = 420;

    /// <summary>
    /// Forges the completions named. A fight with the other player keeps their team as it was served for the judge,
    /// their heroes' ids among it, in A's rows: what names them there now is no command's doing.
    /// </summary>
    void Forge(params string[] names)
    {
        if (settings.RoundsOnly)
            return;
        forgeries.Play(names);
        attacker.WaitUntil(() => true);
        // A forgery across a restart signed the player in afresh, and the chat's connection went with the stop.
        if (chat.Closed is not null)
            chat = attacker.JoinChat("en", out _);
        victimRows = server.Dump(victim);
        victimItems.RemoveWhere(server.Dump(attacker.PlayerId).Contains);
    }

    void Attack(VirtualClock clock)
    {
        forgeries = new(attacker, server, defender, clock);
        // First the orders that time or flood begins, beside the other player's fights as they first stand.
        if (!settings.RoundsOnly)
        {
            server.PutAtStage(attacker.PlayerId, ForgingStage);
            Forge(MutateForgeries.BeforeTheRounds);
            server.PutAtStage(attacker.PlayerId, PreparedStage);
        }
        Payloads payloads = new(random, pool);
        var commands = server.Commands.OrderBy(type => type.Name, StringComparer.Ordinal).ToList();
        for (var round = 0; round < settings.Rounds; round++)
        {
            // A new order each round, so that commands meet each other's leftovers: a claim before its unlock, a level after a retire.
            foreach (var command in commands.OrderBy(_ => random.Next()))
            {
                if (!SendEach(payloads, command))
                    Fault(command, "no payload could be made for it");
            }
            clock.Advance(TimeSpan.FromMinutes(random.Next(1, 400)));
            LetTheRealmTurn();
        }
        if (settings.RoundsOnly)
            VisitEventWindows(payloads, commands, clock);
        else
            PlayOrders(payloads, commands, clock);
        // The sequences move the clock; what the realm clock's turn then changes of B's is no command's doing.
        attacker.WaitUntil(() => true);
        victimRows = server.Dump(victim);
        if (Send(new CampaignStageBeginRequest(-1)) is INTERNAL_NETWORK_ERROR)
            Fault(typeof(CampaignStageBeginRequest), "the server stopped answering");
    }

    /// <summary>The orders that no client sends, and the forgeries among them in the windows they need.</summary>
    void PlayOrders(Payloads payloads, List<Type> commands, VirtualClock clock)
    {
        foreach (var (command, fault) in MutateSequences.Play(attacker.Api, server, attacker.PlayerId))
            Fault(command, fault);
        foreach (var (command, fault) in MutateUploads.Play(attacker, defender, server, output))
            Fault(command, fault);
        // B's own replay, which A then tries to overwrite, is no command's doing.
        victimRows = server.Dump(victim);
        foreach (var (command, fault) in MutatePetEvent.Play(attacker.Api))
            Fault(command, fault);
        foreach (var (command, fault) in MutateMagicTrick.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        // The circus is open while the magic trick is.
        Forge("circus", "circus oversize strings");
        foreach (
            var (command, fault) in MutateMagicTrick.PlayLunarNewYear(attacker.Api, server, attacker.PlayerId, clock)
        )
            Fault(command, fault);
        foreach (var (command, fault) in MutateMagicTrick.PlayCollector(attacker.Api, server, clock))
            Fault(command, fault);
        foreach (var (command, fault) in MutateFrosty.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        foreach (var (command, fault) in MutateDungeon.Play(attacker.Api, server, attacker.PlayerId))
            Fault(command, fault);
        Forge("dungeon node");
        foreach (var (command, fault) in MutateHeroManagement.Play(attacker.Api, server, attacker.PlayerId))
            Fault(command, fault);
        foreach (var (command, fault) in MutateGrandTournament.Play(attacker.Api))
            Fault(command, fault);
        foreach (var (command, fault) in MutateColosseum.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        // Fights between players left unreported, in the colosseum's window: each must end as an honest report does.
        MutateSpentBattles spent = new(attacker, defender, server);
        spent.PlayTheLadders();
        forgeries.Count(spent.Sent, spent.Faults);
        forgeries.Unreached.AddRange(spent.Unreached);
        output.WriteLine(
            $"unreported fights: {spent.Sent}, ended elsewhere than an honest report: {spent.Faults.Count}"
        );
        victimRows = server.Dump(victim);
        foreach (var (command, fault) in MutateElderTree.Play(attacker.Api))
            Fault(command, fault);
        foreach (var (command, fault) in MutateClanWar.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        // The clan war is on a preparation day now, its attacks the next day.
        Forge(MutateForgeries.WarFallenClaimedStanding);
        // On the same battle day, attacks left unreported.
        MutateSpentBattles war = new(attacker, defender, server);
        war.PlayTheWar();
        forgeries.Count(war.Sent, war.Faults);
        forgeries.Unreached.AddRange(war.Unreached);
        output.WriteLine($"unreported war attacks: {war.Sent}, ended elsewhere than their verdict: {war.Faults.Count}");
        victimRows = server.Dump(victim);
        foreach (var (command, fault) in MutateLegionWar.Play(attacker.Api, server, attacker.PlayerId))
            Fault(command, fault);
        foreach (var (command, fault) in MutateFeaturedSummons.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        foreach (var (command, fault) in MutateTrail.Play(attacker.Api, server, attacker.PlayerId, clock))
            Fault(command, fault);
        // The trail is open to A now, inside its month.
        Forge("trail", "trail oversize strings", "trail chest only the battle decides");
        foreach (var (command, fault) in MutateMatrix.Play(attacker.Api, server, attacker.PlayerId))
            Fault(command, fault);
        Forge("vault battle");
        foreach (
            var (command, fault) in MutateMercenaries.Play(
                attacker.Api,
                attacker.PlayerId,
                defender.Api,
                victim,
                server
            )
        )
            Fault(command, fault);
        // Every judged completion forged, from a stage far enough on that the gods' trial is open and a stage is lost.
        server.PutAtStage(attacker.PlayerId, ForgingStage);
        Forge([
            .. MutateForgeries.Names.Except([
                .. MutateForgeries.BeforeTheRounds,
                "circus",
                "trail",
                "circus oversize strings",
                "trail oversize strings",
                "trail chest only the battle decides",
                "cake",
                "lost sigils",
                "lunar boss",
                "dungeon node",
                "vault battle",
                "vault event battle",
                MutateForgeries.WarFallenClaimedStanding,
            ]),
        ]);
        // The shifting depths open with the vault's event.
        MutateMagicTrick.MoveTo(server, GameEventType.Matrix, clock);
        Forge("vault event battle");
        VisitEventWindows(payloads, commands, clock);
        foreach (var (command, fault) in MutateSpentFights.Play(attacker, server, clock, output))
            Fault(command, fault);
    }

    /// <summary>
    /// The events whose commands met only a closed window in the rounds, each with words of its commands' names: the
    /// lost sigils play for an hour of the run's first day, and the rest open weeks or months later.
    /// </summary>
    static readonly (GameEventType Kind, string[] Words)[] EventCommands =
    [
        (GameEventType.Lost_Sigil, ["LostSigil", "EventExchangeItem"]),
        (GameEventType.Cake, ["EventCake", "EventExchangeItem"]),
        (GameEventType.Lunar, ["Lunar", "EventExchangeItem"]),
        (GameEventType.Halloween, ["EventExchangeItem"]),
        (GameEventType.Christmas, ["EventExchangeItem"]),
        (GameEventType.Gloria, ["EventGloria"]),
        (GameEventType.The_Lost_Treasure, ["LostTreasure"]),
        (GameEventType.Treasure_Hunter, ["EventExchangeItem", "Collector"]),
    ];

    /// <summary>An hour into each of those events' next window, one more round of its own commands.</summary>
    void VisitEventWindows(Payloads payloads, List<Type> commands, VirtualClock clock)
    {
        foreach (var (kind, words) in EventCommands)
        {
            if (server.NextOpening(kind) is { } opens)
                clock.Advance(opens - UtcTime.Now + TimeSpan.FromHours(1));
            LetTheRealmTurn();
            var own = commands.Where(type => words.Any(word => type.Name.Contains(word, StringComparison.Ordinal)));
            foreach (var command in own.OrderBy(_ => random.Next()))
                SendEach(payloads, command);
            // The event's own battle, forged while its window is open.
            if (
                kind switch
                {
                    GameEventType.Lost_Sigil => "lost sigils",
                    GameEventType.Cake => "cake",
                    GameEventType.Lunar => "lunar boss",
                    _ => null,
                } is
                { } battle
            )
                Forge(battle);
        }
    }

    /// <summary>
    /// First what would pass, sent twice when it does, then the same command with members gone wrong. False when a
    /// payload could not be made, which ends the command's turn.
    /// </summary>
    bool SendEach(Payloads payloads, Type command)
    {
        foreach (var wrongChance in (double[])[0, 0.3, 0.6])
        {
            if (payloads.Make(command, wrongChance) is not INetData request)
                return false;
            var passed = Send(request) == SUCCESSFUL;
            if (passed)
            {
                accepted++;
                Send(request);
            }
            var (tried, took) = tally.GetValueOrDefault(command.Name);
            tally[command.Name] = (tried + 1, took + (passed ? 1 : 0));
        }
        return true;
    }

    /// <summary>
    /// The realm clock's turn comes with the next poll; what its habits change of B's is no command's doing. A resident's
    /// battle with B that no runner fights is fought again by the judge, whose verdict settles at the poll after.
    /// The judge may still owe such a verdict after those polls on a loaded machine, so the wait goes on until it owes
    /// none (two minutes at most), and one poll more lets the last settle.
    /// </summary>
    void LetTheRealmTurn()
    {
        for (var poll = 0; poll < 3; poll++)
            attacker.WaitUntil(() => true);
        var until = DateTime.UtcNow + TimeSpan.FromMinutes(2);
        while (DateTime.UtcNow < until && (server.FightsOwed > 0 || server.BattleJobsInHand != (0, 0)))
            attacker.WaitUntil(() => true);
        attacker.WaitUntil(() => true);
        victimRows = server.Dump(victim);
    }

    /// <summary>Gives the answer's error code, 0 for a message.</summary>
    int Send(INetData request)
    {
        sent++;
        var error = SUCCESSFUL;
        var link = RequestCatalog.Api.Types.Values.Contains(request.GetType()) ? attacker.Api : chat;
        try
        {
            if (request is INetClientMessage or INetRequest && AnswerTo(request.GetType()) is null)
            {
                link.Tell(request);
                attacker.WaitUntil(() => true);
                attacker.WaitUntil(() => true);
            }
            else
            {
                var answer = AnswerTo(request.GetType())!;
                var response = (INetData)TryRequest.MakeGenericMethod(answer).Invoke(link, [request])!;
                error = ScriptedLink.ErrorOf(response);
            }
        }
        catch (TargetInvocationException failure)
        {
            Fault(request.GetType(), $"the client could not send it: {failure.InnerException?.Message}");
            return FATAL_ERROR;
        }
        Check(request, error, link);
        return error;
    }

    void Check(INetData request, int error, ScriptedLink link)
    {
        var command = request.GetType();
        if (error == FATAL_ERROR || logged.Count > 0)
            Fault(command, $"failed on the server ({string.Join("; ", logged.Take(1))}) with {Describe(request)}");
        logged.Clear();
        if (link.Closed is not null)
        {
            Fault(command, $"the connection was dropped after {Describe(request)}");
            Reconnect();
        }
        if (!committed)
            return;
        if (server.Dump(victim) is var rows && rows != victimRows)
        {
            if (!IsMeantFor(command, victimRows, rows))
                Fault(
                    command,
                    $"changed the other player's rows: {FirstDifference(victimRows, rows)} with {Describe(request)}"
                );
            victimRows = rows;
        }
        // A team, a wish or a gear slot of A's that names B's hero would let A use what is not A's.
        var ownRows = server.Dump(attacker.PlayerId);
        foreach (var borrowed in victimItems.Where(ownRows.Contains).ToList())
        {
            // A report's reason is kept as written: it may spell an id, and then says nothing of who holds what.
            if (!KeepsTextAsWritten.Contains(command.Name))
                Fault(command, $"stored the other player's item {borrowed} among A's rows after {Describe(request)}");
            victimItems.Remove(borrowed);
        }
        var holdings = server.HoldingsOf(attacker.PlayerId);
        foreach (var problem in MutateLimits.Breaches(holdings))
            Fault(command, $"{problem} after {Describe(request)}");
        pool.Refresh(holdings);
        pool.Bounty = server.BountyOf(attacker.PlayerId);
        pool.MailIds.Clear();
        pool.MailIds.AddRange(server.MailIdsOf(attacker.PlayerId));
        // The looks above are transactions of their own.
        committed = false;
    }

    /// <summary>Commands that keep a text of the player's as it was written, which may spell anything, an id among them.</summary>
    static readonly HashSet<string> KeepsTextAsWritten = [nameof(SendReportPlayerRequest)];

    /// <summary>Both mailboxes hold gifts, plain messages and a mail that expires during the run.</summary>
    void SendMails()
    {
        foreach (var id in (string[])[attacker.PlayerId, victim])
        {
            for (var i = 0; i < 12; i++)
            {
                GiftPack gift = new();
                if (i % 4 != 0)
                    gift.IncGem(10 * i);
                server.SendGift(id, gift, UtcTime.Now + TimeSpan.FromDays(i == 1 ? 1 : 30));
            }
            server.SendLetter(id, "A letter", "Welcome to the realm.");
        }
    }

    void Reconnect()
    {
        attacker.LogIn();
        chat = attacker.JoinChat("en", out _);
    }

    void Fault(Type command, string what)
    {
        if (!faults.TryGetValue(command.Name, out var found))
            faults[command.Name] = found = [];
        found.Add(what);
    }

    static string Describe(INetData request)
    {
        var json = Json.Write(request);
        return json.Length > 240 ? $"{json[..240]}..." : json;
    }

    /// <summary>
    /// Whether the change to the other player is what the command is for. Naming one's inviter counts an invitee in the
    /// inviter's referrals; a friendship and its gifts are rows of both players; a whisper, and a new name or picture
    /// told to the chat, change the partner's copy of the conversation. Each touches nothing else of theirs.
    /// </summary>
    bool IsMeantFor(Type command, string before, string after)
    {
        var friendBlock = $"documents: {victim}\u001fblocks\u001fFriend\u001f";
        var conversations = $"documents: {victim}\u001fprivate\u001fConversations\u001f";
        string[] allowed = command.Name switch
        {
            nameof(UpdateInviterRequest) => [friendBlock],
            nameof(FriendAddRequest)
            or nameof(FriendApproveRequest)
            or nameof(FriendRemoveRequest)
            or nameof(FriendBlockRequest)
            or nameof(FriendUnBlockRequest) => ["friends: "],
            nameof(FriendSendAndReceiveGiftRequest) => [friendBlock],
            nameof(WhisperBroadcastRequest) or nameof(ChatPlayerUpdateProfileMessage) => [conversations],
            _ => [],
        };
        var (old, now) = (before.Split('\n'), after.Split('\n'));
        return old.Except(now)
            .Concat(now.Except(old))
            .All(line => allowed.Any(prefix => line.StartsWith(prefix, StringComparison.Ordinal)));
    }

    static string FirstDifference(string before, string after)
    {
        var (old, now) = (before.Split('\n'), after.Split('\n'));
        var gone = old.Except(now).FirstOrDefault();
        var come = now.Except(old).FirstOrDefault();
        return $"-{gone?[..Math.Min(gone.Length, 120)]} +{come?[..Math.Min(come.Length, 120)]}";
    }

    /// <summary>The response type of a request, or null for one that the game sends without waiting for an answer.</summary>
    static Type? AnswerTo(Type request) => RecordAnswers.AnswerTo(request);

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            logged.Add(
                format(state, exception)
                    + (
                        exception is null
                            ? ""
                            : $" {exception.GetType().Name} at {exception.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}"
                    )
            );
    }

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Error;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}

sealed record MutateSettings(int Seed, int Rounds)
{
    /// <summary>Prints how many payloads of each command were accepted.</summary>
    public bool Tally { get; init; }

    /// <summary>
    /// Plays the rounds and the event windows' commands alone: the orders that no client sends and the forgeries, which
    /// take minutes, are the whole run's.
    /// </summary>
    public bool RoundsOnly { get; init; }
}
