namespace Ombrelis.Server.Features;

/// <summary>What the artifact table says of an artifact the player holds, and who may wear it.</summary>
static class ArtifactRules
{
    public const int LevelToWear = 121;
    public const int TopStar = 5;

    /// <summary>The player's own, unlocked artifact that the request names.</summary>
    public static (ItemInstance Item, ConfigArtifactRecord Row) Require(Player player, string? artifactInstanceId)
    {
        var item = player.Inventory.Require(artifactInstanceId, PFConstants.CLASS_ARTIFACT, ARTIFACT_NOT_EXIST);
        var row =
            ConfigTables.ConfigArtifact.GetArtifactByCatalogId(item.ItemId)
            ?? throw new Refusal(THIS_IS_NOT_AN_ARTIFACT);
        Refuse.Unless(PFArtifact.IsUnlocked(item), LOCKED_ARTIFACT);
        return (item, row);
    }

    /// <summary>An artifact without a class fits every class, and one without a race every race.</summary>
    public static bool Fits(ConfigArtifactRecord artifact, ConfigHeroRecord hero) =>
        (artifact.Classes == EClass.None || artifact.Classes == hero._Classes)
        && (artifact.Race == ERace.None || artifact.Race == hero._Race);

    /// <summary>How many heroes may wear it at its star.</summary>
    public static int Places(ConfigArtifactRecord artifact, ItemInstance item) =>
        artifact.artifactAttributes.GetValueOrDefault($"{PFArtifact.GetStar(item)}")?.canEquiped ?? 0;
}
