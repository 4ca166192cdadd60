using System.Collections;

namespace Share.APIServer.Request;

/// <summary>The checks that several records' validity rules share.</summary>
static class RecordRules
{
    const int ClanWarTowers = 6;

    /// <summary>Whether two lists that go together by index have the same, non-zero length.</summary>
    public static bool ArePaired(ICollection? first, ICollection? second) =>
        first is { Count: > 0 } && first.Count == second?.Count;

    public static bool HasDuplicates(List<string>? ids) => ids is not null && ids.Distinct().Count() < ids.Count;

    public static bool IsDefenseBase(int tower, int defenseBase) =>
        tower is >= 1 and <= ClanWarTowers && defenseBase > 0;

    public static bool NamesMails(string? id, string[]? ids) =>
        !string.IsNullOrEmpty(id) || (ids is not null && !ids.Any(string.IsNullOrEmpty));
}
