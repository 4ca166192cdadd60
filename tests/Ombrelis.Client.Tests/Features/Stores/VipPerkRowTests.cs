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
}
