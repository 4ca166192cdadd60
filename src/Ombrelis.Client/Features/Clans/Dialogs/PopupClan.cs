namespace Ombrelis.Features.Clans;

/// <summary>The clan screen: the search, or the clan's own page, and the way back from a search over that page.</summary>
public sealed partial class PopupClan : UIDialog
{
    public UIClanTab Tab => clanTab;

    UIClanMainPage clanMainPage => clanTab.MainPage;

    SceneObject searchClanGO => clanTab.SearchPanel;

    public override void CloseDialog()
    {
        if (searchClanGO.ActiveSelf && !clanMainPage.SceneObject.ActiveSelf)
        {
            searchClanGO.SetActive(false);
            clanMainPage.SceneObject.SetActive(true);
            return;
        }
        MainTabsController.instance.OrNull()?.OnChangeTabClick(0);
        base.CloseDialog();
    }
}
