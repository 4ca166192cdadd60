namespace Ombrelis.Features.Social;

public sealed partial class PopupFriends
{
    RowList<UIFriendComp> contents = null!;
    Text txtFriendListCount = null!;
    Text txtFriendPoint = null!;
    Text txtDailySendStatus = null!;
    Text txtTitle = null!;
    SceneObject txtNoFriends = null!;
    SceneObject notifyRequest = null!;
    SceneObject notifySendAndReceive = null!;
    SceneObject notifyMercenary = null!;
    SceneObject BtnReferFriend = null!;
    SceneObject friendUI = null!;
    SceneObject mercenaryUI = null!;
    Toggle toggleFriend = null!;
    Toggle toggleMercenary = null!;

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
                        out notifyMercenary
                    )
                ),
                Ui.Column(
                        Ui.Row(
                                Skin.Caption(out txtFriendListCount),
                                Ui.Spacer(),
                                Ui.Image("Sprites/Currencies/icon_heart").Size(60f),
                                Skin.Label(out txtFriendPoint)
                            )
                            .Gap(12f),
                        Ui.Stack(
                                Ui.Scroll(Ui.Column().Gap(14f).Rows(out contents, Ui.View<UIFriendComp>())),
                                Ui.Stack(
                                        Skin.Icon("sprout", 160f),
                                        Skin.Caption("UI_NO_FRIENDS").At(Anchor.Bottom, 0f, 40f)
                                    )
                                    .Size(700f, 320f)
                                    .Bind(out txtNoFriends)
                            )
                            .Height(920f)
                            .Background(Plates.Well)
                            .Padding(16f),
                        Ui.Row(
                                Skin.Caption(out txtDailySendStatus),
                                Ui.Spacer(),
                                Skin.IconButton("btn_refer", "share", OnClickedOpenFriendReferral)
                                    .Bind(out BtnReferFriend)
                            )
                            .Gap(16f),
                        Skin.Buttons(
                            Ui.Stack(
                                    Skin.SecondaryButton("btn_add_friend", "UI_ADD_FRIEND", OnAddFriendClicked),
                                    Skin.RedDot(out notifyRequest)
                                )
                                .Grow(),
                            Ui.Stack(
                                    Skin.PrimaryButton(
                                        "btn_send_collect_all",
                                        "UI_SEND_AND_COLLECT_ALL",
                                        OnSendAndReceiveAllClicked
                                    ),
                                    Skin.RedDot(out notifySendAndReceive)
                                )
                                .Grow()
                        )
                    )
                    .Gap(Skin.Gap)
                    .Bind(out friendUI),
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
