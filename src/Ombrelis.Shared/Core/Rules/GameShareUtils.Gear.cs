namespace Share.Utils;

public static partial class GameShareUtils
{
    /// <summary>Only Ultimate gear asks for a hero level, which rises with its enhance stone.</summary>
    public static int GetLevelRequireGear(ItemRarity rarity, int stone) =>
        (rarity, stone) switch
        {
            (not ItemRarity.Ultimate, _) => 0,
            (_, 0) => 121,
            (_, 1) => 141,
            (_, 2) => 161,
            _ => 181,
        };

    public static bool CanEquipGear(int heroLevel, ItemRarity rarity, int stone) =>
        heroLevel >= GetLevelRequireGear(rarity, stone);
}
