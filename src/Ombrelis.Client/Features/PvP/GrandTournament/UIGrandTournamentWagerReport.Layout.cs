/*
 * Builds the report dialog of a settled wager, with the status as its title and then the round, a
 * player card, the bet status, the gems and a note about the mail. LoadUI fills it; the dialog's
 * close control and the OK button both lead to OnClickedClose.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentWagerReport
{
    public Text txtTitleRound = null!;
    public Text txtTitleStatus = null!;
    public Text txtBetStatus = null!;
    public Text txtMail = null!;
    public Text txtCoinReward = null!;
    public UIGrandTournamentPlayerComp playerComp = null!;
    /// <summary>
    /// Colours the gem amount of a won wager, as colorLose does that of a lost one.
    /// </summary>
    public Color colorWin = Color.Rgb(0x6bff73u);
    public Color colorLose = Color.Rgb(0xff696au);

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitleStatus,
                OnClickedClose,
                Ui.Text(out txtTitleRound, Lettering.Label).Tint(Palette.Gold),
                Ui.View(out playerComp),
                Ui.Text(out txtBetStatus, Lettering.Label),
                Ui.Row(Ui.Image("Sprites/Currencies/icon_gem").Size(70f), Ui.Text(out txtCoinReward, Lettering.Title))
                    .Gap(10f),
                Ui.Term("UI_GT_WAGER_BY_MAIL", Lettering.Small).Tint(Palette.Muted).Bind(out txtMail),
                Skin.PrimaryButton("btn_report_ok", "UI_OK", OnClickedClose)
            )
            .Name("UIGrandTournamentWagerReport");
}
