namespace Ombrelis.Features.HeroScreens;

public sealed partial class FormationTab
{
    public RowList<UIFormationComp> listFormation = null!;
    public SceneObject emptyFormationGO = null!;

    public CanvasGroup canvasGroup => field ??= SceneObject.GetOrAddComponent<CanvasGroup>();

    // The hint that no team is saved yet heads the list, above the empty cards that wait to be filled.
    protected override Node Layout() =>
        Ui.Scroll(
            Ui.Column(
                    Ui.Row(Skin.Icon("bookmark", 80f), Skin.Caption("UI_NO_SAVED_FORMATION").Grow())
                        .Gap(16f)
                        .Padding(new(24f, 12f, 24f, 12f))
                        .Background(Plates.Well)
                        .Bind(out emptyFormationGO)
                        .Hidden(),
                    // The cards line up with the tab buttons above them.
                    // Set close enough that the second card's heading shows under the first.
                    Ui.Column().Gap(10f).Rows(out listFormation)
                )
                .Gap(16f)
                .Padding(new(30f, 0f, 30f, 30f))
        );
}
