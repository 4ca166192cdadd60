namespace Ombrelis.Features.Campaign;

public sealed partial class PopupIdleSignInfo
{
    ItemGrid itemGrid = null!;
    SceneObject lblEmptyGift = null!;
    Image imgBanner = null!;
    Text txtChapter = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHAPTER_TOTALS",
            CloseDialog,
            ChapterBanner.Layout(out imgBanner, out txtChapter),
            Skin.Paper(
                    Skin.Body("UI_CHAPTER_TOTALS_DESC"),
                    Skin.ScrollingItems(out itemGrid, rows: 2.4f),
                    Skin.Body("UI_IDLE_NOTHING_YET").Bind(out lblEmptyGift)
                )
                .Padding(28f)
                .Gap(12f)
        );
}
