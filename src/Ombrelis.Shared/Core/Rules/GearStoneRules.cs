namespace Share.Utils;

/// <summary>The gear rules that the server decides and the screens show alike: stones for Ultimate pieces and the colosseum's set.</summary>
public static class GearStoneRules
{
    /// <summary>
    /// The stone that lifts an Ultimate piece past its tier (0 to 3), by the first class pair that the piece lists
    /// whole: Assassin and Ranger, Knight and Warrior, Mage and Supporter.
    /// </summary>
    public static ItemRewardType? EnhanceStoneFor(IGearRecord gear, int tier)
    {
        if (tier is < 0 or > 3)
            return null;
        bool Has(EClass wearer) => gear.HeroClazzes.Contains(wearer);
        var family =
            Has(EClass.Assassin) && Has(EClass.Ranger) ? "A_R"
            : Has(EClass.Knight) && Has(EClass.Warrior) ? "K_W"
            : Has(EClass.Mage) && Has(EClass.Supporter) ? "M_W"
            : null;
        return family is not null && Enum.TryParse<ItemRewardType>($"ENHANCE_STONE_T{tier + 1}_{family}", out var stone)
            ? stone
            : null;
    }

    /// <summary>
    /// The standard Ultimate set of the hero's class, which the colosseum gives every hero it fields: at stone tier 1,
    /// but for the pieces of it the hero wears at tier 3 or more, which keep tier 3. <paramref name="worn"/> gives the
    /// worn pieces' gear ids and stone tiers.
    /// </summary>
    public static List<HeroGearInfo>? GetColosseumGear(
        ConfigHeroRecord? hero,
        ConfigGear? gear,
        IEnumerable<(int Id, int Tier)> worn
    )
    {
        const int StandardStoneTier = 1;
        const int RaisedStoneTier = 3;
        var raised = worn.Where(piece => piece.Tier >= RaisedStoneTier).Select(piece => piece.Id).ToHashSet();
        var set = GameShareUtils.GetHeroGear(hero, gear, ItemRarity.Ultimate, StandardStoneTier);
        foreach (var piece in set ?? [])
        {
            if (raised.Contains(piece.id))
                piece.tier = RaisedStoneTier;
        }
        return set;
    }
}
