/*
 * Lays out the friend tab from the shared list's own layout, adding a mercenary hall button with a
 * red dot before the referral part.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendTab
{
    protected override Node Layout() =>
        list.Layout(
                height: null,
                beforeReferral: Ui.Stack(
                    Skin.IconButton("btn_mercenary_hall", "helmet", OnActivityButtonClick),
                    Skin.RedDot(out list.notifyMercenary)
                )
            )
            .Padding(10f)
            .Name("UIFriendTab");
}
