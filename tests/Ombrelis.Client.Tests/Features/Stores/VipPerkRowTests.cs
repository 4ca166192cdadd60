namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class VipPerkRowTests : ClientTest
{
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

        Assert.Equal((gathered, needed), PopupMerchantNew.Progress(points, vip.GetConfigRecordByLevel(level), next));
    }
}
