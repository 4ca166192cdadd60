/*
 * Builds the row of a past wager: a player card at each side and the round, VS, result text and
 * stake between them. LoadUI fills the pieces, and a tap anywhere on the row goes to
 * OnClickedBattleLog, which decides whether there is anything to open. The log icon is only a
 * picture and has no click handler of its own.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentRecordComp
{
    public UIGrandTournamentPlayerComp player1 = null!;
    public UIGrandTournamentPlayerComp player2 = null!;
    public Text txtResult = null!;
    public Text txtRound = null!;
    public Text txtGoldReward = null!;
    public SceneObject pnlVs = null!;
    public SceneObject pnlLog = null!;
    public SceneObject likeP1 = null!;
    public SceneObject likeP2 = null!;

    protected override Node Layout() =>
        Ui.Row(
                Backed(out player1, out likeP1),
                Ui.Column(
                        Ui.Text(out txtRound, Lettering.Label).Tint(Palette.Gold),
                        Ui.Term("UI_VS", Lettering.Heading).Bind(out pnlVs),
                        Ui.Text(out txtResult, Lettering.Small),
                        Ui.Row(
                                Ui.Image("Sprites/Currencies/icon_gem").Size(44f),
                                Ui.Text(out txtGoldReward, Lettering.Label)
                            )
                            .Gap(6f),
                        Skin.Icon("stat_damage", 56f).Bind(out pnlLog).Hidden()
                    )
                    .Gap(6f)
                    .Grow(),
                Backed(out player2, out likeP2)
            )
            .Gap(12f)
            .Padding(16f)
            .Background(Plates.Card)
            // The whole row opens the match's battles, once they have been fought.
            .OnClick(OnClickedBattleLog)
            .Name("UIGrandTournamentRecordComp");

    /// <summary>
    /// Stacks a hidden thumb over a player card and returns both through out parameters, so the two
    /// sides are built alike and LoadUI can reveal the thumb on the side that was backed.
    /// </summary>
    static Node Backed(out UIGrandTournamentPlayerComp card, out SceneObject like) =>
        Ui.Stack(Ui.View(out card), Skin.Icon("thumb_up", 60f).At(Anchor.TopLeft, -8f, -8f).Bind(out like).Hidden());
}
