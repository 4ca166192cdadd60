/*
 * Gives names to the five positions of a hero's gear row and a getter and setter for each. They go
 * through Get and Set of EquipSlots, which first lengthen a short stored row to COUNT.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The gear that one hero wears.</summary>
[JsonConverter(typeof(ArrayConverter))]
public sealed class EquippedGears(string?[] equips) : EquipSlots(equips, COUNT)
{
    /// <summary>
    /// These indexes are positions in the saved array, so reordering them would move stored gear
    /// into other slots.
    /// </summary>
    public const int INDEX_WEAPON = 0;
    public const int INDEX_HEAD = 1;
    public const int INDEX_ARMOR = 2;
    public const int INDEX_LEG = 3;
    public const int INDEX_ARTIFACT = 4;
    /// <summary>
    /// Must stay one above the highest index. A stored row of 4 grows to 5 when the artifact slot
    /// is read, which then gives null.
    /// </summary>
    public const int COUNT = 5;

    public EquippedGears()
        : this(new string?[COUNT]) { }

    public string? GetWeapon() => Get(INDEX_WEAPON);

    public void SetWeapon(string? gearId) => Set(INDEX_WEAPON, gearId);

    public string? GetHead() => Get(INDEX_HEAD);

    public void SetHead(string? gearId) => Set(INDEX_HEAD, gearId);

    public string? GetArmor() => Get(INDEX_ARMOR);

    public void SetArmor(string? gearId) => Set(INDEX_ARMOR, gearId);

    public string? GetLeg() => Get(INDEX_LEG);

    public void SetLeg(string? gearId) => Set(INDEX_LEG, gearId);

    public string? GetArtifact() => Get(INDEX_ARTIFACT);

    public void SetArtifact(string? gearId) => Set(INDEX_ARTIFACT, gearId);

    public int CountNumOfWearingGears() => Filled.Count();
}
