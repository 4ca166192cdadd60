using Ombrelis.Client.Tests.App;
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The tournament's order panel: teams swapped by dragging one row onto another, and saved on confirm.</summary>
public sealed class DefenceOrderTests : MenuTest
{
    readonly UITournamentFormation panel;
    readonly List<Dictionary<int, HeroBoardInfo>> defence;

    public DefenceOrderTests()
    {
        OpenMenu();
        DressedHero.GiveTo(Player);
        // Four stored teams, one more than the tournament shows.
        defence = [.. Enumerable.Range(0, 4).Select(team => Team(team))];
        GameManager.instance!.listPlayerTeamTournamentDef = defence;
        Ui.Canvas("Panel", UIManager.SortOrder, Ui.View(out panel)).Build();
        Host.Step();
        panel.OnAdjustOrderClick();
        Host.Wait(0.1f);
    }

    static Dictionary<int, HeroBoardInfo> Team(int slot) => new() { [slot] = new() { instanceId = "hero-1" } };

    List<UiTournamentAdjustOrderComp> Rows => [.. panel.uiAdjustOrder.content.Shown];

    List<Dictionary<int, string>>? Saved() => Api.Received.OfType<SetupTournamentRequest>().SingleOrDefault()?.team;

    // The swap acts on the defence list itself; closed and opened again, the panel still owes a save, of every team.
    [Fact]
    public void ASwapMovesTheDefenceAtOnceAndEveryLaterConfirmSavesAllItsTeams()
    {
        var (first, second) = (defence[0], defence[1]);

        UITournamentDragableHeroList.Drop(Rows[0], Rows[1]);
        Host.Step();

        Assert.Same(second, GameManager.instance!.listPlayerTeamTournamentDef[0]);
        Assert.Same(first, GameManager.instance.listPlayerTeamTournamentDef[1]);
        panel.uiAdjustOrder.OnCloseClick();
        panel.OnAdjustOrderClick();
        Host.Wait(0.1f);
        panel.uiAdjustOrder.OnConfirmClick();
        Host.Wait(0.5f);

        Assert.Equal([1, 0, 2, 3], Saved()!.Select(team => team.Keys.Single()));
    }

    // A team dragged by the pointer over the rows: the row under it shows what the dragged row would hold, a row left
    // behind shows its own team again, and the row it is let go over swaps teams with it.
    [Theory]
    [InlineData(1, new[] { 1, 0, 2 })]
    [InlineData(2, new[] { 2, 1, 0 })]
    public void ATeamDraggedOverTheRowsPreviewsAndSwapsWithTheRowItIsDroppedOn(int dropOn, int[] order)
    {
        Vector2 Over(int row) => Rows[row].content_heroList.RectTransform.ScreenRect.Center;
        Host.Send(InputEvent.Down(Over(0)));
        foreach (var step in Enumerable.Range(1, 10))
            Host.Send(InputEvent.Move(Vector2.Lerp(Over(0), Over(1), step / 10f)));

        Assert.True(Rows[0].content_placeholder.ActiveSelf);
        Assert.Equal(0f, Rows[1].lisHeroCanvasGroup.Alpha);

        foreach (var step in Enumerable.Range(1, 10))
            Host.Send(InputEvent.Move(Vector2.Lerp(Over(1), Over(dropOn), step / 10f)));
        if (dropOn != 1)
            Assert.Equal(1f, Rows[1].lisHeroCanvasGroup.Alpha);
        Host.Send(InputEvent.Up(Over(dropOn)));
        Host.Step();

        Assert.Equal(
            order,
            GameManager.instance!.listPlayerTeamTournamentDef.Take(3).Select(team => team.Keys.Single())
        );
        Assert.All(Rows, row => Assert.Equal(1f, row.lisHeroCanvasGroup.Alpha));
        Assert.All(Rows, row => Assert.False(row.content_placeholder.ActiveSelf));
    }

    // Lifted, the dragged strip draws over every row, those below it included.
    [Fact]
    public void ADraggedTeamIsDrawnAboveTheRowsBelowIt()
    {
        var strip = Rows[0].content_heroList.GetComponent<UITournamentDragableHeroList>()!;
        var below = Rows[^1];

        strip.OnDragBegin(new(strip.RectTransform.ScreenRect.Center, default, strip.RectTransform.ScreenRect.Center));
        Host.Step();

        var drawn = Canvases.FindVisible<Graphic>().Select(each => each.Widget.SceneObject).ToList();
        var firstOfStrip = drawn.FindIndex(graphic => graphic.IsInside(strip.SceneObject));
        Assert.InRange(drawn.IndexOf(below.SceneObject), 0, firstOfStrip - 1);
    }
}
