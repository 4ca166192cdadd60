namespace Ombrelis.Features.Campaign;

/// <summary>
/// The heroes that the player may field in the mode, beside the board. It marks the cards of the heroes on the board,
/// lets the player move and swap the heroes on the board, and keeps the player's synergy rows up to date.
/// </summary>
public sealed partial class UISetupHero : View
{
    const int PlainLevel = 240;
    const int ColosseumStrengthenPerLevel = 100;
    const int HiddenChallengeLevel = 360;
    const int TopDivision = 5;

    /// <summary>The formation being edited: slot, hero and cell.</summary>
    public Dictionary<int, HeroBoardInfo> listSetup = [];

    public ChessBoardHexagon? chessBoard;
    public int countHeroesOnLoad;
    public bool flagLockHeroes;
    public readonly List<UIHeroComp> listHeroesLocked = [];
    bool listening;

    /// <summary>What a list is narrowed to: a race, a class or a style, each None for any.</summary>
    readonly record struct HeroFilter(ERace Race = ERace.None, EClass Class = EClass.None, EStyle Style = EStyle.None)
    {
        public bool Passes(ConfigHeroRecord row) =>
            (Race == ERace.None || (row._Race & Race) != 0)
            && (Class == EClass.None || (row._Classes & Class) != 0)
            && (Style == EStyle.None || (row._Style & Style) != 0);
    }

    static PopupSetupTeamParam Setup => PopupSetupTeam.param ?? new();

    static GameManager? Battle => GameManager.instance.OrNull();

    /// <summary>The cards in the order shown.</summary>
    IEnumerable<UIHeroComp> Cards => heroCards.Shown;

    protected override void OnCreate()
    {
        base.OnCreate();
        chessBoard = Scenes.Find<ChessBoardHexagon>();
        if (chessBoard is null)
            Log.Error("Missing ChessBoard in scene");
        // Over a battle the list opens at once for the board it stands on.
        if (SceneName.IsBattleScene)
            Shown(chessBoard);
    }

    public void Shown(ChessBoardHexagon? board)
    {
        panelChooseHero.SetActive(true);
        chessBoard = board;
        Listen(true);
        countHeroesOnLoad = 0;
        HideClassPanel();
        MakeDropMarker();
        heroCards.ShowAll();
        listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
        LoadListHeroes();
        foreach (var team in OtherTeams(opening: true))
            UpdateLockedOtherTeam(team);
        SortListHero();
        CheckFilterHeroesByGameMode();
    }

    /// <summary>
    /// The teams of the same battle besides the one being edited, whose heroes this one may not take. The colosseum
    /// counts only the teams the player fields; the marks first give an attack that reaches past the kept ones an empty
    /// team.
    /// </summary>
    IEnumerable<Dictionary<int, HeroBoardInfo>> OtherTeams(bool opening)
    {
        if (Battle is not { } battle)
            yield break;
        var setup = Setup;
        var teams = setup.gameMode switch
        {
            GameMode.TOURNAMENT => battle.GetListHeroTournament(setup.isDefTeam),
            GameMode.COLOSSEUM => (
                opening ? battle.GetListHeroColosseum(setup.isDefTeam) : ColosseumTeams(battle, setup)
            )
                .Take(GameManager.PlayerMe?.GetCurrentNumTeamColosseum() ?? 0)
                .ToList(),
            GameMode.GRAND_TOURNAMENT => battle.listPlayerTeamGrandTournament,
            GameMode.RAID_BOSS =>
            [
                .. battle.listPlayerTeamRaidBossBattle.Where(pair => pair.Key is 0 or 1).Select(pair => pair.Value),
            ],
            // A group stage's teams, one for each enemy group.
            GameMode.CAMPAIGN when !opening && OnGroupStage(setup) =>
            [
                .. Enumerable
                    .Range(
                        0,
                        GameConfigManager
                            .configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId())!
                            .listEnemyIdGroupStage.Count
                    )
                    .Select(team => battle.listPlayerTeamCampaignBattle.GetValueOrDefault(team) ?? []),
            ],
            _ => [],
        };
        for (var team = 0; team < teams.Count; team++)
            if (team != setup.team)
                yield return teams[team];
    }

    static List<Dictionary<int, HeroBoardInfo>> ColosseumTeams(GameManager battle, PopupSetupTeamParam setup)
    {
        var teams = battle.GetListHeroColosseum(setup.isDefTeam);
        if (!setup.isDefTeam && teams.Count < setup.team)
            teams.Add([]);
        return teams;
    }

    public void Hide()
    {
        styleContent.SetActive(false);
        Listen(false);
        EndDrag();
    }

    protected override void OnDestroy() => Listen(false);

    void Listen(bool on)
    {
        if (listening == on)
            return;
        listening = on;
        foreach (var (name, listener) in Listeners)
        {
            if (on)
                MessageBus.Subscribe(name, listener, immediate: true);
            else
                MessageBus.Unsubscribe(name, listener);
        }
    }

    (string, Action<BusMessage>)[] Listeners =>
        field ??= [
            (MessageType.OnClickedChooseHero, OnClickedChooseHero),
            (MessageType.OnHeroDrag, OnHeroDrag),
            (MessageType.OnHeroDrop, OnHeroDrop),
            (MessageType.OnHeroTapUp, OnHeroTapUp),
            (MessageType.OnClearHeroFormation, OnClearHeroFormation),
            (MessageType.OnHeroLongPress, OnHeroLongPress),
        ];

    // A long press on a placed hero has no meaning in the formation.
    static void OnHeroLongPress(BusMessage message) { }

    /// <summary>Fills the cards with every hero that the mode lets the player field, unfiltered.</summary>
    public void LoadListHeroes()
    {
        listHeroesLocked.Clear();
        LoadFiltered(new());
        CheckLockHeroesInTowerRaceMode(TowerRaceOf(Setup));
    }

    /// <summary>
    /// The mode's own list narrowed by one filter: an arena trial's heroes, the clan war's, a run's (the dungeon,
    /// the vault and the gods' trial, which leave their fallen out and add their helpers; a filtered gods' trial adds
    /// none) or the inventory's.
    /// </summary>
    void LoadFiltered(HeroFilter filter)
    {
        // The trial fields every hero at a tenth of the player's best level above the plain cap.
        if (Setup.gameMode == GameMode.GODS_TRIAL)
            ConfigGodsTrial.LEVEL_PLAYER_CAP = MercenaryManager.GetHighestHeroLevel() / 10 + PlainLevel;
        if (Setup.gameMode == GameMode.ARENA_TRIAL)
        {
            LoadListHeroesArenaTrial(filter);
            return;
        }
        if (GameManager.PlayerMe is not { } player)
        {
            heroCards.Clear();
            ShowEmptyList();
            return;
        }
        // Borrowed heroes come first; the clan war fields the player's own heroes only, no trial ones.
        List<ItemInstance> heroes =
        [
            .. Mercenaries(player),
            .. player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO),
            .. Setup.gameMode == GameMode.CLAN_WAR
                ? []
                : player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO_TRIAL),
        ];
        // A filtered gods' trial lists from the inventory, which holds no helpers; its fallen stay out all the same,
        // for they could only stand on the board with no health left.
        var helpers = Setup.gameMode != GameMode.GODS_TRIAL || filter == default;
        IEnumerable<Action<UIHeroComp>> fills =
        [
            .. heroes
                .Where(hero => PassesFilter(hero, filter) && OfTowerRace(hero) && MayFight(hero, player))
                .Select(hero => (Action<UIHeroComp>)(card => Fill(card, hero, player))),
            .. (helpers ? Helpers(player, filter) : []).Select(helper =>
                (Action<UIHeroComp>)(card => FillHelper(card, helper.row, helper.record))
            ),
        ];
        heroCards.Show(fills, (card, fill) => fill(card));
        StandInFillOrder();
        UpdateSelectedHero(false);
        LoadPlayerRaceActiveUI();
        ShowEmptyList();
    }

    /// <summary>
    /// An arena trial fields the trial's own heroes only: the hero on trial first, whom no filter hides, then the
    /// heroes the trial lends, all at the trial's level and grade.
    /// </summary>
    void LoadListHeroesArenaTrial(HeroFilter filter)
    {
        var hero = Setup.arenaTrialHeroCatalogId;
        if (GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(hero) is not { } trial)
        {
            Log.Error("ConfigArenaTrial null " + hero);
            return;
        }
        var lent = trial.ListPlayerHeroes.Where(id =>
            GameConfigManager.configHero.GetConfigRecordByCatalogId(id) is { } row && filter.Passes(row)
        );
        heroCards.Show([hero, .. lent], FillTrialHero);
        StandInFillOrder();
        UpdateSelectedHero(false);
        LoadPlayerRaceActiveUI();
        ShowEmptyList();
    }

    void FillTrialHero(UIHeroComp card, string catalogId)
    {
        if (
            ClientDataPlayer.GetArenaTrialHeroInfo(catalogId) is not { } record
            || GameConfigManager.configHero.GetConfigRecordById(record.id) is not { } row
        )
            return;
        card.heroId = row.id;
        card.linkHeroIdAwaken = row.linkHeroIdAwaken;
        card.heroInstanceId = catalogId;
        card.LoadUI(row, record, record.level, record.tier, record.division, false, 0, false);
        card.txtLevel.Color = Color.White;
        card.ShowHP = false;
        countHeroesOnLoad++;
    }

    /// <summary>
    /// The modes that carry their heroes' health from fight to fight leave the fallen out; the clan war does so only
    /// for an attack.
    /// </summary>
    static bool MayFight(ItemInstance hero, ClientDataPlayer player)
    {
        var setup = Setup;
        var records = setup.gameMode switch
        {
            GameMode.DUNGEON => player.Data.KeyGameMode.DungeonMode.listHeroes,
            GameMode.MATRIX => player.Data.KeyMatrix.matrix.listHeroes,
            GameMode.GODS_TRIAL => player.Data.KeyGameMode.GodsTrial.listHeroes,
            GameMode.CLAN_WAR when !setup.isDeployTeam => player.Data.KeyClan.clanWar.listHeroes,
            _ => null,
        };
        var state = records?.Find(record => record.instanceId == hero.ItemInstanceId);
        // A matrix run with no strength left fields only the heroes it already holds.
        if (state is null && setup.gameMode == GameMode.MATRIX && player.Data.KeyMatrix.matrix.hpStatus <= 0f)
            return false;
        return state is not { status: HeroStatus.DIED };
    }

    const string HelperPrefix = "sp_";

    /// <summary>
    /// The helpers a run has taken in (the dungeon's recruits, the vault's allies), living and known to the hero
    /// table, that pass the filters. They own no inventory item, so their card comes from the run's record alone.
    /// </summary>
    static IEnumerable<(ConfigHeroRecord row, BattleHeroInfo record)> Helpers(
        ClientDataPlayer player,
        HeroFilter filter
    )
    {
        var records = Setup.gameMode switch
        {
            GameMode.DUNGEON => player.Data.KeyGameMode.DungeonMode.listHeroes,
            GameMode.MATRIX => player.Data.KeyMatrix.matrix.listHeroes,
            GameMode.GODS_TRIAL => player.Data.KeyGameMode.GodsTrial.listHeroes,
            _ => null,
        };
        foreach (var record in records ?? [])
            if (
                record is { instanceId: { } id, status: not HeroStatus.DIED }
                && id.StartsWith(HelperPrefix, StringComparison.Ordinal)
                && GameConfigManager.configHero.GetConfigRecordById(record.id) is { } row
                && filter.Passes(row)
            )
                yield return (row, record);
    }

    /// <summary>
    /// A helper's card, at the level and division its run gave it. Its tier is raised to the hero's rarity and kept
    /// within the top tier, and the run's record keeps the tier shown so that the battle fields the same hero.
    /// </summary>
    void FillHelper(UIHeroComp card, ConfigHeroRecord row, BattleHeroInfo record)
    {
        record.tier = HelperTier(record.tier, row.GetHeroRarity);
        card.heroId = row.id;
        card.linkHeroIdAwaken = row.linkHeroIdAwaken;
        card.heroInstanceId = record.instanceId ?? "";
        card.LoadUI(row, record, record.level, record.tier, record.division, false, 0, false);
        card.txtLevel.Color = Color.White;
        card.ShowHP = false;
        countHeroesOnLoad++;
    }

    /// <summary>A helper's tier: never below its hero's rarity, never above the top tier.</summary>
    static int HelperTier(int tier, ItemRarity rarity) =>
        tier < (int)rarity ? (int)rarity : Math.Min(tier, (int)ItemRarity.Ultimate);

    /// <summary>The modes whose list offers the heroes borrowed from friends.</summary>
    static bool TakesMercenaries(GameMode mode) => mode is GameMode.CAMPAIGN or GameMode.DUNGEON or GameMode.TOWER;

    /// <summary>The heroes borrowed from friends, at the level every borrowed hero fights at.</summary>
    static IEnumerable<ItemInstance> Mercenaries(ClientDataPlayer player) =>
        TakesMercenaries(Setup.gameMode)
            ? player.Data.KeyFriend.rentMercenaries.Slots.Select(slot =>
                slot.GetHeroItemInstance(MercenaryManager.GetHighestHeroLevel())
            )
            : [];

    /// <summary>A race tower lists only heroes of its own race, borrowed or the player's.</summary>
    static bool OfTowerRace(ItemInstance hero)
    {
        var tower = TowerRaceOf(Setup);
        var race = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?._Race ?? ERace.None;
        return tower == ERace.None || (race & tower) != 0;
    }

    static bool PassesFilter(ItemInstance hero, HeroFilter filter) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row && filter.Passes(row);

    void Fill(UIHeroComp card, ItemInstance hero, ClientDataPlayer player)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return;
        card.heroId = row.id;
        card.linkHeroIdAwaken = row.linkHeroIdAwaken;
        card.heroInstanceId = hero.ItemInstanceId;
        var level = ForcedLevel(Setup.gameMode, player) is > 0 and var forced ? forced : player.GetLevelHero(hero);
        var (tier, division) = (PFHero.GetTier(hero), PFHero.GetDivision(hero));
        // The hidden challenge fields every hero at the top of its grade.
        if (Setup.gameMode == GameMode.HIDDEN_CHALLENGE)
            (tier, division) = ((int)ItemRarity.Ultimate, TopDivision);
        var record = player.GetBattleHeroInfo(hero.ItemInstanceId, Setup.gameMode);
        var trial = hero.ItemClass == PFConstants.CLASS_HERO_TRIAL;
        var mercenary = MercenaryManager.IsMercenary(hero.ItemInstanceId);
        if (mercenary)
            level = MercenaryManager.GetHighestHeroLevel();
        var usesLeft = mercenary ? MercenaryUsesLeft(player) : 0;
        card.LoadUI(row, record, level, tier, division, mercenary, usesLeft, trial);
        // The hidden challenge fills its cards from the hero's ids, whose level is never coloured.
        card.txtLevel.Color =
            Setup.gameMode != GameMode.HIDDEN_CHALLENGE
            && (player.IsHeroResonated(hero) || Setup.gameMode == GameMode.CLAN_BOSS_REALM)
                ? GameColorUtils.GetItemColorByRarity(ItemRarity.Rare)
                : Color.White;
        card.ShowHP = false;
        countHeroesOnLoad++;
    }

    /// <summary>
    /// The battles a borrowed hero has left in the mode: one, or two in the campaign and the towers while the player's
    /// subscription runs; the count is the mode's own.
    /// </summary>
    static int MercenaryUsesLeft(ClientDataPlayer player)
    {
        var uses = player.Data.KeyFriend.rentMercenaries.GetUseCount(Setup.gameMode, Setup.towerRace);
        var allowed =
            Setup.gameMode != GameMode.DUNGEON && player.Data.KeyShop.subscriptionPack?.IsSubscribed() == true ? 2 : 1;
        return Math.Max(0, allowed - uses);
    }

    /// <summary>The level at which the mode fields every hero, as its battle does; 0 for the hero's own.</summary>
    static int ForcedLevel(GameMode mode, ClientDataPlayer player) =>
        mode switch
        {
            GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT => PlainLevel,
            // The colosseum raises the cap by a hundredth of the player's open strengthen blessing.
            GameMode.COLOSSEUM => player.IsOpenedStrengthenBlessing
                ? PlainLevel + player.Data.KeyShop.shopResonate.levelStrengthen / ColosseumStrengthenPerLevel
                : PlainLevel,
            GameMode.CLAN_BOSS_REALM => player.GetHeroLevelStrengthenBlessing(),
            GameMode.HIDDEN_CHALLENGE => HiddenChallengeLevel,
            // The circus raises the cap by the player's open strengthen blessing.
            GameMode.MAGICIAN_TRICK => STMagicianTrick.LevelOf(player),
            GameMode.RAID_BOSS when Setup.configRaidBoss is { } raid => raid.capLevel,
            // The level the trial's floor screen fixed for its battles, which every hero of the team fights at.
            GameMode.GODS_TRIAL => ConfigGodsTrial.LEVEL_PLAYER_CAP,
            _ => 0,
        };

    /// <summary>Cards are filled from the first one shown on, so a list filled anew stands in the order filled.</summary>
    void StandInFillOrder()
    {
        var index = 0;
        foreach (var card in Cards)
            card.SceneObject.SiblingIndex = ++index;
    }

    void ShowEmptyList() => emptyListGO.SetActive(!Cards.Any(card => card.SceneObject.ActiveSelf));

    /// <summary>Orders the cards: heroes on the board first, then by level, true level, tier and division.</summary>
    public void SortListHero()
    {
        // Equal cards keep the order in which they stand now, which an earlier sort may have changed.
        var cards = Cards.OrderBy(card => card.SceneObject.SiblingIndex).ToArray();
        var keys = Array.ConvertAll(cards, SortKeys);
        // A stable insertion sort on keys read once per card.
        var order = new int[cards.Length];
        for (var i = 0; i < order.Length; i++)
        {
            var j = i;
            for (; j > 0 && GoesBefore(keys[i], keys[order[j - 1]]); j--)
                order[j] = order[j - 1];
            order[j] = i;
        }
        for (var index = 0; index < order.Length; index++)
            cards[order[index]].SceneObject.SiblingIndex = index + 1;
        ShowEmptyList();
    }

    /// <summary>What the cards are ordered by, each descending.</summary>
    static int[] SortKeys(UIHeroComp card) =>
        [
            card.IsMercenary ? 1 : 0,
            card.ActiveSelected ? 1 : 0,
            card.LockedSelected ? 0 : 1,
            card.heroLevel,
            card.IsTrueLvlHero() ? 1 : 0,
            card.heroTier,
            card.heroDivision,
        ];

    static bool GoesBefore(int[] card, int[] other)
    {
        for (var key = 0; key < card.Length; key++)
            if (card[key] != other[key])
                return card[key] > other[key];
        return false;
    }

    /// <summary>Marks the cards of the heroes on the board, and greys the other copies of those heroes.</summary>
    public void UpdateSelectedHero(bool _)
    {
        foreach (var card in Cards)
        {
            card.ActiveSelected = listSetup.Values.Any(entry =>
                entry.id == card.heroId && entry.instanceId == card.heroInstanceId
            );
            card.LockedSelected = false;
        }
        var setup = Setup;
        foreach (var card in Cards)
        {
            var placed = listSetup.Values.Where(entry =>
                entry.id == card.heroId || (card.linkHeroIdAwaken != 0 && entry.id == card.linkHeroIdAwaken)
            );
            if (placed.Any())
            {
                var here = placed.Any(entry => entry.instanceId == card.heroInstanceId);
                card.GrayScale = !here;
                if (here && card.IsMercenary)
                    setup.hasMercenery = true;
            }
            else
                card.GrayScale = card.IsMercenary && (card.RemainMercenaryUseCount < 1 || MercenaryTaken(card));
        }
        // Each pass frees the heroes that its team does not hold; their cards stay grey, which no tap gets past.
        foreach (var team in OtherTeams(opening: false))
            UpdateLockedOtherTeam(team);
    }

    /// <summary>
    /// Whether the battle already fields a borrowed hero, so that this one may not join: on a group stage any of its
    /// teams counts, elsewhere the team on the board.
    /// </summary>
    bool MercenaryTaken(UIHeroComp card)
    {
        if (!OnGroupStage(Setup))
            return listSetup.Values.Any(entry => MercenaryManager.IsMercenary(entry.instanceId));
        return Setup.hasMercenery
            || Battle?.listPlayerTeamCampaignBattle.Values.Any(team =>
                team.Values.Any(entry => MercenaryManager.IsMercenary(entry.instanceId) || entry.id == card.heroId)
            ) == true;
    }

    static bool OnGroupStage(PopupSetupTeamParam setup) =>
        setup.gameMode == GameMode.CAMPAIGN
        && GameConfigManager.configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId())
            is { IsSpecialStage: true };

    /// <summary>How many heroes of other races a race tower lets the player bring beside its own.</summary>
    public const int OtherRacesAllowed = TowerFloors.OtherRacesAllowed;

    /// <summary>The race a race tower's team is made of; none outside one.</summary>
    public static ERace TowerRaceOf(PopupSetupTeamParam setup) =>
        setup.gameMode == GameMode.TOWER
        && TowerFloors.IsRace(setup.towerRace)
        && Enum.TryParse<ERace>(setup.towerRace.ToString(), out var race)
            ? race
            : ERace.None;

    /// <summary>
    /// How a race tower marks a hero's card: once the team holds as many heroes of other races as the tower allows,
    /// every card of another race is grey, and only those on the board may still be tapped (to take them off).
    /// </summary>
    public static (bool Grey, bool Choosable) TowerRaceMarks(ERace tower, ERace hero, bool onBoard, int othersOnBoard)
    {
        var held = tower != ERace.None && (hero & tower) == 0 && othersOnBoard >= OtherRacesAllowed;
        return (held, !held || onBoard);
    }

    static ERace RaceOfHero(int heroId) =>
        GameConfigManager.configHero.GetConfigRecordById(heroId)?._Race ?? ERace.None;

    /// <summary>In a race tower only the filter of its race answers; elsewhere every filter does.</summary>
    void CheckFilterHeroesByGameMode()
    {
        var tower = TowerRaceOf(Setup);
        foreach (var toggle in raceContent.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Interactable = tower == ERace.None || toggle.SceneObject.Name == $"img_race{tower}";
        // A race tower's heroes are all of one race already, so no class filter is offered there.
        foreach (var toggle in ClassToggles)
            toggle.SetInteractWithImageMaterial(tower == ERace.None, SpriteResource.Instance.UIGrayScale);
        CheckLockHeroesInTowerRaceMode(tower);
    }

    /// <summary>
    /// In a race tower: while the board holds fewer heroes of other races than the tower allows every card may be
    /// chosen; once it holds as many, the cards of other races are grey and only those on the board may be tapped.
    /// </summary>
    void CheckLockHeroesInTowerRaceMode(ERace tower)
    {
        if (tower == ERace.None)
            return;
        var others = OtherRacesOnBoard(tower);
        if (others < OtherRacesAllowed)
        {
            foreach (var card in Cards)
                (card.GrayScale, card.AllowChooseHero) = (false, true);
            UpdateSelectedHero(false);
            return;
        }
        UpdateSelectedHero(false);
        foreach (var card in Cards)
        {
            var (grey, choosable) = TowerRaceMarks(tower, RaceOfHero(card.heroId), card.ActiveSelected, others);
            card.AllowChooseHero = choosable;
            if (grey)
                card.GrayScale = true;
        }
    }

    /// <summary>The player's units on the board of another race than the tower's.</summary>
    int OtherRacesOnBoard(ERace tower) =>
        (Battle?.heroesManager.listHeroOnBoard ?? []).Count(unit =>
            unit.OrNull() is { } placed
            && placed.SceneObject.Tag == GameTag.Player
            && (RaceOfHero(placed.Id) & tower) == 0
        );

    /// <summary>Greys the heroes of another team of the same battle; the others may be chosen.</summary>
    public void UpdateLockedOtherTeam(Dictionary<int, HeroBoardInfo>? formation)
    {
        var taken = formation?.Values.Select(entry => entry.id).ToHashSet() ?? [];
        foreach (var card in Cards)
        {
            var locked = taken.Contains(card.heroId);
            card.AllowChooseHero = !locked;
            if (locked)
                card.GrayScale = true;
        }
    }

    public void SetActiveChooseHero(bool allow)
    {
        foreach (var card in Cards)
            card.AllowChooseHero = allow;
    }

    /// <summary>Shows only the heroes of a race; an empty name shows them all.</summary>
    public void OnToggleRaceChanged(string race)
    {
        if (countHeroesOnLoad == 0)
            return;
        if (string.IsNullOrEmpty(race))
        {
            OnShowAllClassRace();
            CheckLockHeroesInTowerRaceMode(TowerRaceOf(Setup));
            return;
        }
        LoadFiltered(new(Race: race.Parse<ERace>('%')));
        UpdateSelectedHero(false);
        CheckLockHeroesInTowerRaceMode(TowerRaceOf(Setup));
        SortListHero();
    }

    /// <summary>Shows only the heroes of a class; an empty name shows them all.</summary>
    public void OnToggleClassChanged(string heroClass)
    {
        if (string.IsNullOrEmpty(heroClass))
        {
            OnShowAllClassRace();
            return;
        }
        LoadFiltered(new(Class: heroClass.Parse<EClass>('%')));
        UpdateSelectedHero(false);
        SortListHero();
    }

    /// <summary>Shows only the heroes of a fighting style; an empty name shows them all.</summary>
    public void OnToggleStyleChanged(string style)
    {
        if (string.IsNullOrEmpty(style))
        {
            OnShowAllClassRace();
            return;
        }
        LoadFiltered(new(Style: style.Parse<EStyle>('%')));
        UpdateSelectedHero(false);
        SortListHero();
    }

    /// <summary>Lifts the filter.</summary>
    public void OnShowAllClassRace()
    {
        if (countHeroesOnLoad > 0)
            LoadListHeroes();
        SortListHero();
        UpdateSelectedHero(false);
    }

    List<Toggle> ClassToggles => classContent.GetComponentsInChildren<Toggle>(includeInactive: true);

    /// <summary>Puts the class filters in the race filters' place.</summary>
    void ShowClassPanel()
    {
        raceLine.SetActive(false);
        classContent.SetActive(true);
    }

    /// <summary>Folds the class filters away; the class chosen keeps filtering.</summary>
    void HideClassPanel()
    {
        classContent.SetActive(false);
        styleContent.SetActive(false);
        raceLine.SetActive(true);
    }

    /// <summary>Puts the style filters in the class filters' place.</summary>
    void ShowStylePanel()
    {
        classContent.SetActive(false);
        styleContent.SetActive(true);
    }

    /// <summary>Folds the style filters away, back to the class filters; the style chosen keeps filtering.</summary>
    void HideStylePanel()
    {
        styleContent.SetActive(false);
        classContent.SetActive(true);
    }

    void OnClickedChooseHero(BusMessage message)
    {
        if (message.Data is not ChooseHeroInfo { isFull: false } info)
            return;
        if (info.isAddToBoard)
            MarkAdded(info);
        else
            MarkTakenOff(info);
        listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
        Battle?.SaveHeroSetupForTeamCampaign(Setup.team, listSetup);
        LoadPlayerRaceActiveUI();
        // The battle places or removes the hero on the same message, so the marks are read again once it has.
        After(
            Time.Delta,
            () =>
            {
                UpdateSelectedHero(false);
                CheckFilterHeroesByGameMode();
            }
        );
        OnChooseHeroInTowerRace(RaceOfHero(info.heroId));
        CheckFilterHeroesByGameMode();
    }

    /// <summary>The chosen card is marked; another borrowed hero, or another copy or form of the hero, may not join.</summary>
    void MarkAdded(ChooseHeroInfo info)
    {
        var chosen = Cards.FirstOrDefault(card => card.heroInstanceId == info.heroInstanceId);
        if (chosen is not null)
        {
            (chosen.ActiveSelected, chosen.GrayScale, chosen.AllowChooseHero) = (true, false, true);
            if (chosen.IsMercenary)
            {
                foreach (var other in OtherMercenaries(info))
                    (other.ActiveSelected, other.GrayScale) = (false, true);
                Setup.hasMercenery = true;
            }
        }
        foreach (var copy in CopiesOf(info))
            (copy.ActiveSelected, copy.GrayScale) = (false, true);
    }

    /// <summary>
    /// The card taken off is unmarked, and the cards it kept out free again: the other borrowed heroes while they have
    /// battles left and the team holds none, and the other copies and forms of the hero.
    /// </summary>
    void MarkTakenOff(ChooseHeroInfo info)
    {
        if (Cards.FirstOrDefault(card => card.heroInstanceId == info.heroInstanceId) is { } taken)
        {
            taken.ActiveSelected = false;
            if (taken.IsMercenary)
            {
                if (taken.RemainMercenaryUseCount < 1)
                    taken.GrayScale = true;
                Setup.hasMercenery = false;
            }
            else
                taken.GrayScale = false;
        }
        var others = OtherMercenaries(info).ToList();
        var hasUses = others is [{ RemainMercenaryUseCount: > 0 }, ..];
        foreach (var other in others)
        {
            if (!hasUses || HeldElsewhere(other))
                (other.ActiveSelected, other.GrayScale) = (false, true);
            else if (!Setup.hasMercenery)
                (other.GrayScale, other.ActiveSelected) = (
                    false,
                    listSetup.Values.Any(entry => entry.instanceId == other.heroInstanceId)
                );
        }
        foreach (var copy in CopiesOf(info).Where(card => !card.IsMercenary))
            (copy.ActiveSelected, copy.GrayScale, copy.AllowChooseHero) = (false, false, true);
    }

    /// <summary>Whether the team holds a borrowed hero's hero under another instance, or another borrowed hero.</summary>
    bool HeldElsewhere(UIHeroComp mercenary) =>
        listSetup.Values.Any(entry =>
            entry.instanceId != mercenary.heroInstanceId
            && (entry.id == mercenary.heroId || MercenaryManager.IsMercenary(entry.instanceId))
        );

    IEnumerable<UIHeroComp> OtherMercenaries(ChooseHeroInfo info) =>
        Cards.Where(card => card.IsMercenary && card.heroInstanceId != info.heroInstanceId);

    /// <summary>The cards of the hero's other copies, and of its other form when it awakens.</summary>
    IEnumerable<UIHeroComp> CopiesOf(ChooseHeroInfo info) =>
        Cards.Where(card =>
            card.heroInstanceId != info.heroInstanceId
            && (card.heroId == info.heroId || (card.linkHeroIdAwaken != 0 && card.linkHeroIdAwaken == info.heroId))
        );

    /// <summary>
    /// In a race tower, a hero of another race chosen or taken off: once more than one such hero stands on the board the
    /// race filters hold to the tower's race, and they are held again as the board goes back below that.
    /// </summary>
    void OnChooseHeroInTowerRace(ERace race)
    {
        var tower = TowerRaceOf(Setup);
        if (tower == ERace.None || (race & tower) != 0)
            return;
        // Two or more heroes of other races lock the heroes and hold the race filters to the tower's; one or none
        // after a lock lifts it, the filters held to the tower's all the same. Either way the marks are drawn again.
        if (OtherRacesOnBoard(tower) > 1 || flagLockHeroes)
        {
            flagLockHeroes = OtherRacesOnBoard(tower) > 1;
            LockRaceFilters(tower);
        }
        UpdateSelectedHero(false);
    }

    void LockRaceFilters(ERace tower)
    {
        foreach (var toggle in raceContent.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Interactable = toggle.SceneObject.Name == $"img_race{tower}";
    }

    void OnClearHeroFormation(BusMessage message) =>
        After(
            Time.Delta,
            () =>
            {
                listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
                SortListHero();
                UpdateSelectedHero(false);
                LoadPlayerRaceActiveUI();
                CheckFilterHeroesByGameMode();
            }
        );
}
