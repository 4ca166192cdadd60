/*
 * Lays out one card for each board in HallOfFameBoards.Honoured and gathers their components in
 * comps, which Shown sets up and OnHOFLoadingData checks.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupHallOfFame
{
    SceneObject content = null!;
    public List<UIHallOfFameComp> comps = [];

    protected override Node Layout() =>
        Skin.Page(
                "UI_HALL_OF_FAME",
                OnExitClick,
                Ui.Column(
                        Ui.Grid(3, [.. HallOfFameBoards.Honoured.Select(Card)])
                            .Cells(300f, 430f)
                            .Gap(24f)
                            .Bind(out content)
                    )
                    .Gap(24f)
                    .Align(Anchor.Center)
            )
            .Name("PopupHallOfFame");

    /// <summary>
    /// Also appends to comps, which thus follows the order of Honoured.
    /// </summary>
    Node Card(LeaderboardType board)
    {
        var card = UIHallOfFameComp.Card(board, out var shown).Name("card_" + board.ToString().ToLowerInvariant());
        comps.Add(shown);
        return card;
    }
}
