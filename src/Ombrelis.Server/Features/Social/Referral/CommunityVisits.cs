/*
 * Pays a fixed gem reward the first time a player reports a page type, and keeps the paid types in
 * the player's own Visited record.
 */
namespace Ombrelis.Server.Features;

/// <summary>A visit to one of the game's community pages, rewarded once for each page.</summary>
[Handlers]
static class CommunityVisits
{
    public const int GemsForAVisit = 20;

    public sealed class Visited
    {
        public List<int> pages = [];
    }

    static JoinCommunityResponse Visit(Player player, JoinCommunityRequest request)
    {
        Refuse.Unless(
            request.type is >= JoinCommunityRequest.FACE_BOOK and <= JoinCommunityRequest.GROUP_FB,
            PARAM_INVALID
        );
        var visited = player.Private.Get<Visited>();
        // A repeat visit is answered as a plain success without gems, so a request sent twice pays
        // once.
        if (visited.pages.Contains(request.type))
            return new(request);
        visited.pages.Add(request.type);
        GiftPack pack = new();
        pack.IncGem(GemsForAVisit);
        player.Grant(pack);
        return new(request);
    }
}
