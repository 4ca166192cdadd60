/*
 * Gives differing gift rows one shape to be read through. The default bodies fetch each value with
 * RecordColumn, so a record class can keep plain public fields and write no properties.
 */
namespace Share.Configs;

/// <summary>A catalogue gift: currencies, experience, tickets and items.</summary>
public interface IGiftRecord : IItemListRecord
{
    int id => RecordColumn.Of<int>(this);
    string title => RecordColumn.Of<string>(this);
    int gem => RecordColumn.Of<int>(this);
    int gold => RecordColumn.Of<int>(this);
    int accountExp => RecordColumn.Of<int>(this);
    int heroExp => RecordColumn.Of<int>(this);
    int heroEssence => RecordColumn.Of<int>(this);
    int vipPoint => RecordColumn.Of<int>(this);
    int arenaTicket => RecordColumn.Of<int>(this);
    int collectorToken => RecordColumn.Of<int>(this);
}
