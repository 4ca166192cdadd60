namespace Ombrelis.Features.HeroScreens;

public sealed partial class FormationTab
{
    public RowList<UIFormationComp> listFormation = null!;
    public SceneObject emptyFormationGO = null!;

    public CanvasGroup canvasGroup => field ??= SceneObject.GetOrAddComponent<CanvasGroup>();

    protected override Node Layout() =>
        Ui.Stack(
            // The cards line up with the tab buttons above them.
            Ui.Scroll(Ui.Column().Gap(16f).Padding(new(30f, 16f, 30f, 30f)).Rows(out listFormation)),
            Ui.Column(Skin.Icon("bookmark", 110f), Skin.Caption("UI_NO_SAVED_FORMATION"))
                .Gap(16f)
                .At(Anchor.Center)
                .Bind(out emptyFormationGO)
                .Hidden()
        );
}
