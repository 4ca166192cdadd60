/*
 * Fills a contestant's card from the server's player info and lets the owning view adjust it.
 * LoadUI comes first, because it hides the win mark that ShowResult may then turn on.
 * SetActiveInfo and SetActiveBattleLog only switch visibility and keep the loaded values.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A contestant of the grand tournament: portrait, name, level and power, and a win or loss mark.</summary>
public sealed partial class UIGrandTournamentPlayerComp : View
{
    public PFGrandTournamentTopPlayerInfo? playerInfo;

    public void LoadUI(PFGrandTournamentTopPlayerInfo? info)
    {
        playerInfo = info;
        // Null clears playerInfo but leaves texts, avatar and win mark as they were, so a caller
        // that needs the mark gone must call ShowResult itself.
        if (info is null)
            return;
        txtDisplayName.Value = TournamentLeague.NameOf(info.displayName);
        txtLevel.Value = info.level.ToString(CultureInfo.InvariantCulture);
        txtPowerRating.Value = GameUtils.MinimizeValue(info.powerRating, false);
        txtClanName.Value = "";
        avatarComp.RenderUserAvatar(
            info.avatar,
            true,
            info.frame,
            info.playfabId,
            info.server,
            PopupProfile.Tab.Formation_Tournament,
            null
        );
        avatarComp.IsGrandTournament = true;
        imgWinLose.SceneObject.SetActive(false);
        DVGameObjectUtils.SetUserFrameDivison(imgDivision, info.frame);
    }

    public void SetActiveInfo(bool on)
    {
        txtLevel.SceneObject.SetActive(on);
        txtDisplayName.SceneObject.SetActive(on);
        // Goes through the parent row so that the sword icon disappears with the number.
        txtPowerRating.SceneObject.Parent?.SetActive(on);
        txtClanName.SceneObject.SetActive(on);
        avatarComp.SceneObject.Parent?.SetActive(on);
    }

    public void SetActiveBattleLog(bool on) => btnBattleLog.SetActive(on);

    public void ShowResult(BattleResult result)
    {
        // NONE hides the mark; the loss sprite it then receives on the next line is not seen.
        imgWinLose.SceneObject.SetActive(result != BattleResult.NONE);
        imgWinLose.Sprite = result == BattleResult.WIN ? sprWin : sprLose;
    }

    /// <summary>What the owning view does when the battle-log button is tapped.</summary>
    public Action? onBattleLog;

    public void OnClickedBattleLog() => onBattleLog?.Invoke();

    public void OnClickedComp() { }
}
