namespace Ombrelis.Features.Social;

/// <summary>The mercenary hall: friends' heroes to borrow, the borrowed ones, and the way to the lending dialog.</summary>
public sealed partial class PopupMercenary : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        TabMercenary.Shown();
        NotifyMercenaryTab.SetActive(GameManager.PlayerMe?.Data.HasNotifyInMercenaryTab() == true);
        SetupTabs();
    }

    public override void Hidden()
    {
        base.Hidden();
        FriendExploreTabTrans.SetActive(false);
        TabMercenary.Hidden();
        TabFriendExplore.Hidden();
    }

    /// <summary>The hall opens on its second tab, whatever was chosen last time.</summary>
    void SetupTabs()
    {
        foreach (var toggle in TabsButton)
            toggle.SetWithoutNotify(false);
        TabsButton[1].SetWithoutNotify(true);
        OnTabChanged(TabsButton[1]);
    }

    public void OnTabChanged(Toggle toggle)
    {
        if (!toggle.IsOn)
            return;
        var index = TabsButton.IndexOf(toggle);
        for (var i = 0; i < ListContent.Count; i++)
            ListContent[i].SetActive(i == index);
        if (ListContent[index].Name == "TabMercenary")
        {
            TabFriendExplore.Hidden();
            TabMercenary.Refresh();
            return;
        }
        TabFriendExplore.Shown();
    }

    public void Refresh() => TabMercenary.Refresh();
}
