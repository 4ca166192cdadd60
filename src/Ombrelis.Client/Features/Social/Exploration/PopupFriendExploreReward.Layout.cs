/*
 * Builds the chest's dialog around one item strip, which Shown fills through giftPack.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendExploreReward
{
    ItemGrid items = null!;

    protected override Node Layout() =>
        Skin.Dialog("UI_EXPLORE_CHEST", CloseDialog, Skin.ItemStrip(out items, 130f)).Name("PopupFriendExploreReward");
}
