/*
 * Builds the badge dialog: a large preview, a grid five cells wide that Setup fills with one
 * UIClanBadgeComp per badge record, and the button that sends the choice.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupChangeClanBadge
{
    Image imgBadge = null!;
    RowList<UIClanBadgeComp> gridOfBadges = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_BADGE",
                CloseDialog,
                Ui.Image(out imgBadge).Size(260f),
                Ui.Grid(5).Cells(160f, 160f).Gap(16f).Rows(out gridOfBadges, Ui.View<UIClanBadgeComp>()),
                Skin.PrimaryButton("btn_choose_badge", "UI_CONFIRM", OnButtonChangeClick)
            )
            .Name("PopupChangeClanBadge");
}
