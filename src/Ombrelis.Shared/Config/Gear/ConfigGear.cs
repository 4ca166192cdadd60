namespace Ombrelis.Config;

public sealed class ConfigGearRecord : GearRecord
{
    [ColumnAfter(nameof(physicalResist))]
    public float accuracy;

    protected override float Accuracy => accuracy;
}

/// <summary>All gear, as it is before any ultimate tier.</summary>
public sealed class ConfigGear : GearTable<ConfigGearRecord>
{
    static readonly EClass[] Wearers =
    [
        EClass.Assassin,
        EClass.Knight,
        EClass.Mage,
        EClass.Ranger,
        EClass.Warrior,
        EClass.Supporter,
    ];

    readonly Dictionary<(EClass, ItemRarity), List<ConfigGearRecord>> gearByWearer = [];

    /// <summary>Null for a combination of classes, a class that wears no gear, or a rarity that does not exist.</summary>
    public List<ConfigGearRecord>? GetListGearByClass(EClass heroClass, ItemRarity rarity) =>
        Array.IndexOf(Wearers, heroClass) >= 0 && Enum.IsDefined(rarity)
            ? gearByWearer.GetValueOrDefault((heroClass, rarity)) ?? []
            : null;

    public List<ConfigGearRecord>? GetListGearUltimateByClass(EClass heroClass) =>
        GetListGearByClass(heroClass, ItemRarity.Ultimate);

    protected override void RebuildIndex()
    {
        gearByWearer.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigGearRecord row)
    {
        base.Prepare(row);
        if (row.rarity is < 0 or > (int)ItemRarity.Ultimate)
            return;
        // A class's list takes every piece whose class cell names it.
        foreach (var wearer in Wearers)
        {
            if (row.heroClazzes.Contains(wearer.ToString(), StringComparison.Ordinal))
                gearByWearer.AddToList((wearer, (ItemRarity)row.rarity), row);
        }
    }
}
