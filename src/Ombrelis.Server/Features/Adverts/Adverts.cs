namespace Ombrelis.Server.Features;

/// <summary>
/// Rewards for watching an advert. Each placement has its own gift and its own wait before the next; a placement
/// without a gift is refused.
/// </summary>
[Handlers]
static class Adverts
{
    static AdsRewardResponse Claim(Player player, AdsRewardRequest request) =>
        new(request)
        {
            giftPack = request.adsType switch
            {
                AdsPlacement.Rune => RuneAdvert.Claim(player),
                AdsPlacement.Summon_Pet => PetAdvert.Claim(player),
                AdsPlacement.Gacha => GachaAdvert.Claim(player),
                AdsPlacement.Grand_Summon => GrandSummonAdvert.Claim(player),
                _ => throw new Refusal(FEATURE_NOT_SUPPORTED),
            },
        };
}
