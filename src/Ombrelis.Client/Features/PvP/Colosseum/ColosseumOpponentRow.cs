/*
 * Fills an opponent's row and keeps the profile with its fight callback until the button is
 * tapped. A bot's power is summed from its teams, while a player's comes from the profile.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One matched opponent: portrait, name, level, power, points and what beating them adds; the fight.</summary>
public sealed partial class ColosseumOpponentRow : View
{
    /// <summary>
    /// Null until the first Load; a tap before then does nothing.
    /// </summary>
    PlayerColosseumProfile? opponent;
    Action<ColosseumOpponentRow, PlayerColosseumProfile>? fight;

    public void Load(
        PlayerColosseumProfile shown,
        string fightCaption,
        Action<ColosseumOpponentRow, PlayerColosseumProfile> onFight
    )
    {
        (opponent, fight) = (shown, onFight);
        var bot = shown.playFabId == ColosseumChallenge.Bot;
        // A missing botTeam counts as no teams and gives 0; teams rated 1200 and 800 give 2000.
        // The cast brings the unsigned sum to the type of shown.power.
        var power = bot
            ? (long)(shown.botTeam ?? []).Aggregate(0UL, (sum, team) => sum + ChessManager.GetHeroesPowerRating(team))
            : shown.power;
        txtPower.Value = GameUtils.MinimizeValue(power, false);
        txtPoint.Value = shown.point.ToString(CultureInfo.InvariantCulture);
        txtName.Value = shown.displayName ?? "";
        txtEarn.Value = "+" + shown.pointEarn.ToString(CultureInfo.InvariantCulture);
        txtFight.Value = fightCaption;
        txtLevel.Value = shown.level.ToString(CultureInfo.InvariantCulture);
        avatar.RenderUserAvatar(shown.avatar, true, shown.frame, "", 1);
    }

    void OnClickedFight()
    {
        if (opponent is { } shown)
            fight?.Invoke(this, shown);
    }
}
