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
    SceneObject BtnRequestSent = null!;
    SceneObject BtnAcceptFriend = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.View(out avatarComp).Size(140f),
                        Ui.Text(out TextLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(140f)
                    .OnClick(OnAvatarClicked),
                Ui.Column(
                        Ui.Text(out TextDisplayName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Row(
                                Skin.Icon("sword", 40f),
                                Ui.Text(out TextPower, Lettering.Small),
                                Skin.Icon("bookmark", 40f),
                                Ui.Text(out TextCampaignChapter, Lettering.Small)
                            )
                            .Gap(10f),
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
