/*
 * Carries what a caller asks of the choice dialog; a default Param means Info, the enum's zero
 * value.
 */
namespace Ombrelis.Features.Items;

[Unbuilt]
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
        public string? itemId;
        public int quantity;
        public GiftPack? giftPack;
    }
}
