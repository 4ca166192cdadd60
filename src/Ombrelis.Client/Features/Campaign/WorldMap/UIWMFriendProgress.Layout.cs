/*
 * Puts a backdrop that is given Hide behind a scrolling column of friends. The column's one hidden
 * row must stay, as Show copies the first row to make more.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIWMFriendProgress
{
    RectTransform pnlContent = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(Hide),
            Skin.Bubble(
                    Skin.Heading("UI_FRIENDS_HERE"),
                    Ui.Scroll(Ui.Column(Ui.View<UIWMFriendProgressComp>().Hidden()).Gap(12f).Bind(out pnlContent))
                        .MaxSize(height: 900f)
                )
                .Width(820f)
        );
}
