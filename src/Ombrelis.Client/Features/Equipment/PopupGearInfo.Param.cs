/*
 * Defines the modes of the gear dialog and the data it is opened with. HeroInfoGearComp fills gear
 * for Enhance and Info but configGear for TrialInfo, and fields it doesn't set keep their
 * defaults.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearInfo
{
    public enum Type
    {
        Enhance,
        Info,
        Purchase,
        TrialInfo,
    }

    public struct Param
    {
        public Type type;
        public ItemInstance? gear;
        public ItemInstance? heroOwner;
        public int idx;
        public bool isLimited;
        public bool fromShop;
        public bool isValidResource;
        public StoreType storeType;
        public PFShopDungeonNode? dungeonData;
        public PFStoreItemData? itemData;
        public ConfigGearRecord? configGear;
        public int viewGearStone;
    }
}
