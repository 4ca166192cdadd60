/*
 * Holds one synergy row as text and parses its amounts into nodes once, on first request.
 */
namespace Ombrelis.Config;

public sealed class ConfigBuffRaceNewRecord : ISynergyRecord
{
    public string id = "";
    public string amounts = "";
    public string buffs = "";
    public string desc = "";

    List<int>? listNodeActive;

    public List<int> GetNodeActive() => listNodeActive ??= ISynergyRecord.ReadNodes(amounts);
}
