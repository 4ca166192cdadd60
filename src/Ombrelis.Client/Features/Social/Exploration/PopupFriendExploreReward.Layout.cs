namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendExploreReward
{
    ItemGrid items = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_EXPLORE_CHEST",
                CloseDialog,
                Skin.Paper(Skin.Body("UI_EXPLORE_CHEST_DESC")),
                Skin.ItemStrip(out items, 130f)
            )
            .Name("PopupFriendExploreReward");
}
