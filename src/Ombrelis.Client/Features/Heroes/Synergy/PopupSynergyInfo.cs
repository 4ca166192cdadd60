/*
 * Shows one class or race synergy, taken from the Param handed over as the dialog's Parameter.
 * Shown drops the state of the last showing, looks up the class or race row, has ShowHeroes draw
 * the portraits, and then fills one of two bonus holders that share a scroll view. ShowBonuses
 * writes the numbered levels of an ordinary synergy, while the demon race gets a line per demon
 * record instead. Layout has to run before Shown, because it assigns the controls that Shown
 * writes to.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One race or class synergy: its heroes, the player's own first and in colour, and a line per bonus level.</summary>
public sealed class PopupSynergyInfo : UIDialog
{
    public struct Param
    {
        public string name;
        public string title;
        /// <summary>
        /// Anything but None makes this a class synergy, and eRace is then not used for the icon or
        /// the config row.
        /// </summary>
        public EClass eClass;
        public ERace eRace;
        /// <summary>
        /// Null counts as an empty list.
        /// </summary>
        public List<ConfigHeroRecord> heroes;
    }

    Param param;
    /// <summary>
    /// Holds a portrait per hero drawn, in config order and not in the order on screen, where the
    /// player's own stand first.
    /// </summary>
    public List<HeroTierComp> heroesList = [];
    /// <summary>
    /// Filled by ShowBonuses alone, so it stays empty for the demon race.
    /// </summary>
    public List<UISynergyBonusComp> bonusesList = [];
    ConfigBuffClassNewRecord? configClass;
    ConfigBuffRaceNewRecord? configRace;
    string amount = "";
    string desc = "";

    Text txt_synergy_name = null!;
    Text txt_synergy_title = null!;
    Image img_type = null!;
    SceneObject heroes_content = null!;
    RowList<HeroTierComp> heroes = null!;
    SceneObject bonus_content = null!;
    RowList<UISynergyBonusComp> bonuses = null!;
    SceneObject bonus_demon_content = null!;
    RowList<UISynergyBonusComp> demons = null!;

    /// <summary>Scrolls whichever of the two bonus holders the synergy shows.</summary>
    ScrollView scroll = null!;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        (configClass, configRace, amount, desc) = (null, null, "", "");
        heroesList.Clear();
        bonusesList.Clear();
        (txt_synergy_name.Value, txt_synergy_title.Value) = (param.name ?? "", param.title ?? "");
        var sprites = SpriteResource.Instance;
        // Only one of the two rows is looked up; the other stays null from the reset above, which
        // ShowBonuses relies on to pick its source.
        if (param.eClass != EClass.None)
        {
            img_type.Sprite = sprites.GetHeroClassHighSprite(param.eClass.ToString().ToLowerInvariant());
            configClass = GameConfigManager.configBuffClassNew.GetConfigById(param.eClass.ToString());
        }
        else
        {
            img_type.Sprite = sprites.GetHeroRaceHighSprite(param.eRace.ToString().ToLowerInvariant());
            configRace = GameConfigManager.configBuffRaceNew.GetConfigById(param.eRace.ToString());
        }
        ShowHeroes();
        var demon = param.eRace == ERace.Demon;
        bonus_content.SetActive(!demon);
        bonus_demon_content.SetActive(demon);
        // Both holders live in the same scroll view, so it has to be pointed at the one just
        // switched on, or it would scroll by the hidden one.
        scroll.Content = (demon ? bonus_demon_content : bonus_content).RectTransform;
        if (demon)
            demons.Show(GameConfigManager.ConfigSynergyDemon.Records, (line, row) => line.SetupRaceDemon(row));
        else
            ShowBonuses();
        scroll.SceneObject.RectTransform.RebuildLayout();
    }

    void ShowHeroes()
    {
        var player = ServerAPINetwork.GetPlayerMe();
        // Heroes marked with unableSummon 1 are left out, even if the player holds one.
        var shown = (param.heroes ?? []).Where(row => row.unableSummon != 1).ToList();
        List<HeroTierComp> owned = [];
        heroes.Show(
            shown,
            (portrait, row) =>
            {
                if (DrawHero(portrait, row, player))
                    owned.Add(portrait);
            }
        );
        // A reused portrait may have stood at the front in an earlier showing: the grid is put back in list order
        // before this showing's own heroes move up, the last of them to the very front.
        foreach (var portrait in heroes.Shown)
            portrait.SceneObject.SetAsLastSibling();
        // Each move goes in front of the one before, so the player's own end up reversed: with A,
        // B, C, D listed and A and C owned, the grid reads C, A, B, D.
        foreach (var portrait in owned)
            portrait.SceneObject.SetAsFirstSibling();
    }

    /// <summary>Draws the hero greyed, or in colour from the player's own copy; says whether the player holds one.</summary>
    bool DrawHero(HeroTierComp portrait, ConfigHeroRecord row, ClientDataPlayer? player)
    {
        portrait.source = HeroTierComp.Source.Others;
        // Every portrait is first drawn from its config row and greyed, which also wipes what a
        // reused one showed before; an owned copy is then drawn over it.
        portrait.LoadUI(row, 1, 0, 0, 0, true, -1, 0, false, null);
        portrait.SetInactiveComp(true, false, false);
        // Without a loaded player nothing is found, and all heroes stay grey.
        if (player?.Inventory.FindFirst(row.catalogId) is { } owned)
        {
            portrait.LoadUI(owned, isGetTrueLevel: false, changeItemName: true, false);
            portrait.SetInactiveComp(false, false, false);
            heroesList.Add(portrait);
            return true;
        }
        heroesList.Add(portrait);
        return false;
    }

    void ShowBonuses()
    {
        if (configRace is not null)
            (amount, desc) = (configRace.amounts, configRace.desc);
        if (configClass is not null)
            (amount, desc) = (configClass.amounts, configClass.desc);
        // Only the number of pieces matters here, not their text: amounts of "2;4;6" would give
        // three lines with indexes 0 to 2, whose texts Setup looks up under desc with the endings
        // _1 to _3.
        bonuses.Show(
            amount.Split(';'),
            (line, _, index) =>
            {
                line.Setup(index, desc);
                bonusesList.Add(line);
            }
        );
        // Back at the top, the holder is switched off and on so that its lines are laid out afresh.
        scroll.VerticalPosition = 1f;
        bonus_content.SetActive(false);
        bonus_content.SetActive(true);
        bonus_content.RectTransform.RebuildLayout();
    }

    public void OnExitClick() => CloseDialog();

    /// <summary>
    /// The hero well is 399 high: two rows of 150 with a gap of 12 each make 324, and half a cell
    /// adds 75. A change to the cell size or gap has to be carried into that sum.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            out txt_synergy_name,
            CloseDialog,
            Ui.Row(
                    Ui.Image(out img_type).Size(150f),
                    Skin.Heading(out txt_synergy_title).Tint(Palette.Gold).Align(Anchor.Left).Grow()
                )
                .Gap(24f),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(5)
                            .Cells(150f, 150f)
                            .Gap(12f)
                            .Rows(out heroes, Ui.View<HeroTierComp>().Size(150f))
                            .Bind(out heroes_content)
                    )
                    // Two rows and half the third.
                    .Height(2f * 162f + 75f)
            ),
            Skin.Paper(
                Ui.Scroll(
                        out scroll,
                        Ui.Column().Gap(16f).Rows(out bonuses).Bind(out bonus_content).Name("bonus_content")
                    )
                    .Add(
                        Ui.Column(Skin.Body("UI_DEMON_BONUS_SYNERGY"), Ui.Column().Gap(16f).Rows(out demons))
                            .Gap(16f)
                            .Dock(Edge.Top)
                            .Bind(out bonus_demon_content)
                            .Name("bonus_demon_content")
                            .Hidden()
                    )
                    .Name("scroll")
                    .Height(380f)
            )
        );
}
