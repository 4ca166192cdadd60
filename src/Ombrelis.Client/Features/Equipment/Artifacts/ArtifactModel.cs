namespace Ombrelis.Features.Equipment;

/// <summary>An artifact as the screens show it: an owned item, or only its row.</summary>
public sealed class ArtifactModel
{
    public const int TopStar = 5;

    public readonly ItemInstance? itemInstance;
    public readonly string? itemId;
    public readonly ConfigArtifactRecord? config;

    public ArtifactModel(ItemInstance item)
    {
        itemInstance = item;
        itemId = item.ItemId;
        config = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(item.ItemId);
    }

    public ArtifactModel(ConfigArtifactRecord row) => config = row;

    public string artifactName => Localization.Get("UI_" + config?.stackCatalogId);

    public string artifactLocation => Localization.Get("UI_" + config?.stackCatalogId + "_LOCATION");

    public int artifactStar => itemInstance is null ? 0 : PFArtifact.GetStar(itemInstance);

    public ConfigArtifactRecord? artifactConfig => config;

    public Sprite? artifactIcon => SpriteResource.Instance.GetSpriteFromAtlasHero(config?.artifactDesc.icon);

    public Sprite? fragmentIcon => SpriteResource.Instance.GetSpriteFromAtlasHero(config?.artifactDesc.fragmentIcon);

    public ArtifactDesc artifactDesc => config?.artifactDesc ?? new();

    public ArtifactAttribute artifactAttribute => artifactAttributeByStar(artifactStar);

    public ArtifactAttribute artifactAttributeByStar(int star) =>
        config?.artifactAttributes.GetValueOrDefault($"{star}") ?? new();

    public bool IsAvailable =>
        itemInstance is not null
        && GameManager.PlayerMe?.Inventory.FindFromInstanceId(itemInstance.ItemInstanceId) is not null;

    /// <summary>The artifact's stats in the order of its fields, without the places and the zeros.</summary>
    public static IEnumerable<(string Term, float Value)> Stats(ArtifactAttribute stats) =>
        Lines(stats).Where(line => Number(line.Value) != "0");

    public static IEnumerable<(string Term, float Value)> Lines(ArtifactAttribute stats) =>
        [
            (nameof(stats.UI_HP), stats.UI_HP),
            (nameof(stats.UI_ATTACK_DAMAGE), stats.UI_ATTACK_DAMAGE),
            (nameof(stats.UI_ATTACK_SPEED), stats.UI_ATTACK_SPEED),
            (nameof(stats.UI_CRITICAL_RATE_PERCENT), stats.UI_CRITICAL_RATE_PERCENT),
            (nameof(stats.UI_DEFENSE), stats.UI_DEFENSE),
            (nameof(stats.UI_ACCURACY_PERCENT), stats.UI_ACCURACY_PERCENT),
            (nameof(stats.UI_EVASION_PERCENT), stats.UI_EVASION_PERCENT),
            (nameof(stats.UI_RECOVERY), stats.UI_RECOVERY),
            (nameof(stats.UI_LIFE_LEECH), stats.UI_LIFE_LEECH),
            (nameof(stats.UI_MAGICAL_DAMAGE_R_PERCENT), stats.UI_MAGICAL_DAMAGE_R_PERCENT),
            (nameof(stats.UI_PHYSICAL_DAMAGE_R_PERCENT), stats.UI_PHYSICAL_DAMAGE_R_PERCENT),
            (nameof(stats.UI_CRITICAL_DAMAGE_PERCENT), stats.UI_CRITICAL_DAMAGE_PERCENT),
            (nameof(stats.UI_LIFE_LEECH_PERCENT), stats.UI_LIFE_LEECH_PERCENT),
            (nameof(stats.UI_BONUS_MAX_HP_PERCENT), stats.UI_BONUS_MAX_HP_PERCENT),
            (nameof(stats.UI_BONUS_ATK_DAMAGE_PERCENT), stats.UI_BONUS_ATK_DAMAGE_PERCENT),
            (nameof(stats.UI_BONUS_DEFENSE_PERCENT), stats.UI_BONUS_DEFENSE_PERCENT),
            (nameof(stats.UI_BONUS_CC_REDUCE_PERCENT), stats.UI_BONUS_CC_REDUCE_PERCENT),
            (nameof(stats.UI_BONUS_MANA_RECOVERY_PERCENT), stats.UI_BONUS_MANA_RECOVERY_PERCENT),
            (nameof(stats.UI_ATTACK_SPEED_PERCENT), stats.UI_ATTACK_SPEED_PERCENT),
        ];

    /// <summary>A stat as the artifact screens write it: the value's own text.</summary>
    public static string Number(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A stat's value, with "%" for a term that names a percent.</summary>
    public static string Value(string term, float value) =>
        $"{Number(value)}{(term.Contains("PERCENT", StringComparison.Ordinal) ? "%" : "")}";

    /// <summary>One stat line: its term's text, ": " and the value.</summary>
    public static string Line(string term, float value) => $"{Localization.Get(term)}: {Value(term, value)}";

    /// <summary>Each effect's text with the star it needs while it is off, and whether it is on.</summary>
    public static IEnumerable<(string Text, bool Active)> Effects(ConfigArtifactRecord? artifact, int star)
    {
        if (artifact is null)
            yield break;
        var desc = artifact.artifactDesc;
        for (var k = 0; k < desc.unlockLevel.Length && k < 3; k++)
        {
            var needed = desc.unlockLevel[k];
            var text = EffectText(artifact, k) + " ";
            if (star < needed)
                text += "(" + Localization.Format("UI_ARTIFACT_STAR_REQUIRED", needed) + ")";
            yield return (text, star >= needed);
        }
    }

    /// <summary>The text of the effect that opens at the k-th of the artifact's star steps.</summary>
    public static string EffectText(ConfigArtifactRecord artifact, int k)
    {
        var desc = artifact.artifactDesc;
        string[] keys = [desc.effect1, desc.effect2, desc.effect3];
        return Localization.Get(keys[k]);
    }

    /// <summary>The artifact's ability at a count of stars: the one of the last step its stars reach, as the battle starts it.</summary>
    public static string? AbilityAt(ConfigArtifactRecord artifact, int stars)
    {
        var reached = artifact.AbilityMaps.FindLastIndex(step => step <= stars);
        return reached < 0 ? null : ArtifactManager.AbilityName(artifact.stackCatalogId, artifact.AbilityMaps[reached]);
    }

    /// <summary>The heroes that wear an artifact of this item id.</summary>
    public static HashSet<string> Wearers(string? itemId) =>
        itemId is null ? [] : GameManager.PlayerMe.Data.KeyEquippedGear.GetAllEquipHeroByArtifactItemId(itemId);

    /// <summary>An artifact without a class fits every class, and one without a race every race.</summary>
    public static bool Fits(ConfigArtifactRecord artifact, ConfigHeroRecord hero) =>
        (artifact.Classes == EClass.None || artifact.Classes == hero._Classes)
        && (artifact.Race == ERace.None || artifact.Race == hero._Race);
}
