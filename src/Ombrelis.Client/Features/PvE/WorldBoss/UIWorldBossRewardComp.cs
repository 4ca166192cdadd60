/*
 * Shows one crown reward and lets the player claim it. Setup puts the row into one of three
 * states: still short of the threshold, ready to claim, or claimed. ClaimedReward draws the last
 * state, both for a reward that was already claimed and after a claim succeeds. The reward's type
 * and id, kept in rewardType and _rewardId, identify it in the player's data and in the claim
 * request.
 */
using System.Globalization;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.PvE;

/// <summary>One world-boss reward: the crowns it asks, how far along the count is, and a claim, a way, or the mark.</summary>
public sealed class UIWorldBossRewardComp : View
{
    public enum RewardType
    {
        Individual = 0,
        Server = 1,
    }

    /// <summary>
    /// Set this before calling Setup, which reads it to look up the claim. Its member name is sent
    /// to the server as text, so renaming Individual or Server changes the request and the lookup
    /// key.
    /// </summary>
    public RewardType rewardType;
    int _rewardId;
    Text txtAcquires = null!;
    Text txtProgress = null!;
    Text txtRequirePlayed = null!;
    Slider progress = null!;
    ItemGrid itemGrid = null!;
    SceneObject btnGoTo = null!;
    SceneObject btnClaim = null!;
    SceneObject checkTs = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Column(
                                Ui.Text(out txtAcquires, Lettering.Label).FontSize(36f).Align(Anchor.Left),
                                Ui.Text(out txtRequirePlayed, Lettering.Small)
                                    .Tint(Palette.Muted)
                                    .Align(Anchor.Left)
                                    .Hidden(),
                                Ui.Stack(
                                        Skin.Bar(out progress, Plates.Green).Height(42f),
                                        Ui.Text(out txtProgress, Lettering.Small).FontSize(28f).At(Anchor.Center)
                                    )
                                    .Height(42f),
                                Skin.ItemStrip(out itemGrid, 100f)
                            )
                            .Gap(10f)
                            .Grow(),
                        Ui.Stack(
                                Skin.Button("btn_world_boss_go", Plates.Blue, OnClickedGoBtn, Skin.Label("UI_GO"))
                                    .MinSize(210f, 110f)
                                    .Bind(out btnGoTo),
                                Skin.Button(
                                        "btn_world_boss_claim",
                                        Plates.Green,
                                        OnClickedClaimReward,
                                        Skin.Label("UI_CLAIM")
                                    )
                                    .MinSize(210f, 110f)
                                    .Bind(out btnClaim)
                                    .Hidden(),
                                Skin.Icon("check", 110f).Bind(out checkTs).Hidden()
                            )
                            .Size(220f, 120f)
                    )
                    .Gap(18f)
                    .Padding(22f)
                    .Background(Plates.Card)
            )
            .Name("UIWorldBossRewardComp");

    public void Setup(long count, long threshold, Dictionary<string, int>? reward, int id)
    {
        // Kept for OnClickedClaimReward, which runs long after Setup has returned.
        _rewardId = id;
        txtAcquires.Value = Localization.Format("UI_ACQUIRE_ITEM", threshold);
        txtRequirePlayed.SetActive(rewardType == RewardType.Server);
        GiftPack pack = new();
        pack.AddItems(reward);
        itemGrid.giftPack = pack;
        // With no player loaded the comparison with true fails, so the reward counts as unclaimed.
        if (GameManager.PlayerMe?.Data.KeyEvent.eventWorldBoss.HasClaimedReward(rewardType.ToString(), id) == true)
        {
            ClaimedReward();
            return;
        }
        // Undoes what ClaimedReward hid, since a row may be set up again for another reward.
        checkTs.SetActive(false);
        txtProgress.SetActive(true);
        progress.SceneObject.SetActive(true);
        txtProgress.Value =
            count.ToString(CultureInfo.InvariantCulture) + "/" + threshold.ToString(CultureInfo.InvariantCulture);
        // 30 crowns of 120 fill the bar to 0.25, and 150 of 120 stop at 1. A threshold of zero or
        // less counts as full, which also avoids the division.
        progress.Value = threshold > 0 ? Math.Min(count / (float)threshold, 1f) : 1f;
        // The two conditions are opposites, so exactly one button shows. A count equal to the
        // threshold can already be claimed.
        btnGoTo.SetActive(count < threshold);
        btnClaim.SetActive(count >= threshold);
    }

    public void ClaimedReward()
    {
        txtProgress.SetActive(false);
        progress.SceneObject.SetActive(false);
        btnGoTo.SetActive(false);
        btnClaim.SetActive(false);
        checkTs.SetActive(true);
    }

    /// <summary>
    /// The row changes only once the server has answered, so a failed claim leaves the button in
    /// place for another try. The message goes out last, when this row already shows its claimed
    /// state.
    /// </summary>
    public void OnClickedClaimReward() =>
        ServerAPINetwork.SendRequest(
            new WorldBossClaimRewardRequest(rewardType.ToString(), _rewardId),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                ClaimedReward();
                MessageBus.Send(MessageType.OnUpdateWorldBossReward);
            }
        );

    /// <summary>
    /// Leads to the boss simply by closing the reward dialog that covers it.
    /// </summary>
    public void OnClickedGoBtn() => UIManager.HideDialog(UIDialogName.PopupEventWorldBossReward);
}
