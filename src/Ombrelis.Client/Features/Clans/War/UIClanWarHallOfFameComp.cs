namespace Ombrelis.Features.Clans;

/// <summary>The first clans of a season gone by.</summary>
public sealed partial class UIClanWarHallOfFameComp : View
{
    public void LoadUI(List<ClanLeaderboard> list, int season)
    {
        txtSeason.Value = $"{Localization.Get("UI_SEASON")}\n{season}";
        content.Show(list, (row, clan, index) => row.LoadDataClanWar(clan, index + 1));
    }
}
