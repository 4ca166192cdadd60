using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A battle row of a grand-tournament match decides who won from the teams it was given.</summary>
public sealed class GTRecordRowTests : WidgetTest
{
    readonly UIGTRecordComp row;

    public GTRecordRowTests() => Show(Ui.View(out row));

    // A side that fielded nobody lost; with nobody on either side the recorded result is kept.
    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(0, 0, false, false)]
    public void TheWinnerFollowsTheTeamsFielded(int mine, int theirs, bool recorded, bool won)
    {
        var heroId = GameConfigManager.configHero.Records[0].id;
        var log = new PFBattleLogInfo
        {
            isPlayerWin = recorded,
            playerStatistics = Enumerable
                .Range(0, mine)
                .Select(_ => new BattleStatisticsHeroData { heroId = heroId })
                .ToList(),
            opponentStatistics = Enumerable
                .Range(0, theirs)
                .Select(_ => new BattleStatisticsHeroData { heroId = heroId })
                .ToList(),
        };

        row.LoadData(0, log);

        Assert.Equal(won, log.isPlayerWin);
        Assert.Equal(GameColorUtils.GetTextColorByPosibility(won), row.txt_round.Color);
    }
}
