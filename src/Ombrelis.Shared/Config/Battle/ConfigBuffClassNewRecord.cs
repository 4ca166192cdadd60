/*
 * Holds one synergy row and offers its fields through explicit ISynergyRecord properties, since a
 * field cannot implement an interface member; the nodes are parsed once.
 */
namespace Ombrelis.Config;

public sealed class ConfigBuffClassNewRecord : ISynergyRecord
{
    public string id = "";
    public string amounts = "";
    public string buffs = "";
    public string desc = "";

    List<int>? listNodeActive;

    string ISynergyRecord.id => id;
    string ISynergyRecord.amounts => amounts;
    string ISynergyRecord.buffs => buffs;
    string ISynergyRecord.desc => desc;

    public List<int> GetNodeActive() => listNodeActive ??= ISynergyRecord.ReadNodes(amounts);
}
