using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One hero reward: the glory it asks, its title and items, and its claim while the claims are open.</summary>
public sealed partial class ColosseumHeroRewardRow : View
{
    Action? claim;

    public void Load(ConfigColosseumHeroRewardRecord reward, bool open, bool claimed, bool claimable, Action onClaim)
    {
        txtPoint.Value = reward.pointRequire.ToString(CultureInfo.InvariantCulture);
        txtName.Value = Localization.Get(reward.nameReward);
        grid.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(reward.ItemRewards) ?? new();
        btnClaim.Interactable = claimable;
        // Outside the claim window the label and the claim stay as they were.
        if (open)
        {
            txtButton.Value = Localization.Get(claimed ? "UI_CLAIMED" : "UI_CLAIM");
            claim = onClaim;
        }
        SceneObject.Name = "hero_reward_" + reward.id.ToString(CultureInfo.InvariantCulture);
    }

    void OnClicked()
    {
        if (btnClaim.Interactable)
            claim?.Invoke();
    }
}
