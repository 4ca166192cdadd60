using Newtonsoft.Json.Linq;

namespace Ombrelis.Server.Features;

/// <summary>A player's grand tournament career, which the frame unlocks read; the server's own, never sent.</summary>
sealed class GrandTournamentCareer
{
    /// <summary>Seasons in which the player was drawn into the groups.</summary>
    public int seasonsPlayed;

    /// <summary>The best finish as the size of the field still standing: 1 champion, 2 finalist, 4, 8, 64; 0 never.</summary>
    public int bestFinish;

    public static GrandTournamentCareer Of(Player player)
    {
        var career = player.Private.Get<GrandTournamentCareer>();
        if (player.Private.StoredText<GrandTournamentCareer>() is null)
            career.FromEarlierVersion(player.Blocks.StoredText(PFPlayerDataKey.GAME_MODE));
        return career;
    }

    // Earlier versions kept the career in the wagers' record of the game-mode block ("gt"), as "n" and "b".
    void FromEarlierVersion(string? gameModes)
    {
        if (seasonsPlayed != 0 || bestFinish != 0 || string.IsNullOrEmpty(gameModes))
            return;
        try
        {
            if (JObject.Parse(gameModes)["gt"] is not JObject wagers)
                return;
            seasonsPlayed = wagers.Value<int?>("n") ?? 0;
            bestFinish = wagers.Value<int?>("b") ?? 0;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // A block that cannot be read has no career to keep.
        }
    }
}
