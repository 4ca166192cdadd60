namespace Share.Configs;

/// <summary>
/// Whether a player's copies of a hero or pet have reached a growth step. The client greys the step by it and the
/// server refuses a claim by it, so both read it from here.
/// </summary>
public static class GrowthStepRules
{
    const string PetPrefix = "pet_";
    const int LegendaryTier = 3;

    /// <summary>
    /// A pet counts by its first copy; a hero by its best (tier, then division). A step that asks for immortal runes
    /// counts those bound to the hero that the best copy wears, finding each rune by its instance id.
    /// </summary>
    public static bool IsReached(
        string catalogId,
        PackageInfo step,
        GrowthPackType ladder,
        IReadOnlyList<ItemInstance> copies,
        KeyEquippedGear worn,
        Func<string, ItemInstance?> findRune
    )
    {
        if (catalogId.StartsWith(PetPrefix, StringComparison.Ordinal))
            return copies.Count > 0 && PFPet.GetTotalLevel(copies[0]) >= step.levelPet;
        if (Best(catalogId, copies) is not { } best)
            return false;
        var tier = TierOf(catalogId, best);
        if (ladder == GrowthPackType.HeroTier)
            return tier > step.t || (tier == step.t && PFHero.GetDivision(best) >= step.d);
        if (tier <= LegendaryTier)
            return false;
        if (step.signatureRequire >= 1)
            return PFHero.GetSignatureLevel(best) >= step.signatureRequire;
        if (step.levelEngraveRequire > 0)
            return PFHero.GetEngraveLevels(best) is { Count: > 0 } engraved
                && engraved.Values.Sum() >= step.levelEngraveRequire;
        if (step.levelRuneRequire >= 1)
            return BoundRunes.WornBy(best, worn, findRune) >= step.levelRuneRequire;
        return true;
    }

    public static ItemInstance? Best(string catalogId, IReadOnlyList<ItemInstance> copies) =>
        copies.OrderByDescending(copy => TierOf(catalogId, copy)).ThenByDescending(PFHero.GetDivision).FirstOrDefault();

    static int TierOf(string catalogId, ItemInstance copy) =>
        PFHero.GetTier(copy, ConfigTables.configHero.GetHeroRarityByCatalogId(catalogId));
}
