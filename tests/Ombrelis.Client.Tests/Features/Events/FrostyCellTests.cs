/*
 * Checks how TabEventFrosty draws one board cell, sums a board and picks a cell's picture, calling
 * its static helpers directly so that no connection or open tab is needed. The drawing test builds
 * a real item cell through the Cell helper, hands it to DrawCell and reads the state back from its
 * parts. The other tests pass in plain records and item details and compare what comes back.
 */
using Ombrelis.Features.Events;
using Ombrelis.Features.Items;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class FrostyCellTests : ClientTest
{
    // A 4 by 4 board: cells 3, 7 and 11 end a row, 12 to 15 make the last row, 15 is the corner.
    [Theory]
    [InlineData(3, 5, true, false)]
    [InlineData(3, 0, false, true)]
    [InlineData(5, 5, false, false)]
    [InlineData(12, 1, true, false)]
    [InlineData(13, 0, false, true)]
    public void APrizeStillHeldWearsItsFrameAndItsDecor(int cell, int amount, bool framed, bool locked)
    {
        // An amount of 0 means the prize is gone. Cell 3 is framed with 5 left, but with 0 left it
        // loses the frame and is locked, while cell 5 lies inside the board and gets neither.
        var comp = Cell("GOLD", amount);
        // Both marks start lit, so the two false values expected below hold only if DrawCell puts
        // them out itself.
        comp.select.SetActive(true);
        comp.last_reward.SetActive(true);

        TabEventFrosty.DrawCell(comp, cell, 4, 4);

        Assert.Equal(
            (framed, locked, !locked, !locked, false, false),
            (
                comp.pnlFrame.ActiveSelf,
                comp.pnl_lock.ActiveSelf,
                comp.button.Interactable,
                comp.decor.ActiveSelf,
                comp.select.SceneObject.ActiveSelf,
                comp.last_reward.ActiveSelf
            )
        );
    }

    // The summary sums every cell but the blanks, also where the table runs short of interior rewards.
    [Theory]
    [InlineData("GO:1,GE:2,HE:3", "GO:2,GE:4,P0:2,HE:6,P1:2,P2:2,P3:1")]
    [InlineData("GO:1", "GO:2,P0:2,P1:2,P2:2,P3:1")]
    public void ABoardsSummaryIsItsCellsSummedWithoutTheBlanks(string board, string expected)
    {
        static string Json(string cells) =>
            "["
            + string.Join(
                ",",
                cells
                    .Split(',')
                    .Select(cell => cell.Split(':'))
                    .Select(cell => $"{{\"itemId\":\"{cell[0]}\",\"quantity\":{cell[1]}}}")
            )
            + "]";
        // The four prizes in col fill the row ends and the last row. P0 to P2 each stand once in
        // the column and once in the row, hence 2, and P3 stands only in the corner, hence 1.
        var record = new ConfigRewardFrostyRecord { board = Json(board), col = Json("P0:1,P1:1,P2:1,P3:1") };
        record.ParseData();

        // Of the nine inner cells, each reward in the table fills two: three rewards take six and
        // leave three blanks, and one reward takes two and leaves seven.
        var summary = TabEventFrosty.SummaryOf(record, 4);

        Assert.Equal(
            expected,
            string.Join(",", summary.Items!.Zip(summary.ItemQuantities!, (id, quantity) => $"{id}:{quantity}"))
        );
    }

    // The id names the reward type where it can; a consumable falls back to its own picture.
    [Theory]
    [InlineData("GEM", ItemRewardType.GEM)]
    [InlineData("ITEM_SCROLL_FROSTY", ItemRewardType.ITEM_SCROLL_FROSTY)]
    public void ACellIsDrawnByTheRewardTypeItsIdNames(string id, ItemRewardType type)
    {
        // The item's own type is GOLD on purpose, so the pictures match only if the id decides.
        var item = new ItemGrid.ItemDetail { itemID = id, itemRewardType = ItemRewardType.GOLD };

        Assert.Same(SpriteResource.Instance.GetItemReward(type, id), TabEventFrosty.CellPicture(item));
    }

    [Fact]
    public void ACellOfNoRewardTypeShowsItsConsumable()
    {
        var item = new ItemGrid.ItemDetail
        {
            itemID = "GOLD_8_HOURS",
            itemRewardType = ItemRewardType.NONE,
            itemConsumableType = ItemConsumableType.GOLD_8_HOURS,
        };

        Assert.Same(
            SpriteResource.Instance.GetItemConsumable(ItemConsumableType.GOLD_8_HOURS, "GOLD_8_HOURS"),
            TabEventFrosty.CellPicture(item)
        );
    }

    static ItemDetailsComp Cell(string id, int amount)
    {
        // The canvas is built before SetupItem, so the item is set on a cell that already stands
        // in a scene.
        Ui.Canvas("Cell", 0, Skin.Item(out ItemDetailsComp cell, 150f)).Build();
        cell.SetupItem(ItemGrid.MakeItemDetail(id, amount));
        return cell;
    }
}
