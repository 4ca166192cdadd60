/*
 * Opens the comeback login popup on a prepared reward record and checks what it offers and what
 * its buttons do. One test presses the button and looks at the claim sent and the dialogs left
 * open, the other lists the popup's button objects. In both, currentDayIdx alone picks the case:
 * -1 and 2 leave a day to claim, 6 leaves none.
 */
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackLoginCloseTests : MenuTest
{
    // Closing the track takes the day it offers, and only that: the welcome is the player's to open from the track.
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, true)]
    [InlineData(6, false)]
    public void ClosingTheTrackClaimsTheDayOfferedAndOpensNothingElse(int lastClaimed, bool claims)
    {
        var track = Player.Data.KeyReward.ComebackLoginReward;
        (track.activeAt, track.canClaimAt, track.currentDayIdx) = (UtcTime.Now.AddDays(-3), UtcTime.Now, lastClaimed);
        (track.EventConcludeAt, track.seenRecommend) = (UtcTime.Now.AddDays(7), false);
        List<int> asked = [];
        Api.On<ClaimComebackLoginRequest>(request =>
        {
            // Recorded before the answer goes out, so the list shows how many claims were sent as
            // well as their days.
            asked.Add(request.day);
            return new ClaimComebackLoginResponse(request) { reward = new() };
        });
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupComebackLogin);
        Host.Wait(1f);

        Press(claims ? "btn_claim" : "btn_close", thenWait: 1f);

        // The day asked for is the one after the last claimed: -1 sends 0 and 2 sends 3, while 6
        // must send nothing.
        Assert.Equal(claims ? [lastClaimed + 1] : [], asked);
        Assert.False(IsOpen(UIDialogName.PopupComebackLogin));
        Assert.False(IsOpen(UIDialogName.PopupEventComeback));
    }

    // The track offers its day or its way out, beside the dialog's own close, and nothing more while the comeback runs.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrackShowsOnlyItsClaimOrCloseButton(bool claims)
    {
        var track = Player.Data.KeyReward.ComebackLoginReward;
        (track.activeAt, track.canClaimAt, track.currentDayIdx) = (
            UtcTime.Now.AddDays(-3),
            UtcTime.Now,
            claims ? 2 : 6
        );
        track.EventConcludeAt = UtcTime.Now.AddDays(7);
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupComebackLogin);
        Host.Wait(1f);

        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupComebackLogin)!;
        // Compared as a sequence, so order and count both matter; with nothing to claim btn_close
        // is expected twice.
        Assert.Equal(
            [claims ? "btn_claim" : "btn_close", "btn_close"],
            dialog
                .SceneObject.SelfAndDescendants()
                .Where(shown => shown.Name.StartsWith("btn_", StringComparison.Ordinal))
                .Select(shown => shown.Name)
        );
    }
}
