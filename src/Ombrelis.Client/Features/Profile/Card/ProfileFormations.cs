namespace Ombrelis.Features.Profile;

/// <summary>Turns another player's stored teams into the heroes that a card shows.</summary>
static class ProfileFormations
{
    const int GrandTournamentLevel = 240;

    public static List<BattleHeroInfo> ConvertFormationDataToListBattleHeroInfo(
        ClientDataPlayer player,
        Dictionary<int, string>? slots,
        bool grand
    )
    {
        List<BattleHeroInfo> heroes = [];
        foreach (var (slot, instanceId) in slots ?? [])
        {
            if (player.Inventory.FindFromInstanceId(instanceId) is not { } item)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } row)
            {
                Log.Error("Fatal Error. Cannot find hero with id = " + item.ItemId);
                continue;
            }
            if (player.GetBattleHeroInfo(instanceId, GameMode.CAMPAIGN) is not { } battle)
            {
                Log.Error("Fatal Error. Cannot GetBattleHeroInfo = " + item.ItemId);
                continue;
            }
            // As the hero fights: its skin, signature and gear; a grand tournament fields it at 240 in its best gear.
            var hero = UIFormationComp.RecordOf(player, item, row, slot);
            hero.tier = battle.tier;
            hero.signatureLevel = battle.signatureLevel;
            hero.skinId = battle.skinId;
            hero.engraveLevel = battle.engraveLevel;
            hero.listGearEquipped = grand ? HeroHelper.GetMaxHeroGear(row.catalogId) ?? [] : battle.listGearEquipped;
            if (grand)
                hero.level = GrandTournamentLevel;
            heroes.Add(hero);
        }
        return heroes;
    }

    public static void Fill(
        UIFormationComp widget,
        ClientDataPlayer? player,
        List<BattleHeroInfo> heroes,
        Action<HeroTierComp> onClick
    )
    {
        var cells = widget.contentListHero.Shown.ToList();
        foreach (var cell in cells)
        {
            cell.Hero = null;
            cell.OnClick = _ => { };
        }
        foreach (var hero in heroes)
        {
            if (hero.idx < 0 || hero.idx >= cells.Count)
                continue;
            var cell = cells[hero.idx];
            cell.source = HeroTierComp.Source.Profile;
            cell.HeroInfo = hero;
            cell.OnClick = onClick;
            cell.Hero = player?.Inventory.FindFromInstanceId(hero.instanceId);
            cell.heroId = hero.id;
            // The hero is the portrait owner's own only when the owner holds that very hero.
            cell.isOwned = cell.PlayerOwnThisHero?.Inventory.FindFromInstanceId(hero.instanceId) is not null;
        }
    }

    /// <summary>A tapped hero of a shown defence opens its info as the mode fields it, another player's to look at.</summary>
    public static void ShowHero(
        HeroTierComp cell,
        ClientDataPlayer? player,
        GameMode mode,
        bool onlyView = false,
        bool withHeroInfo = true
    ) =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = cell,
                heroInfo = withHeroInfo ? cell.HeroInfo : null,
                player = player,
                type = PopupHeroInfo.Type.Info,
                gameMode = mode,
                onlyView = onlyView,
            }
        );
}
