/*
 * Lists the synergies of all race values and then all class values, in two columns under their own
 * headings. OnStart fills the page through Setup if there is a player, and each later language
 * change runs Setup again. Showing and hiding touch only the canvas group, so neither redraws
 * anything.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>The heroes tab's page of every race and class synergy.</summary>
public sealed class SynergyTab : View, ITabBehavior
{
    public CanvasGroup canvasGroup = null!;
    public SceneObject pnl_race = null!;
    public SceneObject pnl_class = null!;

    /// <summary>The page's scroll content, whose layout holds both panels.</summary>
    public SceneObject content = null!;
    SceneObject raceHolder = null!;
    SceneObject classHolder = null!;
    RowList<UISynergyComp> race_content = null!;
    RowList<UISynergyComp> class_content = null!;

    protected override void OnStart()
    {
        if (ServerAPINetwork.GetPlayerMe() is null)
            return;
        Setup();
        MessageBus.Subscribe(MessageType.OnChangeLanguage, Setup);
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnChangeLanguage, Setup);

    public void OnTabEnable() { }

    public void OnTabDisable() { }

    public new void SetActive(bool active)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
    }

    public void Setup()
    {
        // GetValues sorts by unsigned value, which would put a negative member last; Order
        // compares signed values and puts it first.
        var races = Enum.GetValues<ERace>().Order().ToList();
        var classes = Enum.GetValues<EClass>().Order().ToList();
        race_content.Fill(races, (entry, race) => entry.LoadUI(race));
        class_content.Fill(classes, (entry, heroClass) => entry.LoadUI(heroClass));
        // Spare entries go once both lists are filled, the classes' first.
        class_content.ShowFrom(classes.Count, Array.Empty<EClass>(), static (_, _) => { });
        // Starting at the count with nothing to show leaves the filled entries alone: with 8
        // races, only entries from index 8 on are spare.
        race_content.ShowFrom(races.Count, Array.Empty<ERace>(), static (_, _) => { });
        Canvases.ForceUpdateCanvases();
        // The tuple assigns from left to right, so each layout group goes off and then on, which
        // makes it lay out anew. A holder without one is skipped.
        foreach (var holder in (SceneObject[])[content, raceHolder, classHolder])
            if (holder.GetComponent<LayoutGroup>() is { } layout)
                (layout.Enabled, layout.Enabled) = (false, true);
        // Comes last and on the outer content, so that its height takes in both refilled columns.
        content.GetComponent<RectTransform>()?.RebuildLayout();
    }

    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Column(
                        Skin.Heading("UI_SYNERGY_RACES").Bind(out pnl_race),
                        Ui.Column().Gap(14f).Rows(out race_content).Bind(out raceHolder),
                        Skin.Heading("UI_SYNERGY_CLASSES").Bind(out pnl_class),
                        Ui.Column().Gap(14f).Rows(out class_content).Bind(out classHolder)
                    )
                    .Gap(18f)
                    .Padding(new(40f, 20f, 40f, 30f))
                    .Bind(out content)
            )
            .With(out canvasGroup);
}
