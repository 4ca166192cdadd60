/*
 * Holds the clan levels with their limits and counts the levels that experience brings.
 * RebuildIndex publishes the rows in static fields, so the latest load in the process serves every
 * instance. Levels are expected to run from 1 without gaps, because the row count is used as the
 * highest level.
 */
namespace Ombrelis.Config;

public sealed class ConfigClanRecord
{
    public int level;
    public int cumXP;
    public int maxMember;
    public int maxDeputy;
    public int maxElder;
    public int badgeUnlocked;
    public int maxActivityPoint;

    public int GetMaxRoleMemberAvalable(ClanRoleType role) =>
        role switch
        {
            ClanRoleType.MASTER => 1,
            ClanRoleType.DEPUTY => maxDeputy,
            ClanRoleType.ELDER => maxElder,
            _ => maxMember,
        };
}

/// <summary>Clan levels and their limits. <c>cumXP</c> is the total experience at which a level is complete.</summary>
public sealed class ConfigClan : DVConfigDataTable<ConfigClanRecord>
{
    static List<ConfigClanRecord> m_Record = [];
    static readonly Dictionary<int, ConfigClanRecord> dictRecord = [];

    /// <summary>How many levels a clan gains when its total experience becomes the given one.</summary>
    public static int LevelChangeOnUpdateExp(int currentLevel, int expUpdated)
    {
        // With cumXP 100, 300 and 600 at levels 1 to 3, a clan at level 1 with 350 experience
        // passes 100 and 300 and gains 2. The highest level is never left, whatever its cumXP.
        var gained = 0;
        while (currentLevel < m_Record.Count)
        {
            var row =
                m_Record.Find(record => record.level == currentLevel)
                ?? throw new KeyNotFoundException($"No clan level {currentLevel}.");
            if (expUpdated < row.cumXP)
                break;
            currentLevel++;
            gained++;
        }
        return gained;
    }

    /// <summary>
    /// A level above the row count gets the highest level's row; one that no row has, such as 0,
    /// throws.
    /// </summary>
    public ConfigClanRecord GetConfigByLevel(int level) => dictRecord[Math.Min(level, Records.Count)];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("level");
        dictRecord.Clear();
        m_Record = Records;
        foreach (var row in Rows)
            dictRecord[row.level] = row;
    }
}
