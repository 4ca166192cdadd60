/*
 * Lays out the help page as a title, three tabs, a caption and three scrolling lists stacked in
 * the same place. Only the first list starts visible, and OnChangeToggle switches between them.
 * The order of the tab keys matters, because Load takes index 0 as requests, 1 as received and 2
 * as given.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionHelpComp
{
    Text txtTitle = null!;
    Text txtFriendHelpInfo = null!;
    SceneObject pnlHelpRequest = null!;
    /// <summary>
    /// Fill compares against this very list to decide whether a row may offer help.
    /// </summary>
    RowList<UIPlayerHelpItemComp> requestContent = null!;
    SceneObject pnlHelpReceived = null!;
    RowList<UIPlayerHelpItemComp> receivedContent = null!;
    SceneObject pnlHelpGiven = null!;
    RowList<UIPlayerHelpItemComp> givenContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading(out txtTitle),
                Skin.Tabs(OnChangeToggle, "UI_HELP_REQUEST", "UI_HELP_RECEIVED", "UI_HELP_GIVEN"),
                Skin.Caption(out txtFriendHelpInfo),
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out requestContent)).Bind(out pnlHelpRequest),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out receivedContent)).Bind(out pnlHelpReceived).Hidden(),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out givenContent)).Bind(out pnlHelpGiven).Hidden()
                    )
                    .Grow()
            )
            .Gap(16f)
            .Name("UITrailAscensionHelpComp");
}
