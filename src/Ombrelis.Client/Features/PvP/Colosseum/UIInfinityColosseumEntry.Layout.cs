namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumEntry
{
    public RowList<ColosseumLeagueRow> contentReward = null!;

    protected override Node Layout() =>
        ColosseumPanels
            .Panel(
                Skin.Heading("UI_COLOSSEUM_JOIN_TITLE"),
                // Body lettering is inked for paper; on the dark panel it takes the light ink.
                Ui.Term("UI_COLOSSEUM_JOIN_INFO", Lettering.Body).Tint(Palette.Muted),
                Skin.Caption("UI_COLOSSEUM_SEASON_REWARDS"),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentReward)).Height(900f),
                Skin.PrimaryButton("btn_join", "UI_COLOSSEUM_JOIN", OnClickedJoin)
            )
            .Gap(16f)
            .Name("UIInfinityColosseumEntry");
}
