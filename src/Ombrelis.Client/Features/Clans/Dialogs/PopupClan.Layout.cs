/*
 * Builds the clan page around a single UIClanTab, whose panels CloseDialog switches between.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClan
{
    UIClanTab clanTab = null!;

    protected override Node Layout() => Skin.Page("UI_CLAN", CloseDialog, Ui.View(out clanTab)).Name("PopupClan");
}
