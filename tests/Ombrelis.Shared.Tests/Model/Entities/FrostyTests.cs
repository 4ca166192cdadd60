/*
 * Checks the reward map of the frosty event, a square grid whose side is the map index plus four.
 * GenMap fills the grid from a config row, after which cells are paid either at random or by
 * opening a whole row or column. The last row and last column hold the line prizes, and cells are
 * numbered row by row from 0. Fixed random seeds make each run repeatable.
 */
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Tests.Model;

public class FrostyTests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    public void AMapHasOneBlankInEveryRowAndColumnAndPaysEverythingOnce(int index, int size)
    {
        var frosty = Generated(index);
        var view = frosty.GetMapReward(index)!;
        var cells = view.Stacks().ToList();
        var blanks = cells.Index().Where(cell => cell.Item.Quantity == 0).Select(cell => cell.Index).ToList();

        Assert.Equal(Enumerable.Range(0, size - 1), blanks.Select(cell => cell / size));
        Assert.Equal(Enumerable.Range(0, size - 1), blanks.Select(cell => cell % size).Order());
        // With size 4 these are cells 7, 13 and 15: the end of row 1, the foot of column 1, and
        // the corner, which holds prize3.
        Assert.Equal(
            ["prize1", "prize1", $"prize{size - 1}"],
            new[] { 2 * size - 1, size * (size - 1) + 1, size * size - 1 }.Select(cell => cells[cell].ItemId)
        );

        List<(string, int)> won = [];
        // Draws go on until the map answers null. Comparing both sorted lists then shows that no
        // reward was lost or paid twice.
        while (frosty.GetRandomItemMap(index, 4, new Random(2)) is { } pack)
            won.AddRange(pack.Stacks());

        Assert.Equal(cells.Where(cell => cell.Quantity > 0).Order(), won.Order());
        Assert.True(frosty.IsDoneMap(index));
    }

    [Fact]
    public void OpeningALinePaysItsPrizeOnce()
    {
        var frosty = Generated(0);

        // Cell 7 ends row 1, whose three inner cells include one blank, so two rewards come first
        // and the prize is at index 2. Nine inner cells less three blanks gave six rewards, and
        // four are left.
        Assert.Equal("prize1", frosty.OpenColRowBlock(0, 7)!.Items![2]);
        Assert.Empty(frosty.OpenColRowBlock(0, 7)!.Items!);
        Assert.Equal(4, frosty.NumRewardLeft(0));
        Assert.Contains("prize2", frosty.OpenColRowBlock(0, 14)!.Items!);
        Assert.Null(frosty.OpenColRowBlock(0, 15));
        Assert.Null(frosty.OpenColRowBlock(1, 4));
    }

    [Fact]
    public void ARowWithTooFewRewardsMakesNoMap() => Assert.Null(Generated(2, boardRewards: 9).GetMapReward(2));

    static EventFrosty Generated(int index, int boardRewards = 10)
    {
        var row = new ConfigRewardFrostyRecord();
        row.ListRewardBoard.AddRange(Rewards("cell", boardRewards));
        row.ListRewardCol.AddRange(Rewards("prize", 6));
        var frosty = new EventFrosty();
        frosty.GenMap(index, row, new Random(1));
        return frosty;
    }

    /// <summary>
    /// Quantities start at 1, so a quantity of 0 on the map can only mean a blank.
    /// </summary>
    static IEnumerable<CustomItemReward> Rewards(string name, int count) =>
        Enumerable
            .Range(0, count)
            .Select(number => new CustomItemReward { itemId = name + number, quantity = number + 1 });
}
