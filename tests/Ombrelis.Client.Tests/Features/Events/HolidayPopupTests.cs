/*
 * Follows the time lines of the holiday dialogs across the moment the drops end while the shop
 * stays open. Each test first has Calendar swap the event table for one row, then shows the
 * dialog, opens its list of sources and reads the visible texts. The dialogs read that table, so
 * Calendar must run before ShowDialog. Host.Wait then carries the clock past the end of the drops,
 * and the texts are read again.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class HolidayPopupTests : WidgetTest
{
    /// <summary>
    /// Matched as a prefix, because the time left follows it; the ended line below is compared
    /// whole.
    /// </summary>
    const string Dropping = "The event's items drop for: ";
    const string Ended = "The event's items no longer drop.";

    /// <summary>The holiday's window: begun three days ago, its drops ending in two seconds (or as given), its shop in two days.</summary>
    void Calendar(GameEventType kind, double dropsEndIn = 2)
    {
        // The event table is static and shared, so the one in use is kept and put back when the
        // test's world ends; otherwise later tests would read this single row.
        var shipped = GameConfigManager.configEvent;
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        var (open, concluded, end) = (
            UtcTime.Now.AddDays(-3),
            UtcTime.Now.AddSeconds(dropsEndIn),
            UtcTime.Now.AddDays(2)
        );
        GameConfigManager.configEvent = new();
        // The doubled braces insert values and the single ones belong to the JSON. Times are
        // written in whole seconds, so an end can fall up to a second earlier than asked:
        // 10:00:00.9 plus two seconds is written as 10:00:02.
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":1,"eventType":"{{kind}}","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
    }

    /// <summary>
    /// The last two numbers are the sources that count down the drops and the deals that count down
    /// as ending. Halloween lists four sources, three of them counting; Christmas lists three, two
    /// counting drops and one, the gem shop, counting as a deal.
    /// </summary>
    [Theory]
    [InlineData(
        UIDialogName.PopupEventHalloween,
        GameEventType.Halloween,
        new[]
        {
            "Win campaign stages",
            "Open the daily quest chests",
            "Fight your clan's bosses",
            "Look in the merchant's event deals",
        },
        3,
        0
    )]
    [InlineData(
        UIDialogName.PopupEventChristmas,
        GameEventType.Christmas,
        new[] { "Win campaign stages", "Open the daily quest chests", "Look in the gem shop" },
        2,
        1
    )]
    [InlineData(
        UIDialogName.PopupEventLunar,
        GameEventType.Lunar,
        new[] { "Collect idle rewards", "Fight the Dark Knight", "Open the daily quest chests" },
        3,
        0
    )]
    public void EachPlaceTheCurrencyDropsCountsDownUntilTheDropsEndWhileTheShopKeepsCounting(
        UIDialogName name,
        GameEventType kind,
        string[] sources,
        int dropping,
        int deals
    )
    {
        Calendar(kind);
        UIManager.ShowDialog(name);
        Host.Wait(0.5f);
        var popup = (EventShopPopup)UIDialogManager.Instance.GetDialogShownByDialogName(name)!;
        popup.OnClickedShowSources();
        Host.Step();

        var shown = VisibleTexts();
        // The filter keeps the order on screen, so this also fails if a source is listed twice or
        // out of order.
        Assert.Equal(sources, shown.Where(sources.Contains));
        Assert.Equal(dropping, shown.Count(text => text.StartsWith(Dropping, StringComparison.Ordinal)));
        // The feast's gem deals count the same time as ending, and the event deals of pumpkin night count none.
        Assert.Equal(1 + deals, shown.Count(text => text.StartsWith("Ends in", StringComparison.Ordinal)));
        Assert.DoesNotContain(Ended, shown);

        // Three seconds pass the two-second end of the drops, while the shop still has two days.
        Host.Wait(3f);
        shown = VisibleTexts();
        // The deals end with the drops, so they join the count: for Christmas 2 + 1 = 3 lines.
        Assert.Equal(dropping + deals, shown.Count(text => text == Ended));
        Assert.DoesNotContain(shown, text => text.StartsWith(Dropping, StringComparison.Ordinal));
        Assert.True(popup.eventTime > 0);
        Assert.Contains(shown, text => text.StartsWith("Ends in", StringComparison.Ordinal));
    }

    [Fact]
    public void OnceTheMoonFestivalsDropsEndItsBossAndQuestWaysLeaveAndTheIdleHoursHaveNone()
    {
        Calendar(GameEventType.Lunar);
        UIManager.ShowDialog(UIDialogName.PopupEventLunar);
        Host.Wait(0.5f);
        var popup = (EventShopPopup)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLunar)!;
        popup.OnClickedShowSources();
        Host.Step();
        // Inactive buttons are searched too, so a hidden button is still found by Single and reads
        // false instead of throwing.
        bool Shown(string name) =>
            popup
                .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
                .Single(button => button.SceneObject.Name == name)
                .SceneObject.ActiveInHierarchy;
        Assert.All(new[] { "btn_boss", "btn_quest" }, name => Assert.True(Shown(name), name));
        // The idle source has no button at all, not even a hidden one.
        Assert.DoesNotContain(
            popup.SceneObject.GetComponentsInChildren<Button>(includeInactive: true),
            button => button.SceneObject.Name == "btn_idle"
        );

        Host.Wait(3f);
        Assert.False(Shown("btn_boss"));
        Assert.False(Shown("btn_quest"));
    }

    [Theory]
    [InlineData(UIDialogName.PopupEventHalloween, GameEventType.Halloween, 3, 3)]
    // The feast's gem deals, which end with the drops, say so too.
    [InlineData(UIDialogName.PopupEventChristmas, GameEventType.Christmas, 2, 3)]
    [InlineData(UIDialogName.PopupEventLunar, GameEventType.Lunar, 3, 3)]
    [InlineData(UIDialogName.PopupEventTreasureHunter, GameEventType.Treasure_Hunter, 2, 2)]
    public void OpenedAfterTheDropsEndedTheDropsCountUntilTheFirstTickSaysTheyHaveEnded(
        UIDialogName name,
        GameEventType kind,
        int dropping,
        int ended
    )
    {
        // The drops ended a minute ago, but the shop's end is still two days off.
        Calendar(kind, dropsEndIn: -60);
        UIManager.ShowDialog(name);
        Host.Step();
        // A dialog that is not an EventShopPopup has no source list to open here, so its lines are
        // read as it first shows them.
        if (UIDialogManager.Instance.GetDialogShownByDialogName(name) is EventShopPopup popup)
            popup.OnClickedShowSources();
        Host.Step();

        // Read before the first tick: the lines still carry the counting text although the time is
        // already past.
        var shown = VisibleTexts();
        Assert.Equal(dropping, shown.Count(text => text.StartsWith(Dropping, StringComparison.Ordinal)));
        Assert.DoesNotContain(Ended, shown);

        // Long enough for the first tick, which changes the lines. Christmas goes from 2 counting
        // lines to 3 ended ones, as its gem deals change too.
        Host.Wait(1.2f);
        shown = VisibleTexts();
        Assert.Equal(ended, shown.Count(text => text == Ended));
        Assert.Contains(shown, text => text.StartsWith("Ends in: ", StringComparison.Ordinal));
    }
}
