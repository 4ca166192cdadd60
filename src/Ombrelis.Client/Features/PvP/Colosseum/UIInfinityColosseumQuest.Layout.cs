/*
 * Lays out the quest list under two tabs, with the daily points and the reset countdown between
 * them. Setup fills the bound fields, and a tab click goes to OnToggleChangedTypeQuest.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumQuest
{
    public RowList<ColosseumQuestRow> content = null!;
    /// <summary>
    /// Holds both the star and the points text, so Setup hides them together on the season tab.
    /// </summary>
    public SceneObject dailyQuestPointGO = null!;
    public Text txtBattlePassPoint = null!;
    public CountTimerComp timeRefreshDaily = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnToggleChangedTypeQuest, "UI_COLOSSEUM_DAILY_QUESTS", "UI_COLOSSEUM_SEASON_QUESTS"),
                Ui.Row(
                        Ui.Row(Skin.Icon("star", 48f), Skin.Label(out txtBattlePassPoint).Tint(Palette.Gold))
                            .Gap(8f)
                            .Bind(out dailyQuestPointGO),
                        Ui.Spacer(),
                        Skin.Countdown(out timeRefreshDaily)
                    )
                    .Gap(16f),
                Ui.Scroll(Ui.Column().Gap(12f).Rows(out content)).Grow()
            )
            .Gap(14f)
            .Name("UIInfinityColosseumQuest");
}
