using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentRecordTests : WidgetTest
{
    readonly UIPlayerInfoComp side;

    public TournamentRecordTests() => Show(Ui.View(out side));

    // A gain and no change both carry a plus in the gain's colour; a loss its minus in the loss's.
    [Theory]
    [InlineData(315, 12, "315 (<color=#6BFF73>+12</color>)")]
    [InlineData(300, 0, "300 (<color=#6BFF73>+0</color>)")]
    [InlineData(290, -8, "290 (<color=#FF696A>-8</color>)")]
    public void AResultShowsTheNewPointsAndTheirChange(int points, int change, string shown)
    {
        side.LoadUILeague(
            null,
            1,
            0,
            10,
            "Bramble",
            "Gold 2",
            "Gold 2",
            new() { playerNewPoint = points, playerPointChanged = change },
            true,
            "",
            1
        );

        Assert.Equal(shown, side.txt_rank_point.Value);
    }
}

/// <summary>A logged match opened from the tournament's log or the colosseum's.</summary>
public sealed class BattleLogRecordTests : Net.ConnectedTest
{
    public BattleLogRecordTests() => Connect();

    // Outside the result the player's side shows the player's own card and the opponent's the first battle's, under
    // the name the log gives it, as it stands (a bot's too, an empty one too); the record's battles carry the log's mode.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, "a1b2c3d4e5f60718", "Rival", "Rival")]
    [InlineData(GameMode.TOURNAMENT, "bot", "Keeper of the step", "Keeper of the step")]
    [InlineData(GameMode.TOURNAMENT, "a1b2c3d4e5f60718", "", "")]
    [InlineData(GameMode.COLOSSEUM, "a1b2c3d4e5f60718", "Rival", "Rival")]
    public void ARecordFromALogShowsBothPlayersAndTheModeOfItsBattles(
        GameMode mode,
        string id,
        string name,
        string shown
    )
    {
        var player = GameManager.PlayerMe;
        player.Statistic.RankPoint = 312;
        Ui.Canvas(
                "Screen",
                0,
                Ui.View(out UITournamentBattleLog log).Set<UITournamentBattleLog>(l => l.gameMode = mode)
            )
            .Build();
        Host.Step();
        var record = log.SceneObject.GetComponentInChildren<UITournamentBattleRecord>(includeInactive: true)!;

        record.LoadData(
            [
                new()
                {
                    opponentId = id,
                    opponentName = name,
                    isPlayerWin = true,
                },
            ],
            new(),
            false
        );

        Assert.Equal(
            ("312", shown, "0", mode),
            (
                record.me.txt_rank_point.Value,
                record.opp.txt_name.Value,
                record.opp.txt_rank_point.Value,
                record.gameMode
            )
        );
    }
}

/// <summary>The record as the result of a tournament match shows it.</summary>
public sealed class TournamentResultRecordTests : Net.ConnectedTest
{
    public TournamentResultRecordTests() => Connect();

    // The player's points are held to the tournament's range; a player who rose (as the points stood before that) sees
    // the opponent where the challenge began, one who did not at the opponent's own points.
    [Theory]
    [InlineData(410, 300, 400, "400 (<color=#6BFF73>+3</color>)", 300)]
    [InlineData(410, 400, 400, "400 (<color=#6BFF73>+3</color>)", 400)]
    [InlineData(303, 300, 303, "303 (<color=#6BFF73>+3</color>)", 300)]
    [InlineData(300, 300, 300, "300 (<color=#6BFF73>+3</color>)", 340)]
    [InlineData(200, 250, 247, "247 (<color=#6BFF73>+3</color>)", 340)]
    public void TheResultShowsBothLeaguesAndTheNewPoints(
        int points,
        int began,
        int stored,
        string mine,
        int opponentLeague
    )
    {
        var player = GameManager.PlayerMe;
        player.Statistic.TournamentPoint = points;
        PFDataManager.lastPlayerTournamentPoint = began;
        PFDataManager.currentTournamentOpp = new() { displayName = "Corvin", tournamentPoint = 340 };
        Ui.Canvas("Screen", 0, Ui.View(out UITournamentBattleRecord record)).Build();

        record.LoadData(
            [new() { isPlayerWin = true }, new() { isPlayerWin = false }, new() { isPlayerWin = true }],
            new()
            {
                playerNewPoint = stored,
                playerPointChanged = 3,
                opponentNewPoint = 337,
                opponentPointChanged = -3,
            },
            true
        );

        var league = TournamentLeague.Title(
            GameConfigManager.configTournament.GetConfigByTournamentPoint(opponentLeague)!
        );
        Assert.Equal(
            (stored, "2:1", mine, league, "337 (<color=#FF696A>-3</color>)"),
            (
                player.Statistic.TournamentPoint,
                record.txt_result.Value,
                record.me.txt_rank_point.Value,
                record.opp.txt_league.Value,
                record.opp.txt_rank_point.Value
            )
        );
    }
}
