namespace Ombrelis.Features.PvE;

/// <summary>One reward step of a raid floor: what it pays, the requirement that unlocks it, and its claim.</summary>
public sealed partial class UIRaidBossMissionComp : View
{
    Action? onClaim;

    /// <param name="state">0 ready to claim, 1 locked, 2 claimed.</param>
    public void Show(RaidBossRewardInfo step, byte state, Action claim)
    {
        onClaim = claim;
        item.SetupItem(ItemGrid.MakeItemDetail(step.itemId, step.quantity));
        txtRequire.Value = GameUtils.GetKeyTextRaidBoss((RaidBossRequireType)step.require);
        btnClaim.SceneObject.SetActive(state != 2);
        btnClaim.Interactable = state == 0;
        imgClaimed.SetActive(state == 2);
    }

    public void OnClickedClaim()
    {
        if (btnClaim.Interactable)
            onClaim?.Invoke();
    }
}
