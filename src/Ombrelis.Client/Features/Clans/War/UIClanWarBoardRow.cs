namespace Ombrelis.Features.Clans;

/// <summary>A clan's place on the war's board.</summary>
public sealed partial class UIClanWarBoardRow : View
{
    public void LoadUI(ClanLeaderboard row, int place)
    {
        txtRank.Value = place > 0 ? $"{place}" : "--";
        clan.LoadUI(row);
    }
}
