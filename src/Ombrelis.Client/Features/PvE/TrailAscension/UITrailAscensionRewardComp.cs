/*
 * Fills the rewards page and leads from it back to the tower. OnChangeToggle shows one panel and
 * reloads its rows at once, and Refresh repeats that for the tab last chosen. Each way out hides
 * this page and brings the floors back, and two of them also send a message saying where the tower
 * should move.
 */
namespace Ombrelis.Features.PvE;

/// <summary>The month's rewards at a glance: every floor's chests with a way to its floor, and the final choices.</summary>
public sealed partial class UITrailAscensionRewardComp : View
{
    int tab;

    public void Refresh() => OnChangeToggle(tab);

    public void OnChangeToggle(int chosen)
    {
        tab = chosen;
        pnlFloorReward.SetActive(chosen == 0);
        pnlAscensionReward.SetActive(chosen == 1);
        if (chosen == 0)
            LoadFloorRewardUI();
        else
            LoadAscensionRewardUI();
    }

    public void LoadFloorRewardUI()
    {
        var info = PopupTrailAscension.PlayerTSInfo;
        // Each row gets the same progress object, and this view as its owner, so that its button
        // can call OnClickedProcess with the row's floor.
        floorRewardContent.Show(
            PopupTrailAscension.Month.listFloorRewards,
            (row, rewards) => row.LoadUI(this, info, rewards)
        );
    }

    public void LoadAscensionRewardUI() =>
        ascensionRewardContent.Show(
            GameConfigManager.ConfigTrailAscensionUltiReward.Records,
            (cell, row) => cell.LoadUI(row)
        );

    public void OnClickedProcess(int floor)
    {
        MessageBus.Send(MessageType.OnTrailAscensionMoveToFloor, this, floor);
        PopupTrailAscension.SetActiveFloorContent(true);
        SceneObject.SetActive(false);
    }

    public void OnClickedAscensionReward()
    {
        MessageBus.Send(MessageType.OnTrailAscensionMoveToReward);
        PopupTrailAscension.SetActiveFloorContent(true);
        SceneObject.SetActive(false);
    }

    public void OnClickedBack()
    {
        PopupTrailAscension.SetActiveFloorContent(true);
        SceneObject.SetActive(false);
    }
}
