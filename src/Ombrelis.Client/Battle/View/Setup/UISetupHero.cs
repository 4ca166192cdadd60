namespace Ombrelis.Battle;

/// <summary>
/// The hero list of the team setup: the heroes a mode lets the player field, sorted and filtered, marked as on the
/// board, greyed or locked, with the drag of units on the board and the player's synergies.
/// </summary>
public sealed partial class UISetupHero : View
{
    public SceneObject heroContent = null!;
    public SceneObject raceContent = null!;
    public SceneObject classContent = null!;
    public SceneObject styleContent = null!;
    public SceneObject raceActiveContent = null!;
    public SceneObject classActiveContent = null!;
    public ScrollView scrollHero = null!;
    public SceneObject emptyListGO = null!;
    public Button? btnHideClass;
    public SceneObject panelChooseHero = null!;

    /// <summary>Opens the list for a board.</summary>
    [Unbuilt]
    public void Shown(ChessBoardHexagon? board) { }

    [Unbuilt]
    public void Hide() { }

    [Unbuilt]
    public void LoadListHeroes() { }

    [Unbuilt]
    public void SortListHero() { }

    [Unbuilt]
    public void UpdateSelectedHero(bool refresh = false) { }

    [Unbuilt]
    public void UpdateLockedOtherTeam(Dictionary<int, HeroBoardInfo>? formation) { }

    [Unbuilt]
    public void LoadRaceActiveUI(SceneObject container, string tag) { }

    [Unbuilt]
    public void LoadClassActiveUI(SceneObject container, string tag) { }

    [Unbuilt]
    public void LoadPlayerRaceActiveUI() { }

    [Unbuilt]
    public void SetActiveChooseHero(bool allow) { }

    [Unbuilt]
    public void OnToggleRaceChanged(string race) { }

    [Unbuilt]
    public void OnToggleClassChanged(string heroClass) { }

    [Unbuilt]
    public void OnToggleStyleChanged(string style) { }

    [Unbuilt]
    public void OnShowAllClassRace() { }

    [Unbuilt]
    public void CheckFilterHeroesByGameMode() { }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row().Bind(out raceContent),
                Ui.Row().Bind(out classContent),
                Ui.Row().Bind(out styleContent).Hidden(),
                Ui.Scroll(Ui.Grid(5).Bind(out heroContent)).Bind(out scrollHero).Grow(),
                Skin.Caption("UI_NO_HERO").Bind(out emptyListGO).Hidden(),
                Ui.Row(Ui.Stack().Bind(out raceActiveContent), Ui.Row().Bind(out classActiveContent))
            )
            .Bind(out panelChooseHero);
}
