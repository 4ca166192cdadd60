namespace Share.Configs;

/// <summary>A chest of an event, numbered from 1, and the chance in percent of drawing it.</summary>
public interface IEventChestRecord
{
    int id => RecordColumn.Of<int>(this);
    float rate => RecordColumn.Of<float>(this);

    /// <summary>Parses the chest's rewards; the table calls it once a row, in file order.</summary>
    void Init();
}
