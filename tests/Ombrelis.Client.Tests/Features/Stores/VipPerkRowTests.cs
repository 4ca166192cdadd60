/*
 * Checks three pieces of VIP display: the perk row drawn from a format, a value and a state, the
 * merchant header's pair of progress numbers, and the cells listed for a pack. Only the perk row
 * is built on a canvas; the other two tests call static methods and compare what comes back.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class VipPerkRowTests : ClientTest
{
    /// <summary>
    /// NEW colours the whole line green and CHANGED nests the green tag around the value alone, so
    /// the 5 stands out inside "Gold 5".
    /// </summary>
    [Theory]
    [InlineData(VipPackTab.RowState.NEW, true, "<color=#6fe07a>Gold 5</color>")]
    [InlineData(VipPackTab.RowState.CHANGED, false, "<color=#b9b3e0>Gold <color=#6fe07a>5</color></color>")]
    [InlineData(VipPackTab.RowState.SAME, false, "<color=#b9b3e0>Gold 5</color>")]
    public void OnlyAPerkThatStartsAtTheLevelWearsItsBullet(VipPackTab.RowState state, bool bullet, string line)
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupVipInfoRow row)).Build();

        row.Render("Gold {0}", 5, state);

        Assert.Equal(bullet, row.ImageBullet.Enabled);
        Assert.Equal(line, row.TextLine);
    }

    // The merchant's header counts the points since the level began against the next level's step.
    [Theory]
    [InlineData(0, 0, 0, 30)]
    [InlineData(3, 420, 120, 400)]
    [InlineData(3, 300, 0, 400)]
    public void TheMerchantsHeaderCountsFromTheLevelsStart(int level, int points, int gathered, int needed)
    {
        var vip = GameConfigManager.ConfigVip;
        var next = vip.GetConfigRecordByLevel(level + 1)!;

        // Level 3 begins at 300 points, so 420 points give 420 - 300 = 120 gathered, and exactly
        // 300 give 0.
        Assert.Equal((gathered, needed), PopupMerchantNew.Progress(points, vip.GetConfigRecordByLevel(level), next));
    }

    // A pack's goods show in the pack's order, currencies among them, and its VIP points after the last.
    [Fact]
    public void APacksCellsKeepItsOrderAndEndWithItsVipPoints()
    {
        CustomItemReward[] rewards =
        [
            new() { itemId = "HERO_SCROLL_COMMON", quantity = 3 },
            new() { itemId = "GE", quantity = 300 },
            new() { itemId = "GOLD_2_HOURS", quantity = 3 },
        ];

        var cells = UIVipPackComp.PackCells(rewards, 50);

        Assert.Equal(
            ["HERO_SCROLL_COMMON", "GE", "GOLD_2_HOURS", "vipExp"],
            cells.Select(cell => cell.itemID is { Length: > 0 } id ? id : cell.currencyType).ToArray()
        );
        Assert.Equal([3, 300, 3, 50], cells.Select(cell => cell.num).ToArray());
    }
}
