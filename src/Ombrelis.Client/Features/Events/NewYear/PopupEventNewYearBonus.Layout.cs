/*
 * Lays out the new year dialog and fills, through out arguments, the title, description, info and
 * countdown fields that LoadUI writes on each showing.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventNewYearBonus
{
    /// <summary>
    /// LoadUI starts this only when the event has a config row, and passes HideMe as its callback.
    /// </summary>
    CountTimerComp Txt_Expire_Time = null!;
    Text Txt_Title = null!;
    Text Txt_Description = null!;
    UIInfoComp UIInfoComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            out Txt_Title,
            onClose: null,
            Ui.Stack(
                    Ui.Stack(Skin.Rays().Stretch(-60f).PassThrough(), MenuArt.Symbol("new_year", 200f)).Size(260f),
                    Ui.View(out UIInfoComp).At(Anchor.TopRight, -10f, -10f)
                )
                .Height(260f),
            Skin.Paper(Skin.Body(out Txt_Description)),
            Ui.Row(Skin.Countdown(out Txt_Expire_Time)).Align(Anchor.Center),
            Skin.PrimaryButton("btn_goto_merchant", "UI_GO_MERCHANT", OnClickedGotoMerchant)
        );
}
