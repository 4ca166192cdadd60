namespace Share.APIServer.Data.Entities;

/// <summary>Counts of growth packs bought, by hero and then by pack.</summary>
static class GrowthPackClaims
{
    extension(Dictionary<string, Dictionary<int, int>> claims)
    {
        public int ClaimsOf(string hero, int packId) => claims.GetValueOrDefault(hero)?.GetValueOrDefault(packId) ?? 0;

        public void AddClaim(string hero, int packId)
        {
            var packs = claims[hero] = claims.GetValueOrDefault(hero) ?? [];
            packs[packId] = packs.GetValueOrDefault(packId) + 1;
        }
    }
}
