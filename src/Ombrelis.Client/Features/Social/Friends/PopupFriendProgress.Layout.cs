/*
 * Lays out a four-column grid of avatars that scrolls beyond a height of 600; contents is the
 * whole scroll area, so hiding it hides the grid too.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendProgress
{
    SceneObject contents = null!;
    RowList<AvatarSlotComp> avatars = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_FRIENDS_AT_STAGE",
            CloseDialog,
            Ui.Scroll(Ui.Grid(4).Gap(16f).Padding(12f).Rows(out avatars, Ui.View<AvatarSlotComp>()))
                .MaxSize(height: 600f)
                .Background(Plates.Well)
                .Padding(16f)
                .Bind(out contents)
        );
}
