using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>Players entered in the tournament, each with the same three two-hero teams to attack and defend with.</summary>
static class TournamentPlayers
{
    static readonly string[][] Teams =
    [
        ["hero_Capling", "hero_Cobble"],
        ["hero_Rattle", "hero_Snik"],
        ["hero_Tusker", "hero_Wick"],
    ];

    /// <summary>A player past the tournament's opening with <paramref name="points"/>; its heroes at <paramref name="level"/> where given.</summary>
    public static ScriptedClient Fighter(this ServerFixture server, string name, int points, int? level = null)
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 3001;
                TournamentLadder.Enter(player);
                player.Statistics[STAT_TOURNAMENT_POINT] = points;
                List<Dictionary<int, string>> teams =
                [
                    .. Teams.Select(team =>
                        team.Index()
                            .ToDictionary(
                                hero => hero.Index,
                                hero =>
                                {
                                    var item = player.Inventory.Add(hero.Item, customData: null);
                                    if (level is { } raised)
                                        PFHero.SetLevel(item, raised);
                                    return item.ItemInstanceId;
                                }
                            )
                    ),
                ];
                var tournament = player.Blocks.Formation.tournament;
                (tournament.atkTeam, tournament.defTeam) = (teams, teams);
            }
        );
        return client;
    }

    /// <summary>The server's own fights of a begun match, as its runners would report them, one a team battle.</summary>
    public static void Decide(
        this ServerFixture server,
        ScriptedClient client,
        GameMode mode,
        List<long> battles,
        params bool[] won
    ) =>
        server.Change(
            client,
            player =>
            {
                for (var team = 0; team < battles.Count; team++)
                {
                    var verdict = won[team] ? TournamentJudging.Verdict.Won : TournamentJudging.Verdict.Lost;
                    if (mode == GameMode.COLOSSEUM)
                        ColosseumJudging.Hear(player, battles[team], verdict);
                    else
                        TournamentJudging.Hear(player, battles[team], verdict);
                }
            }
        );

    public static int PointsOf(this ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Statistics[STAT_TOURNAMENT_POINT]);

    /// <summary>A completion that claims <paramref name="result"/>, with the client's word on each team battle.</summary>
    public static TournamentCompletedRequest Claim(BattleResult result, params bool[] wins) =>
        new(
            result,
            [],
            [],
            [],
            [],
            [],
            [],
            null,
            null,
            null,
            null,
            wins.Index().ToDictionary(team => team.Index, team => team.Item)
        );
}
