namespace Ombrelis.Server.Features;

/// <summary>Personal, gacha, growth, skin, climber and investment offers, found by the product of a purchase whose own claim was lost.</summary>
static class OfferPendingDeliveries
{
    public static bool TryDeliver(Player player, Purchase paid) =>
        PersonalOffers.TryDeliverPending(player, paid)
        || GachaShop.TryDeliverPending(player, paid)
        || GrowthPackClaims.TryDeliverPending(player, paid)
        || SkinOffers.TryDeliverPending(player, paid)
        || ClimberPacks.TryDeliverPending(player, paid)
        || InvestmentClaims.TryDeliverPending(player, paid);
}
