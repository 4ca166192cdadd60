/*
 * Carries one match's outcome, error code and logs through MessagePack, where the Key numbers
 * identify the fields, so both ends must agree on them.
 */
using MessagePack;

namespace Share.PlayFabShare.Models;

/// <summary>The headless battle runner's report of one match.</summary>
[MessagePackObject]
public sealed class BattleResultData
{
    [Key(0)]
    public int match;

    [Key(1)]
    public BattleResult result;

    [Key(2)]
    public int errCode;

    [Key(3)]
    public List<PFBattleLogInfo>? battleLogs;

    [Key(4)]
    public List<string>? messageLogs;

    [Key(5)]
    public int region;
}
