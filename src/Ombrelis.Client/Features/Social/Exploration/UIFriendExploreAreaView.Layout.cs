/*
 * Builds the quick assignment's window over a shade, with one card per staffed quest and a single
 * button that sends them all. A tap on the shade and the dialog's own close both call Hide, which
 * only deactivates the view, so its lists survive.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreAreaView
{
    Text Txt_Area_Assigned = null!;
    /// <summary>
    /// Show fills it, one card per pair of friends and quest.
    /// </summary>
    RowList<UIFriendExploreAreaComp> AreaComp = null!;

    protected override Node Layout() =>
        Ui.Stack(
                // The view opens inside the hall's tab, well below the screen's top: its shade reaches past every edge.
                Ui.Plate(Plates.Shade).Stretch(-1600f).OnClick(Hide),
                Skin.Dialog(
                    "UI_QUICK_ASSIGN",
                    Hide,
                    Skin.Caption(out Txt_Area_Assigned),
                    Ui.Scroll(Ui.Column().Gap(12f).Rows(out AreaComp, Ui.View<UIFriendExploreAreaComp>()))
                        .MaxSize(height: 1000f)
                        .Background(Plates.Well)
                        .Padding(12f),
                    Skin.PrimaryButton("btn_explore_depart_all", "UI_EXPLORE_DEPART", OnClickedDepart)
                )
            )
            .Name("UIFriendExploreAreaView");
}
