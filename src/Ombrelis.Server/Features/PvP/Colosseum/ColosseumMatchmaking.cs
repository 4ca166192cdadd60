using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum's opponents: four drawn from the twelve entered players, residents or not, whose points stand nearest
/// the player's on the global board (within ten points counting as equal, and among equals the nearest in power),
/// each with what beating it adds. The list remembers the points it was made for,
/// so that the client asks again once they change.
/// </summary>
static class ColosseumMatchmaking
{
    public const int Listed = 4;
    const int Nearest = 12;
    const int Searched = 40;

    public static void Draw(Player player)
    {
        var record = ColosseumSeason.RecordOf(player);
        var own = ColosseumSeason.PointsOf(player);
        var realm = player.Realm;
        var power = ColosseumLadder.PowerOf(player);
        // Nearest in points first; among equals, as at a season's start, nearest in strength. The players around are
        // only looked at, not opened.
        var nearest = Around(realm, player, Searched)
            .Where(standing => standing.PlayerId != player.Id && standing.Value > 0)
            .Select(standing =>
                (Standing: standing, Power: ColosseumLadder.PowerOf(realm.Peek(standing.PlayerId).Statistics))
            )
            .OrderBy(entry => Math.Abs(entry.Standing.Value - own) / ColosseumLadder.MinGain)
            .ThenBy(entry => Math.Abs(Math.Log((double)entry.Power / power)))
            .Take(Nearest)
            .Select(entry => entry.Standing)
            .ToList();
        Random draw = new(
            (int)(
                PvPSeed.Of(
                    GameMode.COLOSSEUM,
                    player.Id,
                    "",
                    UtcTime.CurrentMilliSeconds / 1000 + record.freeRefreshUsed + record.countRefreshByGem,
                    [],
                    []
                ) % int.MaxValue
            )
        );
        List<PlayerColosseumProfile> picked = [];
        while (picked.Count < Listed && nearest.Count > 0)
        {
            var at = draw.Next(nearest.Count);
            picked.Add(Profile(realm.Peek(nearest[at].PlayerId), nearest[at].Value, own));
            nearest.RemoveAt(at);
        }
        record.listOpponents = picked;
    }

    /// <summary>
    /// Draws the player's list afresh with <paramref name="opponent"/> first among the four, as a draw that found it
    /// would. For staging journeys, where the residents nearby would leave meeting another player to chance.
    /// </summary>
    public static void DrawWithFirst(Player player, Player opponent)
    {
        Draw(player);
        var listed = ColosseumSeason.RecordOf(player).listOpponents;
        listed.RemoveAll(profile => profile.playFabId == opponent.Id);
        var own = ColosseumSeason.PointsOf(player);
        listed.Insert(0, Profile(player.Realm.Peek(opponent.Id), ColosseumSeason.PointsOf(opponent), own));
        if (listed.Count > Listed)
            listed.RemoveRange(Listed, listed.Count - Listed);
    }

    /// <summary>A window of the global board around the player's place.</summary>
    public static List<Standing> Around(Realm realm, Player player, int count)
    {
        var board = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        var place = realm.Leaderboards.PositionOf(board, player.Id) ?? 0;
        return realm.Leaderboards.Page(board, Math.Max(0, place - count / 2), count);
    }

    static PlayerColosseumProfile Profile((Account Account, Statistics Statistics) other, int points, int own) =>
        new()
        {
            playFabId = other.Account.Id,
            displayName = other.Account.Name ?? GameConst.PREFIX_DEFAULT_NICK_NAME,
            level = other.Statistics[STAT_LEVEL],
            avatar = other.Statistics[STAT_AVATAR],
            frame = other.Statistics[STAT_FRAME],
            power = ColosseumLadder.PowerOf(other.Statistics),
            point = points,
            pointEarn = ColosseumLadder.GainAgainst(own, points),
            pointAtMatchmake = own,
            avatarUrl = other.Account.AvatarUrl,
        };
}
