/*
 * Plays the lost sigil and cake challenges through the requests a client sends: match an opponent,
 * begin the fight, report its result. Each test has its own ServerFixture, joins its players
 * through Challenger, and moves the clock to the event it needs. The order matters, because a
 * begin needs a matched opponent and a report needs a begun fight. What the client claims about
 * teams or results is set against what the server stored, what its Judge was asked to fight and
 * what it paid. The same steps serve both events, with a flag choosing the requests.
 */
namespace Ombrelis.Server.Tests;

public sealed class ChallengeTests
{
    /// <summary>The lost sigils and then the cake open in January; a challenger joins in each one's first days.</summary>
    static readonly DateTimeOffset Opening = new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Challenger puts the clock back to the lost sigil opening, so cake tests move to this time
    /// only after their last player has joined.
    /// </summary>
    static readonly DateTimeOffset CakeOpening = new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A player past the challenges' stage, with the campaign team saved for the events' battles.</summary>
    internal static ScriptedClient Challenger(ServerFixture server, string guest)
    {
        // This resets the clock on every call, so a player added later in a test would pull the
        // server back to this date.
        server.Clock.AdjustTime(Opening);
        var client = server.Join(guest);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 400;
                // The cake fights use this formation too: the forged win test compares the
                // attacking team with it for both challenges.
                player.Blocks.Formation.evtLostSigilFormation.formation = new(player.Blocks.Formation.camp.l!);
            }
        );
        return client;
    }

    /// <summary>
    /// Goes from the instance ids in the campaign slots to the inventory items and then to their
    /// configured race. Repeats are kept, so two heroes of one race count twice, as the payout
    /// check needs.
    /// </summary>
    static ERace[] TeamRaces(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                player
                    .Blocks.Formation.camp.l!.Values.Select(id =>
                        ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(id)!.ItemId)!._Race
                    )
                    .ToArray()
        );

    /// <summary>
    /// Pairs an id the caller chooses with a false name and a single hero of level 1. If the server
    /// kept any of it, the name or the team size would give it away. Tests that only need a match
    /// use it as an ordinary request.
    /// </summary>
    internal static LostSigilUpdateOpponentFormationRequest Forged(string opponentId) =>
        new(
            new()
            {
                playFabId = opponentId,
                displayName = "Pushover",
                level = 1,
            },
            new()
            {
                listHeroes = new()
                {
                    [0] = new() { id = 1, level = 1 },
                },
            }
        );

    [Fact]
    public void AnOpponentIsLookedUpByIdAndAWinPaysTheRacesOfTheStoredTeam()
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");

        client.Api.Ask(Forged(rival.PlayerId));

        // Reads the client's stored opponent and the rival's real campaign team in one go, so the
        // two sizes come from the same state.
        var (stored, rivalName, rivalTeam) = server.Read(
            client,
            player =>
                (
                    player.Blocks.Event.lostSigil.curOpponentTeam.listHeroes!.Count,
                    player.Blocks.Event.lostSigil.curOpponentProfile!.displayName,
                    player.Realm.RequirePlayer(rival.PlayerId).Blocks.Formation.camp.l!.Count
                )
        );
        Assert.Equal(rivalTeam, stored);
        Assert.NotEqual("Pushover", rivalName);

        // The begin must answer with the team stored at the match, not merely keep it in the
        // player's record.
        Assert.Equal(rivalTeam, client.Api.Ask(new LostSigilBeginRequest()).opponentTeam!.Count);
        var gift = client.Api.Ask(new LostSigilCompletedRequest(BattleResult.WIN, [8192, 8192, 8192, 8192, 8192]));

        var races = TeamRaces(server, client);
        // A win pays one sigil for each hero in the team, so the quantities add up to the team's
        // size whatever its mix of races.
        Assert.Equal(races.Length, gift.giftPack!.Stacks().Sum(stack => stack.Quantity));
        var sigils = server.Read(client, player => player.Blocks.Event.lostSigil);
        Assert.Equal(races.Count(race => race == ERace.God), sigils.godSigil);
        Assert.Equal(races.Count(race => race == ERace.Human), sigils.humanSigil);
        // The win moves the rival into the matched list and clears the current opponent. The two
        // refusals below rest on that: a second report has no fight behind it, and the same rival
        // cannot be matched again.
        Assert.Equal([rival.PlayerId], sigils.listOpponentIdMatched);
        Assert.Null(sigils.curOpponentProfile);
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(new LostSigilCompletedRequest(BattleResult.WIN, null)));
        Assert.Equal(ARENA_OPPONENT_ID_INVALID, client.Api.ErrorOf(Forged(rival.PlayerId)));
    }

    // A cheating client reports only the challenges it likes: the one it leaves unreported and begins past is spent at
    // the server's verdict, so that its day's chances, fragments, sigils and opponents end where an honest player's do.
    [Theory]
    [InlineData("cake", BattleResult.LOSE)]
    [InlineData("cake", BattleResult.WIN)]
    [InlineData("lost sigils", BattleResult.LOSE)]
    [InlineData("lost sigils", BattleResult.WIN)]
    public void AChallengeLeftUnreportedIsSpentAtTheServersVerdict(string challenge, BattleResult verdict)
    {
        using ServerFixture server = new();
        var honest = Challenger(server, "honest");
        var cheater = Challenger(server, "cheater");
        var rival = Challenger(server, "rival");
        var cake = challenge == "cake";
        if (cake)
            server.Clock.AdjustTime(CakeOpening);
        // The Judge gives this verdict for whichever fight it is asked about, so the two players
        // differ only in whether they report.
        server.Judge.Decide = _ => new() { result = verdict };
        // Both players match the same rival and begin, which leaves them in the same position
        // before one reports and the other does not.
        foreach (var client in (ScriptedClient[])[honest, cheater])
        {
            if (cake)
            {
                client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
                client.Api.Ask(new EventCakeBeginRequest());
            }
            else
            {
                client.Api.Ask(Forged(rival.PlayerId));
                client.Api.Ask(new LostSigilBeginRequest());
            }
        }
        // The honest player reports a win in all four cases, including those where the verdict is
        // a loss, so the payment compared below follows the Judge and not the report.
        if (cake)
            honest.Api.Ask(new EventCakeCompletedRequest(BattleResult.WIN));
        else
            honest.Api.Ask(new LostSigilCompletedRequest(BattleResult.WIN, null));
        // The next begin settles the one left; the opponent it faced is behind the player, so it begins nothing.
        Assert.Equal(
            ARENA_OPPONENT_ID_INVALID,
            cake ? cheater.Api.ErrorOf(new EventCakeBeginRequest()) : cheater.Api.ErrorOf(new LostSigilBeginRequest())
        );

        // The fragments or sigils are added up across their kinds, so the comparison looks at how
        // many were paid and not at which ones. The day's count, the matched list and the cleared
        // opponent must agree as well.
        string Standing(ScriptedClient client) =>
            server.Read(
                client,
                player =>
                    cake
                        ? Json.Write(
                            (
                                player.Blocks.Event.cake.countDailyActive,
                                player.Blocks.Event.cake.cake1
                                    + player.Blocks.Event.cake.cake2
                                    + player.Blocks.Event.cake.cake3
                                    + player.Blocks.Event.cake.cake4,
                                player.Blocks.Event.cake.listOpponentIdMatched,
                                player.Blocks.Event.cake.curOpponentProfile
                            )
                        )
                        : Json.Write(
                            (
                                player.Blocks.Event.lostSigil.countDailyActive,
                                player.Blocks.Event.lostSigil.godSigil
                                    + player.Blocks.Event.lostSigil.humanSigil
                                    + player.Blocks.Event.lostSigil.elfSigil
                                    + player.Blocks.Event.lostSigil.undeadSigil
                                    + player.Blocks.Event.lostSigil.beastSigil
                                    + player.Blocks.Event.lostSigil.goblinSigil
                                    + player.Blocks.Event.lostSigil.demonSigil,
                                player.Blocks.Event.lostSigil.listOpponentIdMatched,
                                player.Blocks.Event.lostSigil.curOpponentProfile
                            )
                        )
            );
        Assert.Equal(Standing(honest), Standing(cheater));
    }

    [Theory]
    [InlineData("cake")]
    [InlineData("lost sigils")]
    public void AForgedWinIsTheServersLossOfTheTeamsItKeptAndPaysOnlyWhatALossPays(string challenge)
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");
        var cake = challenge == "cake";
        if (cake)
            server.Clock.AdjustTime(CakeOpening);
        // The client will claim a win against this loss, so any payment above a loss would show
        // that the report had been believed.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        long seed;
        GiftPack? gift;
        if (cake)
        {
            client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
            // The rival changes their team after the match: the fight is against the team the client was shown.
            var shown = server.Read(rival, player => player.Blocks.Formation.camp.l!.Values.Order().ToList());
            // Takes one hero out of the rival's campaign team between the match and the begin. A
            // server that looked the team up again at the begin would send the Judge one hero
            // fewer than the list in shown.
            server.Change(
                rival,
                player => player.Blocks.Formation.camp.l!.Remove(player.Blocks.Formation.camp.l.Keys.First())
            );
            // The seed is kept to be compared with the one the Judge received, which ties the
            // judged fight to the one this client began.
            seed = client.Api.Ask(new EventCakeBeginRequest()).seed;
            gift = client.Api.Ask(new EventCakeCompletedRequest(BattleResult.WIN)).giftPack;
            // Both lists are sorted because only the heroes present matter here, not their slots.
            // Single also fails if the fight was judged twice.
            Assert.Equal(shown, server.Judge.Fought.Single().defence!.heroes!.Select(hero => hero.ins!).Order());
        }
        else
        {
            client.Api.Ask(Forged(rival.PlayerId));
            seed = client.Api.Ask(new LostSigilBeginRequest()).seed;
            gift = client.Api.Ask(new LostSigilCompletedRequest(BattleResult.WIN, [8192, 8192, 8192])).giftPack;
            Assert.Equal(
                0,
                server.Read(
                    client,
                    player => player.Blocks.Event.lostSigil.godSigil + player.Blocks.Event.lostSigil.humanSigil
                )
            );
        }

        // A loss pays one fragment of cake and no sigil, whatever the report says.
        Assert.Equal(cake ? 1 : 0, gift?.Stacks().Sum(stack => stack.Quantity) ?? 0);
        var fought = server.Judge.Fought.Single();
        // The mode and seed must both match, so a fight judged under the other challenge's rules
        // would fail here. The check that follows rules out a match between two seeds left at
        // zero.
        Assert.Equal((cake ? GameMode.EVENT_CAKE : GameMode.EVENT_LOST_SIGIL, seed), (fought.mode, fought.seed));
        Assert.NotEqual(0, seed);
        // The attackers must be the heroes the server holds in the saved event formation,
        // whichever challenge is played, since the completion request carries no team for the
        // server to take.
        var team = server.Read(
            client,
            player => player.Blocks.Formation.evtLostSigilFormation.formation!.Values.Order().ToList()
        );
        Assert.Equal(team, fought.attack.heroes!.Select(hero => hero.ins!).Order());
        // The report of a fight never begun, or a second report of this one, is refused.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            cake
                ? client.Api.ErrorOf(new EventCakeCompletedRequest(BattleResult.WIN))
                : client.Api.ErrorOf(new LostSigilCompletedRequest(BattleResult.WIN, null))
        );
    }

    [Theory]
    [InlineData("self")]
    [InlineData("")]
    [InlineData("00000000DEADBEEF")]
    public void AnOpponentThatIsNoOtherPlayerIsRefused(string opponent)
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        // The player's own id is known only after joining, so the case data carries a word that is
        // swapped for it here.
        var id = opponent == "self" ? client.PlayerId : opponent;
        Assert.Equal(ARENA_OPPONENT_ID_INVALID, client.Api.ErrorOf(Forged(id)));
        // A refused match must leave no opponent behind, so the begin fails with the same error.
        Assert.Equal(ARENA_OPPONENT_ID_INVALID, client.Api.ErrorOf(new LostSigilBeginRequest()));
    }

    [Fact]
    public void ChancesRunOutRefreshesCostGemsAndPlayStopsWhenTheChallengeConcludes()
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        // These gems pay for the refresh below, which has to bring the balance to exactly zero.
        server.Change(client, player => player.Wallet.Add(GEM, 5));
        // Six rivals cover the whole test: the last is spent on the refresh and the first five on
        // the fights, so no fight depends on meeting someone twice in a day.
        List<string> rivals = [.. Enumerable.Range(0, 6).Select(i => Challenger(server, $"rival{i}").PlayerId)];

        client.Api.Ask(Forged(rivals[5]));
        client.Api.Ask(new LostSigilRefreshOpponentRequest());
        Assert.Equal(0, server.Read(client, player => player.Wallet[GEM]));
        // The paid refresh drops the current opponent, so a new match is needed before a fight can
        // begin.
        Assert.Equal(ARENA_OPPONENT_ID_INVALID, client.Api.ErrorOf(new LostSigilBeginRequest()));
        // All five fights go through after the refresh, which shows that a refresh uses up none of
        // the day's chances. Losses count against the limit.
        for (var fight = 0; fight < 5; fight++)
        {
            client.Api.Ask(Forged(rivals[fight]));
            client.Api.Ask(new LostSigilBeginRequest());
            client.Api.Ask(new LostSigilCompletedRequest(BattleResult.LOSE, null));
        }
        // No opponent is matched at this point either, yet the answer is the daily limit, so the
        // chances are checked before the opponent.
        Assert.Equal(CAMPAIGN_STAGE_DAILY_LIMITED, client.Api.ErrorOf(new LostSigilBeginRequest()));

        server.Clock.Advance(TimeSpan.FromDays(1));
        // The next day a rival already fought can be matched again. This leaves an opponent
        // waiting, so the refusal to begin below comes from the date and not from a missing match.
        client.Api.Ask(Forged(rivals[0]));
        server.Clock.AdjustTime(new(2027, 1, 11, 12, 0, 0, TimeSpan.Zero));
        // Taken after the clock has moved and before the refused requests, so it shows that
        // neither the begin nor the match altered the record.
        var before = server.Read(client, player => Json.Write(player.Blocks.Event.lostSigil));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new LostSigilBeginRequest()));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(Forged(rivals[1])));
        Assert.Equal(before, server.Read(client, player => Json.Write(player.Blocks.Event.lostSigil)));
    }

    // A fight begun just before the fighting ends is still paid once it has ended, in its window; once the window
    // has closed it is paid nowhere, not even into the fresh record of the event's next window.
    [Theory]
    [InlineData("lost sigils", "concluded")]
    [InlineData("lost sigils", "closed")]
    [InlineData("lost sigils", "next window")]
    [InlineData("cake", "concluded")]
    [InlineData("cake", "closed")]
    [InlineData("cake", "next window")]
    public void AFightReportedAfterItsWindowClosedPaysNothing(string challenge, string when)
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");
        var cake = challenge == "cake";
        if (cake)
            server.Clock.AdjustTime(CakeOpening);
        var kind = cake ? GameEventType.Cake : GameEventType.Lost_Sigil;
        // The calendar answers for the current clock, so the clock must already stand inside the
        // chosen event or there is no window to read.
        var window = EventCalendar.Open(kind)!.Value;
        // One minute before the end of fighting, the match and the begin are still accepted, and
        // only the report falls on the far side of the limit.
        server.Clock.AdjustTime(window.ConcludesAt - TimeSpan.FromMinutes(1));
        string State() =>
            server.Read(client, player => Json.Write(cake ? player.Blocks.Event.cake : player.Blocks.Event.lostSigil));
        // Returns the answer's code whether or not the report is accepted, so a paid report shows
        // up as SUCCESSFUL and one helper serves all the cases.
        int Complete() =>
            cake
                ? client.Api.ErrorOf(new EventCakeCompletedRequest(BattleResult.WIN))
                : client.Api.ErrorOf(new LostSigilCompletedRequest(BattleResult.WIN, null));
        if (cake)
        {
            client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
            client.Api.Ask(new EventCakeBeginRequest());
        }
        else
        {
            client.Api.Ask(Forged(rival.PlayerId));
            client.Api.Ask(new LostSigilBeginRequest());
        }

        var windowClosed = when != "concluded";
        // Picks the limit that the report crosses by one minute: the end of fighting, the end of
        // the window, or the opening of the event's next window, where a fresh record could
        // wrongly receive the payment.
        var reported = when switch
        {
            "concluded" => window.ConcludesAt,
            "closed" => window.ExpiresAt,
            _ => EventCalendar.NextAfter(kind, window.ExpiresAt)!.Value.OpensAt,
        };
        server.Clock.AdjustTime(reported + TimeSpan.FromMinutes(1));
        // The client greets the server after the jump in time and before the snapshot, so anything
        // the greeting changes is not mistaken for an effect of the report.
        client.Api.Ask(new HelloRequest());
        var before = State();

        Assert.Equal(windowClosed ? END_EVENT : SUCCESSFUL, Complete());
        // The state must stay the same when the window has closed and must change when fighting
        // has merely concluded, so the check works in both directions.
        Assert.Equal(windowClosed, before == State());
        // The first report uses up the fight even when it is refused with END_EVENT, so repeating
        // it cannot bring a payment later.
        Assert.Equal(BATTLE_SESSION_IS_NULL, Complete());
    }

    [Fact]
    public void CakeFightsPayFragmentsAndFourKindsBakeACake()
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");
        server.Clock.AdjustTime(CakeOpening);
        // A new player has no fragments to combine, so this is refused before any fight is fought.
        Assert.Equal(EVENT_CAKE_NOT_ENOUGH_FRAGMENT, client.Api.ErrorOf(new EventCakeCombineItemRequest()));

        client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
        client.Api.Ask(new EventCakeBeginRequest());
        var gift = client.Api.Ask(new EventCakeCompletedRequest(BattleResult.WIN)).giftPack!;
        // A win pays two fragments, against the one that the forged win test expects for a loss.
        Assert.Equal(2, gift.Stacks().Sum(stack => stack.Quantity));

        server.Change(
            client,
            player =>
            {
                // Combining takes one fragment of each kind per cake, so the scarcest kind sets
                // the number. With 3, 2, 5 and 2 that makes two cakes and leaves 1, 0, 3 and 0.
                var cake = player.Blocks.Event.cake;
                (cake.cake1, cake.cake2, cake.cake3, cake.cake4) = (3, 2, 5, 2);
            }
        );
        // Earlier receipts are read and dropped here, so that the last one read below belongs to
        // the combine.
        ServerFixture.Receipts(client);
        Assert.Equal(2, client.Api.Ask(new EventCakeCombineItemRequest()).giftPack!.Stacks().Single().Quantity);
        // The dialog reads the fragments left from the push, not from the answer.
        PFData told = new();
        // This data starts empty and is filled from the push alone, so the one remaining cake1
        // fragment can only have come from there.
        told.Sync(ServerFixture.Receipts(client).Last()!);
        Assert.Equal((1, 0), (told.KeyEvent.cake.cake1, told.KeyEvent.cake.cake4));
        // Checks the server's own record as well, since the push could be right while the stored
        // fragments or cakes were not.
        var cakes = server.Read(
            client,
            player =>
                (player.Inventory.Count("ITEM_CAKE"), player.Blocks.Event.cake.cake1, player.Blocks.Event.cake.cake4)
        );
        Assert.Equal((2, 1, 0), cakes);
    }

    [Fact]
    public void ACakeRivalsTeamIsLookedUpByIdWhateverTeamTheClientSends()
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");
        server.Clock.AdjustTime(CakeOpening);
        var forged = Forged(rival.PlayerId);

        // Unlike the other cake tests, which send no team at all, this one sends the forged
        // profile and team together.
        client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(forged.opponentProfile, forged.opponentTeam));

        var (stored, name, team) = server.Read(
            client,
            player =>
                (
                    player.Blocks.Event.cake.curOpponentTeam.listHeroes!.Values.Select(hero => hero.level).ToList(),
                    player.Blocks.Event.cake.curOpponentProfile!.displayName,
                    player.Realm.RequirePlayer(rival.PlayerId).Blocks.Formation.camp.l!.Count
                )
        );
        Assert.Equal(team, stored.Count);
        // If the rival had only one hero, the forged team would pass the size check above, so this
        // keeps that comparison meaningful.
        Assert.True(team > 1, "the forged team has one hero");
        Assert.NotEqual("Pushover", name);
        Assert.Equal(team, client.Api.Ask(new EventCakeBeginRequest()).opponentTeam!.Count);
    }

    [Fact]
    public void ACakeRefreshWithoutTheGemsChangesNothing()
    {
        using ServerFixture server = new();
        var client = Challenger(server, "guest");
        var rival = Challenger(server, "rival");
        server.Clock.AdjustTime(CakeOpening);
        client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
        // Adds the difference, which may be negative, so the balance is exactly 99 whatever the
        // player started with.
        server.Change(client, player => player.Wallet.Add(GEM, 99 - player.Wallet[GEM]));

        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new EventCakeRefreshOpponentRequest()));
        // A refused refresh must keep the current opponent, whereas a paid one drops it, so the
        // opponent may only be cleared once the price is covered.
        Assert.Equal(
            rival.PlayerId,
            server.Read(client, player => player.Blocks.Event.cake.curOpponentProfile?.playFabId)
        );
    }
}
