/*
 * Builds the hero picking panel as one tree of nodes and hands the parts that change later to
 * fields, which LoadUI and the update methods in the class's other half then fill. The filter
 * toggles are kept beside the text they filter by, one list for races and one for classes. A tap
 * on a toggle runs SortByRace or SortByClass, which store the text, show or hide the cards, and
 * set the toggles back in step with it. The text of the buttons and dialogs is given as
 * localization keys.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIBountyAssignHero
{
    /// <summary>
    /// These words do two jobs: they pick the filter's picture through HeroFilters and are
    /// compared, by exact equality, with the races value in a hero's config. A spelling that
    /// differs from the config would hide every card when its filter is on.
    /// </summary>
    static readonly string[] Races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] Classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];

    /// <summary>
    /// The fields below hold null until Layout has run and bound them, so nothing may read them
    /// earlier.
    /// </summary>
    Text txtTitle = null!;
    Text txtDescription = null!;
    Text txtRarity = null!;
    Image imgRarity = null!;
    SceneObject imgRarityCheck = null!;
    ItemGrid rewards = null!;
    RowList<UIBountyHero> pnl_selected_heroes = null!;
    RowList<UIBountyRaceComp> pnl_race_require = null!;
    SceneObject pnl_heroes_list = null!;
    RowList<UIBountyHero> heroes = null!;
    SceneObject btnAutoFill = null!;
    SceneObject btnDepartCover = null!;
    /// <summary>
    /// Pairs of a toggle and its filter text, where "" marks the toggle for all. ShowFilters
    /// compares the text with the current filter to decide which toggle is on.
    /// </summary>
    readonly List<(Toggle, string)> raceFilters = [];
    readonly List<(Toggle, string)> classFilters = [];

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                // No close of its own: the panel is left by departing, or with the board by the back key.
                Skin.Dialog(
                    out txtTitle,
                    null,
                    Skin.Paper(Skin.Body(out txtDescription), Skin.ItemStrip(out rewards, 110f)),
                    Ui.Row(
                            Ui.Row().Gap(10f).Rows(out pnl_race_require).Grow(),
                            Ui.Image(out imgRarity).Size(70f),
                            Skin.Label(out txtRarity),
                            Skin.Icon("check", 60f).Bind(out imgRarityCheck).Hidden()
                        )
                        .Gap(12f),
                    Ui.Row().Gap(14f).Rows(out pnl_selected_heroes).Align(Anchor.Center),
                    Skin.Well(
                            Ui.Row(
                                    Filter(HeroFilters.Kind("filter_race_all", null), "", raceFilters, SortByRace),
                                    Ui.Each(Races, RaceFilter)
                                )
                                .Gap(6f),
                            Ui.Row(
                                    Filter(HeroFilters.Kind("filter_class_all", null), "", classFilters, SortByClass),
                                    Ui.Each(Classes, ClassFilter)
                                )
                                .Gap(6f),
                            // A row of heroes and half the next: there is no room for two and a half.
                            Ui.Scroll(Ui.Grid(5).Gap(14f).Padding(8f).Rows(out heroes)).Height(8f + 164f + 75f)
                        )
                        .Bind(out pnl_heroes_list)
                        .Hidden(),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_bounty_autofill", "UI_AUTO_FILL", OnAutoFillClicked)
                            .Bind(out btnAutoFill),
                        Ui.Stack(
                            Skin.PrimaryButton("btn_bounty_depart", "UI_BOUNTY_DEPART", OnDepartClicked),
                            Ui.Plate(Plates.Shade with { Radius = 40f })
                                .PassThrough()
                                .Name("cover")
                                .Bind(out btnDepartCover)
                        )
                    )
                )
            )
            .Name("UIBountyAssignHero");

    Node RaceFilter(string race) => Filter(HeroFilters.Race(race), race, raceFilters, SortByRace);

    Node ClassFilter(string className) => Filter(HeroFilters.Class(className), className, classFilters, SortByClass);

    /// <summary>A filter that shows only heroes of its kind, or, tapped again, everyone.</summary>
    static Node Filter(Node kind, string text, List<(Toggle, string)> group, Action<string> sort)
    {
        // Switching "Elf" on sorts by "Elf" and switching it off sorts by "", which is everyone.
        // The toggle for all sends "" both ways, so tapping it while it is on changes no card, and
        // ShowFilters turns it back on.
        var node = kind.Size(100f).OnToggle(on => sort(on || text == "" ? text : "")).Bind(out Toggle toggle);
        // The toggle must join its group, or ShowFilters could not switch it off when another
        // filter is tapped.
        group.Add((toggle, text));
        return node;
    }
}
