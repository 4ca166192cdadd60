/*
 * Puts the scrollless list of leagues on a well plate and, beneath it, one separate row of the
 * same type for the clan's own standing, which Show hides when no league is configured.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarInfoLeague
{
    RowList<UIClanWarLeagueRow> contentLeague = null!;
    UIClanWarLeagueRow myClanLeague = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Skin.Caption("UI_CLAN_WAR_LEAGUES_DESC"),
                Ui.Column()
                    .Gap(10f)
                    .Rows(out contentLeague, Ui.View<UIClanWarLeagueRow>())
                    .Background(Plates.Well)
                    .Padding(12f),
                Skin.Label("UI_CLAN_WAR_OUR_LEAGUE"),
                Ui.View(out myClanLeague)
            )
            .Name("UIClanWarInfoLeague");
}
