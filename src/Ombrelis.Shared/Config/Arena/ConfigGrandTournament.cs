namespace Ombrelis.Config;

public sealed class ConfigGrandTournamentRecord
{
    public int id;
    public string name = "";
    public int reward;
}

/// <summary>The gladiator coins that the grand tournament pays to clans, line by line.</summary>
public sealed class ConfigGrandTournament : IdTable<ConfigGrandTournamentRecord>;
