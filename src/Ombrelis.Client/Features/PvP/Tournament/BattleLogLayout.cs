namespace Ombrelis.Features.PvP;

/// <summary>
/// The battle log as the tournament and the colosseum lay it out: a card of rows with a notice while it is empty and a
/// close button, and one battle's record shown over it.
/// </summary>
static class BattleLogLayout
{
    public static Node Of<TRow>(
        string name,
        Action close,
        out RowList<TRow> rows,
        out SceneObject empty,
        out UITournamentBattleRecord record,
        out SceneObject recordPanel
    )
        where TRow : View, new() =>
        Ui.Stack(
                Skin.Card(
                        Ui.Column(
                                Skin.Heading("UI_BATTLE_LOG"),
                                Skin.Caption("UI_BATTLE_LOG_EMPTY").Bind(out empty).Hidden(),
                                Ui.Scroll(Ui.Column().Gap(10f).Rows(out rows)).Size(960f, 1000f),
                                Skin.SecondaryButton("btn_close_log", "UI_CLOSE", close)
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
            .Name(name);
}
