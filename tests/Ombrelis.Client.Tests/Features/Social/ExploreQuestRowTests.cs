/*
 * Checks which button and which time an exploration quest's row shows as its countdown runs out.
 * The constructor connects and sets the stage, then the test puts one dispatched quest into the
 * player's data before the dialog opens. It shows the tab, waits, and reads the one active row.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests;

/// <summary>An exploration quest under way: its countdown, and the button that its end brings.</summary>
public sealed class ExploreQuestRowTests : ConnectedTest
{
    public ExploreQuestRowTests()
    {
        Connect();
        GameManager.PlayerMe.Statistic.Stage = 433;
    }

    /// <summary>
    /// At 3.5 seconds the fraction is dropped and 3 is shown. Waiting 1.2 of 1.5 seconds leaves
    /// 0.3, which counts as none, so the button comes before claimAt. At 0.5 the row already reads
    /// completed but keeps the progress button, while a quest that ended 5 seconds ago can be
    /// collected at once.
    /// </summary>
    [Theory]
    // seconds from the load to the quest's end, seconds waited on the open tab, then the collect button and the time shown (seconds left, or a term)
    [InlineData(3.5, 0.0, false, "3")]
    [InlineData(1.5, 1.2, true, "UI_COMPLETED")]
    [InlineData(0.5, 0.0, false, "UI_COMPLETED")]
    [InlineData(-5.0, 0.0, true, "UI_COMPLETED")]
    public void TheCountdownReachingNoneBringsTheCollectButtonWhateverTheClockSays(
        double endsIn,
        float waited,
        bool collect,
        string time
    )
    {
        GameManager.PlayerMe.Data.KeyFriend.friendExplore.friendExploreQuest =
        [
            new()
            {
                questId = 2,
                dispatched = 1,
                claimAt = UtcTime.Now.AddSeconds(endsIn),
                friendsDispatched = ["A"],
            },
        ];
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Settle();
        var tab = Assert.Single(Scenes.FindAll<UITabFriendExplore>(includeInactive: true));
        tab.Shown();

        Host.Wait(waited);

        var row = Assert.Single(
            Scenes.FindAll<UIFriendExploreQuestComp>(includeInactive: true),
            row => row.SceneObject.ActiveSelf
        );
        // Inactive objects are searched too, because one of the two buttons is expected to be
        // hidden and must still be found.
        bool Shown(string name) =>
            row
                .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
                .First(rect => rect.SceneObject.Name == name)
                .SceneObject.ActiveSelf;
        Assert.Equal((collect, !collect), (Shown("btn_explore_collect"), Shown("btn_explore_progress")));
        // A numeric case is turned into the game's own time format, and anything else is looked up
        // as a localization key.
        Assert.Contains(
            row.SceneObject.GetComponentsInChildren<Text>(includeInactive: true),
            text =>
                text.Value
                == (
                    int.TryParse(time, out var left)
                        ? GameUtils.GetStringTimeByTotalSeconds(left)
                        : Localization.Get(time)
                )
        );
    }
}
