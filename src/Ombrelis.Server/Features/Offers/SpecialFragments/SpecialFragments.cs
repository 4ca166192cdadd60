namespace Ombrelis.Server.Features;

/// <summary>
/// The special fragment offer: the player chooses one of their heroes, then buys its daily set (once a day, with the
/// special packs) or its complete set, which then waits a few days before it is sold again. Both go through the pack
/// claim; what they give is the chosen hero's, from the server's own record of the choice.
/// </summary>
[Handlers]
static class SpecialFragments
{
    static SwapHeroSpecialPackResponse Choose(Player player, SwapHeroSpecialPackRequest request)
    {
        var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(request.heroCatalogId ?? "");
        Refuse.Unless(
            hero is not null && player.Inventory.OfItem(hero.catalogId).Count > 0,
            NetAPIErrorCode.PARAM_INVALID
        );
        player.Blocks.Shop.specialOffer.heroFragmentSelected = hero!.catalogId;
        return new(request);
    }

    static ConfigHeroRecord? Chosen(Player player) =>
        player.Blocks.Shop.specialOffer.heroFragmentSelected is { Length: > 0 } id
        && player.Inventory.OfItem(id).Count > 0
            ? ConfigTables.configHero.GetConfigRecordByCatalogId(id)
            : null;

    /// <summary>Why the player may not have this set now, or 0: a chosen hero whose set this row sells, out of its wait.</summary>
    public static int ObstacleTo(Player player, ConfigIAPPackRecord row)
    {
        if (Chosen(player) is not { } hero)
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        var complete = SpecialFragmentSets.IsComplete(row);
        if (SpecialFragmentSets.ProductOf(hero, complete) != row.productId)
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        if (complete && UtcTime.Now < player.Blocks.Shop.specialOffer.timeNextCompleteSet)
            return NetAPIErrorCode.SPECIAL_PACK_TIME_INVALID;
        return 0;
    }

    /// <summary>The set's goods, and the complete set's wait started.</summary>
    public static GiftPack Take(Player player, ConfigIAPPackRecord row)
    {
        var hero = Chosen(player)!;
        var complete = SpecialFragmentSets.IsComplete(row);
        if (complete)
            player.Blocks.Shop.specialOffer.timeNextCompleteSet = UtcTime.Now.AddDays(
                SpecialFragmentSets.WaitDays(hero)
            );
        return SpecialFragmentSets.Goods(hero, complete, row);
    }
}
