using Share.Configs;

namespace Ombrelis.Config;

/// <summary>A class or race, and how many of its heroes on the board light each node of its synergy.</summary>
public interface ISynergyRecord
{
    string id => RecordColumn.Of<string>(this);
    string amounts => RecordColumn.Of<string>(this);
    string buffs => RecordColumn.Of<string>(this);
    string desc => RecordColumn.Of<string>(this);

    List<int> GetNodeActive();

    /// <summary>The hero counts of the nodes, in order; a cell that is no number counts 0.</summary>
    static List<int> ReadNodes(string amounts) => [.. amounts.Split(';').Select(PackedCell.IntOrZero)];
}
