namespace Share.PlayFabShare.Models;

/// <summary>Whether a frame's condition is met: a level reached, grand tournaments played, or a finish that high.</summary>
public static class FrameUnlocks
{
    public const string Level = "UI_FRAME_UNLOCK_LEVEL";
    public const string GrandTournamentSeasons = "UI_FRAME_UNLOCK_GRAND_TOURNAMENT";
    public const string GrandTournamentFinish = "UI_FRAME_UNLOCK_GRAND_TOURNAMENT_TOP";

    /// <summary>The best finish is the size of the field still standing: 1 champion, 2 finalist, 4, 8, 64; 0 never.</summary>
    public static bool IsReached(ConfigAvatarFrameRecord frame, int level, int seasonsPlayed, int bestFinish) =>
        frame.unlockDesc switch
        {
            Level => level >= frame.unlockValue,
            GrandTournamentSeasons => seasonsPlayed >= frame.unlockValue,
            GrandTournamentFinish => bestFinish > 0 && bestFinish <= frame.unlockValue,
            _ => frame.unlockValue <= 0,
        };

    /// <summary>Frames that a player's level or grand tournaments win, which arrive by themselves once won.</summary>
    public static bool IsWon(ConfigAvatarFrameRecord frame) =>
        frame.unlockDesc is Level or GrandTournamentSeasons or GrandTournamentFinish;
}
