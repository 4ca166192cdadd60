using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>A league of the clan war: its name, the points from which it applies and how it multiplies rewards.</summary>
public sealed partial class UIClanWarLeagueRow : View
{
    public void LoadUI(int leagueId, int points, float rewardRatio)
    {
        txtLeague.Value = Localization.Get($"UI_LEAGUE_{leagueId}");
        txtCP.Value = $"{points}";
        txtRewardRatio.Value = $"x{rewardRatio.ToString(CultureInfo.InvariantCulture)}";
    }
}
