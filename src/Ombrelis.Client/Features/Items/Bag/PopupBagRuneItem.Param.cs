namespace Ombrelis.Features.Items;

public sealed partial class PopupBagRuneItem
{
    /// <summary>The last opening's parameter, which the rune cells read and write.</summary>
    public static Param param = new();

    public sealed class Param
    {
        public Action<string>? OnSelectItem;
        public bool isSelectRune;
        public int slotIndex;
        public bool isShowRecycle;
    }
}
