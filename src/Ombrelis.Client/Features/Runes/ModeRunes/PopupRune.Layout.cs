/*
 * Lays out the rune dialog: three rarity counts, a notice, and two columns built alike, a row of
 * cards above a panel for the chosen rune. The notice, the battle column and both panels start
 * hidden; Shown turns on the column that matches the parameter's type, and a tapped card reveals
 * the panel.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupRune
{
    Text txt_legend_buff = null!;
    Text txt_epic_buff = null!;
    Text txt_rare_buff = null!;
    SceneObject txt_notice = null!;
    SceneObject UIContent = null!;
    SceneObject UIContentBattle = null!;
    RowList<UIRuneComp> info_content = null!;
    RowList<UIRuneComp> battle_content = null!;
    PnlChosenRune pnlChosenRune = null!;
    PnlChosenRuneBattle pnlChosenRuneBattle = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_RUNES",
                CloseDialog,
                Ui.Row(
                        Count("UI_LEGENDARY", Palette.Gold, out txt_legend_buff),
                        Count("UI_EPIC", Palette.Violet, out txt_epic_buff),
                        Count("UI_RARE", Palette.Blue, out txt_rare_buff)
                    )
                    .Gap(24f),
                Skin.Caption("UI_DUNGEON_RUNE_NOTICE").Bind(out txt_notice).Hidden(),
                Ui.Column(Cards(out info_content), Ui.View(out pnlChosenRune).Hidden()).Gap(20f).Bind(out UIContent),
                Ui.Column(Cards(out battle_content), Ui.View(out pnlChosenRuneBattle).Hidden())
                    .Gap(20f)
                    .Bind(out UIContentBattle)
                    .Hidden()
            )
            .Name("PopupRune");

    static Node Count(string term, Color color, out Text count) =>
        Ui.Row(Ui.Term(term, Lettering.Label).Tint(color), Ui.Text(out count, Lettering.Label)).Gap(10f);

    /// <summary>
    /// The 40 added to the card height covers the vertical padding of 20 above and below the cards.
    /// Both columns use this method, so their rows stay alike.
    /// </summary>
    static Node Cards(out RowList<UIRuneComp> cards) =>
        Ui.ScrollSideways(Ui.Row().Gap(16f).Padding(8f, 20f).Rows(out cards, Ui.View<UIRuneComp>()))
            .Height(UIRuneComp.Height + 40f);
}
