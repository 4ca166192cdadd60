/*
 * Shows a description and an item grid on paper above two buttons, one for the chapter's totals
 * and one for the quests; Setup and RenderQuestReward fill the text and grid.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupChapterReward
{
    Text txtDesc = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Skin.Paper(Ui.Text(out txtDesc, Lettering.Body).Align(Anchor.Center), Skin.Items(out itemGrid))
                .Padding(28f)
                .Gap(16f),
            Skin.Buttons(
                Skin.SecondaryButton("btn_Spoils", "UI_CHAPTER_TOTALS", OnClickedSpoils),
                Skin.PrimaryButton("btn_View", "UI_VIEW_QUESTS", OnClickedView)
            )
        );
}
