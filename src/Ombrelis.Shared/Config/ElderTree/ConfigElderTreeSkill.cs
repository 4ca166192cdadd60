/*
 * Works out how far a class's three passive skills have advanced and when each advances next. The
 * packed cells are parsed when the table prepares a row; the queries then find the row by class
 * name and compare the class level with each slot's thresholds.
 */
namespace Share.Configs;

/// <summary>The three passive skills of each class and the class levels at which they improve.</summary>
public sealed class ConfigElderTreeSkill : IdTable<ConfigElderTreeSkillRecord>
{
    const int SlotCount = 3;
    /// <summary>
    /// The answer for a class that has no row.
    /// </summary>
    const int DefaultUnlockLevel = 5;

    protected override void Prepare(ConfigElderTreeSkillRecord row) => row.ParseSkill();

    public List<string>? GetListSkillByClass(EClass heroClass) => RowOf(heroClass)?.ListSkillName;

    /// <summary>The level of each skill slot; 0 while it is locked.</summary>
    public List<int>? GetCurrentLevelSkills(EClass heroClass, int currentLevelClass) =>
        RowOf(heroClass) is { } row
            ? [.. Enumerable.Range(0, SlotCount).Select(slot => SkillLevel(row.Thresholds(slot), currentLevelClass))]
            : null;

    /// <summary>The class level at which the slot improves next; its last threshold once all are reached.</summary>
    public int GetNextLevelUnlock(EClass heroClass, int currentLevelClass, int skillSlot) =>
        RowOf(heroClass)?.Thresholds(skillSlot).StepAhead(threshold => currentLevelClass >= threshold)
        ?? DefaultUnlockLevel;

    /// <summary>
    /// The index of the last threshold reached, plus one. With thresholds 5, 10 and 20, class level
    /// 12 last passes index 1 and gives 2; level 4 passes none, so -1 + 1 gives 0, a locked skill.
    /// The thresholds must rise for this to count them.
    /// </summary>
    static int SkillLevel(List<int> thresholds, int classLevel) =>
        thresholds.FindLastIndex(threshold => classLevel >= threshold) + 1;

    /// <summary>
    /// The enum member's name must equal the skillClass cell exactly; a class outside these six
    /// gives null without a search.
    /// </summary>
    ConfigElderTreeSkillRecord? RowOf(EClass heroClass) =>
        heroClass
            is EClass.Assassin
                or EClass.Ranger
                or EClass.Knight
                or EClass.Warrior
                or EClass.Mage
                or EClass.Supporter
            ? Records.Find(row => row.skillClass == heroClass.ToString())
            : null;
}

public sealed class ConfigElderTreeSkillRecord
{
    public int id;
    public string skillClass = "";
    public string skillAsset = "";
    public string skill1LevelUnlock = "";
    public string skill2LevelUnlock = "";
    public string skill3LevelUnlock = "";

    public List<string> ListSkillName { get; private set; } = [];

    public List<int> LevelSkill1Require { get; private set; } = [];

    public List<int> LevelSkill2Require { get; private set; } = [];

    public List<int> LevelSkill3Require { get; private set; } = [];

    public void ParseSkill()
    {
        // Splitting an empty cell still yields one empty name, so the list is not empty after
        // parsing.
        ListSkillName = [.. skillAsset.Split(';')];
        LevelSkill1Require = ParseThresholds(skill1LevelUnlock);
        LevelSkill2Require = ParseThresholds(skill2LevelUnlock);
        LevelSkill3Require = ParseThresholds(skill3LevelUnlock);
    }

    /// <summary>
    /// Slots count from 0, and any number but 1 or 2 reads the first skill's thresholds.
    /// </summary>
    internal List<int> Thresholds(int slot) =>
        slot switch
        {
            2 => LevelSkill3Require,
            1 => LevelSkill2Require,
            _ => LevelSkill1Require,
        };

    /// <summary>
    /// A cell that yields no numbers throws here, so each parsed list has a last threshold for the
    /// next-unlock query to rest on.
    /// </summary>
    List<int> ParseThresholds(string cell) =>
        PackedCell.Ints(cell) is [_, ..] thresholds
            ? thresholds
            : throw new FormatException($"A {skillClass} skill has no unlock levels.");
}
