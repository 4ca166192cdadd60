/*
 * Places a scrolling item grid and an empty-list message on one sheet of paper; Shown fills the
 * grid and decides whether the message appears.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupIdleSignInfo
{
    ItemGrid itemGrid = null!;
    SceneObject lblEmptyGift = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Skin.Paper(
                    Skin.ScrollingItems(out itemGrid, rows: 2.4f),
                    Skin.Body("UI_IDLE_NOTHING_YET").Bind(out lblEmptyGift)
                )
                .Padding(28f)
                .Gap(12f)
        );
}
