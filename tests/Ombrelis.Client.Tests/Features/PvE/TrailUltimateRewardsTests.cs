using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The rewards view's final rewards show their choices as the table lists them.</summary>
public sealed class TrailUltimateRewardsTests : MenuTest
{
    [Theory]
    // Items before currencies, and one id twice: each choice keeps its own cell, in order.
    [InlineData(
        "[{'itemId':'EPIC_SHARD','quantity':20},{'itemId':'GE','quantity':400},{'itemId':'GE','quantity':100}]",
        "20 400 100",
        false
    )]
    [InlineData("[{'itemId':'GO','quantity':500000},{'itemId':'GE','quantity':300}]", "500000 300", false)]
    // The last choice decides between the heroes' picture and the cells.
    [InlineData("[{'itemId':'GE','quantity':300},{'itemId':'Epic Hero','quantity':1}]", "300", true)]
    public void EachChoiceHasItsOwnCellInTheTablesOrder(string choices, string amounts, bool heroes)
    {
        Player.Data.KeyTrailAscension.info.timeEnd = UtcTime.Now.AddDays(10);
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        var item = Scenes.FindAll<UIAscensionItemComp>(includeInactive: true)[0];
        var row = new ConfigTrailAscensionUltimateRewardRecord
        {
            id = 9,
            unlockedAt = 501,
            choiceRewards = choices.Replace('\'', '"'),
        };
        row.Init();

        item.LoadUI(row);

        Assert.Equal(row.ListChoiceRewards.Count, item.Cells.Count());
        var drawn = item.Cells.Take(amounts.Split(' ').Length).Select(cell => cell.amount);
        Assert.Equal(amounts, string.Join(' ', drawn));
        Assert.Equal(!heroes, item.Cells.First().SceneObject.Parent!.ActiveSelf);
    }
}
