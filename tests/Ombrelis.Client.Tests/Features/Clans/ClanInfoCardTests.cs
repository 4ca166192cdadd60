/*
 * Checks the clan info popup as it appears on screen, once with a clan handed over in its Param
 * and once with the dialog's own mock-up data. Both tests open the menu, show the popup through
 * UIManager and let a second of host time pass before they read the scene. The mock-up test has to
 * show and close the popup first, because it needs the dialog object in hand to set a flag on it.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanInfoCardTests : MenuTest
{
    // The join button of a clan the player may not join looks as any other; only a tap tells why.
    [Fact]
    public void AClanAboveThePlayersLevelShowsItsJoinButtonAsAnyOther()
    {
        OpenMenu();
        UIManager.ShowDialog(
            UIDialogName.PopupClanInfo,
            new PopupClanInfo.Param
            {
                clanInfo = new()
                {
                    level = 1,
                    levelRequired = 99,
                    name = "Ironhollow",
                },
                countMember = 3,
            }
        );
        Host.Wait(1f);

        var join = Scenes.All().First(shown => shown.Name == "btn_join_clan");
        Assert.DoesNotContain(join.GetComponentsInChildren<FillableGraphic>(), picture => picture.Grey);
    }

    // The layout's mock-up shows its own sample card, whatever clan there is or is not.
    [Fact]
    public void TheMockUpShowsTheSampleCardWithFiveBlankMembers()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupClanInfo, new PopupClanInfo.Param());
        Host.Wait(1f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanInfo)!;
        dialog.CloseDialog();
        Host.Wait(1f);
        // The flag is set while the dialog is closed, so the next ShowDialog, which passes no
        // Param, fills the card from the sample.
        dialog.useMockupData = true;
        UIManager.ShowDialog(UIDialogName.PopupClanInfo);
        Host.Wait(1f);

        var texts = VisibleTexts();
        Assert.All(
            (string[])["Clan Level: 1", "Hello, have a nice day", "EN", "Open", "Join"],
            sample => Assert.Contains(sample, texts)
        );
        Assert.Contains(texts, text => text.StartsWith(" 1/", StringComparison.Ordinal));
        Assert.Equal(5, dialog.GetComponentsInChildren<UIClanMemberComp>().Count(row => row.SceneObject.ActiveSelf));
    }
}
