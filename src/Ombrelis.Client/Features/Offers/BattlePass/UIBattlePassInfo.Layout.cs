/*
 * Lays a centred panel with a title, a text and a close button over a shade. Shade and button
 * share OnCloseClicked, which hides the view and then calls Closed; Show fills both texts before
 * making it visible.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UIBattlePassInfo
{
    Text txtTitle = null!;
    Text txtContent = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).OnClick(OnCloseClicked),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Heading),
                        Skin.Caption(out txtContent).FontSize(40f).Grow(),
                        Skin.PrimaryButton("btn_pass_info_close", "UI_CLOSE", OnCloseClicked)
                    )
                    .Background(Plates.Panel)
                    .Padding(40f)
                    .Gap(24f)
                    .Align(Anchor.Center)
                    .Size(860f, 620f)
            )
            .Name("UIBattlePassInfo");
}
