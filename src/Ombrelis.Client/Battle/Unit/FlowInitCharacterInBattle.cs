namespace Ombrelis.Battle;

/// <summary>The player's progress on one owned hero, as a battle unit takes it.</summary>
public sealed class HeroInfoData
{
    public int Level = 1;
    public int Tier;
    public int Division;

    /// <summary>-1 without a signature.</summary>
    public int Signature = -1;
    public int Strengthen;
    public int LevelTree;

    /// <summary>0 without a skin.</summary>
    public int SkinId;
}

/// <summary>Copies the player's progress on a hero into the unit that fights for it.</summary>
public static class FlowInitCharacterInBattle
{
    public static ClientDataPlayer? PlayerMe => ServerAPINetwork.GetPlayerMe();

    public static HeroInfoData? MappingHeroInfo(ItemInstance? hero)
    {
        if (hero is null || PlayerMe is not { } player)
            return null;
        var rarity = GameConfigManager.configHero.GetHeroRarityByCatalogId(hero.ItemId);
        return new()
        {
            Level = player.GetLevelHero(hero),
            Tier = PFHero.GetTier(hero, rarity),
            Division = PFHero.GetDivision(hero),
            Strengthen = player.GetLevelStrengthen(hero),
            Signature = PFHero.GetSignatureLevel(hero),
            SkinId = player.Inventory.GetHeroSkinEquipped(player.Data.KeyEquippedGear, hero),
        };
    }

    public static HeroInfoData? MappingHeroInfo(string instanceId) =>
        PlayerMe is { } player ? MappingHeroInfo(player.Inventory.FindFromInstanceId(instanceId)) : null;

    /// <summary>Leaves the unit as it is when the player holds no such hero.</summary>
    public static void MappingCharacter(BaseCharacter unit, string instanceId)
    {
        if (MappingHeroInfo(instanceId) is not { } info)
            return;
        unit.level = info.Level;
        unit.tier = info.Tier;
        unit.division = info.Division;
        unit.levelStrengthen = info.Strengthen;
        unit.levelSignature = info.Signature;
        unit.levelTree = info.LevelTree;
        unit.skinId = info.SkinId;
    }
}
