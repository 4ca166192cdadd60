namespace Ombrelis.Features.Social;

sealed partial class FriendList
{
    RowList<UIFriendComp> contents = null!;
    Text txtFriendListCount = null!;
    Text txtFriendPoint = null!;
    Text txtDailySendStatus = null!;
    SceneObject txtNoFriends = null!;
    public SceneObject notifyRequest = null!;
    SceneObject notifySendAndReceive = null!;

    /// <summary>The mercenary hall's dot, which each page places by its own way to the hall.</summary>
    public SceneObject notifyMercenary = null!;

    public SceneObject BtnReferFriend = null!;

    /// <summary>
    /// The count and the points over the friends' well, the day's gifts, the referral and the two buttons. The well is
    /// <paramref name="height"/> tall, or takes the room left without one; <paramref name="beforeReferral"/> stands
    /// just before the referral button.
    /// </summary>
    public Node Layout(float? height, Node? beforeReferral) =>
        Ui.Column(
                Ui.Row(
                        Skin.Caption(out txtFriendListCount),
                        Ui.Spacer(),
                        Ui.Image("Sprites/Currencies/icon_heart").Size(60f),
                        Skin.Label(out txtFriendPoint)
                    )
                    .Gap(12f),
                Sized(
                        Ui.Stack(
                            Ui.Scroll(Ui.Column().Gap(14f).Rows(out contents, Ui.View<UIFriendComp>())),
                            Ui.Stack(
                                    Skin.Icon("sprout", 160f),
                                    Skin.Caption("UI_NO_FRIENDS").At(Anchor.Bottom, 0f, 40f)
                                )
                                .Size(700f, 320f)
                                .Bind(out txtNoFriends)
                        ),
                        height
                    )
                    .Background(Plates.Well)
                    .Padding(16f),
                Ui.Row(
                        Skin.Caption(out txtDailySendStatus),
                        Ui.Spacer(),
                        beforeReferral,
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
            .Gap(Skin.Gap);

    static Node Sized(Node well, float? height) => height is { } tall ? well.Height(tall) : well.Grow();
}
