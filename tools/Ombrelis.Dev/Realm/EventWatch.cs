using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Realm;

/// <summary>
/// Follows the event table through a long run: every window must open at its start and close at its expiry, to the
/// second, never leave the table while open, and no player's record may carry anything from one window into the next.
/// </summary>
sealed class EventWatch(ServerHost server, string playerId)
{
    readonly Dictionary<int, ConfigEventRecord> open = [];
    readonly HashSet<int> opened = [];
    bool looked;

    public List<string> Faults { get; } = [];
    public int Closed { get; private set; }
    public int Opened => opened.Count;

    public void Look(DateTime now)
    {
        var turned = false;
        foreach (var row in ConfigTables.configEvent.Records.Where(row => row.IsOpen && !open.ContainsKey(row.id)))
        {
            open[row.id] = row;
            // Windows already open at the first look opened before the run began.
            if (opened.Add(row.id) && row.dtActiveAt != now && looked)
                Fault($"{row.eventType} {row.id} opened at {now:u}, not at {row.dtActiveAt:u}");
            turned = true;
        }
        foreach (var (id, row) in open.Where(entry => !entry.Value.IsOpen).ToList())
        {
            open.Remove(id);
            Closed++;
            if (row.dtExpiredAt != now)
                Fault($"{row.eventType} {id} closed at {now:u}, not at {row.dtExpiredAt:u}");
            if (ConfigTables.configEvent.GetConfigRecordById(id) is null && now < row.dtExpiredAt)
                Fault($"{row.eventType} {id} left the table while open");
        }
        if (turned)
            Faults.AddRange(server.EventStateCarried(playerId));
        looked = true;
    }

    public string Summary() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"event windows opened {Opened}, closed {Closed}, still open {open.Count}, faults {Faults.Count}"
        );

    void Fault(string what) => Faults.Add(what);
}
