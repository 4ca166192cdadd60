/*
 * Opens the quest and arena dialogs with no chest reached, taps one chest, and measures where the
 * node named chest_rewards lands on the screen. Each test writes the player's activity data first,
 * then shows the dialog and waits half a second, and only then looks for chests, because the
 * helpers search the dialog that is showing at that moment. The last test taps nothing and
 * compares the widths of the arena's chests instead.
 */
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Quests;

/// <summary>Where a tapped chest shows what it holds, and how the chests of a bar found by name share their row.</summary>
public sealed class ChestTooltipTests : MenuTest
{
    /// <summary>
    /// Keeps only the chests active in the hierarchy, in the order the component search returns
    /// them. The tests pick chests by index, so a hidden one left in the list would shift them.
    /// </summary>
    static List<QuestChestComp> Chests(UIDialogName dialog)
    {
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(dialog)!;
        return
        [
            .. shown
                .SceneObject.GetComponentsInChildren<QuestChestComp>()
                .Where(chest => chest.SceneObject.ActiveInHierarchy),
        ];
    }

    /// <summary>
    /// Inactive nodes are searched too, so the tooltip is found whether or not it shows, and the
    /// tests assert its visibility on their own. Single throws if the dialog holds no such node, or
    /// two.
    /// </summary>
    static RectTransform Tooltip(UIDialogName dialog) =>
        UIDialogManager
            .Instance.GetDialogShownByDialogName(dialog)!
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Single(each => each.Name == "chest_rewards")
            .RectTransform;

    /// <summary>Where the point of the tooltip's bottom edge at this fraction of its width lies on the screen.</summary>
    static Vector2 BottomAt(RectTransform tooltip, float across)
    {
        // A fraction of 0 gives the left corner, 0.5 the middle and 1 the right corner.
        var box = tooltip.ScreenRect;
        return new(box.X + box.Width * across, box.Y);
    }

    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.InRange(actual.X, expected.X - 1f, expected.X + 1f);
        Assert.InRange(actual.Y, expected.Y - 1f, expected.Y + 1f);
    }

    // The daily chests of the first chapter need 20, 40, 60, 80 and 100 points; none is reached.
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 0.8f)]
    [InlineData(4, 1f)]
    public void AShutDailyChestHangsItsRewardsJustAboveItself(int index, float across)
    {
        Player.Data.KeyActivity.daily = new() { quests = [new([1, 0, 0, 0])], expiredAt = UtcTime.Tomorrow };
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        Host.Wait(0.5f);
        var chest = Chests(UIDialogName.PopupQuest)[index];

        chest.OnClick();
        Host.Step();

        var tooltip = Tooltip(UIDialogName.PopupQuest);
        Assert.True(tooltip.SceneObject.ActiveInHierarchy);
        // As many columns as rewards keeps them all in one row.
        Assert.Equal(tooltip.SceneObject.GetComponentInChildren<ItemGrid>()!.giftPack!.Count(), Columns(tooltip));
        // The fraction says which part of the bottom edge sits over the point 65 above the chest's
        // origin: 0.5 centres the tooltip on it, and 1 puts its right corner there, so it reaches
        // leftwards.
        Near(chest.RectTransform.LocalToScreen(new(0f, 65f)), BottomAt(tooltip, across));
    }

    static int Columns(RectTransform tooltip) => tooltip.SceneObject.GetComponentInChildren<GridLayout>()!.Columns;

    [Fact]
    public void AShutArenaChestShowsItsRewardsOffToItsRight()
    {
        Player.Statistic.Stage = 2601;
        Player.Data.KeyActivity.arenaWeekly = new() { myQuestPoint = 0, expiredAt = UtcTime.NextMonday };
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var chest = Chests(UIDialogName.PopupArena)[2];

        chest.OnClick();
        Host.Step();

        var tooltip = Tooltip(UIDialogName.PopupArena);
        Assert.True(tooltip.SceneObject.ActiveInHierarchy);
        Near(chest.RectTransform.LocalToScreen(new(66f, 50f)), BottomAt(tooltip, 0.5f));
        Assert.Empty(Api.Received.OfType<QuestOpenChestRequest>());
    }

    // The arena's chests need 6, 15, 30 and 45 points: the first two add less than ten each and take no share.
    [Fact]
    public void ArenaChestsShareTheirRowByThePointsEachAddsInWholeTens()
    {
        Player.Statistic.Stage = 2601;
        Player.Data.KeyActivity.arenaWeekly = new() { myQuestPoint = 0, expiredAt = UtcTime.NextMonday };
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);

        var chests = Chests(UIDialogName.PopupArena);
        var widths = chests.Select(chest => chest.RectTransform.ScreenRect.Width).ToList();

        // From 15 to 30 and from 30 to 45 are 15 points each, which count as 10.
        Assert.Equal([0f, 0f, 10f, 10f], chests.Select(chest => chest.RectTransform.Grow));
        Assert.Equal(widths[0], widths[1], 0.5f);
        Assert.Equal(widths[2], widths[3], 0.5f);
        Assert.True(widths[2] > widths[0]);
        var row = chests[0].SceneObject.Parent!.RectTransform.ScreenRect;
        Assert.Equal(row.Width, widths.Sum(), 1f);
    }
}
