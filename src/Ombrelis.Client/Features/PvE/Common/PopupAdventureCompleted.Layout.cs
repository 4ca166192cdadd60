namespace Ombrelis.Features.PvE;

public sealed partial class PopupAdventureCompleted
{
    SceneObject questContent = null!;
    UICompletedQuest uiCompletedQuest = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_ADVENTURE_COMPLETED",
                onClose: CloseDialog,
                Ui.View(out uiCompletedQuest).Bind(out questContent),
                Skin.PrimaryButton("btn_adventure_done", "UI_OK", CloseDialog)
            )
            .Name("PopupAdventureCompleted");
}
