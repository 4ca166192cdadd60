namespace Ombrelis.Features.Items;

public sealed partial class PopupItemInfo
{
    /// <summary>What the main button does.</summary>
    public enum Action
    {
        NONE = -1,
        USE,
        PURCHASE,
    }

    public struct Param
    {
        public ItemConsumableType itemConsumableType;

        /// <summary>Counts when the item is no consumable.</summary>
        public ItemRewardType itemRewardType;

        public Action action;

        /// <summary>The slot in the store.</summary>
        public int idx;

        public bool isLimited;
        public int amountOwned;
        public int shop_quantity;

        /// <summary>The player can pay the price.</summary>
        public bool isValidResource;

        public StoreType shopType;
        public PFStoreItemData? itemData;

        /// <summary>Takes the place of <see cref="itemData"/> in the dungeon's store.</summary>
        public PFShopDungeonNode? dungeonData;

        public Sprite? itemSprite;
        public int time_length;
        public int idxRace;

        /// <summary>The item's id, where no store slot gives it.</summary>
        public string? directItemId;

        public ERace sigilRace;
    }
}
