using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>A friend who asked for help on a floor, or who gave or received it; a call for help can be answered here.</summary>
public sealed class UIPlayerHelpItemComp : View
{
    Text txtDisplayName = null!;
    Text txtLevel = null!;
    Text txtFloorRequest = null!;
    AvatarComp imgAvatar = null!;
    SceneObject btnSendHelp = null!;
    SceneObject btnStatistics = null!;
    public TrailAscensionPlayerHelpInfo? playerInfo;

    protected override Node Layout() =>
        Ui.Row(
                // The level stands on the avatar, as on a friend's row, so that the number alone reads as one.
                Ui.Stack(
                        AvatarComp.Answering(out imgAvatar, OnClickedPlayerComp).Size(130f),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(130f),
                Ui.Column(
                        Ui.Text(out txtDisplayName, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Skin.Small(out txtFloorRequest).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.Button("btn_trail_send_help", Plates.Blue, OnClickedSendHelp, Skin.Label("UI_HELP"))
                    .Bind(out btnSendHelp),
                Skin.IconButton("btn_trail_help_log", "stat_damage", OnClickedShowBattleStatistics)
                    .Bind(out btnStatistics)
            )
            .Gap(16f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("UIPlayerHelpItemComp");

    public void LoadUI(TrailAscensionPlayerHelpInfo? entry, bool canHelp)
    {
        if (entry is null)
            return;
        playerInfo = entry;
        txtDisplayName.Value = entry.displayName ?? "";
        txtLevel.Value = entry.level.ToString(CultureInfo.InvariantCulture);
        txtFloorRequest.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_FLOOR"),
            entry.floorToHelp
        );
        imgAvatar.RenderUserAvatar(entry.avatar, frameId: entry.frame);
        btnSendHelp.SetActive(canHelp);
        // A call for help has no fight behind it yet; the help received or given has.
        btnStatistics.SetActive(!canHelp);
    }

    public void OnClickedPlayerComp()
    {
        if (playerInfo is not { playFabId: { Length: > 0 } id } entry)
            return;
        PopupProfile.ShowPlayer(id, entry.server, [PopupProfile.Tab.Info], getGrandTournamentFormation: true);
    }

    /// <summary>The friend's floor, its enemies built on the helper's side from the floor's row and the helper's power.</summary>
    public void OnClickedSendHelp()
    {
        if (
            playerInfo is not { } entry
            || GameConfigManager.ConfigTrailAscension.GetEnemyInfoByFloor(entry.floorToHelp) is not { } floor
        )
            return;
        var me = GameManager.PlayerMe;
        var enemies = TrailHelpEnemies.Of(
            floor,
            PopupTrailAscension.PlayerTSInfo.enemyPowerRating,
            me?.TierAverage ?? 0,
            me?.DivisionAverage ?? 0
        );
        UIManager.HideDialog(UIDialogName.PopupTrailAscension);
        UIManager.HideDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TRAIL_ASCENSION,
                listEnemies = enemies,
                floorTrailAscension = entry.floorToHelp,
                playerIdToHelp = entry.playFabId ?? "",
            }
        );
    }

    public void OnClickedShowBattleStatistics()
    {
        if (playerInfo?.logInfo is { } log)
            UITrailAscensionBattleInfo.OnShowBattleLog(log);
    }
}
