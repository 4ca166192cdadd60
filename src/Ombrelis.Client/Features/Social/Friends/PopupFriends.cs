/*
 * Runs the friends dialog, where one toggle swaps a friends page for a mercenary page. Shown hooks
 * Refresh into the FriendList through Listen, and Hidden undoes that with StopListening. Refresh
 * hands the list two checks, one for unseen suggestions and one for mercenary news.
 */
namespace Ombrelis.Features.Social;

/// <summary>The player's friends, online first, with the day's gifts sent and collected in one tap.</summary>
public sealed partial class PopupFriends : UIDialog
{
    readonly FriendList list = new();

    public override void Init()
    {
        base.Init();
        list.notifyRequest.SetActive(SuggestionsUnseen());
    }

    public override void Shown()
    {
        base.Shown();
        list.Listen(Refresh);
        list.CheckReferral();
        OnToggleFriendChanged();
    }

    public override void Hidden()
    {
        base.Hidden();
        list.StopListening();
    }

    /// <summary>
    /// A player not yet loaded counts as no mercenary news, since null == true is false.
    /// </summary>
    public void Refresh() =>
        list.Refresh(SuggestionsUnseen, mercenaryNews: () => Me?.Data.HasNotifyInMercenaryTab() == true);

    static bool SuggestionsUnseen() => UINotificationManager.Stamps.suggestFriend == 0;

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public void OnToggleFriendChanged()
    {
        friendUI.SetActive(toggleFriend.IsOn);
        mercenaryUI.SetActive(!toggleFriend.IsOn);
        txtTitle.Value = Localization.Get(toggleFriend.IsOn ? "UI_FRIENDS" : "UI_TAB_MERCENARITIES");
    }

    void OnOpenMercenaryHall() => UIManager.ShowDialog(UIDialogName.PopupMercenary);

    public void OnClickBack() => CloseDialog();
}
