namespace Ombrelis.Features.Items;

public sealed partial class PopupChoiceItem
{
    public enum Type
    {
        Info,
        Consumable,
        ChoiceAmount,
        InfoSigil,
        Purchase,
    }

    public struct Param
    {
        public Type type;

        /// <summary>The chest's id, which the bag follows with "-" and the number of its cell.</summary>
        public string? itemId;

        public int quantity;
        public GiftPack? giftPack;
        public StoreType storeType;
        public int idxItemInStore;
        public bool isLimited;
        public int price;
        public CurrencyType currencyType;
    }
}
