/*
 * Lays out the mailbox page: a row of two tab toggles above a stack that holds both tab contents.
 * The gift box starts selected and visible, and the community tab starts hidden. Each toggle calls
 * its own click handler, which shows one content and hides the other.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMail
{
    TabGiftBoxInPopupMail TabGiftBox = null!;
    MailCommunityTab TabCommunity = null!;
    /// <summary>
    /// Dots on the two tab toggles, set by UpdateNoti.
    /// </summary>
    SceneObject notiMail = null!;
    SceneObject notiCommunity = null!;

    protected override Node Layout() =>
        Skin.Page(
            "UI_MAIL",
            OnCloseClick,
            Ui.Column(
                    Skin.TabRow(
                        Skin.TabToggle("tab_gift_box", "UI_MAIL_GIFT_BOX", true, OnGiftBoxClick, out _, out notiMail),
                        Skin.TabToggle(
                            "tab_community",
                            "UI_MAIL_COMMUNITY",
                            false,
                            LoadTabCommunity,
                            out _,
                            out notiCommunity
                        )
                    ),
                    Ui.Stack(
                            Ui.View(out TabGiftBox).Name("gift_box"),
                            Ui.View(out TabCommunity).Name("community").Hidden()
                        )
                        .Grow()
                )
                .Gap(16f)
        );
}
