namespace Ombrelis.Features.PvE;

public sealed partial class PopupAdventureCompleted
{
    SceneObject questContent = null!;
    UICompletedQuest uiCompletedQuest = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                // The run's end is marked by a trophy in its light; the quests it moved on go under it.
                Ui.Stack(Skin.Rays().Size(400f).PassThrough(), Skin.Icon("trophy", 240f)).Size(320f),
                Ui.View(out uiCompletedQuest).Bind(out questContent),
                Skin.PrimaryButton("btn_adventure_done", "UI_OK", CloseDialog)
            )
            .Name("PopupAdventureCompleted");
}
