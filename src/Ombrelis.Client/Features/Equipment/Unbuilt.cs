/*
 * Declares the argument types for two rune popups and the id of the hero whose runes are shown,
 * which reads null every time.
 */
namespace Ombrelis.Features.Equipment;

[Unbuilt]
public sealed partial class PopupRuneItemInfo
{
    public enum Action
    {
        /// <summary>
        /// Starting at -1 puts SELECTLIST at 0, so a default Action is SELECTLIST and not NONE.
        /// </summary>
        NONE = -1,
        SELECTLIST,
        EQUIP,
        UPGRADE,
    }

    public struct Param
    {
        public ItemInstance? rune;
        public ConfigRuneItemRecord? config;
        public bool isShowFooter;
        public int slotIndex;
    }
}

[Unbuilt]
public sealed partial class PopupRuneItemUpgrade
{
    public struct Param
    {
        public ItemInstance? rune;
        public ConfigRuneItemRecord? config;
        public bool isShowFooter;
        public string? heroInstanceId;
        public int slotIndex;
    }
}

public sealed partial class PopupHeroRuneInfo
{
    /// <summary>The hero whose rune slots are shown, if any.</summary>
    [Unbuilt]
    public static string? ShownHeroInstanceId => null;
}
