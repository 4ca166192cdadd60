namespace Ombrelis.Features.Clans;

/// <summary>The clan screen: the search, or the clan's own page, and the way back from a search or the board over that page.</summary>
public sealed partial class PopupClan : UIDialog
{
    public UIClanTab Tab => clanTab;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClanLeaveSuccess, OnLeft, immediate: true);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClanLeaveSuccess, OnLeft);
    }

    void OnLeft() => clanTab.SetActiveButton(false);

    public override void CloseDialog()
    {
        if (clanTab.IsSearchOverPage)
        {
            clanTab.ShowMainPage();
            return;
        }
        if (clanTab.IsBoardOverPage)
        {
            clanTab.OnClickCancelClanLeaderboard();
            return;
        }
        MainTabsController.instance.OrNull()?.OnChangeTabClick(0);
        base.CloseDialog();
    }
}
