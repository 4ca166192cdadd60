/*
 * Lays out the friends dialog with two tabs, the friend list and a short page leading to the
 * mercenary hall. Both toggles call the same handler, so it has to read toggleFriend or
 * toggleMercenary to know the tab.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriends
{
    Text txtTitle = null!;
    SceneObject friendUI = null!;
    SceneObject mercenaryUI = null!;
    Toggle toggleFriend = null!;
    Toggle toggleMercenary = null!;

    /// <summary>
    /// Uses list while building, both for its own layout and for the mercenary mark, so list must
    /// be ready beforehand. The hidden mercenaryUI matches the friends toggle being on.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                CloseDialog,
                Skin.TabRow(
                    Skin.TabToggle("tab_friends", "UI_FRIENDS", true, OnToggleFriendChanged, out toggleFriend, out _),
                    Skin.TabToggle(
                        "tab_mercenaries",
                        "UI_TAB_MERCENARITIES",
                        false,
                        OnToggleFriendChanged,
                        out toggleMercenary,
                        out list.notifyMercenary
                    )
                ),
                list.Layout(height: 920f, beforeReferral: null).Bind(out friendUI),
                Ui.Column(
                        Skin.Paper(Skin.Body("UI_MERCENARY_HALL_DESC")),
                        Skin.SecondaryButton("btn_mercenary_hall", "UI_OPEN_MERCENARY_HALL", OnOpenMercenaryHall)
                    )
                    .Gap(Skin.Gap)
                    .Bind(out mercenaryUI)
                    .Hidden()
            )
            .Name("PopupFriends");
}
