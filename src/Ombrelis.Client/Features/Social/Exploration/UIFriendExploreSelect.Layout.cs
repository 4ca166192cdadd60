/*
 * Lays out the friend picker for one quest: a shade that closes it on a tap, and a dialog with the
 * power and explorer counts, a scrolling friend list, and the quick-assign and depart buttons.
 * LoadUI fills it for a quest, and RenderCounts redraws both counts after a pick.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreSelect
{
    Text Txt_Title = null!;
    Text Txt_Power_Required = null!;
    Text Txt_Max_Explorers = null!;
    /// <summary>
    /// Holds free friends before those who are out; OnQuickAssignClicked picks in this order, so
    /// the order decides who is sent.
    /// </summary>
    RowList<UIFriendExploreFriendRow> FriendComp = null!;
    /// <summary>
    /// Kept as a Graphic for its Grey, which RenderCounts sets while the picked power is below the
    /// required power.
    /// </summary>
    Graphic btnDepart = null!;
    SceneObject btnQuickAssign = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog(
                    out Txt_Title,
                    Hide,
                    Ui.Row(
                            Skin.Icon("sword", 48f),
                            Ui.Text(out Txt_Power_Required, Lettering.Label),
                            Ui.Spacer(),
                            Skin.Caption(out Txt_Max_Explorers)
                        )
                        .Gap(10f),
                    Ui.Scroll(Ui.Column().Gap(12f).Rows(out FriendComp, Ui.View<UIFriendExploreFriendRow>()))
                        .Height(820f)
                        .Background(Plates.Well)
                        .Padding(12f),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_explore_quick", "UI_QUICK_ASSIGN", OnQuickAssignClicked)
                            .Bind(out btnQuickAssign),
                        Skin.PrimaryButton("btn_explore_depart", "UI_EXPLORE_DEPART", OnDepartClicked)
                            .Set<Graphic>(plate => btnDepart = plate)
                    )
                )
            )
            .Name("UIFriendExploreSelect");
}
