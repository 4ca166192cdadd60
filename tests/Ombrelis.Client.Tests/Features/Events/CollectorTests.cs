/*
 * Drives the collector event's dialog through its friends' request, chest panels and scroll to the
 * chest. Each test opens the menu, then the dialog, and settles before touching a chest row or the
 * scroll. The class is itself the logger: the constructor installs it as Log.Logger, and the queue
 * it fills is what the refused-request test searches.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class CollectorTests : MenuTest, ILogger
{
    /// <summary>
    /// Read by the field initializer, before the constructor body replaces the logger.
    /// </summary>
    readonly ILogger previous = Log.Logger;
    /// <summary>
    /// A concurrent queue, so log calls from other threads can append while a test reads.
    /// </summary>
    readonly ConcurrentQueue<(LogLevel Level, string Line)> lines = [];

    public CollectorTests()
    {
        Log.Logger = this;
        // Log.Logger is static; without this, later tests would go on logging into this finished
        // instance.
        Host.World.Ended += () => Log.Logger = previous;
    }

    // A refused friends' request is written to the error log, with its code.
    [Fact]
    public void ARefusedFriendsRequestIsWrittenAsAnError()
    {
        // Registered before the dialog opens, because opening it sends the request.
        Api.On<EventCollectorGetFriendProgressRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.INTERNAL_SERVER_ERROR
        ));
        OpenMenu();
        PopupTheCollector.Open(GameEventType.Treasure_Hunter);
        Settle();

        Assert.Contains(
            lines,
            line =>
                line.Level == LogLevel.Error
                && line.Line.Contains("The collector's friends were not read", StringComparison.Ordinal)
                && line.Line.Contains(
                    NetAPIErrorCode.INTERNAL_SERVER_ERROR.ToString(CultureInfo.InvariantCulture),
                    StringComparison.Ordinal
                )
        );
    }

    // A chest's rewards, once opened, stay open when the ladder is drawn again after a claim.
    [Fact]
    public void AnOpenedChestsRewardsStayOpenWhenTheLadderIsDrawnAgain()
    {
        OpenMenu();
        PopupTheCollector.Open(GameEventType.Treasure_Hunter);
        Settle();
        var row = Scenes.FindAll<UITheCollectorChestComp>().First(each => each.SceneObject.ActiveInHierarchy);
        row.OnClickedLoadItemReward();
        Host.Step(2);

        // Sends only the message that follows a claim, which redraws the ladder without claiming
        // anything.
        MessageBus.Send(MessageType.OnClaimedChestCollector);
        Host.Step(2);

        Assert.NotEmpty(row.SceneObject.GetComponentsInChildren<ItemGrid>());
    }

    // A chest's rewards and its friends' list open on a tap and stay open on the next; no friends hides only the rows.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(2, 0)]
    public void ATapOnAChestOrItsFriendsShowsTheirPanel(int taps, int friends)
    {
        OpenMenu();
        PopupTheCollector.Open(GameEventType.Treasure_Hunter);
        Settle();
        var row = Scenes.FindAll<UITheCollectorChestComp>().First(each => each.SceneObject.ActiveInHierarchy);
        // Two friends are loaded first and their panel opened, then the list is replaced. With
        // friends at 0, the two rows already filled must therefore be hidden while the panel
        // stays.
        row.LoadTopFriendAvatar([new() { playerId = "FRIEND000001" }, new() { playerId = "FRIEND000002" }]);
        row.OnClickedLoadFriendProgress();
        row.LoadTopFriendAvatar([
            .. Enumerable.Range(1, friends).Select(i => new SyncPlayerDataReceipt { playerId = $"F{i}" }),
        ]);

        // The friends' list was already tapped once above, so it gets taps + 1 in all: even one
        // pass would close it if a tap toggled it.
        for (var tap = 0; tap < taps; tap++)
        {
            row.OnClickedLoadItemReward();
            row.OnClickedLoadFriendProgress();
        }
        Host.Step(2);

        Assert.Contains(
            row.SceneObject.GetComponentsInChildren<ItemGrid>(),
            grid => grid.SceneObject.ActiveInHierarchy
        );
        // Inactive rows are included so that the first row, and through it the panel, can be
        // reached even when no friend is shown.
        var friendRows = row.SceneObject.GetComponentsInChildren<UILeaderboardComp>(includeInactive: true);
        Assert.True(friendRows[0].SceneObject.Parent!.ActiveInHierarchy);
        Assert.Equal(friends, friendRows.Count(each => each.SceneObject.ActiveInHierarchy));
    }

    // A scroll to the chest that a hide cuts short leaves the arrows working when the ladder is shown again.
    [Fact]
    public void AScrollCutShortByAHideLeavesTheArrowsWorking()
    {
        OpenMenu();
        PopupTheCollector.Open(GameEventType.Treasure_Hunter);
        Settle();
        var collector = Scenes.FindAll<PopupTheCollector>().Single();
        var scroll = collector.SceneObject.GetComponentInChildren<ScrollView>()!;
        scroll.VerticalPosition = 1f;
        collector.OnClickedScrollToChest();
        // One frame starts the scroll without finishing it, so the hide lands in the middle.
        Host.Step(1);
        UIManager.HideDialog(UIDialogName.PopupTheCollector);
        Host.Wait(0.5f);

        PopupTheCollector.Open(GameEventType.Treasure_Hunter);
        Settle();
        // Moved away from 0 again, since a position left at the chest would pass the final check
        // without any scrolling.
        scroll.VerticalPosition = 1f;
        collector.OnClickedScrollToChest();
        Host.Wait(1f);

        Assert.Equal(0f, scroll.VerticalPosition, 3);
    }

    /// <summary>
    /// Formats each line on arrival, so the queue holds finished text with its level.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => lines.Enqueue((level, format(state, error)));

    /// <summary>
    /// Accepts each level, so a caller that asks first does not skip its message.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
