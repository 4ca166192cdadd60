/*
 * Lays out the mercenary tab from top to bottom: the borrowed places with their countdown, the
 * filters, the grid of shared heroes, and the button to the lending dialog. The race and class
 * filters lie in one stack with the class row hidden at first, and the swap button exchanges them
 * through OnClassFilterClicked. A filter passes its value to OnToggleRaceChanged or
 * OnToggleClazzChanged, which show or hide cards already in the grid.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIMercenaryComp
{
    /// <summary>
    /// Each name both picks the filter's node and is compared with the hero's configured race, so a
    /// spelling that differs from the config would match no card.
    /// </summary>
    static readonly string[] Races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] Classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];

    /// <summary>
    /// Filled by BindInto while Layout runs, one view for each of the RentSlots places. Refresh
    /// indexes it from 0 to 2, so it must not run before the layout is built.
    /// </summary>
    readonly List<RentMercenarySlotView> rentHeroes = [];
    RowList<MercenarySlotView> heroesTrans = null!;
    CountTimerComp TimerComp = null!;
    SceneObject pnlClazz = null!;
    SceneObject AllRace = null!;
    /// <summary>
    /// Stays hidden in the layout; it only carries a borrowed hero's data into PopupHeroInfo, which
    /// takes a card as its source.
    /// </summary>
    HeroTierComp HideHeroTierComp = null!;
    SceneObject NotifyApplicant = null!;

    /// <summary>
    /// The with expression makes a changed copy, so Lettering.Small itself keeps its own wrapping.
    /// </summary>
    static readonly TextStyle WrappingSmall = Lettering.Small with { Wraps = true };

    protected override Node Layout() =>
        Ui.Column(
                Skin.Paper(
                    Ui.Row(Ui.Repeat(RentSlots, _ => Ui.View<RentMercenarySlotView>().BindInto(rentHeroes)))
                        .Gap(40f)
                        .Align(Anchor.Center),
                    // The clock's line also carries the hint for a player who has borrowed nobody, which wraps
                    // across the paper rather than shrinking to fit one line.
                    Ui.Column(Ui.Text(out _, WrappingSmall))
                        .Padding(new(82f, 10f, 30f, 10f))
                        .Background(Plates.Groove)
                        .Add(Skin.Icon("hourglass", 52f).At(Anchor.Left, 20f, 0f))
                        .With(out TimerComp)
                ),
                Ui.Row(
                        Ui.Stack(
                                Ui.Row(
                                        Filter(HeroFilters.Kind("filter_race_all", null), "", OnToggleRaceChanged),
                                        Ui.Each(Races, RaceFilter)
                                    )
                                    .Gap(4f)
                                    .ToggleGroup()
                                    .Bind(out AllRace),
                                Ui.Row(
                                        Filter(HeroFilters.Kind("filter_class_all", null), "", OnToggleClazzChanged),
                                        Ui.Each(Classes, ClassFilter)
                                    )
                                    .Gap(6f)
                                    .ToggleGroup()
                                    .Bind(out pnlClazz)
                                    .Hidden()
                            )
                            .Grow(),
                        Skin.IconButton("btn_filter_kind", "swap", OnClassFilterClicked)
                    )
                    .Gap(10f),
                Ui.Stack(Ui.Scroll(Ui.Grid(5).Gap(14f).Padding(8f).Rows(out heroesTrans, Ui.View<MercenarySlotView>())))
                    .Height(640f)
                    .Background(Plates.Well)
                    .Padding(12f),
                Ui.View(out HideHeroTierComp).Size(10f).Hidden(),
                Ui.Row(
                    Ui.Spacer(),
                    Ui.Stack(
                        Skin.SecondaryButton("btn_mercenary_loan", "UI_LEND_HEROES", OnButtonSettingClick),
                        Skin.RedDot(out NotifyApplicant)
                    ),
                    Ui.Spacer()
                )
            )
            .Gap(Skin.Gap)
            .Name("TabMercenary");

    /// <summary>
    /// "Elf" switched on passes "Elf" to the handler, and switched off it passes empty text.
    /// </summary>
    Node RaceFilter(string race) => Filter(HeroFilters.Race(race), race, OnToggleRaceChanged);

    /// <summary>
    /// The handler looks for the name within the hero's classes, so a hero with two classes passes
    /// either filter.
    /// </summary>
    Node ClassFilter(string clazz) => Filter(HeroFilters.Class(clazz), clazz, OnToggleClazzChanged);

    /// <summary>A filter that shows only heroes of its kind, or, tapped again, everyone.</summary>
    static Node Filter(Node kind, string value, Action<string> apply) =>
        kind.Size(84f).OnToggle(on => apply(on ? value : ""));
}
