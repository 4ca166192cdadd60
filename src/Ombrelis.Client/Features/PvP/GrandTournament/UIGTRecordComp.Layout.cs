/*
 * Lays out one battle as a card: the round and a statistics button on top, then a line for each
 * side with a result mark and five hero cells. Side builds both lines and fills the arrays that
 * LoadData later writes to.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGTRecordComp
{
    /// <summary>
    /// Sizes both arrays and the repeat in Side, which must agree.
    /// </summary>
    const int Slots = 5;
    /// <summary>
    /// Applied to the cell and to its box, so a 160 cell takes 99.2 in the row.
    /// </summary>
    const float CellScale = 0.62f;

    public Text txt_round = null!;
    public readonly HeroTierComp[] listHeroP1 = new HeroTierComp[Slots];
    public readonly HeroTierComp[] listHeroP2 = new HeroTierComp[Slots];
    public Image iconWinLoseP1 = null!;
    public Image iconWinLoseP2 = null!;
    public Sprite sprWin => Skin.Glyph("trophy");
    public Sprite sprLose => Skin.Glyph("broken_sword");

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txt_round, Lettering.Label).Align(Anchor.Left).Grow(),
                        Skin.IconButton("btn_statistics", "stat_damage", OnStatisticClick)
                    )
                    .Gap(12f),
                Side(listHeroP1, out iconWinLoseP1).Name("pnl_playerFormation"),
                Side(listHeroP2, out iconWinLoseP2).Name("pnl_oppFormation")
            )
            .Gap(8f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIGTRecordComp");

    static Node Side(HeroTierComp[] cells, out Image mark) =>
        Ui.Row(
                Ui.Image(out mark).Size(64f),
                Ui.Row(Ui.Repeat(Slots, slot => Ui.View(out cells[slot]).Scale(CellScale).Size(160f * CellScale)))
                    .Gap(6f)
            )
            .Gap(14f);
}
