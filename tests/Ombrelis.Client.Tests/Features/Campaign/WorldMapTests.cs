using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class WorldMapTests : MenuTest
{
    PopupWorldMap Open(int stage, bool changing)
    {
        Player.Statistic.Stage = stage;
        UIManager.ShowDialog(UIDialogName.PopupWorldMap, changing ? new PopupWorldMap.Param(true) : null);
        Host.Wait(0.5f);
        return Assert.IsType<PopupWorldMap>(UIManager.Instance.GetTopDialogShowing());
    }

    // The chapter a player may walk into is grey until entered, but never padlocked: at its gate, or while the
    // change into it plays. Only those beyond are.
    [Theory]
    [InlineData(105, false, new[] { 2, 3 })]
    [InlineData(113, false, new[] { 3 })]
    [InlineData(201, true, new[] { 3 })]
    public void OnlyTheChaptersOutOfReachWearAPadlock(int stage, bool changing, int[] locked)
    {
        var map = Open(stage, changing);

        Assert.Equal(
            locked,
            map.dictComps.Where(row => row.Key <= 3 && row.Value.Padlocked).Select(row => row.Key).Order()
        );
    }
}
