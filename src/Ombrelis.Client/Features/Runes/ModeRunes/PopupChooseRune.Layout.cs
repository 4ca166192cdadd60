/*
 * Builds the dialog from a sideways row of rune cards above a five-column grid of heroes that
 * starts hidden.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupChooseRune
{
    Text txtTitle = null!;
    RowList<UIRuneComp> content = null!;
    SceneObject pnl_strengthened_heroes = null!;
    RowList<HeroTierComp> pnl_s_content = null!;

    /// <summary>
    /// A card's choose button hangs 108 below its bottom edge, so the row is padded by 116 there;
    /// with 20 at the top that makes 136, within the 140 added to the card height.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                CloseDialog,
                Ui.ScrollSideways(
                        Ui.Row()
                            .Gap(16f)
                            .Padding(new Insets(8f, 20f, 8f, 116f))
                            .Rows(out content, Ui.View<UIRuneComp>())
                    )
                    .Height(UIRuneComp.Height + 140f),
                Skin.Well(
                        Ui.Scroll(Ui.Grid(5).Gap(16f).Rows(out pnl_s_content, Ui.View<HeroTierComp>().Size(150f)))
                            .Height(340f)
                    )
                    .Bind(out pnl_strengthened_heroes)
                    .Hidden()
            )
            .Name("PopupChooseRune");
}
