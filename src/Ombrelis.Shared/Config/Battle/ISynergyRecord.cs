namespace Ombrelis.Config;

/// <summary>A class or race, and how many of its heroes on the board light each node of its synergy.</summary>
public interface ISynergyRecord
{
    string id { get; }
    string amounts { get; }
    string buffs { get; }
    string desc { get; }

    List<int> GetNodeActive();

    /// <summary>The hero counts of the nodes, in order; a cell that is no number counts 0.</summary>
    static List<int> ReadNodes(string amounts) => [.. amounts.Split(';').Select(PackedCell.IntOrZero)];
}
