/*
 * Fills the row from two sources: the avatar, name and level come from the logged-in player, the
 * damage from the battle passed in. The battle and its callback are kept so that a click can hand
 * the one to the other.
 */
namespace Ombrelis.Features.Clans;

/// <summary>One of the player's own realm fights: the damage, and a way to its statistics.</summary>
public sealed partial class UIClanRealmLogComp : View
{
    PFClanRealmBattleLog? log;
    Action<PFClanRealmBattleLog>? showStatistics;

    public void LoadUI(PFClanRealmBattleLog battle, Action<PFClanRealmBattleLog> onStatistics)
    {
        (log, showStatistics) = (battle, onStatistics);
        // With no player the texts stay as they were, but the button already has its battle.
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        avatarComp.RenderUserAvatar(player.Statistic.Avatar, true, player.Statistic.Frame, null, 1);
        txtName.Value = player.Profile.DisplayName ?? "";
        txtLevel.Value = $"{player.Statistic.Level}";
        txtDamage.Value = $"{Localization.Get("UI_DAMAGE")}: {battle.damage}";
    }

    void OnClickedStatistics()
    {
        if (log is not null)
            showStatistics?.Invoke(log);
    }
}
