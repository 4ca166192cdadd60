/*
 * Lays out the heroes screen: two rows of tab buttons at the top and seven pages stacked on one
 * another in the space below. Buttons go into btnTabs and pages into tabs in the order they stand
 * here, from formations at index 0 to skins at index 6. The two orders have to stay the same for a
 * button and its page to share an index.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class UIHeroesTab
{
    public List<SceneObject> btnTabs = [];
    public List<SceneObject> tabs = [];
    public SceneObject tabButton = null!;
    /// <summary>
    /// This and the fields below hold the same pages as tabs, but by their own types, so that each
    /// page's own members can be reached.
    /// </summary>
    public HeroesSubTab heroesSubTab = null!;
    public UICommanderTab commanderTab = null!;
    public SynergyTab synergyTab = null!;
    public FormationTab formationTab = null!;
    public PortraitHeroesTab portraitTab = null!;
    public SkinSubTab skinSubTab = null!;
    public PopularityTab popularityTab = null!;

    /// <summary>
    /// The padding keeps the screen clear of the currency bar, with 20 to spare, and of the menu
    /// buttons at the bottom.
    /// </summary>
    protected override Node Layout() =>
        MenuArt.Scene(
            "heroes_hall",
            Ui.Plate(Plates.Shade),
            Ui.Column(
                    Ui.Column(
                            Ui.Row(
                                    TabButton("tab_formations", "UI_FORMATIONS", OnFormationTabClick),
                                    TabButton("tab_popularity", "UI_POPULARITY", OnPopularityTabClick),
                                    TabButton("tab_heroes", "UI_HEROES", OnHeroesTabClick),
                                    TabButton("tab_gallery", "UI_GALLERY", OnPortraitTabClick)
                                )
                                .Gap(12f),
                            Ui.Row(
                                    TabButton("tab_synergies", "UI_SYNERGIES", OnSynergyTabClick),
                                    TabButton("tab_commander", "UI_COMMANDER", OnCommanderTabClick),
                                    TabButton("tab_skins", "UI_SKINS", OnSkinTabClick)
                                )
                                .Gap(12f)
                        )
                        .Gap(10f)
                        .Padding(new(30f, 0f, 30f, 0f))
                        .Bind(out tabButton),
                    Ui.Stack(
                            Ui.View(out formationTab).Name("FormationTab").BindInto(tabs),
                            Ui.View(out popularityTab).Name("PopularityTab").BindInto(tabs),
                            Ui.View(out heroesSubTab).Name("HeroesSubTab").BindInto(tabs),
                            Ui.View(out portraitTab).Name("PortraitTab").BindInto(tabs),
                            Ui.View(out synergyTab).Name("SynergyTab").BindInto(tabs),
                            Ui.View(out commanderTab).Name("CommanderTab").BindInto(tabs),
                            Ui.View(out skinSubTab).Name("SkinSubTab").BindInto(tabs)
                        )
                        .Grow()
                )
                .Padding(new(0f, CurrencyController.Height + 20f, 0f, MenuSlideButtonController.Height))
        );

    /// <summary>
    /// Zero width and minimum size with Grow make the buttons share their row evenly, however long
    /// their labels: four in the first row, three wider ones in the second. The violet "On" plate
    /// starts hidden, lies under the label and lets clicks through to the button.
    /// </summary>
    Node TabButton(string name, string term, Action onClick) =>
        Skin.Button(
                name,
                Plates.Strip with
                {
                    Radius = 28f,
                },
                onClick,
                Ui.Plate(Plates.Violet with { Radius = 28f }).Name("On").Stretch(0f).PassThrough().Hidden(),
                Skin.Label(term).FontSize(34f).Stretch(new(10f, 0f, 10f, 0f))
            )
            .Height(96f)
            .MinSize(0f, 0f)
            .Padding(10f, 0f)
            .Width(0f)
            .Grow()
            .BindInto(btnTabs);
}
