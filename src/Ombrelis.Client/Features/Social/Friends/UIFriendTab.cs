namespace Ombrelis.Features.Social;

/// <summary>
/// The friend page of the social page: the same list as the friends dialog, online first, with the day's gifts sent
/// and collected in one tap, and the way to the mercenary hall.
/// </summary>
public sealed partial class UIFriendTab : View
{
    readonly FriendList list = new();

    protected override void OnEnable()
    {
        list.Listen(Refresh);
        list.BtnReferFriend.SetActive(true);
        list.CheckReferral();
    }

    protected override void OnDisable() => list.StopListening();

    protected override void OnDestroy()
    {
        list.StopListening();
        base.OnDestroy();
    }

    public void Refresh() => list.Refresh(suggestionsUnseen: () => false, mercenaryNews: FriendList.HasMercenaryNews);

    public void OnActivityButtonClick() => UIManager.ShowDialog(UIDialogName.PopupMercenary);
}
