namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreAreaView
{
    Text Txt_Area_Assigned = null!;
    RowList<UIFriendExploreAreaComp> AreaComp = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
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
