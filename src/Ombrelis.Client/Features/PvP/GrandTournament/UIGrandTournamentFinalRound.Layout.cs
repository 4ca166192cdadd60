/*
 * Builds the bracket from the champion at the top down to the quarter-finals and fills the card
 * and highlight arrays that LoadUI writes to. Each round's cards and highlights share an index,
 * and cards 2i and 2i + 1 are the two players of match i, so the array sizes halve from round to
 * round.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentFinalRound
{
    /// <summary>
    /// Layout fills the slots through out arguments, so they hold null until it has run. The
    /// lengths also bound how many matches the bracket code reads.
    /// </summary>
    public readonly UIGrandTournamentPlayerComp[] listPlayerQuarterRound = new UIGrandTournamentPlayerComp[8];
    public readonly UIGrandTournamentPlayerComp[] listPlayerSemiRound = new UIGrandTournamentPlayerComp[4];
    public readonly UIGrandTournamentPlayerComp[] listPlayerFinalRound = new UIGrandTournamentPlayerComp[2];
    public UIGrandTournamentPlayerComp champion = null!;
    public readonly SceneObject[] quarterRoundHighlight = new SceneObject[8];
    public readonly SceneObject[] semiRoundHighlight = new SceneObject[4];
    public readonly SceneObject[] finalRoundHighlight = new SceneObject[2];

    /// <summary>
    /// The eight quarter-final cards take two calls, starting at 0 and 4, since Round draws at most
    /// four cards in a row.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Scroll(
                        Ui.Column(
                                Ui.Column(Skin.Icon("crown", 80f), Ui.View(out champion).Name("champion")).Gap(4f),
                                Skin.Caption("UI_FINAL"),
                                Round(listPlayerFinalRound, finalRoundHighlight, "final", 0),
                                Skin.Caption("UI_SEMI_FINAL"),
                                Round(listPlayerSemiRound, semiRoundHighlight, "semi", 0),
                                Skin.Caption("UI_QUARTER_FINAL"),
                                Round(listPlayerQuarterRound, quarterRoundHighlight, "quarter", 0),
                                Round(listPlayerQuarterRound, quarterRoundHighlight, "quarter", 4)
                            )
                            .Gap(10f)
                    )
                    .Grow()
                    .PeeksAtPieces()
            )
            .Name("UIGrandTournamentFinalRound");

    /// <summary>Up to four cards of a round from the first given, each on the plate that lights for a winner.</summary>
    static Node Round(UIGrandTournamentPlayerComp[] cards, SceneObject[] highlights, string name, int first) =>
        Ui.Row(
                Ui.Repeat(
                    Math.Min(4, cards.Length - first),
                    k =>
                        Ui.Stack(
                                Ui.Plate(Plates.Gold with { Radius = 26f }).Bind(out highlights[first + k]).Hidden(),
                                Ui.View(out cards[first + k]).Padding(6f)
                            )
                            .Name($"{name}_{first + k}")
                            .Hug()
                )
            )
            .Gap(cards.Length > 2 ? 6f : 60f)
            .Name(name);
}
