namespace Ombrelis.Server.Features;

/// <summary>The wish list, and the notices of other players' notable summons.</summary>
[Handlers]
static class Wishes
{
    const int SlotsPerRace = 5;

    static UpdateWishlistResponse Save(Player player, UpdateWishlistRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Wishlist, player.Stage, 0), LOCK_FEATURE);
        var wishes = player.Blocks.Shop.summonWishlist;
        wishes.listHeroesRaceBeast = Checked(request.listRaceBeast, ERace.Beast);
        wishes.listHeroesRaceElf = Checked(request.listRaceElf, ERace.Elf);
        wishes.listHeroesRaceHuman = Checked(request.listRaceHuman, ERace.Human);
        wishes.listHeroesRaceGoblin = Checked(request.listRaceGoblin, ERace.Goblin);
        wishes.listHeroesRaceUndead = Checked(request.listRaceUndead, ERace.Undead);
        return new(request);
    }

    /// <summary>Only rare and epic heroes of the race may be wished for; empty slots stay empty.</summary>
    static List<string> Checked(List<string>? wished, ERace race)
    {
        wished ??= [];
        Refuse.If(wished.Count > SlotsPerRace, PARAM_INVALID);
        HashSet<string> seen = [];
        foreach (var catalogId in wished)
        {
            if (string.IsNullOrEmpty(catalogId))
                continue;
            // Two picks of one hero, which a quick pair of taps can send, would weigh it twice in every draw.
            Refuse.Unless(seen.Add(catalogId), PARAM_INVALID);
            var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId);
            Refuse.Unless(
                hero is not null
                    && SummonRoll.IsSummonable(hero)
                    && hero._Race == race
                    && hero.GetHeroRarity is ItemRarity.Rare or ItemRarity.Epic,
                HERO_CATALOG_NOT_EXIST
            );
        }
        return [.. wished, .. Enumerable.Repeat("", SlotsPerRace - wished.Count)];
    }

    /// <summary>This server keeps no notices of its own, so a listener starts with none.</summary>
    static RegisterHandlerNotiSummonResponse Listen(Player player, RegisterHandlerNotiSummonRequest request) =>
        new(request) { ListMsgNoti = [] };
}
