/*
 * Sorts the plain gear rows by wearer and rarity, on top of the id, catalogue, type and tier
 * lookups that GearTable gives. On a rebuild GearTable empties the class lists through
 * ClearClassLists, then hands each row to Prepare, which registers it and appends it to the list
 * of each class that its cell names. The lists are static and can be reached two ways, by the
 * named properties and by ClassLists, which holds the same instances. What a caller gets is
 * therefore a live list that the next rebuild changes, not a snapshot.
 */
namespace Ombrelis.Config;

/// <summary>All gear, as it is before any ultimate tier.</summary>
public sealed class ConfigGear : GearTable<ConfigGearRecord>
{
    /// <summary>
    /// A class's position here picks its row in ClassLists, so the two must keep one order: Mage is
    /// at 2, and ClassLists[2] holds the Mage lists. Prepare also looks for each member's name in
    /// the class cell, so the enum names must match the spelling in the data.
    /// </summary>
    static readonly EClass[] Wearers =
    [
        EClass.Assassin,
        EClass.Knight,
        EClass.Mage,
        EClass.Ranger,
        EClass.Warrior,
        EClass.Supporter,
    ];

    // One list for each wearer and rarity, shared by every gear table: the rows of the one indexed last.
    public static List<ConfigGearRecord> listGearAssassinCommon { get; } = [];
    /// <summary>
    /// ClassLists takes these instances when the class is initialised. Static initialisers run in
    /// the order of the text, so the properties must stay above it; moved below, they would still
    /// be null when it reads them.
    /// </summary>
    public static List<ConfigGearRecord> listGearAssassinRare { get; } = [];
    public static List<ConfigGearRecord> listGearAssassinEpic { get; } = [];
    public static List<ConfigGearRecord> listGearAssassinLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearAssassinImmortal { get; } = [];
    public static List<ConfigGearRecord> listGearAssassinUltimate { get; } = [];
    /// <summary>
    /// A piece whose cell names both Knight and Mage is in a list of each as the same record
    /// object, so a change made through one list shows in the other.
    /// </summary>
    public static List<ConfigGearRecord> listGearKnightCommon { get; } = [];
    public static List<ConfigGearRecord> listGearKnightRare { get; } = [];
    public static List<ConfigGearRecord> listGearKnightEpic { get; } = [];
    public static List<ConfigGearRecord> listGearKnightLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearKnightImmortal { get; } = [];
    public static List<ConfigGearRecord> listGearKnightUltimate { get; } = [];
    public static List<ConfigGearRecord> listGearMageCommon { get; } = [];
    public static List<ConfigGearRecord> listGearMageRare { get; } = [];
    public static List<ConfigGearRecord> listGearMageEpic { get; } = [];
    public static List<ConfigGearRecord> listGearMageLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearMageImmortal { get; } = [];
    public static List<ConfigGearRecord> listGearMageUltimate { get; } = [];
    public static List<ConfigGearRecord> listGearRangerCommon { get; } = [];
    public static List<ConfigGearRecord> listGearRangerRare { get; } = [];
    public static List<ConfigGearRecord> listGearRangerEpic { get; } = [];
    public static List<ConfigGearRecord> listGearRangerLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearRangerImmortal { get; } = [];
    public static List<ConfigGearRecord> listGearRangerUltimate { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorCommon { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorRare { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorEpic { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorImmortal { get; } = [];
    public static List<ConfigGearRecord> listGearWarriorUltimate { get; } = [];
    public static List<ConfigGearRecord> listGearSupporterCommon { get; } = [];
    public static List<ConfigGearRecord> listGearSupporterRare { get; } = [];
    public static List<ConfigGearRecord> listGearSupporterEpic { get; } = [];
    public static List<ConfigGearRecord> listGearSupporterLegendary { get; } = [];
    public static List<ConfigGearRecord> listGearSupporterImmortal { get; } = [];
    /// <summary>
    /// The rarity number is the index within a wearer's row of ClassLists, so a Supporter piece of
    /// rarity 1 goes to listGearSupporterRare. A rarity added after Ultimate needs a new list for
    /// each wearer as well as wider bounds in GetListGearByClass and Prepare.
    /// </summary>
    public static List<ConfigGearRecord> listGearSupporterUltimate { get; } = [];

    // By wearer, in the order of Wearers, then by rarity.
    static readonly List<ConfigGearRecord>[][] ClassLists =
    [
        [
            listGearAssassinCommon,
            listGearAssassinRare,
            listGearAssassinEpic,
            listGearAssassinLegendary,
            listGearAssassinImmortal,
            listGearAssassinUltimate,
        ],
        [
            listGearKnightCommon,
            listGearKnightRare,
            listGearKnightEpic,
            listGearKnightLegendary,
            listGearKnightImmortal,
            listGearKnightUltimate,
        ],
        [
            listGearMageCommon,
            listGearMageRare,
            listGearMageEpic,
            listGearMageLegendary,
            listGearMageImmortal,
            listGearMageUltimate,
        ],
        [
            listGearRangerCommon,
            listGearRangerRare,
            listGearRangerEpic,
            listGearRangerLegendary,
            listGearRangerImmortal,
            listGearRangerUltimate,
        ],
        [
            listGearWarriorCommon,
            listGearWarriorRare,
            listGearWarriorEpic,
            listGearWarriorLegendary,
            listGearWarriorImmortal,
            listGearWarriorUltimate,
        ],
        [
            listGearSupporterCommon,
            listGearSupporterRare,
            listGearSupporterEpic,
            listGearSupporterLegendary,
            listGearSupporterImmortal,
            listGearSupporterUltimate,
        ],
    ];

    /// <summary>Null for a combination of classes, a class that wears no gear, or a rarity that does not exist.</summary>
    public List<ConfigGearRecord>? GetListGearByClass(EClass heroClass, ItemRarity rarity) =>
        Array.IndexOf(Wearers, heroClass) is var wearer and >= 0
        && rarity is >= ItemRarity.Common and <= ItemRarity.Ultimate
            ? ClassLists[wearer][(int)rarity]
            : null;

    /// <summary>
    /// The rarity is in range here, so null means that the class is not in Wearers; a wearer with
    /// no such rows gets an empty list.
    /// </summary>
    public List<ConfigGearRecord>? GetListGearUltimateByClass(EClass heroClass) =>
        GetListGearByClass(heroClass, ItemRarity.Ultimate);

    /// <summary>
    /// RebuildIndex calls this before it prepares any row; without it a second load would append
    /// its rows after the old ones.
    /// </summary>
    protected override void ClearClassLists()
    {
        // The lists are emptied in place, because replacing them would part ClassLists from the
        // named properties.
        foreach (var lists in ClassLists)
        foreach (var list in lists)
            list.Clear();
    }

    protected override void Prepare(ConfigGearRecord row)
    {
        // This comes first so that a row with a rarity out of range can still be found by its
        // catalogue ids. If it throws, as on a repeated catalogue id, the row reaches no class
        // list.
        base.Prepare(row);
        if (row.rarity is < 0 or > (int)ItemRarity.Ultimate)
            return;
        // A class's list takes every piece whose class cell names it.
        for (var wearer = 0; wearer < Wearers.Length; wearer++)
        {
            // This is a case-sensitive search in the raw cell, not in the parsed HeroClazzes, so
            // the name may stand anywhere in the text.
            if (row.heroClazzes.Contains(Wearers[wearer].ToString(), StringComparison.Ordinal))
                ClassLists[wearer][row.rarity].Add(row);
        }
    }
}
