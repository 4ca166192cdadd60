namespace Ombrelis.Features.Offers;

public sealed partial class PopupBattlePassChangeReward
{
    Image imgItemSelected = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHANGE_PASS_REWARD",
            CloseDialog,
            Ui.Row(
                    Ui.Plate(Plates.Groove, Ui.Image(out imgItemSelected).Size(180f)).Size(220f, 220f),
                    Skin.Caption("UI_CHANGE_PASS_REWARD_DESC").Width(0f).Grow()
                )
                .Gap(24f),
            Skin.Paper(Skin.Items(out itemGrid, columns: 4)),
            Skin.PrimaryButton("btn_save_pass_reward", "UI_SAVE", OnClickedSave)
        );
}
