/*
 * Opens the badge picker in the menu and compares its large preview with the sprite expected for
 * the player's situation. Whether the player has a clan is set through the static
 * ClientClanManager.myClan before the dialog is shown, as the preview is settled on opening. Each
 * test puts the clan back to null in a finally block, so a failed assertion does not leave it to
 * later tests.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The badge picker's large preview as it opens.</summary>
public sealed class ClanBadgePickerTests : MenuTest
{
    // A clan's own badge is previewed; before the clan exists, the first badge is, whichever one was asked.
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 6)]
    public void ThePreviewOpensOnTheClansBadgeOrBeforeAClanOnTheFirst(bool inAClan, int badge)
    {
        OpenMenu();
        ClientClanManager.myClan = inAClan
            ? new()
            {
                sharedInfo = new() { id = "clan000001", level = 5 },
            }
            : null;
        try
        {
            UIManager.ShowDialog(UIDialogName.PopupChangeClanBadge, new PopupChangeClanBadge.Param(badge));
            Host.Wait(0.5f);
            var picker = UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeClanBadge)!
                .SceneObject.GetComponent<PopupChangeClanBadge>()!;

            // With a clan, the badge asked, 6, is looked up by its number; without one, the same 6
            // is ignored and the default badge's icon is expected.
            var expected = inAClan
                ? ClanLook.Badge(badge)
                : SpriteResource.Instance.GetIconCommon(ClanLook.DefaultBadge);
            Assert.Same(expected, picker.Preview);
        }
        finally
        {
            ClientClanManager.myClan = null;
        }
    }

    // The dialog framework's preview opens on badge 0, whichever badge was asked.
    [Fact]
    public void ThePreviewModeOpensOnBadgeZero()
    {
        OpenMenu();
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", level = 5 },
        };
        try
        {
            UIManager.ShowDialog(UIDialogName.PopupChangeClanBadge, new PopupChangeClanBadge.Param(6));
            Host.Wait(0.5f);
            var picker = UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeClanBadge)!
                .SceneObject.GetComponent<PopupChangeClanBadge>()!;
            picker.CloseDialog();
            Host.Wait(0.5f);
            // The flag can only be set on an existing instance, so the dialog is opened and closed
            // once to get hold of it. The second showing must reuse that instance, since the
            // preview is read from the same picker.
            picker.useMockupData = true;

            UIManager.ShowDialog(UIDialogName.PopupChangeClanBadge, new PopupChangeClanBadge.Param(6));
            Host.Wait(0.5f);

            Assert.Same(ClanLook.Badge(0), picker.Preview);
            Assert.NotSame(ClanLook.Badge(6), picker.Preview);
        }
        finally
        {
            ClientClanManager.myClan = null;
        }
    }
}
