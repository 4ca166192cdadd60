/*
 * Lays out the dialog for changing the avatar and its frame: a preview with the name on top, two
 * tabs, the two grids they choose between, and a confirm button. Both grids share one stack, with
 * the avatars showing first and the frames hidden, to match the tab that starts on. Taps on the
 * tabs and buttons go to handlers of the same class.
 */
namespace Ombrelis.Features.Profile;

public partial class PopupChangeAvatar
{
    AvatarComp avatarComp = null!;
    /// <summary>
    /// Lies over avatarComp in the preview, inset by 12% on each side, and starts hidden.
    /// </summary>
    Image imgAvatar = null!;
    SceneObject imgAvatarHighlight = null!;
    SceneObject imgFrameHightlight = null!;
    Text txtAvatarName = null!;
    SceneObject gridOfAvatars = null!;
    SceneObject gridOfFrames = null!;
    /// <summary>
    /// Holds gridOfAvatars, as frameScroll holds gridOfFrames; hiding a scroll hides its grid with
    /// it.
    /// </summary>
    SceneObject avaterScroll = null!;
    SceneObject frameScroll = null!;
    SceneObject btnChangeCustomAvatar = null!;
    RowList<AvatarItemComp> avatars = null!;
    RowList<FrameItemComp> frames = null!;

    /// <summary>
    /// An avatar row takes 198, its 180 cell and the 18 gap, so the height comes to 882. Frame rows
    /// take 248 in the same space, which shows three and about 0.6 of the fourth; changing a cell
    /// size or gap calls for a new height.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHANGE_AVATAR",
            CloseDialog,
            Ui.Row(
                    Ui.Stack(
                            Ui.View(out avatarComp).Stretch(),
                            Ui.Image(out imgAvatar).Anchors(new(0.12f, 0.12f), new(0.88f, 0.88f)).Hidden()
                        )
                        .Size(220f),
                    Ui.Column(
                            Skin.Heading(out txtAvatarName).Align(Anchor.Left),
                            Skin.SecondaryButton("btn_own_picture", "UI_OWN_PICTURE", OnClickedBrowseGallery)
                                .Bind(out btnChangeCustomAvatar)
                        )
                        .Gap(16f)
                        .Grow()
                )
                .Gap(Skin.Gap),
            Ui.Column(
                    Skin.TabRow(
                        Skin.TabToggle("tab_avatars", "UI_AVATARS", true, OnClickedShowAvatar, out _, out _),
                        Skin.TabToggle("tab_frames", "UI_FRAMES", false, OnClickedShowFrame, out _, out _)
                    ),
                    Ui.Row(Highlight(out imgAvatarHighlight), Highlight(out imgFrameHightlight)).Gap(Skin.Gap)
                )
                .Gap(6f),
            Ui.Stack(
                    Ui.Scroll(
                            Ui.Grid(4)
                                .Cells(180f, 180f)
                                .Gap(18f)
                                .Rows(out avatars, Ui.View<AvatarItemComp>().Size(180f).Name("avatar_cell"))
                                .Bind(out gridOfAvatars)
                        )
                        .Bind(out avaterScroll),
                    Ui.Scroll(
                            Ui.Grid(3)
                                .Cells(230f, 230f)
                                .Gap(18f)
                                .Rows(out frames, Ui.View<FrameItemComp>().Name("frame_cell"))
                                .Bind(out gridOfFrames)
                        )
                        .Bind(out frameScroll)
                        .Hidden()
                )
                // Four rows of avatars and half the fifth.
                .Height(4f * 198f + 90f),
            Skin.PrimaryButton("btn_confirm_avatar", "UI_CONFIRM", OnButtonChangClick)
        );

    /// <summary>
    /// The bound object is the plate inside and not the stack around it, so switching a bar off
    /// keeps its place in the row and the other bar does not move from under its tab.
    /// </summary>
    static Node Highlight(out SceneObject highlight) =>
        Ui.Stack(Ui.Plate(Plates.Gold.Round()).Bind(out highlight)).Height(10f).Padding(60f, 0f).Grow();
}
