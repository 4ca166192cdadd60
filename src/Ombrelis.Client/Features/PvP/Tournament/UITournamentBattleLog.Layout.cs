namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentBattleLog
{
    public RowList<UITournamentPlayerComp> content = null!;
    public SceneObject emptyGO = null!;
    UITournamentBattleRecord record = null!;
    SceneObject recordPanel = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Card(
                        Ui.Column(
                                Skin.Heading("UI_BATTLE_LOG"),
                                Skin.Caption("UI_BATTLE_LOG_EMPTY").Bind(out emptyGO).Hidden(),
                                Ui.Scroll(Ui.Column().Gap(10f).Rows(out content)).Size(960f, 1000f),
                                Skin.SecondaryButton("btn_close_log", "UI_CLOSE", OnClickedClose)
                            )
                            .Gap(16f)
                    )
                    .Gap(16f)
                    .Width(1020f),
                Ui.Stack(Skin.Backdrop(null), Skin.Card(Ui.View(out record)))
                    .Name("record_panel")
                    .Bind(out recordPanel)
                    .Hidden()
            )
            .Name("UITournamentBattleLog");
}
