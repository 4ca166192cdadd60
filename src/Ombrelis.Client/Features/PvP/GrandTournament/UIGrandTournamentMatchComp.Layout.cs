/*
 * Builds one group-stage line that can take two shapes. Layout fills the fields through out
 * parameters and Bind, and UseAsMatch later switches between the second card with its middle cell
 * and the standing block. The fields hold null until Layout has run, so loading must come after
 * it.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentMatchComp
{
    public UIGrandTournamentPlayerComp p1 = null!;
    public UIGrandTournamentPlayerComp p2 = null!;
    public SceneObject logGO = null!;
    public SceneObject vsGO = null!;
    public Text txtCountWin = null!;
    public Text txtCountLose = null!;
    public Text txtPoint = null!;
    public SceneObject btnMatchs = null!;
    /// <summary>
    /// Wraps the counts, the points and btnMatchs, so one SetActive turns the whole standings block
    /// on or off.
    /// </summary>
    SceneObject standing = null!;

    /// <summary>
    /// VS and the log button share one stack because LoadUI shows just one of them: VS while the
    /// result is NONE, the button otherwise.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out p1),
                Ui.Stack(
                        Ui.Term("UI_VS", Lettering.Heading).Tint(Palette.Gold).Bind(out vsGO),
                        Skin.IconButton("btn_match_log", "stat_damage", OnClickedBattleLog).Bind(out logGO).Hidden()
                    )
                    .Size(140f),
                Ui.View(out p2),
                Ui.Row(
                        Ui.Column(
                                Ui.Row(Skin.Icon("trophy", 36f), Ui.Text(out txtCountWin, Lettering.Label)).Gap(6f),
                                Ui.Row(Skin.Icon("broken_sword", 36f), Ui.Text(out txtCountLose, Lettering.Label))
                                    .Gap(6f),
                                Ui.Text(out txtPoint, Lettering.Small).Tint(Palette.Gold)
                            )
                            .Gap(6f)
                            .Grow(),
                        Skin.SecondaryButton("btn_matchs", "UI_GT_MATCHES", OnClickedMatchs).Bind(out btnMatchs)
                    )
                    .Gap(20f)
                    .Grow()
                    .Bind(out standing)
                    .Hidden()
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIGrandTournamentMatchComp");
}
