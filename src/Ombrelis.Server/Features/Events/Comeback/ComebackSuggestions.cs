using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Clans for a returning player to join: residents' and players' alike, each with room, open to the player and
/// still alive (fewer than two thirds of its members away for two days), the player's own never among them. Those of
/// the player's language come first, then the strongest.
/// </summary>
[Handlers]
static class ComebackSuggestions
{
    public const int Suggested = 20;

    static GetListClanSuggestResponse Suggest(Player player, GetListClanSuggestRequest request)
    {
        var own = player.Blocks.Clan.info.id;
        var now = UtcTime.CurrentSeconds;
        var found = All(player.Realm)
            .Where(stored =>
                stored.clan.sharedInfo.id != own
                && stored.clan.members.Count > 0
                && stored.clan.members.Count < LevelOf(stored.clan.sharedInfo).maxMember
                && stored.clan.sharedInfo.verificationType != ClanVerificationType.CLOSED
                && stored.clan.sharedInfo.levelRequired <= player.Level
                && !stored.clan.blocks.Any(blocked => blocked.playFabId == player.Id)
                && ClanQuiet.IsActive(stored.clan.members.Count, Away(player.Realm, stored, now))
            )
            .OrderByDescending(stored => stored.clan.sharedInfo.lang == request.lang)
            .ThenByDescending(stored => stored.clan.sharedInfo.expPoint)
            .Take(Suggested)
            .ToList();
        return new(request)
        {
            listClans = found.ConvertAll(stored => new ClanSuggestData
            {
                info = Card(stored),
                numMember = stored.clan.members.Count,
            }),
        };
    }

    /// <summary>
    /// Members not seen for two days, by the same "status" the clan's member rows read. A resident comes online in a
    /// window of every UTC day, so is never away that long, whatever a status last written before a jump of the
    /// clock says.
    /// </summary>
    static int Away(Realm realm, StoredClan stored, long now) =>
        stored.clan.members.Count(member =>
            realm.FindPlayer(member.playFabId) is { IsResident: false } other
            && ClanQuiet.IsAway(other.Statistics[STAT_STATUS], now)
        );
}
