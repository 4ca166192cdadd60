/*
 * Shows the heroes the caller passes in, lets the player narrow them by race, class and style, and
 * hands the chosen hero's instance id back through actionOnSelected. Layout builds the filter
 * buttons and records their marks, so it has to run before Shown. Shown resets the filters and
 * draws the cards; a filter click goes through Refilter, which hides cards without reloading them.
 * The choice is kept in the cards' own Selected flags, which Choose sets and OnConfirmSelectHero
 * reads.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>Picks one hero of a list for another feature, with filters by race, class and style.</summary>
public sealed class PopupSelectHero : UIDialog
{
    public struct Param
    {
        public Action<string>? actionOnSelected;
        public List<ItemInstance>? listHeroes;
        public string? itemInstanceIdSelected;
    }

    /// <summary>
    /// The empty first name is the button that lifts the filter. The other names must equal the
    /// enum's ToString, since Matches compares text.
    /// </summary>
    static readonly string[] races = ["", .. Enum.GetNames<ERace>().Where(name => name is not ("None" or "All"))];
    static readonly string[] classes =
    [
        "",
        nameof(EClass.Knight),
        nameof(EClass.Warrior),
        nameof(EClass.Assassin),
        nameof(EClass.Ranger),
        nameof(EClass.Mage),
        nameof(EClass.Supporter),
    ];

    static readonly string[] styles =
    [
        "",
        nameof(EStyle.Strength),
        nameof(EStyle.Agility),
        nameof(EStyle.Intelligence),
    ];

    Param param;
    public string curRace = "";
    public string curClass = "";
    public string curStyle = "";
    RowList<HeroTierComp> heroContent = null!;
    /// <summary>
    /// One entry per filter button, added by Filter while the layout is built. Row tells ShowMarks
    /// which current filter to compare Name with.
    /// </summary>
    readonly List<(string Row, string Name, SceneObject Mark)> marks = [];

    public override void Shown()
    {
        base.Shown();
        if (ServerAPINetwork.GetPlayerMe() is null)
            return;
        param = Parameter is Param given ? given : default;
        (curRace, curClass, curStyle) = ("", "", "");
        LoadHeroes();
        ShowMarks();
    }

    void LoadHeroes()
    {
        var heroes = param.listHeroes ?? [];
        heroContent.Show(heroes, Draw);
        HeroTierComp.OrderStrongestFirst(heroContent.Shown);
    }

    void Draw(HeroTierComp card, ItemInstance hero)
    {
        card.heroId = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id ?? 0;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        card.ResetHeroStatus();
        // A null or empty id preselects nothing. With a matching id, confirming without a click
        // returns that same hero.
        card.Selected = param.itemInstanceIdSelected is { Length: > 0 } chosen && chosen == hero.ItemInstanceId;
        card.OnClick = Choose;
    }

    /// <summary>
    /// Sets the flag on all cards, not just the clicked one, so that at most one stays selected.
    /// </summary>
    void Choose(HeroTierComp chosen)
    {
        foreach (var card in heroContent.Shown)
            card.Selected = card == chosen;
    }

    public void OnToggleRaceChanged(string race) => Refilter(ref curRace, race);

    public void OnToggleClassChanged(string heroClass) => Refilter(ref curClass, heroClass);

    public void OnToggleStyleChanged(string style) => Refilter(ref curStyle, style);

    /// <summary>
    /// Takes the filter field by ref so that the three rows share one path. The field must change
    /// before the loop, because Matches reads all three: with curRace "Elf" and curClass "Mage", a
    /// card has to fit both to stay visible. A card without a config is left as it is.
    /// </summary>
    void Refilter(ref string current, string wanted)
    {
        if (current == wanted)
            return;
        current = wanted;
        foreach (var card in heroContent.Shown)
        {
            if (card.config is { } row)
                card.SceneObject.SetActive(Matches(row, curRace, curClass, curStyle));
        }
        ShowMarks();
    }

    /// <summary>A hero of several races, classes or styles matches no single-name filter.</summary>
    public static bool Matches(ConfigHeroRecord row, string race, string heroClass, string style) =>
        (race.Length == 0 || row._Race.ToString() == race)
        && (heroClass.Length == 0 || row._Classes.ToString() == heroClass)
        && (style.Length == 0 || row._Style.ToString() == style);

    /// <summary>
    /// Needs a selected card that also holds an item instance; otherwise it shows a message and the
    /// callback is not called.
    /// </summary>
    public void OnConfirmSelectHero()
    {
        if (heroContent.Shown.FirstOrDefault(card => card.Selected) is not { Hero: { } hero })
        {
            UIManager.Instance.AddFloatingText("UI_PLEASE_SELECT_HERO");
            return;
        }
        param.actionOnSelected?.Invoke(hero.ItemInstanceId);
    }

    /// <summary>
    /// Names are unique within a row, so one mark per row is lit. Right after Shown has reset the
    /// filters, that is the mark of the empty name.
    /// </summary>
    void ShowMarks()
    {
        foreach (var (row, name, mark) in marks)
            mark.SetActive(
                name
                    == row switch
                    {
                        "race" => curRace,
                        "class" => curClass,
                        _ => curStyle,
                    }
            );
    }

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Filters(
                "race",
                races,
                OnToggleRaceChanged,
                race => race.Length == 0 ? Skin.Glyph("check") : SpriteResource.Instance.GetHeroRaceSprite(race)
            ),
            Filters(
                "class",
                classes,
                OnToggleClassChanged,
                heroClass =>
                    heroClass.Length == 0
                        ? Skin.Glyph("check")
                        : SpriteResource.Instance.GetHeroClassSprite(heroClass.ToLowerInvariant())
            ),
            Filters("style", styles, OnToggleStyleChanged, style => Skin.Glyph(StyleGlyph(style))),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(5).Cells(150f, 150f).Gap(12f).Rows(out heroContent, Ui.View<HeroTierComp>().Size(150f))
                    )
                    .Height(640f)
            ),
            Skin.PrimaryButton("btn_confirm", "UI_CONFIRM", OnConfirmSelectHero)
        );

    /// <summary>
    /// Intelligence takes the fallback arm, as would a style added to the list without a glyph of
    /// its own.
    /// </summary>
    static string StyleGlyph(string style) =>
        style switch
        {
            "" => "check",
            nameof(EStyle.Strength) => "stat_damage",
            nameof(EStyle.Agility) => "flash",
            _ => "sparkle",
        };

    Node Filters(string row, string[] names, Action<string> onChosen, Func<string, Sprite?> icon) =>
        Ui.Row(Ui.Each(names, name => Filter(row, name, onChosen, icon))).Gap(8f).Align(Anchor.Center);

    /// <summary>
    /// The mark starts hidden and passes clicks through, so the plate beneath still gets them. An
    /// empty name becomes "all", which gives for example filter_race_all.
    /// </summary>
    Node Filter(string row, string name, Action<string> onChosen, Func<string, Sprite?> icon)
    {
        var mark = Ui.Plate(Plates.Gold.Round(outlined: false)).Stretch(4f).PassThrough().Hidden();
        marks.Add((row, name, mark.SceneObject));
        return Ui.Plate(Plates.Groove.Round(), mark, Ui.Image(icon(name)).Stretch(12f))
            .Name($"filter_{row}_{(name.Length == 0 ? "all" : name)}")
            .Size(96f)
            .OnClick(() => onChosen(name));
    }
}
