using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The friends dialog opened from the top bar.</summary>
public sealed class FriendsDialogTests : MenuTest
{
    // The dialog's mercenary tab titles the dialog and holds no button of its own: the dialog's backdrop and close are
    // all there is to press besides the two tabs.
    [Fact]
    public void TheMercenaryTabOffersNoWayOn()
    {
        UIManager.ShowDialog(UIDialogName.PopupFriends);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupFriends)!;
        var tab = dialog
            .SceneObject.GetComponentsInChildren<Toggle>()
            .Single(each => each.SceneObject.Name == "tab_mercenaries");
        Host.Tap(tab.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        Assert.Contains(Localization.Get("UI_TAB_MERCENARITIES"), VisibleTexts());
        Assert.Equal(
            ["Backdrop", "btn_close"],
            dialog
                .SceneObject.GetComponentsInChildren<Button>()
                .Where(button => button.SceneObject.ActiveInHierarchy)
                .Select(button => button.SceneObject.Name)
        );
    }
}
