namespace Ombrelis.Server.Features;

/// <summary>The wish list, and the notices of other players' notable summons.</summary>
[Handlers]
static class Wishes
{
    const int SlotsPerRace = 5;

    static UpdateWishlistResponse Save(Player player, UpdateWishlistRequest request)
    {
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
        foreach (var catalogId in wished)
        {
            if (string.IsNullOrEmpty(catalogId))
                continue;
            var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId);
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
