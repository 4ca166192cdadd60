/*
 * Lays out the rename dialog: an explanation, the name field that OnClickedConfirm reads, and the
 * button that calls it.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupChangeSubFormationName
{
    TextInput inputField = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RENAME_FORMATION",
            CloseDialog,
            Skin.Paper(Skin.Body("UI_RENAME_FORMATION_DESC")),
            Skin.Input(out inputField, "UI_FORMATION_NAME_HINT"),
            Skin.PrimaryButton("btn_confirm", "UI_CONFIRM", OnClickedConfirm)
        );
}
