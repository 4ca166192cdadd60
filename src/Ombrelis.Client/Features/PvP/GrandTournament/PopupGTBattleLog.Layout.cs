/*
 * Lays out the match popup: two contestant cards with the gold score between them, above a
 * scrolling list of battle rows. The fields start as null and are filled by Layout through out
 * arguments, so Layout must run before Setup uses them.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupGTBattleLog
{
    public UIGrandTournamentPlayerComp p1 = null!;
    public UIGrandTournamentPlayerComp p2 = null!;
    public Text txtFinalScore = null!;
    public RowList<UIGTRecordComp> logContent = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Ui.Row(
                        Ui.View(out p1),
                        Ui.Text(out txtFinalScore, Lettering.Title).Tint(Palette.Gold).Width(260f),
                        Ui.View(out p2)
                    )
                    .Gap(20f),
                Ui.Scroll(Ui.Column().Gap(12f).Rows(out logContent).Name("battles")).Height(860f)
            )
            .Name("PopupGTBattleLog");
}
