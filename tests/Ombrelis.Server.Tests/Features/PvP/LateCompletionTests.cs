/*
 * Runs one scenario against four player-versus-player modes: arena, seven-hero arena, tournament
 * and colosseum. The constructor prepares two fighters on one server, and a table of Mode rows
 * supplies the delegates and expected codes that differ between modes. The test picks a row by
 * name, begins a paid fight, moves the shared clock past the row's closing time, and only then
 * reports a win. Both players' records and the attacker's ticket count, read before and after that
 * report, decide the outcome.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A battle between players begun in one season and reported after it has closed: the new season's records are left
/// as they are on both sides, the battle is dropped and the ticket its begin took comes back.
/// </summary>
public sealed class LateCompletionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory case, so each mode gets its own
    /// server, clock and players, and moving the clock in one case does not reach the next.
    /// </summary>
    readonly ServerFixture server = new(options => options with { TitleSecret = "late-completions" });
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    public LateCompletionTests()
    {
        attacker = server.Fighter("attacker", 300);
        defender = server.Fighter("defender", 303);
        // The defender enters first, so that the attacker's first colosseum opponents hold it.
        foreach (var side in (ScriptedClient[])[defender, attacker])
        {
            server.Change(
                side,
                player =>
                {
                    var formation = player.Blocks.Formation;
                    // One saved tournament team fills the attack and defence slots of the other
                    // modes, so the fighters must come with at least one tournament team.
                    var team = formation.tournament.atkTeam![0];
                    (formation.arena.atkFormation, formation.arena.defFormation) = (team, team);
                    (formation.arenaSevenHeroes.atkFormation, formation.arenaSevenHeroes.defFormation) = (team, team);
                    (formation.colosseumFormation.atkTeam, formation.colosseumFormation.defTeam) = ([team], [team]);
                    player.Statistics[STAT_LADDER_POINT] = ArenaLadder.StartingPoints;
                    ArenaSettlement.Enter(ArenaMode.Seven, player);
                }
            );
            // Sent after the change above, so that the colosseum teams are already saved when the
            // player enters.
            side.Api.Ask(new ColosseumActiveRequest());
        }
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// What differs between modes. Closes is a delegate so that the closing time is worked out
    /// during the test, while the season is still open, and not when the static table is built.
    /// Refusal is the code for the first late completion, AgainRefusal the code for a second one.
    /// </summary>
    internal sealed record Mode(
        string Name,
        string Ticket,
        Action<Player, string> FreeFightsUsed,
        Func<ScriptedLink, string, int> Begin,
        Func<DateTime> Closes,
        Func<ScriptedLink, int> Complete,
        int Refusal,
        int AgainRefusal
    );

    /// <summary>
    /// Date drops the time of day, so the three hours the test adds put the clock at 03:00 on the
    /// reset date.
    /// </summary>
    static DateTime NextArenaSeason() => ConfigTimeResetSeason.GetNextTimeResetSeasonArena().Date;

    static readonly Mode[] All =
    [
        new Mode(
            "arena",
            ArenaFights.Ticket,
            (player, _) => ArenaMode.Arena.FreeUsed(player) = ArenaFights.FreeTickets(player),
            (api, opponent) => api.ErrorOf(new ArenaBeginRequest(opponent, "", 0, 0, false, 0, 0)),
            NextArenaSeason,
            api => api.ErrorOf(new ArenaCompletedRequest(BattleResult.WIN, [], [], 1000, 0, null, null, null, null)),
            ARENA_IN_RESET_SEASON,
            ARENA_BATTLE_SESSION_NULL
        ),
        new Mode(
            "seven-hero arena",
            ArenaFights.Ticket,
            (player, opponent) =>
            {
                ArenaMode.Seven.FreeUsed(player) = ArenaFights.FreeTickets(player);
                // The seven-hero begin names this same opponent, so the id is stored on the player
                // beforehand.
                player.Blocks.Activity.arenaActivity.opponentSevenId = opponent;
            },
            (api, opponent) => api.ErrorOf(new ArenaSevenBeginRequest(opponent, "", 0, 0, false, 0, 0)),
            NextArenaSeason,
            api =>
                api.ErrorOf(new ArenaSevenCompletedRequest(BattleResult.WIN, [], [], 1000, 0, null, null, null, null)),
            ARENA_IN_RESET_SEASON,
            ARENA_BATTLE_SESSION_NULL
        ),
        new Mode(
            "tournament",
            TournamentFights.Ticket,
            (player, _) =>
                player.Blocks.Reward.TournamentReward.freeTournamentTicketUsed = GameFormula.FreeDailyTournamentTicket,
            (api, opponent) => api.ErrorOf(new TournamentBeginRequest(opponent, "", 0, 0, 0)),
            () => ConfigTimeResetSeason.GetNextTimeResetSeasonTournament().Date,
            api => api.ErrorOf(TournamentPlayers.Claim(BattleResult.WIN, true, true, true)),
            TOURNAMENT_IN_RESET_SEASON,
            TOURNAMENT_BATTLE_SESSION_NULL
        ),
        new Mode(
            "colosseum",
            ColosseumSeason.Ticket,
            (player, _) =>
                ColosseumSeason.RecordOf(player).freeColosseumTicketUsed = GameFormula.FreeDailyColosseumTicket,
            (api, opponent) => api.ErrorOf(new ColosseumBeginRequest(opponent, "", 0, 1, 0)),
            // The next season's window opens as this one expires.
            () => EventCalendar.Open(ColosseumSeason.Kind)!.Value.ExpiresAt,
            api =>
                api.ErrorOf(
                    new ColosseumCompletedRequest(
                        BattleResult.WIN,
                        new() { [0] = [] },
                        new() { [0] = [] },
                        null,
                        null,
                        null,
                        null
                    )
                ),
            COLOSSEUM_IN_RESET_SEASON,
            COLOSSEUM_BATTLE_SESSION_NULL
        ),
    ];

    /// <summary>
    /// Only names are handed to xUnit, as a row holds delegates; the test finds its row with
    /// Single, so names must stay unique.
    /// </summary>
    public static TheoryData<string> Modes() => [.. All.Select(mode => mode.Name)];

    /// <summary>
    /// Flattens both players, attacker first, into one string that can be compared whole. Points of
    /// all the modes are included, so a change to the wrong mode's points shows too.
    /// </summary>
    string Records() =>
        server.Host.Transact(realm =>
            string.Concat(
                ((ScriptedClient[])[attacker, defender]).Select(client =>
                {
                    var player = realm.RequirePlayer(client.PlayerId);
                    var points = (string[])
                        [
                            STAT_LADDER_POINT,
                            STAT_ARENA_SEVEN_POINT,
                            STAT_TOURNAMENT_POINT,
                            STAT_COLOSSEUM_POINT,
                            STAT_GLORY_POINT,
                        ];
                    return string.Join(",", points.Select(name => player.Statistics[name]))
                        + player.Blocks.JsonOf(PFPlayerDataKey.BATTLE_LOG);
                })
            )
        );

    [Theory, MemberData(nameof(Modes))]
    public void ABattleReportedAfterItsSeasonClosedSettlesNothingAndGivesItsTicketBack(string name)
    {
        var mode = All.Single(mode => mode.Name == name);
        server.Change(
            attacker,
            player =>
            {
                // With free fights left the begin would not need a ticket, and the count below
                // would not drop.
                mode.FreeFightsUsed(player, defender.PlayerId);
                player.Inventory.Add(mode.Ticket, 1);
            }
        );
        // Counted after the ticket is added: a player who held n has n + 1 here, n once the fight
        // begins, and n + 1 again after the refusal.
        var tickets = server.Read(attacker, player => player.Inventory.Count(mode.Ticket));
        Assert.Equal(SUCCESSFUL, mode.Begin(attacker.Api, defender.PlayerId));
        Assert.Equal(tickets - 1, server.Read(attacker, player => player.Inventory.Count(mode.Ticket)));

        // The season closes on the realm's clock, and a request of each side's brings it into the new one.
        server.Clock.AdjustTime(mode.Closes() + TimeSpan.FromHours(3));
        for (var turn = 0; turn < 4; turn++)
            server.Host.Poll();
        foreach (var side in (ScriptedClient[])[attacker, defender])
            side.Api.Ask(new HelloRequest());
        // Taken once both sides have entered the new season, so that what the rollover itself
        // changes is part of the baseline and only the completion can make a difference.
        var records = Records();

        Assert.Equal(mode.Refusal, mode.Complete(attacker.Api));
        Assert.Equal(records, Records());
        Assert.Equal(tickets, server.Read(attacker, player => player.Inventory.Count(mode.Ticket)));
        // The first refusal also ended the battle, so the same report now finds no session.
        Assert.Equal(mode.AgainRefusal, mode.Complete(attacker.Api));
    }
}
