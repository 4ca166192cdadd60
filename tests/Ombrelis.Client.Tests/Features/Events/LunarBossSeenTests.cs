/*
 * Covers the lunar boss popup: telling the server of the day's first look, and whether the boss's
 * model stands after being covered or closed. The tests set flagSeenBossDaily before the popup is
 * shown, since that flag decides whether a request goes out. Settle then lets replies and
 * animations finish before the scene is read. The model counts as standing when any Animator under
 * the dialog is active in the hierarchy.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lunar boss's first look of the day, which the server is told of behind the loading screen.</summary>
public sealed class LunarBossSeenTests : ConnectedTest
{
    public LunarBossSeenTests() => Connect();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstLookOfTheDayWaitsBehindTheLoadingScreen(bool seen, bool told)
    {
        GameManager.PlayerMe!.Data.KeyEvent.lunar.flagSeenBossDaily = seen;
        Api.On<LunarEventMarkAsSeenDailyRequest>(request => new LunarEventMarkAsSeenDailyResponse(request));

        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        // Checked before Settle, while the request is still unanswered; afterwards the loading
        // screen is gone in both cases.
        Assert.Equal(told, UIManager.IsShowingLoading());
        Settle();

        Assert.False(UIManager.IsShowingLoading());
        // The loading screen alone would not prove a request, so the requests received are counted
        // as well.
        Assert.Equal(told ? 1 : 0, Api.Received.OfType<LunarEventMarkAsSeenDailyRequest>().Count());
    }

    [Fact]
    public void TheBackKeyClosesTheBossEvenOverItsLogAndTheBossStandsAgainAtItsNextShowing()
    {
        // Marked as seen, so opening the popup sends no request, for which this test registers no
        // answer.
        GameManager.PlayerMe!.Data.KeyEvent.lunar.flagSeenBossDaily = true;
        Api.On<LunarBossGetBattleLogRequest>(request => new LunarBossGetBattleLogResponse(request) { battleLogs = [] });
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Settle();
        var boss = (PopupEventLunarBoss)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLunarBoss)!;
        // A local function, so each call searches the scene anew. Inactive models are fetched and
        // then judged by the hierarchy, which also catches a hidden parent.
        bool Standing() =>
            boss
                .SceneObject.GetComponentsInChildren<Animator>(includeInactive: true)
                .Any(model => model.SceneObject.ActiveInHierarchy);
        Assert.True(Standing());

        boss.OnClickedLog();
        Settle();
        // The open log takes the model off the stage, so the later showing has something to
        // restore.
        Assert.False(Standing());
        // One press is enough: it closes the whole popup and not just the log lying over it.
        boss.OnEscapePress();
        Settle();
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLunarBoss));

        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Settle();
        Assert.True(Standing());
    }

    // A reward's page open over the boss gives its show back only after the boss has stopped listening when every
    // dialog is put away at once; the boss still stands at its next showing.
    [Fact]
    public void AnOverlayPutAwayWithTheBossHidesNothingAtItsNextShowing()
    {
        GameManager.PlayerMe!.Data.KeyEvent.lunar.flagSeenBossDaily = true;
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Settle();
        var boss = (PopupEventLunarBoss)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLunarBoss)!;
        bool Standing() =>
            boss
                .SceneObject.GetComponentsInChildren<Animator>(includeInactive: true)
                .Any(model => model.SceneObject.ActiveInHierarchy);
        // Any page over the boss will do, so it is opened with an empty parameter; the check below
        // makes sure that it did hide the model.
        UIManager.ShowDialog(UIDialogName.PopupItemInfo, new PopupItemInfo.Param());
        Settle();
        Assert.False(Standing());

        // Both dialogs go in one call, unlike closing the page first, which would give the boss
        // its show back while it still listens.
        UIDialogManager.Instance.HideAllActiveDialogs();
        Settle();
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Settle();

        Assert.True(Standing());
    }
}
