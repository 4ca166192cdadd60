/*
 * Builds the gear tables and the texts naming their pieces from short arrays: strength and names
 * by rarity, classes and multipliers by family. Write asks Set for the twelve slot and family
 * pairs of a rarity; for each, Piece has Plain work out a ConfigGearRecord, then copies it column
 * by column into the record type the table needs. CampaignRecipe composes the same ids by
 * arithmetic, so a change to their layout must be made in both places.
 */
using System.Globalization;

namespace Ombrelis.Dev.Tables;

/// <summary>Three families of gear, each with four slots in six rarities, and the four tiers beyond the last.</summary>
sealed class GearRecipe : Recipe
{
    /// <summary>
    /// Added per tier, not compounded: tier 4 stands at 1 + 0.15 * 4 = 1.6 times the strength of
    /// tier 0.
    /// </summary>
    const double GainPerTier = 0.15;

    // Attack on a plain weapon, by rarity. Health and defence are multiples of it.
    static readonly int[] strength = [14, 45, 150, 480, 1500, 4200];

    /// <summary>
    /// Indexed by the rarity's number, so the entries must keep the order of ItemRarity.
    /// </summary>
    static readonly (string Name, string Story)[] makes =
    [
        ("Wayfarer's", "Plain work from a roadside stall, and better than nothing."),
        ("Lanternwatch", "Issued to those who walk the walls after sundown."),
        ("Duskforged", "Finished in the last minute of daylight, some of which stayed in."),
        ("Sunrelic", "Older than the long dusk, and still warm to the touch."),
        ("Emberheart", "A coal from the first hearth beats somewhere inside."),
        ("Starwoven", "Made of the light that night keeps for itself."),
    ];

    /// <summary>
    /// Number ends the piece's id, and CampaignRecipe picks from 1 to 3 there, so renumbering a
    /// family breaks its rewards. The last array is indexed by the slot's number and must keep the
    /// order of GearType.
    /// </summary>
    static readonly Family[] families =
    [
        new(1, "Knight;Warrior", Attack: 0.9, Toughness: 1.25, ["Sword", "Helm", "Cuirass", "Greaves"]),
        new(2, "Mage;Supporter", Attack: 1.1, Toughness: 0.9, ["Staff", "Circlet", "Robe", "Slippers"]),
        new(3, "Assassin;Ranger", Attack: 1.15, Toughness: 0.85, ["Bow", "Hood", "Jerkin", "Boots"]),
    ];

    public override IEnumerable<Sheet> Write()
    {
        List<ConfigGearRecord> gear =
        [
            .. Enum.GetValues<ItemRarity>().SelectMany(rarity => Set<ConfigGearRecord>(rarity, 0)),
        ];
        // The tier tables repeat the ids and catalog ids of the main table's Ultimate rows, since
        // neither depends on the tier, so the texts of the main gear cover them too.
        return
        [
            Table(gear),
            Table(Set<ConfigGearUltimateTier1Record>(ItemRarity.Ultimate, 1)),
            Table(Set<ConfigGearUltimateTier2Record>(ItemRarity.Ultimate, 2)),
            Table(Set<ConfigGearUltimateTier3Record>(ItemRarity.Ultimate, 3)),
            Table(Set<ConfigGearUltimateTier4Record>(ItemRarity.Ultimate, 4)),
            Texts(gear.SelectMany(Terms)),
        ];
    }

    static IEnumerable<T> Set<T>(ItemRarity rarity, int tier)
        where T : class, IGearRecord, new() =>
        from slot in new[] { GearType.Weapon, GearType.Head, GearType.Armor, GearType.Leg }
        from family in families
        select Piece<T>(family, slot, rarity, tier);

    // From tier 3 on a piece also gives its bearer a share of its own HP, attack and defence.
    static readonly int[] BearerSharePerTier = [0, 0, 0, 3, 5];

    /// <summary>
    /// The tier must lie from 0 to 4, the range of BearerSharePerTier.
    /// </summary>
    static T Piece<T>(Family family, GearType slot, ItemRarity rarity, int tier)
        where T : class, IGearRecord, new()
    {
        var plain = Plain(family, slot, rarity, tier);
        float share = BearerSharePerTier[tier];
        (plain.bonusMaxHPPercent, plain.bonusAtkDamagePercent) = (share, share);
        // Each tier's record declares its own columns: the piece takes every one that the plain record has.
        var piece = new T();
        // Every column name must be a public field of T, or the loop fails on a null field.
        foreach (var column in new DVConfigDataTable<T>().ColumnNames.Select(name => typeof(T).GetField(name)!))
        {
            // Plain's record is not given the defence share, so it comes straight from the tier;
            // other columns are matched by name, and one that ConfigGearRecord lacks yields null.
            var value =
                column.Name == nameof(IBonusGearRecord.bonusDefensePercent)
                    ? share
                    : typeof(ConfigGearRecord).GetField(column.Name)?.GetValue(plain);
            // A null leaves the column at its default. The conversion is needed because the two
            // records may type a column differently, and SetValue does not narrow a number by
            // itself.
            if (value is not null)
                column.SetValue(piece, Convert.ChangeType(value, column.FieldType, CultureInfo.InvariantCulture));
        }
        return piece;
    }

    // The idle chest shows a mage's weapon for each rarity of gear it pays, by these names.
    static readonly string[] ChestWeaponRarities = ["Com", "Rare", "Epic", "Legend", "Imm", "Ulti"];

    /// <summary>
    /// The mage family is recognised by its exact class string, so editing that string in families
    /// would silently give its weapons the general form, such as Gear_Staff_Rare instead of
    /// Gear_Rare_Weapon_M_W.
    /// </summary>
    static string StackId(Family family, GearType slot, ItemRarity rarity, string kind) =>
        slot == GearType.Weapon && family.Classes == "Mage;Supporter"
            ? $"Gear_{ChestWeaponRarities[(int)rarity]}_Weapon_M_W"
            : $"Gear_{kind}_{rarity}";

    static ConfigGearRecord Plain(Family family, GearType slot, ItemRarity rarity, int tier)
    {
        var grade = (int)rarity;
        var kind = family.Kinds[(int)slot];
        var power = strength[grade] * (1 + GainPerTier * tier);
        // Multiples of power for the slot, before the family's own: a grade 1 armour of the first
        // family has 45 * 7 * 1.25 = 393.75 health before Tidy.
        var (attack, health, defence) = slot switch
        {
            GearType.Weapon => (1, 0, 0),
            GearType.Head => (0.25, 4, 0.05),
            GearType.Armor => (0, 7, 0.12),
            _ => (0.15, 3, 0.08),
        };
        // The id packs slot, grade and family: slot 2, grade 3, family 1 gives 23001.
        return new()
        {
            id = (int)slot * 10000 + grade * 1000 + family.Number,
            stackCatalogId = StackId(family, slot, rarity, kind),
            unstackCatalogId = $"Gear_{kind}_{rarity}_Own",
            gearType = $"{slot}",
            heroClazzes = family.Classes,
            displayName = $"{makes[grade].Name} {kind}",
            description = makes[grade].Story,
            icon = $"gear_{kind}_{rarity}".ToLowerInvariant(),
            rarity = grade,
            tier = tier,
            atkDamage = Tidy(power * attack * family.Attack),
            maxHP = Tidy(power * health * family.Toughness),
            defense = Tidy(power * defence * family.Toughness),
            criticalRate = slot == GearType.Weapon ? grade : 0,
            magicResist = slot == GearType.Head ? grade : 0,
            physicalResist = slot == GearType.Armor ? grade : 0,
            evasion = slot == GearType.Leg ? grade : 0,
        };
    }

    static IEnumerable<(string, string)> Terms(IGearRecord piece)
    {
        // Both catalog ids get the same name and story, so a piece reads alike under either.
        foreach (var id in new[] { piece.stackCatalogId, piece.unstackCatalogId })
        {
            yield return ($"Gear/{id.ToUpperInvariant()}_NAME", piece.displayName);
            yield return ($"Gear/{id.ToUpperInvariant()}_DESC", piece.description);
        }
    }

    /// <param name="Kinds">What it wears in each slot.</param>
    sealed record Family(int Number, string Classes, double Attack, double Toughness, string[] Kinds);
}
