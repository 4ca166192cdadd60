/*
 * Puts the chosen item's picture above a four-column grid, which Shown fills and makes clickable,
 * and the save button. No close handler is passed.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupBattlePassChangeReward
{
    Image imgItemSelected = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(Ui.Plate(Plates.Groove, Ui.Image(out imgItemSelected).Size(180f)).Size(220f, 220f))
                .Align(Anchor.Center),
            Skin.Paper(Skin.Items(out itemGrid, columns: 4)),
            Skin.PrimaryButton("btn_save_pass_reward", "UI_SAVE", OnClickedSave)
        );
}
