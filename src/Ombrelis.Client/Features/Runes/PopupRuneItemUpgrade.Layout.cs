/*
 * Lays out the upgrade dialog as a sum: rune plus material gives the levelled rune. Below it come
 * the bonus text, a scrolling grid of possible materials and the enhance button. Layout binds the
 * fields that SetUpData and Pick later write to, so it has to run first.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupRuneItemUpgrade
{
    ItemConsumableComp item_upgrade = null!;
    ItemConsumableComp item_gone = null!;
    ItemConsumableComp item_leveled = null!;
    /// <summary>
    /// LoadItemComp passes this cell along as the pattern for grid cells. Keep it out of content,
    /// whose children ClearAllItemComp hides.
    /// </summary>
    ItemConsumableComp template = null!;
    Text txtBonus = null!;
    /// <summary>
    /// Should hold material cells only, since each refresh hides all its children before showing
    /// those needed.
    /// </summary>
    SceneObject content = null!;
    /// <summary>
    /// Can be pressed only while a material is picked.
    /// </summary>
    Button btn_enhance = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RUNE_UPGRADE",
            CloseDialog,
            Ui.Row(
                    ItemConsumableComp.Cell(out item_upgrade, opensItem: false),
                    Skin.Icon("plus", 56f),
                    ItemConsumableComp.Cell(out item_gone, opensItem: false),
                    Skin.Icon("next", 56f),
                    ItemConsumableComp.Cell(out item_leveled, opensItem: false)
                )
                .Gap(20f)
                .Align(Anchor.Center),
            Skin.Paper(Ui.Text(out txtBonus, Lettering.Body)),
            Skin.Well(
                    Ui.Scroll(
                            Ui.Grid(4)
                                .Cells(ItemConsumableComp.Side, ItemConsumableComp.Side)
                                .Gap(30f, 26f)
                                .Padding(8f, 16f)
                                .Align(Anchor.Top)
                                .Bind(out content)
                        )
                        .Height(420f)
                )
                // The template waits in a floating holder, so that its copies take their places in the grid.
                .Add(
                    Ui.Stack(ItemConsumableComp.Cell(out template, opensItem: false))
                        .Size(ItemConsumableComp.Side)
                        .Float()
                        .Hidden()
                ),
            Skin.PrimaryButton("btn_enhance", "UI_RUNE_UPGRADE", OnClickedEnhanceItem, out btn_enhance)
        );
}
