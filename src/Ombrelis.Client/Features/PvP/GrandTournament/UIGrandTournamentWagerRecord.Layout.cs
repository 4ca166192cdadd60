/*
 * Builds the wager panel as a dialog with two tabs over one stack of three layers: the open bet,
 * the scrolling record and the empty notice. The bet layer and its tab start on and the other two
 * layers hidden, so tab and content agree before anything is loaded.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentWagerRecord
{
    public UIGrandTournamentBattleWager uiBattleWager = null!;
    public SceneObject uiBattleRecord = null!;
    public RowList<UIGrandTournamentRecordComp> recordContent = null!;
    public SceneObject uiEmpty = null!;
    public Text txtTitlePanel = null!;
    /// <summary>
    /// The one toggle that is kept, since SwitchFirstTab and SelectWagerTab turn it on from code;
    /// the record tab is reached through its callback alone.
    /// </summary>
    Toggle wagerTab = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitlePanel,
                OnClickedClose,
                Skin.TabRow(
                    Skin.TabToggle("tab_wager", "UI_BATTLE_WAGER", true, () => OnChangeToggle(0), out wagerTab, out _),
                    Skin.TabToggle("tab_record", "UI_RECORD", false, () => OnChangeToggle(1), out _, out _)
                ),
                Ui.Stack(
                        Ui.View(out uiBattleWager),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out recordContent).Name("records"))
                            .Bind(out uiBattleRecord)
                            .Hidden(),
                        Ui.Column(Skin.Icon("hourglass", 120f), Ui.Term("UI_GT_NO_WAGER", Lettering.Label))
                            .Gap(20f)
                            .Bind(out uiEmpty)
                            .Hidden()
                    )
                    .Height(1000f)
            )
            .Name("UIGrandTournamentWagerRecord");
}
