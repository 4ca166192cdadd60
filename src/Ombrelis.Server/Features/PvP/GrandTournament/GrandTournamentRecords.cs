using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// What players read of the grand tournament: the region's state and contestants as title data, and from the cache a
/// group match's battles and the hall of fame. The server runs one region, so only region 1's keys are answered.
/// </summary>
[Handlers]
static class GrandTournamentRecords
{
    const string HallOfFameKey = GameShareKeyData.KEY_HOF_GT + "_";
    const string BattleLogKey = "GRAND_TOURNAMENT_BATTLE_LOG_";

    [TitleData(PFTitleDataKey.KEY_GRAND_TOURNAMENT + "_1")]
    static object Info(Realm realm) => GrandTournamentSeason.StateOf(realm).title;

    [TitleData(PFTitleDataKey.KEY_TOP_PLAYER_INFO_REGION + "_1")]
    static object Contestants(Realm realm) => GrandTournamentSeason.StateOf(realm).players;

    /// <summary>The answer to a cache key of the grand tournament, or null when the key is none of its own.</summary>
    public static string? Read(Realm realm, string key)
    {
        if (key.StartsWith(HallOfFameKey, StringComparison.Ordinal))
        {
            var region = Number(key[HallOfFameKey.Length..]);
            Refuse.Unless(region is not null, FEATURE_NOT_SUPPORTED);
            var fame = GrandTournamentSeason.StateOf(realm).hallOfFame;
            return region == GrandTournamentCalendar.Region && fame.Count > 0 ? Json.Write(fame) : "";
        }
        if (!key.StartsWith(BattleLogKey, StringComparison.Ordinal))
            return null;
        var parts = key[BattleLogKey.Length..].Split('_');
        Refuse.Unless(parts.Length == 3 && parts.All(part => Number(part) is not null), FEATURE_NOT_SUPPORTED);
        var (r, phase, match) = (Number(parts[0]), Number(parts[1]), Number(parts[2])!.Value);
        if (r != GrandTournamentCalendar.Region || phase != TitleGrandTournament.GroupStage)
            return "";
        var season = GrandTournamentSeason.StateOf(realm).title.season;
        var own = GrandTournamentMatchLogs.KeyOf(season, match);
        if (
            realm.Shared.IsOpen<GrandTournamentMatchLogs>(own)
            || realm.Shared.StoredText<GrandTournamentMatchLogs>(own) is not null
        )
            return Json.Write(realm.Shared.Get<GrandTournamentMatchLogs>(own).logs);
        // A store from before each match kept its own logs has the season's in one record.
        return realm
            .Shared.Get<GrandTournamentGroupLogs>(season.ToString(CultureInfo.InvariantCulture))
            .matches.TryGetValue(match, out var logs)
            ? Json.Write(logs)
            : "";
    }

    static int? Number(string text) =>
        text.Length is > 0 and <= 9 && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
