namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumEntry
{
    public RowList<ColosseumLeagueRow> contentReward = null!;

    protected override Node Layout() =>
        ColosseumPanels
            .Panel(
                Skin.Heading("UI_COLOSSEUM_JOIN_TITLE"),
                Skin.Body("UI_COLOSSEUM_JOIN_INFO"),
                Skin.Caption("UI_COLOSSEUM_SEASON_REWARDS"),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentReward)).Height(900f),
                Skin.PrimaryButton("btn_join", "UI_COLOSSEUM_JOIN", OnClickedJoin)
            )
            .Gap(16f)
            .Name("UIInfinityColosseumEntry");
}
