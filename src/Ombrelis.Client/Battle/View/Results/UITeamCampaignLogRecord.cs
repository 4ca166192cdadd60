/*
 * Lists the battles of one group stage: LoadUI sorts the logs by group number, and each repeated
 * row then loads its own group from that shared dictionary.
 */
namespace Ombrelis.Battle;

/// <summary>The record of a stage fought group by group: one row for each group's battle, in the groups' order.</summary>
public sealed class UITeamCampaignLogRecord : View
{
    public SceneObject pnl_records = null!;
    public Text txtStage = null!;
    Dictionary<int, PFBattleLogInfo> _logs = [];

    public static ClientDataPlayer? player => ServerAPINetwork.GetPlayerMe();

    public void LoadUI(Dictionary<int, PFBattleLogInfo>? logs, int stage, bool isPopupResult)
    {
        // Without logs or a player, the panel keeps whatever it showed before.
        if (logs is null || player is null)
            return;
        txtStage.Value = Localization.Get("UI_STAGE") + " " + GameUtils.GetStageName(stage);
        // Rows follow the group order because a new dictionary that has had no removals lists its
        // keys as they were inserted.
        _logs = new(logs.OrderBy(pair => pair.Key));
        ContainerRows.Fill(
            _logs.Keys,
            pnl_records,
            (row, team) => row.GetComponent<UITeamCampaignRecordComp>()!.LoadData(team, _logs)
        );
    }

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading(out txtStage),
                Ui.Column(Ui.View<UITeamCampaignRecordComp>()).Gap(12f).Bind(out pnl_records)
            )
            .Gap(16f);
}
