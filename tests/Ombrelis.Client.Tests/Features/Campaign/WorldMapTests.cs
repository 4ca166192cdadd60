using System.Reflection;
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

    // A finished chapter is open with its node unlocked, the current one open with the mark and its node still
    // locked, and a later one grey.
    [Theory]
    [InlineData(105, new[] { 1 }, new int[0], new[] { 2, 3 })]
    [InlineData(113, new[] { 1 }, new int[0], new[] { 2, 3 })]
    [InlineData(201, new[] { 2 }, new[] { 1 }, new[] { 3 })]
    public void EachRowShowsWhereItStandsAgainstTheCurrentChapter(int stage, int[] marked, int[] finished, int[] grey)
    {
        var map = Open(stage, changing: false);
        var rows = map.dictComps.Where(row => row.Key <= 3).ToList();

        int[] Where(Func<UIWorldMapComp, bool> test) =>
            rows.Where(row => test(row.Value)).Select(row => row.Key).Order().ToArray();

        Assert.Equal(marked, Where(row => row.Marked));
        Assert.Equal(finished, Where(row => row.NodeUnlocked));
        Assert.Equal(grey, Where(row => row.Greyed));
    }

    // Every change of a mode toggle goes through the lock test, a locked mode turning off included: the map falls back
    // to the normal mode with the lock text, whether the locked mode was picked or left, rather than be left with none.
    [Theory]
    [InlineData("toggleExpert", true)]
    [InlineData("toggleHard", false)]
    public void ALockedModeFallsBackToNormalWithTheLockText(string locked, bool picked)
    {
        var map = Open(101, changing: false);
        Toggle Mode(string name) =>
            (Toggle)
                typeof(PopupWorldMap).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(map)!;
        var (normal, mode) = (Mode("toggleNormal"), Mode(locked));
        if (!picked)
            mode.SetWithoutNotify(true);

        mode.IsOn = picked;
        Host.Wait(0.5f);

        Assert.Equal((true, false), (normal.IsOn, mode.IsOn));
        Assert.True(IsOpen(UIDialogName.PopupFeatureLocked));
    }

    // The coming-soon row stands on the campaign's first row: its chapter button opens that chapter's info, while its
    // coming-soon panel, laid over the whole row, is what a tap on it meets.
    [Fact]
    public void TheComingSoonRowsChapterButtonOpensTheFirstChaptersInfo()
    {
        var row = Open(201, changing: false).emptyComp!;

        row.OnClickedChapterInfo();
        Host.Wait(0.5f);

        Assert.True(row.isEmpty);
        Assert.Equal(1, row.chapter);
        Assert.True(IsOpen(UIDialogName.PopupChapterInfo));
    }
}
