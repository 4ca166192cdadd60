using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>The colosseum's leagues as its screens name and draw them.</summary>
public static class ColosseumLeagues
{
    public const string Champion = "Champion";
    public const string Legendary = "Legendary";

    static ConfigColosseumSeasonReward Seasons => GameConfigManager.ConfigColosseumSeasonReward;

    /// <summary>The league part of a row's rank: "Silver" of "Silver_2".</summary>
    public static string NameOf(string rank) => rank.Split('_')[0];

    /// <summary>The first season row of each league, in table order, among the rows kept.</summary>
    public static List<ConfigColosseumSeasonRewardRecord> FirstRows(
        Func<ConfigColosseumSeasonRewardRecord, bool>? keep = null
    ) =>
        [
            .. Seasons
                .Records.Where(keep ?? (_ => true))
                .GroupBy(row => NameOf(row.rank))
                .Select(league => league.First()),
        ];

    /// <summary>"UI_" and the league in capitals, with the division where its words take one.</summary>
    public static string Title(string league, int division = 0) =>
        string.Format(
                CultureInfo.InvariantCulture,
                Localization.Get("UI_" + league.ToUpperInvariant()),
                division == 0 ? "" : division.ToString(CultureInfo.InvariantCulture)
            )
            .Trim();

    public static Sprite? Icon(string league) => SpriteResource.Instance.GetSpriteIconRank(league);

    public static string LeagueOf(int points) => Seasons.GetRankNameByPoint(points);

    /// <summary>The league after this one; a name the ladder does not know leads to Silver.</summary>
    public static string GetNextRank(string league) =>
        league switch
        {
            "Bronze" => "Silver",
            "Silver" => "Gold",
            "Gold" => "Platinum",
            "Platinum" => "Diamond",
            "Diamond" => Champion,
            Champion => Legendary,
            _ => "Silver",
        };

    /// <summary>The division and what a win is worth more in it, as the matchmaking shows them.</summary>
    public static string Division(int points)
    {
        if (GameConfigManager.ConfigColosseumLeagueReward.GetConfigByPoint(points) is not { } row)
            return "";
        var name = Title(NameOf(row.rank));
        var d = 1f - Seasons.GetLoseReduceByRankPoint(points);
        var bonus = d < 0 ? 0f : Math.Min(d, 1f) * 100f;
        return string.Format(CultureInfo.InvariantCulture, Localization.Get("UI_CURRENT_DIVISION"), name)
            + "\n"
            + string.Format(
                CultureInfo.InvariantCulture,
                Localization.Get("UI_CHALLENGER_INSPIRITMENT_INFO"),
                bonus.ToString("G", CultureInfo.InvariantCulture) + "%"
            );
    }

    public static string Figure(int value) => value.ToString(CultureInfo.InvariantCulture);
}
