/*
 * Shows the ranking of heroes or line-ups for the chosen mode and level band. Shown takes the type
 * from the parameter, prepares the title and refresh time, then calls LoadByToggle, which every
 * tab change and band choice also goes through. That method turns toggles, type and band into a
 * key, requests the sorted list and hands the answer to the hero or the team setup. The chosen
 * bands are kept in fields per mode, so switching tabs does not lose them.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The heroes and line-ups that players field most, by mode and, for the campaign and the tower, by level band; ranked
/// by the server once a day.
/// </summary>
public sealed partial class PopupPopularity : UIDialog
{
    const int Asked = 50;
    /// <summary>
    /// Cut from an entry's name before the lookup, so that a name such as "X_Trial" finds the
    /// config record of "X".
    /// </summary>
    const string TrialSuffix = "_Trial";

    /// <summary>Chapters, as the server's bands cut them.</summary>
    public List<Vector2Int> listLevelCampaign = [new(1, 19), new(20, 25), new(26, 30), new(31, 35), new(36, 45)];

    /// <summary>Floors, as the server's bands cut them.</summary>
    public List<Vector2Int> listLevelTower =
    [
        new(1, 300),
        new(301, 400),
        new(401, 500),
        new(501, 600),
        new(601, 700),
        new(701, 1200),
    ];

    /// <summary>
    /// The level fields go into the request key, while the index fields pick the band written on
    /// the button. The two of a mode must change together, or the button would name another band
    /// than the one loaded.
    /// </summary>
    public int levelLeaderboardCampaign = 1;
    public int levelLeaderboardTower = 1;
    public int idxListLevelCampaign;
    public int idxListLevelTower;
    EnumPopularity type;

    public override void Shown()
    {
        base.Shown();
        // Opened without a Param, the popup shows the heroes.
        type = Parameter is Param param ? param.type : EnumPopularity.HERO;
        UIHeroGO.SetActive(type == EnumPopularity.HERO);
        UITeamGO.SetActive(type == EnumPopularity.TEAM);
        txtTitle.Value = Localization.Get(
            type switch
            {
                EnumPopularity.HERO => "UI_HERO_POPULARITY",
                EnumPopularity.TEAM => "UI_TEAM_POPULARITY",
                EnumPopularity.GROWTH => "UI_GROWTH_POPULARITY",
                _ => "UI_PET_POPULARITY",
            }
        );
        // Whole hours since midnight UTC, 0 to 23: at 05:40 the text gets 5. During the first hour
        // it would be 0, so the text is hidden then.
        var hours = UtcTime.Now.TimeOfDay.Hours;
        txtTimeRefreshed.SceneObject.SetActive(hours > 0);
        txtTimeRefreshed.Value = Localization.Format("UI_REFRESHED_IN", hours);
        LoadByToggle();
    }

    public void OnToggleChanged() => LoadByToggle();

    void LoadByToggle()
    {
        // With no other toggle on, these values stay and select the ranking over all modes. The
        // arena changes only the mode and keeps level 1.
        var (mode, level) = (GameMode.NONE, 1);
        if (toggleCampaign.IsOn)
        {
            (mode, level) = (GameMode.CAMPAIGN, levelLeaderboardCampaign);
            txtCurrentLevel.Value = Band("UI_CAMPAIGN", listLevelCampaign[idxListLevelCampaign]);
        }
        else if (toggleTower.IsOn)
        {
            (mode, level) = (GameMode.TOWER, levelLeaderboardTower);
            txtCurrentLevel.Value = Band("UI_TOWER", listLevelTower[idxListLevelTower]);
        }
        else if (toggleArena.IsOn)
            mode = GameMode.ARENA;
        levelGO.SetActive(mode is GameMode.CAMPAIGN or GameMode.TOWER);
        // Closes the drop-down on every load, because its rows belong to the mode that was on when
        // it opened.
        contentLevel.SceneObject.SetActive(false);
        // The arms for all modes must stand before the ones with a discard, which would otherwise
        // match that mode too.
        var key = (type, mode) switch
        {
            (EnumPopularity.HERO, GameMode.NONE) => GameShareUtils.GetKeyPopularityHeroAll(),
            (EnumPopularity.TEAM, GameMode.NONE) => GameShareUtils.GetKeyPopularityTeamAll(),
            (EnumPopularity.HERO, _) => GameShareUtils.GetKeyPopularityHero(mode, level),
            (EnumPopularity.TEAM, _) => GameShareUtils.GetKeyPopularityTeam(mode, level),
            _ => "",
        };
        ServerAPINetwork.SendRequest(
            new GetSortedAPIRequest(key, Asked, 0),
            (response, _) =>
            {
                // Team scores are multiplied by 10 before they are shown, hero scores are not: a
                // team score of 250 reads 2500.
                if (type == EnumPopularity.HERO)
                    SetupHeroesContent(response.data);
                else if (type == EnumPopularity.TEAM)
                    SetupTeamContent(response.data?.ConvertAll(pair => (pair.Name, pair.Score * 10)));
            },
            (_, _) => { },
            autoShowError: false
        );
    }

    public void SetupHeroesContent(List<(string Name, int Score)>? list)
    {
        // A missing or empty answer clears the list, so the rows of the previous tab do not stay
        // on screen.
        if (list is not { Count: > 0 })
        {
            contentListHeroes.Clear();
            return;
        }
        var sprites = SpriteResource.Instance;
        contentListHeroes.Show(
            list,
            (row, pair, index) =>
            {
                // An entry without a config record skips the name, title and pictures but still
                // gets its usage and place.
                if (
                    GameConfigManager.configHero.GetConfigRecordByCatalogId(pair.Name.Replace(TrialSuffix, "")) is
                    { } hero
                )
                {
                    var nameTerm = "ChessName/UI_HERO_" + hero.name.ToUpperInvariant();
                    // Prefers the English term whatever the language in use, and falls back to the
                    // current language when English lacks it.
                    var english =
                        Localization.Terms("English").GetValueOrDefault(nameTerm) ?? Localization.Get(nameTerm);
                    row.txtName.Value = english;
                    // The story's terms go by the hero's own name, which is not always its English one ("Junk
                    // Master", Wrench), so the title comes as the hero's details read it.
                    row.txtTitle.Value = HeroTexts.Title(hero);
                    row.imgPortrait.Sprite = sprites.GetHeroSprite(hero);
                    row.imgRace.Sprite = sprites.GetHeroRaceSprite(hero);
                }
                row.txtUsage.Value = Usage(pair.Score);
                row.imgPlace.Sprite = sprites.GetSpriteIconTopRank(index);
                // Indexes 0 to 2 get no number, only their place sprite; index 3 reads "4".
                row.txtPlace.Value = index <= 2 ? "" : Place(index);
            }
        );
    }

    public void SetupTeamContent(List<(string Name, int Score)>? list)
    {
        if (list is not { Count: > 0 })
        {
            contentListTeam.Clear();
            return;
        }
        var sprites = SpriteResource.Instance;
        contentListTeam.Show(
            list,
            (row, pair, index) =>
            {
                // A line-up arrives as ids joined by semicolons, its pet among them: "a;b;pet_c"
                // gives the heroes a and b and the pet pet_c. The pet must leave the list before
                // the hero cells are made, or it would get a cell of its own.
                var parts = pair.Name.Split(';', StringSplitOptions.RemoveEmptyEntries).ToList();
                row.txtUsage.Value = Usage(pair.Score);
                row.imgPlace.Sprite = sprites.GetSpriteIconTopRank(index);
                row.txtPlace.Value = index <= 2 ? "" : Place(index);
                row.txtPlace.SceneObject.SetActive(index > 2);
                var pet = parts.Find(part => part.Contains("pet_", StringComparison.Ordinal));
                if (pet is not null)
                    parts.Remove(pet);
                row.heroes.Show(
                    parts,
                    (cell, part) =>
                    {
                        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(part) is not { } hero)
                            return;
                        cell.imgAvatar.Sprite = sprites.GetHeroSprite(hero);
                        cell.imgRace.Sprite = sprites.GetHeroRaceSprite(hero);
                    }
                );
                row.petHolder.SetActive(pet is not null);
                if (pet is not null && GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet) is { } petRow)
                    row.imgPet.Sprite = sprites.GetPetSprite(petRow);
            }
        );
    }

    /// <summary>
    /// Opens the drop-down with the bands of the current mode, or closes it when it is already
    /// open.
    /// </summary>
    public void OnClickedChangeLevel()
    {
        var mode =
            toggleCampaign.IsOn ? GameMode.CAMPAIGN
            : toggleTower.IsOn ? GameMode.TOWER
            : GameMode.NONE;
        var shown = !contentLevel.SceneObject.ActiveSelf;
        contentLevel.SceneObject.SetActive(shown);
        if (!shown)
            return;
        var bands = mode == GameMode.TOWER ? listLevelTower : listLevelCampaign;
        if (mode == GameMode.NONE || bands.Count == 0)
            return;
        var term = mode == GameMode.TOWER ? "UI_TOWER" : "UI_CAMPAIGN";
        contentLevel.Show(
            bands,
            (row, band, index) =>
            {
                row.txtBand.Value = Band(term, band);
                // Stores the band's index and level first, since LoadByToggle reads both. The
                // tower's level is the band's first floor, the campaign's is its first chapter
                // times 100: 301-400 gives 301, while 20-25 gives 2000.
                row.chosen = () =>
                {
                    contentLevel.SceneObject.SetActive(false);
                    if (mode == GameMode.TOWER)
                        (levelLeaderboardTower, idxListLevelTower) = (band.x, index);
                    else
                        (idxListLevelCampaign, levelLeaderboardCampaign) = (index, band.x * 100);
                    LoadByToggle();
                };
            }
        );
    }

    static string Band(string term, Vector2Int band) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}-{2}", Localization.Get(term), band.x, band.y);

    /// <summary>
    /// Keeps the figure between 1 and 9999, so a listed entry never reads 0 and fits four digits: 0
    /// becomes 1, 12000 becomes 9999.
    /// </summary>
    static string Usage(int value) => Math.Clamp(value, 1, 9999).ToString(CultureInfo.InvariantCulture);

    static string Place(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);
}
