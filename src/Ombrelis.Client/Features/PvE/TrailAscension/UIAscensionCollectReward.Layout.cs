/*
 * Builds the final chest's view: a grid of reward slots, a scrolling card with the choices for one
 * slot, and the collect button. The choices card starts hidden; both grids stay unfilled until the
 * other half of the class gives them rows.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIAscensionCollectReward
{
    RowList<ItemDetailsComp> slotRewardContent = null!;
    /// <summary>
    /// Its active state also steers OnClickedBack, which closes the list first and leaves the view
    /// only when it is hidden.
    /// </summary>
    SceneObject pnlItemChoiceList = null!;
    RowList<ItemDetailsComp> listChoiceRewardContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Card(Ui.Grid(4).Gap(20f).Rows(out slotRewardContent, Skin.Item(out ItemDetailsComp _, 160f))),
                Skin.Card(
                        Ui.Scroll(
                                Ui.Grid(4)
                                    .Gap(16f)
                                    .Rows(out listChoiceRewardContent, Skin.Item(out ItemDetailsComp _, 140f))
                            )
                            .Height(560f)
                    )
                    .Bind(out pnlItemChoiceList)
                    .Hidden(),
                Ui.Spacer(),
                Skin.PrimaryButton("btn_trail_collect", "UI_COLLECT", OnClickedCollect)
            )
            .Gap(18f)
            .Name("UIAscensionCollectReward");
}
