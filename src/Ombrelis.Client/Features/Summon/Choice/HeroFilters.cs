namespace Ombrelis.Features.Summon;

/// <summary>The rows of race and class toggles over a list of heroes; the first toggle of each stands for all.</summary>
public static class HeroFilters
{
    static readonly ERace[] RaceValues =
    [
        ERace.None,
        ERace.Human,
        ERace.Beast,
        ERace.Elf,
        ERace.Undead,
        ERace.Goblin,
        ERace.Demon,
        ERace.God,
    ];

    static readonly EClass[] ClassValues =
    [
        EClass.None,
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Mage,
        EClass.Supporter,
        EClass.Warrior,
    ];

    /// <summary>Passes the chosen race's name, "None" for all.</summary>
    public static Node Races(Action<string> chosen, out Toggle all) =>
        Filter(
            RaceValues,
            race => "ChessName/UI_RACE_" + (race == ERace.None ? "ALL" : race.ToString().ToUpperInvariant()),
            race => chosen(race.ToString()),
            out all
        );

    /// <summary>Passes the chosen class's name, "None" for all.</summary>
    public static Node Classes(Action<string> chosen, out Toggle all) =>
        Filter(
            ClassValues,
            heroClass =>
                heroClass == EClass.None
                    ? "UI_ALL_CLASSES"
                    : "ChessName/UI_CLASS_" + heroClass.ToString().ToUpperInvariant(),
            heroClass => chosen(heroClass.ToString()),
            out all
        );

    /// <summary>
    /// A round toggle of one race, named <c>filter_</c> and the race, drawn by its icon, as the bounty's and the
    /// mercenaries' lists filter their heroes.
    /// </summary>
    public static Node Race(string race) =>
        Kind("filter_" + race.ToLowerInvariant(), SpriteResource.Instance.GetHeroRaceSprite(race));

    /// <summary>A round toggle of one class, named <c>filter_</c> and the class, drawn by its icon.</summary>
    public static Node Class(string heroClass) =>
        Kind("filter_" + heroClass.ToLowerInvariant(), SpriteResource.Instance.GetHeroClassSprite(heroClass));

    /// <summary>A round toggle drawn by its icon, or, without one, the toggle that stands for all.</summary>
    public static Node Kind(string name, Sprite? icon) =>
        Ui.Toggle(
            name,
            Ui.Plate(Plates.Well.Round()),
            Ui.Plate(Plates.Violet.Round()),
            icon is null ? Skin.Label("UI_BOUNTY_FILTER_ALL").FontSize(30f).Stretch(6f) : Ui.Image(icon).Stretch(12f)
        );

    static Node Filter<T>(T[] values, Func<T, string> term, Action<T> chosen, out Toggle all)
    {
        all = null!;
        List<Node> toggles = [];
        foreach (var value in values)
        {
            var toggle = Ui.Toggle(
                    "filter_" + value,
                    Ui.Plate(Plates.Card with { Radius = 18f }),
                    Ui.Plate(Plates.Violet with { Radius = 18f, Shadow = default }),
                    Ui.Stack(Skin.Label(term(value)).FontSize(28f)).Padding(16f, 0f)
                )
                .Height(72f)
                .On(toggles.Count == 0)
                .OnToggle(isOn =>
                {
                    if (isOn)
                        chosen(value);
                })
                .Bind(out Toggle made);
            all ??= made;
            toggles.Add(toggle);
        }
        return Ui.ScrollSideways(Ui.Row([.. toggles]).Gap(8f).ToggleGroup()).Height(80f);
    }

    /// <summary>The heroes to choose from, five to a row and three rows and half the next in view, in a well.</summary>
    public static Node ChoiceGrid(float cell, out RowList<HeroTierComp> heroes) =>
        Skin.Well(
            Ui.Scroll(Ui.Grid(5).Cells(cell, cell).Gap(12f).Rows(out heroes, Ui.View<HeroTierComp>().Size(cell)))
                .Height(3f * (cell + 12f) + cell / 2f)
        );

    /// <summary>A chosen hero's portrait, with the rays that shine behind it once it is chosen.</summary>
    public static Node ChosenHero(out HeroTierComp portrait, out SceneObject rays) =>
        Ui.Stack(Skin.Rays().Size(240f).PassThrough().Bind(out rays).Hidden(), Ui.View(out portrait).Size(170f))
            .Size(190f);
}
