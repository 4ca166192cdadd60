using Newtonsoft.Json;

namespace Ombrelis.Features.PvP;

/// <summary>What the grand tournament's screens read of the region data that the hub loaded.</summary>
public static class GrandTournamentData
{
    public static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The player's region's tournament, or null before it has been loaded.</summary>
    public static TitleGrandTournament? PlayerTournament =>
        PFDataManager.listGTInfo.GetValueOrDefault(PFDataManager.playerRegion);

    public static List<PFGrandTournamentTopPlayerInfo>? PlayerTopPlayers =>
        PFDataManager.listTopPlayersInRegion.GetValueOrDefault(PFDataManager.playerRegion);

    public static List<GrandTournamentBetInfo>? Wagers => Player?.Data.KeyGameMode.GrandTournamentWager.listBetRecord;

    /// <summary>Whether the player was drawn into its region's groups.</summary>
    public static bool TakesPart =>
        Player is { } player && PlayerTopPlayers?.Exists(info => info.playfabId == player.PlayerId) == true;

    /// <summary>The first group holding the player; 0 when none does.</summary>
    public static int PlayerGroup(TitleGrandTournament tournament) =>
        Player is { } player
            ? (tournament.listMatchGroupStage ?? [])
                .Where(group => group.Value.listPlayers?.ContainsKey(player.PlayerId) == true)
                .Select(group => group.Key)
                .FirstOrDefault()
            : 0;

    public static PFGrandTournamentTopPlayerInfo? Find(List<PFGrandTournamentTopPlayerInfo>? players, string? id) =>
        string.IsNullOrEmpty(id) ? null : players?.Find(info => info.playfabId == id);

    /// <summary>When the battles of a phase begin: the group stage, then the three knockout rounds.</summary>
    public static DateTime GetTimeStartBattleByRound(TitleGrandTournament tournament, int phase) =>
        phase switch
        {
            0 => tournament.timeStartGroupStage,
            1 => tournament.timeStartQuarterFinals,
            2 => tournament.timeStartSemiFinalRound,
            3 => tournament.timeStartFinalRound,
            _ => DateTime.MinValue,
        };

    /// <summary>The name of a knockout round; empty for the group stage.</summary>
    public static string RoundName(int phase) =>
        phase switch
        {
            3 => Localization.Get("UI_FINAL"),
            2 => Localization.Get("UI_SEMI_FINAL"),
            1 => Localization.Get("UI_QUARTER_FINAL"),
            _ => "",
        };

    /// <summary>Reads cached text as JSON; null, and a line in the log, when it does not parse.</summary>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            Log.Error($"Grand tournament data could not be read as {typeof(T).Name}.");
            return null;
        }
    }
}
