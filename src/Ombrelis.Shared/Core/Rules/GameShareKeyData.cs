namespace Share;

/// <summary>The keys of the server's cached data.</summary>
public static class GameShareKeyData
{
    public const string KEY_HOF_GT = "KEY_HOF_GT";

    public static string GetKeyHallOfFameGrandTournament(int region) => $"{KEY_HOF_GT}_{region}";
}
