/*
 * Builds the hall's two tabs with their notification marks and stacks both contents in one place,
 * with the explore tab hidden at first. Init then pairs toggles with contents by position, and
 * OnTabChanged in the other half uses that pairing to show one content and hide the other.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMercenary
{
    readonly List<Toggle> TabsButton = [];
    readonly List<SceneObject> ListContent = [];
    Toggle tabExplore = null!;
    Toggle tabMercenary = null!;
    UIMercenaryComp TabMercenary = null!;
    UITabFriendExplore TabFriendExplore = null!;

    /// <summary>
    /// Looked up at each use, so it works only once Layout has bound TabFriendExplore.
    /// </summary>
    SceneObject FriendExploreTabTrans => TabFriendExplore.SceneObject;
    SceneObject NotifyMercenaryTab = null!;
    SceneObject NotifyExploreTab = null!;

    /// <summary>
    /// The tab callbacks read their toggle fields when tapped, not while the tree is built, so they
    /// may name a field that the same call is still filling.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                "UI_MERCENARY_HALL",
                CloseDialog,
                Skin.TabRow(
                    Skin.TabToggle(
                        "tab_explore",
                        "UI_TAB_FRIEND_EXPLORE",
                        false,
                        () => OnTabChanged(tabExplore),
                        out tabExplore,
                        out NotifyExploreTab
                    ),
                    Skin.TabToggle(
                        "tab_mercenary",
                        "UI_TAB_MERCENARITIES",
                        true,
                        () => OnTabChanged(tabMercenary),
                        out tabMercenary,
                        out NotifyMercenaryTab
                    )
                ),
                Ui.Stack(Ui.View(out TabFriendExplore).Hidden(), Ui.View(out TabMercenary))
            )
            .Name("PopupMercenary");

    public override void Init()
    {
        base.Init();
        // OnTabChanged compares the content's name with this text to tell the tabs apart; if the
        // two differ, the mercenary tab is handled as the explore tab.
        TabMercenary.SceneObject.Name = "TabMercenary";
        // Both lists must keep the same order, since the index of a toggle selects its content: 0
        // is explore, 1 is mercenary. SetupTabs opens index 1.
        TabsButton.AddRange([tabExplore, tabMercenary]);
        ListContent.AddRange([FriendExploreTabTrans, TabMercenary.SceneObject]);
        TabFriendExplore.NoticeTab = NotifyExploreTab;
    }
}
