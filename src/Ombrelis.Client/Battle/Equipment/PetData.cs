namespace Ombrelis.Battle;

/// <summary>A pet's battle record and the stats its level gives; abilities read its attack.</summary>
public sealed class PetData
{
    public BattlePetData battlePetData;
    public BaseAttribute baseAttribute;
    public int curMana;
    public string petName = "";

    public PetData()
    {
        battlePetData = new();
        baseAttribute = new();
    }

    public PetData(BattlePetData data)
    {
        battlePetData = data;
        baseAttribute = GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(data.id) is { } row
            ? GameFormula.GetPetBaseAttributeByLevel(row, TotalLevel(data), 0)
            : new();
    }

    /// <summary>Strength, intellect and agility levels together.</summary>
    public static int TotalLevel(BattlePetData data) => data.lv_str + data.lv_agl + data.lv_int;
}
