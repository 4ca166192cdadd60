namespace Ombrelis.Server.Features;

/// <summary>Ascends heroes, each by consuming the heroes that its grade asks for.</summary>
[Handlers]
static class Ascension
{
    static HeroAscendResponse Ascend(Player player, HeroAscendRequest request)
    {
        var (targets, materials) = (request.heroItemId ?? [], request.matIds ?? []);
        Refuse.If(targets.Length == 0 || targets.Length != materials.Count, PARAM_INVALID);
        Refuse.If(request.optionAscendAwaken && targets.Length > 1, PARAM_INVALID);

        // A hero may take part once in the whole request, as target or as material.
        HashSet<string> named = [];
        foreach (var id in targets.Concat(materials.SelectMany(group => group ?? [])))
            Refuse.Unless(id is { Length: > 0 } && named.Add(id), DUPLICATE_PARAMS);

        GiftPack refund = new();
        var droplets = 0;
        for (var index = 0; index < targets.Length; index++)
            droplets += AscendOne(player, targets[index], materials[index] ?? [], request.optionAscendAwaken, refund);
        HeroUnions.RegradeAll(player);

        return new(request) { giftPack = HeroRefunds.Pay(player, refund), numRewardDroplet = droplets };
    }

    // Holy droplets for a grade from Epic up, paid the first time a hero of its kind reaches it, by the grade's tier.
    static readonly Dictionary<int, int> DropletsByTier = new()
    {
        [2] = 10,
        [3] = 20,
        [4] = 40,
        [5] = 80,
    };

    /// <summary>Pays the droplets of the grade the hero has just reached, when no hero of its kind claimed it.</summary>
    static int ClaimDroplets(Player player, ItemInstance hero)
    {
        var (tier, division) = GradeOf(hero, RowOf(hero));
        var gradeName = GameFormula.GetNameTierDivision(tier, division);
        var tree = player.Blocks.ElderTree;
        if (!tree.CheckCanClaimedDroplet(hero.ItemId, gradeName) || !DropletsByTier.TryGetValue(tier, out var amount))
            return 0;

        tree.dropletClaimed![hero.ItemId!] = gradeName;
        player.Grant(nameof(ItemRewardType.HOLY_DROPLET), amount);
        return amount;
    }

    static int AscendOne(Player player, string targetId, string[] materialIds, bool awaken, GiftPack refund)
    {
        var hero = player.Inventory.Require(targetId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var row = RowOf(hero);
        var grade = GradeOf(hero, row);
        Refuse.If(row.GetHeroRarity == ItemRarity.Common, HERO_ACSEND_COMMON);
        Refuse.If(GameShareUtils.IsMaxAscend(grade.tier, grade.division, row.GetHeroRarity), MAX_HERO_ASCEND);
        var special = GameFormula.IsSpecialRace(row._Race);
        var price =
            GameFormula.GetHeroAscendRequire(grade, special, row.isAwakenHero == 1)
            ?? throw new Refusal(MAX_HERO_ASCEND);
        Refuse.If(materialIds.Length != price.cost, WRONG_HERO_ASCEND_MATERIAL);

        foreach (var id in materialIds)
        {
            var material = player.Inventory.Require(id, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
            // A hero lent to the union blessing must be taken out of it before it can be given up.
            Refuse.If(player.Blocks.Shop.shopResonate.IsHeroResonating(id), HERO_HAD_RESONATED);
            Refuse.Unless(Fits(material, hero, row, price), WRONG_HERO_ASCEND_MATERIAL);
            Consume(player, material, refund);
        }

        if (awaken)
            Awaken(hero, row, grade);
        else
            SetGrade(hero, GameFormula.GetNextAscendTierDivision(grade.tier, grade.division, special));
        return ClaimDroplets(player, hero);
    }

    static bool Fits(ItemInstance material, ItemInstance hero, ConfigHeroRecord row, HeroAscendReq price)
    {
        var kin = RowOf(material);
        var sameKind = price.sameHero ? material.ItemId == hero.ItemId : !price.sameRace || kin._Race == row._Race;
        return sameKind && GradeOf(material, kin) == price.tierReq;
    }

    static void Consume(Player player, ItemInstance material, GiftPack refund)
    {
        HeroRefunds.AddLevelCosts(refund, PFHero.GetLevel(material));
        HeroRefunds.SeeOff(player, material, refund);
    }

    // An Immortal+ hero with an awakened form may become that form, which starts again at Legendary.
    static void Awaken(ItemInstance hero, ConfigHeroRecord row, (int tier, int division) grade)
    {
        Refuse.Unless(row is { linkHeroIdAwaken: not 0, isAwakenHero: 0 } && grade == (4, 1), PARAM_INVALID);
        var awakened =
            ConfigTables.configHero.GetConfigRecordById(row.linkHeroIdAwaken)
            ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);
        hero.ItemId = awakened.catalogId;
        SetGrade(hero, ((int)ItemRarity.Legendary, 0));
    }

    static void SetGrade(ItemInstance hero, (int tier, int division) grade)
    {
        PFHero.SetTier(hero, grade.tier);
        PFHero.SetDivision(hero, grade.division);
    }

    static ConfigHeroRecord RowOf(ItemInstance hero) =>
        ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);

    static (int tier, int division) GradeOf(ItemInstance hero, ConfigHeroRecord row) =>
        (PFHero.GetTier(hero, row.GetHeroRarity), PFHero.GetDivision(hero));
}
