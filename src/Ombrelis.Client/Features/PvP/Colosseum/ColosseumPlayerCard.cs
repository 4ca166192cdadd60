using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A player of the two top leagues: portrait, name, level, a figure, and the challenge where it is allowed.</summary>
public sealed partial class ColosseumPlayerCard : View
{
    public const string MysteryPlayer = "Mystery Player";
    const int FirstBotAvatar = 1;
    const int LastBotAvatar = 19;
    Action? challenge;

    /// <param name="figure">Null leaves the figure empty.</param>
    public void Load(CacheLeaderboardEntry entry, string? figure, bool canChallenge, Action onChallenge)
    {
        var bot = entry.PlayFabId?.Contains("bot", StringComparison.Ordinal) == true;
        txtName.Value = bot ? MysteryPlayer : TournamentLeague.NameOf(entry.DisplayName);
        txtLevel.Value = bot ? "99" : entry.Level.ToString(CultureInfo.InvariantCulture);
        txtFigure.Value = figure ?? "";
        // A bot has no face of its own: each drawing gives it one of the first heroes'.
        if (bot)
            entry.Avatar = Random.Shared.Next(FirstBotAvatar, LastBotAvatar + 1);
        avatar.RenderUserAvatar(entry);
        btnChallenge.SetActive(canChallenge);
        challenge = onChallenge;
    }

    void OnClickedChallenge() => challenge?.Invoke();
}
