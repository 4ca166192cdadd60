/*
 * Loads a chest's count and icon by its id, and keeps that id so a tap can pass it to
 * PopupFriendExploreReward.
 */
namespace Ombrelis.Features.Social;

/// <summary>The chest a quest ends with; a tap shows what it may hold.</summary>
public sealed partial class UIChestRewardInfo : View
{
    string? _chestId;
    ConfigFriendExploreChestRewardRecord? _conf;

    public void LoadUI(string chestId)
    {
        _chestId = chestId;
        _conf = GameConfigManager.ConfigFriendExploreChestReward.GetConfigByChestId(chestId);
        ChestQuantity.Value = MercenaryViews.Count(_conf?.chestQuantity ?? 0);
        // With no config row or no sprite under its icon name, the picture already shown stays.
        if (_conf is not null && Resources.Load<Sprite>("Sprites/Chests/" + _conf.iconName) is { } icon)
            ChestIcon.Sprite = icon;
    }

    public void OnClickedShowChest() => UIManager.ShowDialog(UIDialogName.PopupFriendExploreReward, _chestId);
}
