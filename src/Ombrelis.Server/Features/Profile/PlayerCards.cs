/*
 * Builds the card one player gets when looking at another. Look resolves the target and passes the
 * request's formation flags to CardOf, which copies chosen teams into a blank PFData and
 * serialises the formation entities from that copy. A formation field that is not copied there
 * therefore stays out of the card. ShownItems reads the same copy to pick the inventory items sent
 * along, so it has to run after the copying.
 */
using static Share.PlayFabShare.Models.PFConstants;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Features;

/// <summary>
/// Another player's card, as every avatar tap asks for it: what anyone may see of them, and nothing of their wallet,
/// mail, friends, quests or private records.
/// </summary>
[Handlers]
static class PlayerCards
{
    /// <summary>The counters a card shows.</summary>
    static readonly string[] PublicStatistics =
    [
        STAT_SERVER,
        STAT_LEVEL,
        STAT_STAGE,
        STAT_TOWER_LEVEL,
        STAT_AVATAR,
        STAT_FRAME,
        STAT_POWER_CAMPAIGN,
        STAT_PEAK_ARENA_RANK,
        STAT_TOURNAMENT_POINT,
        // The seven-hero arena's challenger panel shows its opponent's points from the card; the board shows them too.
        STAT_ARENA_SEVEN_POINT,
        STAT_STATUS,
    ];

    static FriendGetPlayerResponse Look(Player player, FriendGetPlayerRequest request)
    {
        var other = player.Realm.RequirePlayer(request.playerId);
        // A target that never entered the game or whose account is gone gets the same refusal, so
        // the viewer cannot tell the two apart.
        Refuse.Unless(other.HasEntered && !AccountDeletion.IsGone(other), PLAYER_NOT_EXIST);
        return new(request)
        {
            Receipt = CardOf(
                other,
                request.getArenaFormation,
                request.getTournamentFormation || request.getGrandTournamentFormation
            ),
        };
    }

    static SyncPlayerDataReceipt CardOf(Player other, bool withArena, bool withTournaments)
    {
        // The blank PFData acts as a filter: serialising other.Blocks.Formation directly would put
        // every team of the target on the card, including those not asked for.
        var (formation, shown) = (other.Blocks.Formation, new PFData());
        shown.KeyFormation.camp.l = formation.camp.l;
        shown.KeyFormation.camp.petformation = formation.camp.petformation;
        Dictionary<int, string> entities = new() { [PROFILE] = ProfileJson(other) };
        entities[FORMATION] = shown.GetEntityJson(FORMATION);
        // Unlike the formations, the elder tree goes on the card whole.
        shown.KeyElderTree = other.Blocks.ElderTree;
        entities[ELDER_TREE] = shown.GetEntityJson(ELDER_TREE);
        if (withArena)
        {
            shown.KeyFormation.arena.defFormation = formation.arena.defFormation;
            shown.KeyFormation.arena.defPetformation = formation.arena.defPetformation;
            entities[ARENA_FORMATION] = shown.GetEntityJson(ARENA_FORMATION);
        }
        // Either tournament flag brings both defending teams, so asking for the grand tournament
        // alone also returns the ordinary one.
        if (withTournaments)
        {
            shown.KeyFormation.tournament.defTeam = formation.tournament.defTeam;
            shown.KeyFormation.grandTournament.defTeam = formation.grandTournament.defTeam;
            entities[TOURNAMENT_FORMATION] = shown.GetEntityJson(TOURNAMENT_FORMATION);
            entities[GRAND_TOURNAMENT_FORMATION] = shown.GetEntityJson(GRAND_TOURNAMENT_FORMATION);
        }

        return new()
        {
            playerId = other.Id,
            Statistic = PublicStatistics.ToDictionary(name => name, name => other.Statistics[name]),
            JsonEntities = entities,
            JsonUpdateItems = [.. ShownItems(shown.KeyFormation, other).Select(Json.Write)],
        };
    }

    /// <summary>Only the heroes and pets of the teams on the card.</summary>
    static IEnumerable<ItemInstance> ShownItems(KeyFormation shown, Player other)
    {
        // A set, because one hero may stand in several teams and should be sent once. Teams left
        // uncopied or empty may be null here and count as having no members.
        HashSet<string> ids = [.. (IEnumerable<string>?)shown.camp.l?.Values ?? []];
        ids.UnionWith((IEnumerable<string>?)shown.arena.defFormation?.Values ?? []);
        foreach (var team in (shown.tournament.defTeam ?? []).Concat(shown.grandTournament.defTeam ?? []))
            ids.UnionWith(team.Values);
        ids.UnionWith(new[] { shown.camp.petformation, shown.arena.defPetformation }.OfType<string>());
        // Ids that Find cannot resolve come back as null and are dropped by OfType, so a team
        // naming a hero since lost still yields a card.
        return ids.Select(other.Inventory.Find)
            .OfType<ItemInstance>()
            .Where(item => item.ItemClass is CLASS_HERO or CLASS_HERO_TRIAL or CLASS_PET);
    }

    /// <summary>
    /// Only the id, name and avatar are handed to the import, so no other account detail reaches
    /// the profile through it.
    /// </summary>
    public static string ProfileJson(Player other)
    {
        PFProfile profile = new();
        profile.ImportFromPlayFab(
            new()
            {
                PlayerId = other.Id,
                DisplayName = other.Account.Name,
                AvatarUrl = other.Account.AvatarUrl,
            },
            new() { PlayFabId = other.Id }
        );
        return Json.Write(profile);
    }
}
