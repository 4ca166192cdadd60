/*
 * Lays out the invitation dialog: the invited count, a five-column grid of milestone rewards, the
 * link panel with its copy and share buttons, and the invite button. Layout fills the fields below
 * through out parameters and Bind, so it must have run before ShowInviteLink or UpdateUI touches
 * them. The link panel and the invite button take turns, as ShowInviteLink shows one and hides the
 * other.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupReferFriend
{
    RowList<UIReferFriendComp> PanelReward = null!;
    Text invitedFriendNum = null!;
    /// <summary>
    /// Also the source for the copy and share handlers, which read its Value instead of a separate
    /// field. It must therefore hold the bare link, with no label or decoration around it.
    /// </summary>
    Text InviteLink = null!;
    SceneObject InviteLinkPanel = null!;
    SceneObject btn_InviteNow = null!;
    SceneObject cpObject = null!;

    /// <summary>
    /// Both the link panel and the invite button are built visible; Shown hides the panel by
    /// calling ShowInviteLink with false each time the dialog opens.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Skin.Paper(
                Ui.Column(
                        MenuArt.Symbol("friends", 160f),
                        Skin.Body("UI_REFER_FRIEND_DESC"),
                        Ui.Row(
                                Ui.Term("UI_REFER_INVITED", Lettering.Body).Tint(Palette.PaperText),
                                Ui.Text(out invitedFriendNum, Lettering.Heading).Verbatim().Tint(Palette.PaperText)
                            )
                            .Gap(16f)
                    )
                    .Gap(14f)
            ),
            Skin.Well(Ui.Grid(5).Gap(10f).Rows(out PanelReward, Ui.View<UIReferFriendComp>())),
            Ui.Column(
                    Skin.Caption("UI_REFER_YOUR_LINK"),
                    Skin.Well(Ui.Text(out InviteLink, Lettering.Small).Verbatim()),
                    Ui.Row(
                            Skin.PrimaryButton("btn_copy_link", "UI_REFER_COPY", OnCoppyInviteLink).Bind(out cpObject),
                            Skin.IconButton("btn_share_page", "share", OnBtnShareFBClicked, Plates.Blue),
                            Skin.IconButton("btn_share_news", "flash", OnBtnShareTWClicked, Plates.Blue),
                            Skin.IconButton("btn_share_message", "cloud", OnBtnShareFBMessenger, Plates.Blue)
                        )
                        .Gap(16f)
                )
                .Gap(12f)
                .Bind(out InviteLinkPanel),
            Skin.PrimaryButton("btn_InviteNow", "UI_REFER_INVITE_NOW", onInviteClick).Bind(out btn_InviteNow)
        );
}
