/*
 * Keeps two records in the player's EquippedGear in step: the holders of each artifact, stored by
 * item id, and each hero's own gears, which name the artifact instance. Change makes all its
 * checks first, then takes off what the hero wore, displaces whoever is in the slot and writes
 * both records. Remove checks that the hero holds the artifact and leaves the rest to TakeOff.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// Puts heroes into an artifact's places and takes them out. One artifact is shared by up to its star's number of
/// heroes; a hero wears one artifact. The holders are kept packed, since the client counts places by position.
/// </summary>
[Handlers]
static class ArtifactWearing
{
    static HeroChangeArtifactResponse Change(Player player, HeroChangeArtifactRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var (artifact, row) = ArtifactRules.Require(player, request.artifactInstanceId);
        var heroRow =
            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)
            ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);
        Refuse.If(PFHero.GetLevel(hero) < ArtifactRules.LevelToWear, HERO_NOT_ENOUGH_LEVEL);
        Refuse.Unless(ArtifactRules.Fits(row, heroRow), WRONG_EQUIP_GEAR_CLAZZ);
        // With 3 places, slots 0 to 2 pass; with 0 places every slot is refused.
        var places = Math.Min(ArtifactRules.Places(row, artifact), HeroEquipedArtifact.COUNT);
        Refuse.Unless(request.slot >= 0 && request.slot < places, INVALID_ARTIFACT_SLOT);

        var worn = player.Blocks.EquippedGear;
        var itemId = artifact.ItemId ?? "";
        var holders = worn.GetHeroEquipedArtifact(itemId) ?? new HeroEquipedArtifact();
        // Past this check the hero is not among these holders, so TakeOff below leaves this list
        // alone and it stays current.
        Refuse.If(holders.Contains(hero.ItemInstanceId), GEAR_ALREADY_EQUIPPED);

        TakeOff(player, hero.ItemInstanceId);
        // Only the displaced hero's own gears need clearing here, as Set then overwrites their
        // place among the holders.
        if (holders.Get(request.slot) is { Length: > 0 } displaced)
            ClearSlot(player, displaced);
        holders.Set(request.slot, hero.ItemInstanceId);
        holders.SortList();
        worn.SetEquipArtifactByHero(itemId, holders);
        // Read after TakeOff, which stores null for a hero left wearing nothing; a new record is
        // started then.
        var gears = worn.GetEquippedGearsOfHero(hero.ItemInstanceId) ?? new EquippedGears();
        gears.SetArtifact(artifact.ItemInstanceId);
        worn.SetEquippedGearsOfHero(hero.ItemInstanceId, gears);
        return new(request);
    }

    static HeroRemoveArtifactResponse Remove(Player player, HeroRemoveArtifactRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var artifact = player.Inventory.Require(
            request.artifactInstanceId,
            PFConstants.CLASS_ARTIFACT,
            ARTIFACT_NOT_EXIST
        );
        var holders = player.Blocks.EquippedGear.GetHeroEquipedArtifact(artifact.ItemId ?? "");
        Refuse.Unless(holders?.Contains(hero.ItemInstanceId) == true, EQUIPPED_ARTIFACT_NOT_EXIST);
        TakeOff(player, hero.ItemInstanceId);
        return new(request);
    }

    /// <summary>The hero leaves whatever artifact it wears; the holders left close ranks.</summary>
    internal static void TakeOff(Player player, string heroId)
    {
        var worn = player.Blocks.EquippedGear;
        // Loops over a copy because the body writes back to the same collection.
        foreach (var (itemId, holders) in worn.EquipedArtifactOfHero.ToList())
        {
            if (holders?.Contains(heroId) != true)
                continue;
            holders.Remove(heroId);
            holders.SortList();
            // An artifact that loses its last holder is stored as null, not as an empty record.
            worn.SetEquipArtifactByHero(itemId, holders.Filled.Any() ? holders : null);
        }
        ClearSlot(player, heroId);
    }

    /// <summary>
    /// Changes only the hero's side; the caller must see to the artifact's holders.
    /// </summary>
    static void ClearSlot(Player player, string heroId)
    {
        var worn = player.Blocks.EquippedGear;
        if (worn.GetEquippedGearsOfHero(heroId) is not { } gears)
            return;
        gears.SetArtifact(null);
        worn.SetEquippedGearsOfHero(heroId, gears.Filled.Any() ? gears : null);
    }
}
