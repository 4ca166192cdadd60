namespace Ombrelis.Server.Features;

sealed class ConfigDungeonRuneStackRecord
{
    /// <summary>A rune of the rune table that stacks.</summary>
    public int id;

    /// <summary>The most of it that a run may hold; the battle counts no more.</summary>
    public int maxStack;
}

/// <summary>How far each of the dungeon's stacking runes stacks. It has no slot: the battle reads its own book.</summary>
sealed class ConfigDungeonRuneStack : IdTable<ConfigDungeonRuneStackRecord>
{
    static ConfigDungeonRuneStack Table => field ??= Load();

    /// <summary>The most of a rune that a run may hold: one of a rune that does not stack or has no row.</summary>
    public static int CapOf(int rune) =>
        ConfigTables.configRune.GetConfigByID(rune)?.isStackable == 1
            ? Math.Max(1, Table.GetConfigById(rune)?.maxStack ?? 1)
            : 1;

    static ConfigDungeonRuneStack Load()
    {
        ConfigDungeonRuneStack table = new();
        table.LoadFromAssetPath("Configs/ServerOnly/ConfigDungeonRuneStack", useAppDataPath: false);
        return table;
    }
}
