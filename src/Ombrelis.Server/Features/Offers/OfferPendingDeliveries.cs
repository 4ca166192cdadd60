namespace Ombrelis.Server.Features;

/// <summary>Personal, gacha, growth, skin, climber, investment, login and dungeon offers, found by the product of a purchase whose own claim was lost.</summary>
static class OfferPendingDeliveries
{
    public static bool TryDeliver(Player player, Purchase paid) =>
        PersonalOffers.TryDeliverPending(player, paid)
        || GachaShop.TryDeliverPending(player, paid)
        || GrowthPackClaims.TryDeliverPending(player, paid)
        || SkinOffers.TryDeliverPending(player, paid)
        || ClimberPacks.TryDeliverPending(player, paid)
        || InvestmentClaims.TryDeliverPending(player, paid)
        || LoginOffers.TryDeliverPending(player, paid)
        || CustomGrowthPacks.TryDeliverPending(player, paid)
        || DungeonOffers.TryDeliverPending(player, paid);
}
