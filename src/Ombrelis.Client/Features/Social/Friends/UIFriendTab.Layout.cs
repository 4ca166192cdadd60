namespace Ombrelis.Features.Social;

public sealed partial class UIFriendTab
{
    RowList<UIFriendComp> contents = null!;
    Text txtFriendListCount = null!;
    Text txtFriendPoint = null!;
    Text txtDailySendStatus = null!;
    SceneObject txtNoFriends = null!;
    SceneObject notifyRequest = null!;
    SceneObject notifySendAndReceive = null!;
    SceneObject notifyMercenary = null!;
    SceneObject BtnReferFriend = null!;

    protected override Node Layout() =>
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
                        Ui.Stack(Skin.Icon("sprout", 160f), Skin.Caption("UI_NO_FRIENDS").At(Anchor.Bottom, 0f, 40f))
                            .Size(700f, 320f)
                            .Bind(out txtNoFriends)
                    )
                    .Grow()
                    .Background(Plates.Well)
                    .Padding(16f),
                Ui.Row(
                        Skin.Caption(out txtDailySendStatus),
                        Ui.Spacer(),
                        Ui.Stack(
                            Skin.IconButton("btn_mercenary_hall", "helmet", OnActivityButtonClick),
                            Skin.RedDot(out notifyMercenary)
                        ),
                        Skin.IconButton("btn_refer", "share", OnReferFriendClicked).Bind(out BtnReferFriend)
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
            .Padding(10f)
            .Name("UIFriendTab");
}
