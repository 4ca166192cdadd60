/*
 * Raises the stars of a piece that the named hero is wearing. Enhance checks the request, then
 * FeedGear and FeedToken take each material out of the inventory and return its points. Gold is
 * charged for the sum, and Grow turns those points, together with the remainder stored on the
 * piece, into stars and a new remainder.
 */
namespace Ombrelis.Server.Features;

/// <summary>Feeds spare gear and enhancement tokens to a worn piece, for gold by the point.</summary>
[Handlers]
static class GearEnhancement
{
    const int MaxMaterials = 20;
    const int TopStar = 20;

    // Ultimate pieces from this tier on grow by stones, not by stars.
    const int FirstStoneOnlyTier = 3;

    static HeroEnhanceGearResponse Enhance(Player player, HeroEnhanceGearRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var gear = player.Inventory.Require(request.gearInstanceId, PFConstants.CLASS_GEAR, GEAR_NOT_EXIST);
        var worn = player.Blocks.EquippedGear;
        // The piece must be worn by this very hero; one lying in the bag or worn by someone else
        // is refused.
        Refuse.Unless(worn.FindOwnerHero(gear.ItemInstanceId) == hero.ItemInstanceId, EQUIPPED_GEAR_NOT_EXIST);
        var row = GearRules.RowOf(gear);
        var star = PFGear.GetStar(gear);
        Refuse.If(PFGear.GetEnhanceStone(gear) >= FirstStoneOnlyTier, GEAR_MAX_TIER);
        // Checked before anything is fed, so a piece already at its rarity's last star does not
        // swallow materials.
        Refuse.If(star >= TopStar || GearRules.NeedOf(row.rarity, star + 1) is null, GEAR_MAX_TIER);
        Refuse.If(request.GetNumOfItemInstance() is 0 or > MaxMaterials, PARAM_INVALID);
        // Zip stops at the shorter list, so without the equal counts the surplus ids would be
        // dropped silently.
        Refuse.Unless(Paired(request.gearMaterials, request.gearQuantities), PARAM_INVALID);
        Refuse.Unless(Paired(request.itemTokens, request.itemQuantities), PARAM_INVALID);

        // Starts with the piece itself so that it cannot be fed to itself. Both loops share the
        // set, so an id may be named once across gear and tokens.
        HashSet<string> named = [gear.ItemInstanceId];
        var points = 0L;
        foreach (var (id, quantity) in Zip(request.gearMaterials, request.gearQuantities))
        {
            Refuse.Unless(named.Add(id), DUPLICATE_PARAMS);
            points += FeedGear(player, id, quantity);
        }
        foreach (var (id, quantity) in Zip(request.itemTokens, request.itemQuantities))
        {
            Refuse.Unless(named.Add(id), DUPLICATE_PARAMS);
            points += FeedToken(player, id, quantity);
        }

        var goldPerPoint = ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_ENHANCE_GEAR_GOLD, 10);
        player.Wallet.Spend(PFConstants.GOLD, points * goldPerPoint);
        // Gold covers the new points only. With 40 stored and 100 fed, the player pays for 100 and
        // Grow receives 140.
        Grow(gear, row.rarity, star, PFGear.GetEnhancementPoint(gear) + points);
        return new(request);
    }

    /// <summary>Climbs star by star while the points reach the next one; what passes the top star is lost.</summary>
    static void Grow(ItemInstance gear, int rarity, int star, long points)
    {
        // Each need is the price of that one star, not a running total. If the next two stars need
        // 100 and 150, then 300 points climb both and leave 50.
        while (star < TopStar && GearRules.NeedOf(rarity, star + 1) is { } need && points >= need)
        {
            points -= need;
            star++;
        }
        var atTop = star >= TopStar || GearRules.NeedOf(rarity, star + 1) is null;
        PFGear.SetStar(gear, star);
        // Below the top the loop ended because the points were under the next need, which is an
        // int, so the cast cannot overflow.
        PFGear.SetEnhancementPoint(gear, atTop ? 0 : (int)points);
    }

    static long FeedGear(Player player, string id, int quantity)
    {
        var piece = player.Inventory.Require(id, PFConstants.CLASS_GEAR, GEAR_NOT_EXIST);
        Refuse.If(quantity != 1, PARAM_INVALID);
        Refuse.If(player.Blocks.EquippedGear.IsEquipped(id), GEAR_ALREADY_EQUIPPED);
        var row = GearRules.RowOf(piece);
        // The worth comes from the piece's own rarity and star. A combination without a row is
        // refused before the piece is removed.
        var worth =
            ConfigTables.ConfigGearEnhance.GetConfigByRarityAndStar(row.rarity, PFGear.GetStar(piece))
            ?? throw new Refusal(NOT_ENOUGH_ENHANCE_POINT);
        player.Inventory.Remove(piece);
        return worth.dividedEPoint;
    }

    static long FeedToken(Player player, string id, int quantity)
    {
        var token = player.Inventory.Require(id, PFConstants.CLASS_ENHANCE_TOKEN, NOT_ENOUGH_GEAR_MATERIAL);
        Refuse.If(quantity < 1, PARAM_INVALID);
        var row =
            ConfigTables.ConfigMiscItem.GetConfigByCatalog(token.ItemId ?? "")
            ?? throw new Refusal(NOT_ENOUGH_GEAR_MATERIAL);
        var worth = MiscItemHandlerCreator.Create(row) is ItemEnhancementToken each ? each.EnhancePoint : 0;
        player.Inventory.Consume(token.ItemId ?? "", quantity, NOT_ENOUGH_GEAR_MATERIAL);
        // Widened before the multiplication, so a large quantity is multiplied in 64 bits.
        return (long)worth * quantity;
    }

    /// <summary>
    /// A missing list counts as empty, so leaving out both lists is a valid pair.
    /// </summary>
    static bool Paired(List<string>? ids, List<int>? quantities) => (ids?.Count ?? 0) == (quantities?.Count ?? 0);

    static IEnumerable<(string Id, int Quantity)> Zip(List<string>? ids, List<int>? quantities) =>
        (ids ?? []).Zip(quantities ?? []);
}
