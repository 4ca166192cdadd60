namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumBattleLog
{
    public RowList<ColosseumLogRow> content = null!;
    public SceneObject emptyGO = null!;
    public UITournamentBattleRecord battleLog = null!;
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
                Ui.Stack(Skin.Backdrop(null), Skin.Card(Ui.View(out battleLog)))
                    .Name("record_panel")
                    .Bind(out recordPanel)
                    .Hidden()
            )
            .Name("UIInfinityColosseumBattleLog");
}

public sealed partial class ColosseumLogRow
{
    public UIPlayerInfoComp info = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.View(out info),
            Skin.IconButton("btn_record", "stat_damage", OnClickedRecord).At(Anchor.Right, -24f, 0f)
        );
}
