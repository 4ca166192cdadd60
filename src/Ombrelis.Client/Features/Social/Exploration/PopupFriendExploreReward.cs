namespace Ombrelis.Features.Social;

/// <summary>What an exploration chest may hold: each item once, without amounts or chances.</summary>
public sealed partial class PopupFriendExploreReward : UIDialog
{
    string? _chestId;

    public override void Shown()
    {
        base.Shown();
        _chestId = Parameter as string;
        GiftPack pack = new();
        foreach (
            var drop in GameConfigManager.ConfigFriendExploreChestReward.GetConfigByChestId(_chestId)?.ListReward()
                ?? []
        )
            pack.AddCurrencyOrItem(drop.itemId, 1);
        items.giftPack = pack;
    }
}
