namespace Ombrelis.Features.Runes;

/// <summary>
/// A rune as its dialogs open on it, the rune's card and its upgrade: the rune and its row, whether it is worn and
/// shows its controls, and the hero and slot it is for.
/// </summary>
public abstract class RuneItemParam
{
    public ItemInstance? itemRune;
    public bool isShowFooter;
    public bool isEquipping;
    public ConfigRuneItemRecord? ConfigRuneItem;
    public ItemInstance? heroInstance;
    public int slotIndex;
}
