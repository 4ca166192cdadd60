/*
 * Tells the player that an update is needed, reports each showing to the analytics, and offers the
 * update button as its one action.
 */
namespace Ombrelis.App;

/// <summary>Ends a login whose build is too old, and points to the new one.</summary>
public sealed class PopupForceUpdate : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        GameAnalytic.ForceUpdate();
    }

    public void OnButtonVisitStoreClick()
    {
        // Starts the immediate Android update when one can be shown; otherwise the player gets the
        // download link with instructions. The update type is set before the start.
        if (DVAndroidUpdate.IsShowUpdate())
        {
            DVAndroidUpdate.ChangeUpdateTypeImmediate();
            DVAndroidUpdate.StartUpdate();
        }
        else
        {
            StartupArt.Read(Deployment.Current.linkDownload, "UI_UPDATE_TITLE", "UI_UPDATE_HOW");
        }
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_UPDATE_TITLE",
            onClose: null,
            Skin.Paper(Skin.Icon("update", 190f), Skin.Body("UI_UPDATE_DESC")),
            Skin.PrimaryButton("btn_update", "UI_UPDATE", OnButtonVisitStoreClick)
        );
}
