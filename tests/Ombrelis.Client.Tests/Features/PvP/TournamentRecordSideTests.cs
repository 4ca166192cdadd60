using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentRecordSideTests : WidgetTest
{
    readonly UITournamentRecordSide side;

    public TournamentRecordSideTests() => Show(Ui.View(out side));

    // A gain and no change both carry a plus in the gain's colour; a loss its minus in the loss's.
    [Theory]
    [InlineData(315, 12, "315 (<color=#6BFF73>+12</color>)")]
    [InlineData(300, 0, "300 (<color=#6BFF73>+0</color>)")]
    [InlineData(290, -8, "290 (<color=#FF696A>-8</color>)")]
    public void AResultShowsTheNewPointsAndTheirChange(int points, int change, string shown)
    {
        var league = GameConfigManager.configTournament.GetConfigByTournamentPoint(300)!;

        side.LoadUILeague(1, 0, 10, "Bramble", league, points, change);

        Assert.Equal(shown, side.txtPoints.Value);
    }
}

/// <summary>A logged match opened from the tournament's log or the colosseum's.</summary>
public sealed class BattleLogRecordTests : Net.ConnectedTest
{
    public BattleLogRecordTests() => Connect();

    // The player's side of a record tells the points of the log's own mode, and its battles carry that mode.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, "312")]
    [InlineData(GameMode.COLOSSEUM, "1420")]
    public void ARecordFromALogShowsThePointsOfItsMode(GameMode mode, string points)
    {
        var player = GameManager.PlayerMe;
        (player.Statistic.TournamentPoint, player.Statistic.ColosseumPoint) = (312, 1420);
        Ui.Canvas(
                "Screen",
                0,
                Ui.View(out UITournamentBattleLog log).Set<UITournamentBattleLog>(l => l.gameMode = mode)
            )
            .Build();
        Host.Step();
        var record = log.SceneObject.GetComponentInChildren<UITournamentBattleRecord>(includeInactive: true)!;

        record.LoadData([new() { opponentName = "Rival", isPlayerWin = true }], new(), false);

        Assert.Equal((points, mode), (record.me.txtPoints.Value, record.gameMode));
    }
}
