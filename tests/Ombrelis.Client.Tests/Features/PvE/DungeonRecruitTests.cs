/*
 * Counts the completed-node requests that reach the fake server while a recruit is refused. Open
 * shows the dialog with two recruits, and Sent reads the running total, which hiding the dialog
 * does not reset.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class DungeonRecruitTests : ConnectedTest
{
    public DungeonRecruitTests() => Connect();

    PopupRecruitHero Open()
    {
        List<BattleHeroInfo> recruits = [new() { id = 4 }, new() { id = 16 }];
        UIManager.ShowDialog(
            UIDialogName.PopupRecruitHero,
            new PopupRecruitHero.Param(recruits, 1, GameMode.DUNGEON, null, true)
        );
        Host.Wait(0.5f);
        return (PopupRecruitHero)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupRecruitHero)!;
    }

    int Sent() => Api.Received.OfType<DungeonCompletedNodeRequest>().Count();

    // A refused recruit leaves the button silent until the dialog is shown again; a new showing answers again.
    [Fact]
    public void ARefusedRecruitIsNotSentAgainUntilTheDialogIsShownAgain()
    {
        // An error answers every request, so the second showing is refused as well.
        Api.On<DungeonCompletedNodeRequest>(request => new CommonErrorResponse(request, 1));
        var dialog = Open();
        dialog.content.Shown.ElementAt(1).toggle.IsOn = true;

        dialog.OnClickedRecruit();
        Host.Wait(0.5f);
        // This press comes after the refusal has arrived, yet the count must stay at 1.
        dialog.OnClickedRecruit();
        Host.Wait(0.5f);
        Assert.Equal(1, Sent());

        UIManager.HideDialog(UIDialogName.PopupRecruitHero);
        Host.Wait(0.5f);
        dialog = Open();
        dialog.content.Shown.ElementAt(0).toggle.IsOn = true;
        dialog.OnClickedRecruit();
        Host.Wait(0.5f);
        // One request from each showing: 1 + 1 = 2.
        Assert.Equal(2, Sent());
    }
}
