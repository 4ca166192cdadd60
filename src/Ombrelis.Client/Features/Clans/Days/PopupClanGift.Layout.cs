/*
 * Builds the gift dialog: two tabs that call OnChangeToggle, a caption for the number of gifts
 * received, and the scrolling list that Setup fills through content.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanGift
{
    RowList<UIClanGiftComp> content = null!;
    Text txtGiftReceived = null!;

    /// <summary>
    /// The order of the tab captions matters, as Setup takes tab 1 to mean the player's own gifts.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Skin.Tabs(OnChangeToggle, "UI_CLAN_GIFTS_OTHERS", "UI_CLAN_GIFTS_MINE"),
                Skin.Caption(out txtGiftReceived),
                Ui.Stack(Ui.Scroll(Ui.Column().Gap(12f).Rows(out content, Ui.View<UIClanGiftComp>())))
                    .Height(1000f)
                    .Background(Plates.Well)
                    .Padding(14f)
            )
            .Name("PopupClanGift");
}
