/*
 * Loads the artifacts and turns their text cells into gear types, enhancement costs, quest
 * directions and stats by star. A rebuild indexes the rows by id, empties two static dictionaries,
 * then prepares each row, which parses it and files it under its stack and its unstack catalog id.
 * Catalog lookups therefore answer for the table rebuilt last, while lookups by id use the
 * instance's own index. The attribute methods rely on a row having been prepared.
 */
using System.Globalization;

namespace Ombrelis.Config;

public sealed class ConfigArtifactRecord
{
    public int id;
    public string unstackCatalogId = "";
    public string stackCatalogId = "";
    public string displayName = "";
    public string gearType = "";
    public string abilitymaps = "";
    public string descDetail = "";
    public string levelDetail = "";
    public string classes = "";
    public string races = "";
    public string enhance = "";
    public string direction = "";
    public bool canclaim;

    public GearType GearType { get; private set; }

    /// <summary>The artifact levels at which its battle ability steps up.</summary>
    public List<int> AbilityMaps { get; private set; } = [];
    public Dictionary<int, ConfigArtifactEnhanceRecord> EnhanceDict { get; private set; } = [];
    /// <summary>
    /// Null when the direction cell is empty, not an empty array.
    /// </summary>
    public UIDirection[]? Directions { get; private set; }
    public Dictionary<string, ArtifactAttribute> artifactAttributes { get; private set; } = [];
    public ArtifactDesc artifactDesc { get; private set; } = new();

    /// <summary>An artifact that any race or class may carry names "None"; an empty cell is a fault of the table.</summary>
    public ERace Race => races.Parse<ERace>('&');

    /// <summary>
    /// Parsed from the cell on each read, with '&amp;' between names, as Race is.
    /// </summary>
    public EClass Classes => classes.Parse<EClass>('&');

    /// <summary>
    /// The stars needed to open a slot. Slots 4 and 5 both open at 4, and slots 6 and 7 at 5; slot
    /// 1, like a number outside 2 to 7, needs 1.
    /// </summary>
    public int GetSlotStarRequired(int slot) =>
        slot switch
        {
            2 or 3 => slot,
            4 or 5 => 4,
            6 or 7 => 5,
            _ => 1,
        };

    /// <summary>
    /// Throws when the enhance cell lists no cost for the level, so a caller must stop at the last
    /// level listed.
    /// </summary>
    public ConfigArtifactEnhanceRecord GetConfigEnhanceByLevel(int level) => EnhanceDict[level];

    /// <summary>
    /// The star is a text key, spelled as in the levelDetail cell; one that is not there throws.
    /// Flat attack speed goes here, and its percentage into the bonus attribute.
    /// </summary>
    public BaseAttribute ToBaseAttributeByStar(string star)
    {
        var stats = artifactAttributes[star];
        return new()
        {
            maxHP = stats.UI_HP,
            atkDamage = stats.UI_ATTACK_DAMAGE,
            atkSpeed = stats.UI_ATTACK_SPEED,
            criticalRate = stats.UI_CRITICAL_RATE_PERCENT,
            defense = stats.UI_DEFENSE,
            accuracy = stats.UI_ACCURACY_PERCENT,
            evasion = stats.UI_EVASION_PERCENT,
            recovery = stats.UI_RECOVERY,
            lifeLeech = stats.UI_LIFE_LEECH_PERCENT,
            magicResist = stats.UI_MAGICAL_DAMAGE_R_PERCENT,
            physicResist = stats.UI_PHYSICAL_DAMAGE_R_PERCENT,
            criticalDamage = stats.UI_CRITICAL_DAMAGE_PERCENT,
        };
    }

    public BonusAttribute ToBonusAttributeByStar(string star)
    {
        var stats = artifactAttributes[star];
        return new()
        {
            bonusMaxHPPercent = stats.UI_BONUS_MAX_HP_PERCENT,
            bonusAtkDamagePercent = stats.UI_BONUS_ATK_DAMAGE_PERCENT,
            bonusDefensePercent = stats.UI_BONUS_DEFENSE_PERCENT,
            bonusCCReduce = stats.UI_BONUS_CC_REDUCE_PERCENT,
            bonusManaRecoveryPercent = stats.UI_BONUS_MANA_RECOVERY_PERCENT,
            bonusAtkSpeedPercent = stats.UI_ATTACK_SPEED_PERCENT,
        };
    }

    /// <summary>
    /// Parses the cells that belong to the row alone. An unknown gear type throws before the others
    /// are read, whereas an enhance cell that reads as null gives no costs.
    /// </summary>
    internal void Init()
    {
        GearType =
            PackedCell.Named<GearType>(gearType)
            ?? throw new FormatException($"Can not convert string {gearType} to enum GearType");
        EnhanceDict = Json.Read<Dictionary<int, ConfigArtifactEnhanceRecord>>(enhance) ?? [];
        AbilityMaps = PackedCell.List<int>(abilitymaps);
        if (direction.Length == 0)
            return;
        // One direction per piece, in cell order: "A;B" gives two. A trailing ';' adds an empty
        // piece, which is no member's name and is rejected.
        var pieces = direction.Split(';');
        Directions = new UIDirection[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            Directions[i] = DirectionNamed(pieces[i]);
    }

    // Each target is a member's exact name: a number, a padded name or a list is a fault of the table.
    UIDirection DirectionNamed(string piece) =>
        PackedCell.Named<UIDirection>(piece)
        ?? throw new FormatException(
            string.Format(
                CultureInfo.InvariantCulture,
                "Quest config: Can not convert string {0} to enum UIDirection, id={1}",
                piece,
                id
            )
        );

    /// <summary>
    /// The parameters hide the properties of the same names, so the assignment needs "this".
    /// </summary>
    internal void UpdateJsonConfig(
        Dictionary<string, ArtifactAttribute> artifactAttributes,
        ArtifactDesc artifactDesc
    ) => (this.artifactAttributes, this.artifactDesc) = (artifactAttributes, artifactDesc);
}

/// <summary>The artifacts: their stats by star, their enhancement costs and who may carry them.</summary>
public sealed class ConfigArtifact : IdTable<ConfigArtifactRecord>
{
    public static Dictionary<string, ConfigArtifactRecord> StackArtifact { get; } = [];
    public static Dictionary<string, ConfigArtifactRecord> UnstackArtifact { get; } = [];

    public ConfigArtifactRecord? GetArtifactbyId(int id) => GetConfigById(id);

    /// <summary>
    /// The stack id is tried first, so it wins if another row uses the same text as its unstack id.
    /// Null is answered early because a dictionary lookup throws on a null key.
    /// </summary>
    public ConfigArtifactRecord? GetArtifactByCatalogId(string? catalogId) =>
        catalogId is null
            ? null
            : StackArtifact.GetValueOrDefault(catalogId) ?? UnstackArtifact.GetValueOrDefault(catalogId);

    public List<ConfigArtifactRecord> GetAllArtifactRecords() => Records;

    /// <summary>
    /// Both dictionaries must be emptied before the rows are prepared: Prepare uses Add, which
    /// throws on a key already present, so reloading the same table would fail at its first row.
    /// </summary>
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        StackArtifact.Clear();
        UnstackArtifact.Clear();
        foreach (var row in Rows)
            Prepare(row);
    }

    protected override void Prepare(ConfigArtifactRecord row)
    {
        // Parsing comes before filing, so a row with a cell that throws enters neither dictionary.
        var attributes = Json.Read<Dictionary<string, ArtifactAttribute>>(row.levelDetail) ?? [];
        var desc = Json.Read<ArtifactDesc>(row.descDetail) ?? new();
        row.Init();
        row.UpdateJsonConfig(attributes, desc);
        // Two rows with the same stack id, or the same unstack id, end the rebuild here, with the
        // rows before them already listed.
        StackArtifact.Add(row.stackCatalogId, row);
        UnstackArtifact.Add(row.unstackCatalogId, row);
    }
}
