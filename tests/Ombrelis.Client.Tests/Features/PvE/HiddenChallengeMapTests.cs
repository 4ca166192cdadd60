using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>One hidden challenge map, as the player's stars stand on it.</summary>
public sealed class HiddenChallengeMapTests : ConnectedTest
{
    public HiddenChallengeMapTests() => Connect();

    // The map tells its stars twice: alone beside its rewards, and against its top tier in the header.
    [Fact]
    public void TheStarsShowAloneAndAgainstTheTopTier()
    {
        var map = GameConfigManager.ConfigHiddenChallenge.Records.First(row => row.isActive);
        GameManager.PlayerMe!.Data.KeyEvent.eventHiddenChallenge.dataMaps[map.id] = new()
        {
            // More stars than the map has stages, so that the figure is no stage's number.
            starGot = Enumerable.Range(0, 4).ToDictionary(stage => stage, _ => new List<int> { 0, 1, 2, 3 }),
            rewardClaimed = [],
        };
        PopupHiddenChallenge.mapIndex = map.id;
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge);
        Host.Wait(0.5f);

        Assert.IsType<PopupHiddenChallenge>(UIManager.Instance.GetTopDialogShowing()).OnClickedShowRewards();
        Host.Step();

        Assert.True(map.ListStageEnemies.Count < 16);
        Assert.Contains("16", VisibleTexts());
        Assert.Contains($"16/{map.ListReward.Keys.Last()}", VisibleTexts());
    }

    static ConfigHiddenChallengeRecord Cleared(int stages)
    {
        var map = GameConfigManager.ConfigHiddenChallenge.Records.First(row => row.isActive);
        GameManager.PlayerMe!.Data.KeyEvent.eventHiddenChallenge.dataMaps[map.id] = new()
        {
            starGot = Enumerable.Range(0, stages).ToDictionary(stage => stage, _ => new List<int> { 0 }),
            rewardClaimed = [],
        };
        return map;
    }

    PopupHiddenChallenge ShowMap(ConfigHiddenChallengeRecord map)
    {
        PopupHiddenChallenge.mapIndex = map.id;
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge);
        Host.Step(2);
        return Assert.IsType<PopupHiddenChallenge>(UIManager.Instance.GetTopDialogShowing());
    }

    static (RectTransform Content, Rect Window, List<StageChallenge> Nodes) MapOf(PopupHiddenChallenge dialog)
    {
        var scroll = dialog.SceneObject.GetComponentInChildren<ScrollView>()!;
        return (
            scroll.Content,
            scroll.RectTransform.ScreenRect,
            dialog.SceneObject.GetComponentsInChildren<StageChallenge>()
        );
    }

    // The map snaps to the stage to play next: it stands half its template's width to the left, and as high as the map
    // less the stage's height on it, and half the screen more; so the stage stands half the screen above the window's
    // bottom, with the map across the window's middle.
    [Fact]
    public void TheMapSnapsToTheNextStage()
    {
        var map = Cleared(3);
        var dialog = ShowMap(map);
        Host.Wait(1f);
        var (content, window, nodes) = MapOf(dialog);
        var template = content.SceneObject.Children[0].RectTransform;
        var next = nodes[3].RectTransform;

        Assert.True(map.ListStageEnemies.Count > 6);
        Assert.Equal(
            new Vector2(
                -0.5f * template.Rect.Width,
                content.Rect.Height - MathF.Abs(next.AnchoredPosition.Y) + (int)Canvases.Size.Y / 2
            ),
            content.AnchoredPosition
        );
        Assert.InRange(next.ScreenRect.Center.Y - window.Min.Y - (int)Canvases.Size.Y / 2, -2f, 2f);
        Assert.InRange(template.ScreenRect.Center.X - window.Center.X, -1f, 1f);
    }

    // The stage to play next, and it alone, carries a shown copy of the map's marker on its centre; a map cleared to the
    // end carries none.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(8, -1)]
    public void TheNextStageAloneCarriesTheMarkerOnItsCentre(int cleared, int marked)
    {
        var dialog = ShowMap(Cleared(cleared));
        var (_, _, nodes) = MapOf(dialog);

        for (var i = 0; i < nodes.Count; i++)
        {
            var markers = nodes[i]
                .SceneObject.Children.Where(child => child.GetComponent<Image>()?.Sprite?.Name == "summon_glow")
                .ToList();
            Assert.Equal(i == marked ? 1 : 0, markers.Count);
            if (i == marked)
            {
                Assert.True(markers[0].ActiveInHierarchy);
                Assert.Equal(Vector3.Zero, markers[0].Transform.LocalPosition);
            }
        }
    }

    // At either end of the path the snap overshoots the map's end, and the map settles back with the stage in view.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 7)]
    public void AtEitherEndOfThePathTheSnappedStageIsInView(int cleared, int snapped)
    {
        var map = Cleared(cleared);
        Assert.Equal(8, map.ListStageEnemies.Count);
        var dialog = ShowMap(map);
        Host.Wait(1f);
        var (_, window, nodes) = MapOf(dialog);

        var node = nodes[snapped].RectTransform.ScreenRect;
        Assert.True(window.Min.Y <= node.Min.Y && node.Max.Y <= window.Max.Y, $"{node} outside {window}");
    }

    // The table's last map, not yet open, keeps its place in the list as "coming soon": no name, bar or red dot, and its
    // percentage left as the row was made, with no other map's figure on it however often the list is shown.
    [Fact]
    public void TheLastMapNotYetOpenIsListedAsComingSoon()
    {
        var records = GameConfigManager.ConfigHiddenChallenge.Records;
        Assert.False(records[^1].isActive);
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
        Host.Step(2);
        UIManager.HideDialog(UIDialogName.PopupHiddenChallengeList);
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
        Host.Step(2);

        var row = Assert.Single(
            UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<HiddenChallengeMapRow>(),
            shown => shown.SceneObject.Name == "map_" + records[^1].catalogId
        );
        var texts = row.SceneObject.GetComponentsInChildren<Text>();
        Assert.Contains(Localization.Get("UI_COMING_SOON"), texts.Select(text => text.Value));
        Assert.True(row.txtPercent.SceneObject.ActiveInHierarchy);
        Assert.Equal("", row.txtPercent.Value);
        // The clock's words and the empty percentage are all the row reads.
        Assert.Equal(2, texts.Count);
        Assert.Empty(row.SceneObject.GetComponentsInChildren<Slider>());
    }

    // The pet event's map carries the event's clock only while the event is open: a row switched on but not yet begun,
    // or already over, leaves the map's row without a clock.
    [Theory]
    [InlineData(-2, 12, true)]
    [InlineData(1, 12, false)]
    [InlineData(-12, -2, false)]
    public void ThePetEventsMapShowsTheEventsClockOnlyWithinItsDates(int opensInDays, int endsInDays, bool clock)
    {
        var shipped = GameConfigManager.configEvent;
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        var (open, end) = (UtcTime.Now.AddDays(opensInDays), UtcTime.Now.AddDays(endsInDays));
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":26,"eventType":"NewPet","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        GameManager.PlayerMe!.Statistic.Stage = 2001;
        var eventMap = GameConfigManager.ConfigEventNewPet.GetConfig()!.hiddenMap;

        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
        Host.Step(2);

        var row = Assert.Single(
            UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<HiddenChallengeMapRow>(),
            shown => shown.SceneObject.Name == "map_" + eventMap
        );
        Assert.Equal(clock, row.GetComponentInChildren<CountTimerComp>() is not null);
    }

    // Left open when the map was closed, one map's star rewards do not stand over the next map shown.
    [Fact]
    public void AnotherMapOpensWithoutTheLastMapsRewardsOverIt()
    {
        var maps = GameConfigManager.ConfigHiddenChallenge.Records.Take(2).ToList();
        ShowMap(maps[0]).OnClickedShowRewards();
        Host.Press(Ombrelis.Engine.Key.Back);
        Host.Wait(1f);

        ShowMap(maps[1]);
        Host.Wait(0.5f);

        Assert.Single(VisibleTexts(), text => text == Localization.Get("UI_HIDDEN_CHALLENGE_REWARDS"));
    }

    // Each map of the table is drawn from its own template among the resources, named after its id: placed alone under
    // the map's content, its children are the stage nodes in path order and its height is the height scrolled over.
    [Theory]
    [InlineData(1, "Models/HiddenChallengeMap/Map1")]
    [InlineData(2, "Models/HiddenChallengeMap/Map2")]
    public void EachMapIsDrawnFromTheTemplateNamedAfterItsId(int id, string path)
    {
        var map = GameConfigManager.ConfigHiddenChallenge.GetConfigById(id)!;
        var template = Resources.Load<SceneObject>(path);
        Assert.NotNull(template);

        var dialog = ShowMap(map);

        var content = dialog.SceneObject.GetComponentInChildren<ScrollView>()!.Content;
        var placed = Assert.Single(content.SceneObject.Children);
        Assert.Equal(template.Name, placed.Name);
        Assert.NotNull(placed.GetComponent<HiddenChallengeMap>());
        Assert.Equal(
            map.ListStageEnemies.Select((_, i) => "stage_" + (i + 1)),
            placed.Children.Select(child => child.GetComponent<StageChallenge>()?.SceneObject.Name)
        );
        Assert.Equal(placed.RectTransform.Rect.Height, content.Rect.Height, 0.5f);
    }
}
