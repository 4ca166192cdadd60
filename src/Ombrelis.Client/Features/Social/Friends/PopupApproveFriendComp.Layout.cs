/*
 * Lays out one player's row: avatar with level, then name, power, chapter and server, then the
 * controls. The controls of all tabs are built together and none starts hidden, so a Render call
 * must follow to choose which ones show. Clicks go to the handlers in the other part of the class,
 * which act on the player last rendered.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupApproveFriendComp
{
    AvatarComp avatarComp = null!;
    Text TextDisplayName = null!;
    Text TextLevel = null!;
    Text TextServer = null!;
    Text TextPower = null!;
    Text TextCampaignChapter = null!;
    SceneObject BtnApprove = null!;
    SceneObject BtnReject = null!;
    SceneObject BtnRemove = null!;
    SceneObject BtnAddFriend = null!;
    /// <summary>
    /// A caption, not a button: it only tells that a request is on its way.
    /// </summary>
    SceneObject BtnRequestSent = null!;
    /// <summary>
    /// Also a caption; the request itself is answered on the requests tab.
    /// </summary>
    SceneObject BtnAcceptFriend = null!;

    protected override Node Layout() =>
        Ui.Row(
                FriendRowLayout.Avatar(140f, OnAvatarClicked, out avatarComp, out TextLevel),
                Ui.Column(
                        FriendRowLayout.Name(out TextDisplayName),
                        Ui.Row(FriendRowLayout.PowerAndChapter(out TextPower, out TextCampaignChapter)).Gap(10f),
                        Ui.Text(out TextServer, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(8f)
                    .Grow(),
                Skin.IconButton("btn_approve", "check", OnApproveClicked, Plates.Green).Bind(out BtnApprove),
                Skin.IconButton("btn_reject", "close", OnRejectClicked, Plates.Red).Bind(out BtnReject),
                Skin.Button("btn_unblock", Plates.Blue, OnRemoveButtonClick, Skin.Label("UI_UNBLOCK").FontSize(34f))
                    .Width(230f)
                    .Bind(out BtnRemove),
                Skin.Button("btn_add", Plates.Blue, OnAddClicked, Skin.Label("UI_ADD").FontSize(34f))
                    .Width(200f)
                    .Bind(out BtnAddFriend),
                Skin.Caption("UI_FRIEND_REQUEST_SENT").Width(200f).Bind(out BtnRequestSent),
                Skin.Caption("UI_WANTS_TO_BE_FRIENDS").Width(200f).Bind(out BtnAcceptFriend)
            )
            .Gap(16f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("PopupApproveFriendComp");
}
