/*
 * Draws one team of up to five heroes and keeps its selection mark in step with the battle board.
 * LoadHeroes stores the owner, tab, pet and hero list, then fills the title, portraits, synergies,
 * pet and power from them. While the card is enabled, bus messages reach it: a chosen or dropped
 * hero starts a new comparison of listHeroSetup with the units on the board, and the result sets
 * Selected. Set idx before LoadHeroes, since a blank name takes its number from it.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>One saved spare team: its name, five contentListHero, pet, power and synergies.</summary>
public sealed partial class UIFormationComp : View
{
    /// <summary>
    /// Portraits cover slots 0 to 4. A hero whose idx lies outside them gets no portrait, yet still
    /// counts towards the synergies and the power.
    /// </summary>
    const int Slots = 5;

    /// <summary>
    /// Zero-based: a card with idx 2 is titled 3, while bus messages about it carry 2.
    /// </summary>
    public int idx;
    public ClientDataPlayer? owner;
    public FormationTab? parent;
    public BattlePetData? petData;
    /// <summary>
    /// Holds the caller's own list, not a copy, and ShowSlot may write a strengthen level into its
    /// records.
    /// </summary>
    public List<BattleHeroInfo> listHeroSetup = [];
    bool selected;

    /// <summary>The name opens the settings while the card holds heroes and no clear is on its way.</summary>
    bool nameOpensSettings;

    public bool Selected
    {
        get => selected;
        set
        {
            selected = value;
            selectedMark.SetActive(value);
            // Reaches just the portraits shown at this moment, so LoadHeroes runs the board check
            // again after it has shown the slots.
            foreach (var portrait in contentListHero.Shown)
                portrait.Selected = value;
        }
    }

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnSelectSubFormation, OnSelectSubFormation, immediate: true);
        MessageBus.Subscribe(MessageType.OnClickedChooseHero, OnFormationChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnHeroDrop, OnFormationChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnChangeSubFormationName, OnRenamed, immediate: true);
        MessageBus.Subscribe(MessageType.OnClearHeroFormation, OnBoardCleared, immediate: true);
    }

    /// <summary>
    /// Mirrors OnEnable: a message subscribed there needs its Unsubscribe here. The mark is dropped
    /// as well, and OnEnable does not bring it back; the next load or message does.
    /// </summary>
    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnSelectSubFormation, OnSelectSubFormation);
        MessageBus.Unsubscribe(MessageType.OnClickedChooseHero, OnFormationChanged);
        MessageBus.Unsubscribe(MessageType.OnHeroDrop, OnFormationChanged);
        MessageBus.Unsubscribe(MessageType.OnChangeSubFormationName, OnRenamed);
        MessageBus.Unsubscribe(MessageType.OnClearHeroFormation, OnBoardCleared);
        Selected = false;
    }

    /// <summary>A hero of the player as a card shows it.</summary>
    public static BattleHeroInfo RecordOf(ClientDataPlayer player, ItemInstance item, ConfigHeroRecord row, int slot) =>
        new()
        {
            instanceId = item.ItemInstanceId,
            idx = slot,
            id = row.id,
            level = player.GetLevelHero(item),
            tier = PFHero.GetTier(item),
            division = PFHero.GetDivision(item),
            levelStrengthen = player.GetLevelStrengthen(item),
            signatureLevel = PFHero.GetSignatureLevel(item),
            engraveLevel = PFHero.GetEngraveLevels(item),
        };

    /// <summary>
    /// A card on a formation tab stands for one of the player's spare teams. Without a tab it only shows a team (a
    /// defence, another player's team): no settings, and a tap on a hero opens that hero's info, not the team editor.
    /// </summary>
    public bool ShowsSpareTeam => parent is not null;

    /// <summary>The mode whose defence team the card shows, which a tap on the card edits; NONE on other cards.</summary>
    public GameMode defenceOf = GameMode.NONE;

    /// <summary>
    /// The fields come first because the later steps read them: ShowsSpareTeam depends on parent,
    /// and the slots and synergies on listHeroSetup.
    /// </summary>
    public void LoadHeroes(
        ClientDataPlayer? owner,
        List<BattleHeroInfo> heroes,
        FormationTab? parent,
        string name,
        BattlePetData? pet
    )
    {
        (this.owner, this.parent, petData) = (owner, parent, pet);
        pnlSettings.SetActive(false);
        txtTitle.Value = string.IsNullOrWhiteSpace(name)
            ? $"{Localization.Get("UI_FORMATION")} {(idx + 1).ToString(CultureInfo.InvariantCulture)}"
            : name;
        listHeroSetup = heroes;
        btnSetting.SetActive(ShowsSpareTeam && heroes.Count > 0);
        nameOpensSettings = ShowsSpareTeam && heroes.Count > 0;
        // Goes through all five slots whatever the team's size, so a slot without a hero is set to
        // empty and keeps nothing from an earlier team.
        contentListHero.Show(Enumerable.Range(0, Slots), (portrait, slot) => ShowSlot(portrait, slot));
        LoadRaceActiveUI();
        CheckSelectedFormationBeingUsed();
        // A pet whose catalog id has no config row is shown like no pet at all.
        if (pet is not null && GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.id) is { } petRow)
            uiPetComp.LoadUI(petRow);
        else
            uiPetComp.SetEmpty();
        // Follows the slots, because ShowSlot may first complete the strengthen level in these
        // same records.
        var power = heroes.Sum(hero => GameFormula.GetHeroPowerRating(hero));
        txtPowerRating.Value = GameUtils.MinimizeValue(power, false);
    }

    void ShowSlot(HeroTierComp portrait, int slot)
    {
        portrait.OnClick = ShowsSpareTeam ? _ => OnSelectFormation() : null;
        // Heroes are placed by idx, not by their position in the list. If two share a slot, the
        // first in the list is shown.
        if (listHeroSetup.Find(hero => hero.idx == slot) is not { } hero)
        {
            portrait.Empty = true;
            // With no hero there is no info to open, so the tap gets a handler that does nothing
            // instead of the null set above.
            if (!ShowsSpareTeam)
                portrait.OnClick = _ => { };
            return;
        }
        // An unknown hero id leaves the slot empty and logged, and the other slots still load.
        if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
        {
            Log.Error("Cannot find config hero with id = " + hero.id);
            portrait.Empty = true;
            return;
        }
        portrait.Empty = false;
        // A rival's card carries one strengthen level for all its heroes.
        if (hero.levelStrengthen < 1 && owner is { OtherLevelStrengthen: >= 1 } rival)
            hero.levelStrengthen = rival.OtherLevelStrengthen;
        // Needs the final strengthen level: with a rival's level of 3, a hero at 0 is shown with
        // 3, while one already at 2 keeps 2.
        portrait.LoadUI(row, hero);
    }

    void LoadRaceActiveUI()
    {
        // Ordered dictionaries keep the order in which races and classes first appear in the team,
        // so the icons follow the hero list.
        var races = new OrderedDictionary<ERace, int>();
        var classes = new OrderedDictionary<EClass, int>();
        foreach (var hero in listHeroSetup)
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is { } row)
            {
                races[row._Race] = races.GetValueOrDefault(row._Race) + 1;
                classes[row._Classes] = classes.GetValueOrDefault(row._Classes) + 1;
            }
        List<(EClass Kind, ConfigBuffClassNewRecord Row, int Count)> active = [];
        // A class is listed once its count reaches the first node: if that node asks for 2, two
        // heroes show the class and one does not. A class with no row or no nodes is left out.
        foreach (var (kind, count) in classes)
            if (
                GameConfigManager.configBuffClassNew.GetConfigById(kind.ToString()) is { } row
                && row.GetNodeActive() is [var first, ..]
                && count >= first
            )
                active.Add((kind, row, count));
        // Node 0 holds the races and is present even for an empty team. Classes are shifted by
        // one: two active classes make three nodes, and node 2 reads active[1].
        raceActiveContent.Show(
            Enumerable.Range(0, active.Count + 1),
            (node, index) =>
            {
                if (index == 0)
                {
                    node.LoadNodeActive(races, "Player");
                    return;
                }
                var (kind, row, count) = active[index - 1];
                node.Icon.Sprite = SpriteResource.Instance.GetHeroClassSprite(row.id);
                node.eClass = kind;
                node.LoadNodeActive(row, count, "Player");
            }
        );
    }

    public void ResetFormationInfo()
    {
        ClearLocks();
        Selected = false;
    }

    public void ClearLocks()
    {
        foreach (var portrait in contentListHero.Shown)
            portrait.Blocked = false;
    }

    /// <summary>Locks the heroes who first serve in another team of the battle.</summary>
    public void CheckLockHeroesFromOtherTeams(int viewedTeam, List<List<int>> teams)
    {
        // A hero found in no team keeps the lock it had, so call ClearLocks first when old locks
        // may remain.
        foreach (var portrait in contentListHero.Shown)
        {
            if (portrait.Empty)
                continue;
            // The first team in the list wins: a hero in teams 0 and 2 is free while team 0 is
            // viewed and locked while team 2 is.
            var team = teams.FindIndex(list => list.Contains(portrait.heroId));
            if (team >= 0)
                portrait.Blocked = team != viewedTeam;
        }
    }

    public bool CheckHasBlockedHero() =>
        contentListHero.Shown.Any(portrait => portrait.SceneObject.ActiveSelf && portrait.Blocked);

    /// <summary>Marks the card whose team stands on the board as it is.</summary>
    public void CheckSelectedFormationBeingUsed()
    {
        // Returns without touching Selected, so the earlier mark stays when there is nothing to
        // compare with.
        if (parent is null || !ScreenIsOpen || GameManager.instance.OrNull() is not { } battle)
            return;
        var units = battle.heroesManager.listHeroOnBoard.FindAll(unit => unit.OrNull()?.SceneObject.Tag == "Player");
        var seven = GameShareUtils.GetMaxHeroBattle(parent.gameMode) == 7;
        // The units are collected now, but their cells and listHeroSetup are read when the delayed
        // call runs, so a hero just moved is judged by where it stands then.
        After(Time.Delta, () => Selected = CheckSameFormation(listHeroSetup, units, seven));
    }

    /// <summary>True when every hero stands on its own cell and the board holds no other player unit.</summary>
    public static bool CheckSameFormation(List<BattleHeroInfo> heroes, List<AIController> units, bool sevenHeroes)
    {
        var cells = sevenHeroes ? ChessBoardHexagon.PLAYER_FORMATION_7 : ChessBoardHexagon.PLAYER_FORMATION;
        // Runs to the larger count so that extra units are noticed: with 4 heroes and 5 units, the
        // step at i = 4 returns false. Two empty lists count as the same.
        for (var i = 0; i < Math.Max(heroes.Count, units.Count); i++)
        {
            if (i >= heroes.Count)
                return false;
            // Matches by instance, so another copy of the same hero does not count.
            var unit = units.Find(candidate => candidate.Character?.InstanceId == heroes[i].instanceId);
            if (unit is null)
                return false;
            // The index of a cell in the list is the slot number. A unit standing off these cells
            // keeps -1 and so fails to match a slot.
            var cell = -1;
            for (var index = 0; index < cells.Count; index++)
                if (
                    (cells[index].x, cells[index].y) == (unit.LiveCharacter.GridPoint.x, unit.LiveCharacter.GridPoint.y)
                )
                    cell = index;
            if (cell != heroes[i].idx)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Selecting one index clears the mark on cards with another idx; data that is not an int
    /// clears it too.
    /// </summary>
    void OnSelectSubFormation(BusMessage message) => Selected = message.Data is int index && index == idx;

    void OnFormationChanged(BusMessage message) => CheckSelectedFormationBeingUsed();

    void OnRenamed(BusMessage message)
    {
        if (message.Data is ValueTuple<int, string>(var index, var name) && index == idx)
            txtTitle.Value = name;
    }

    void OnBoardCleared(BusMessage message)
    {
        Selected = false;
        ResetFormationInfo();
        // The locks are already cleared here, so a card without a tab is done. For the others they
        // are worked out again from the teams that remain.
        if (parent is null)
            return;
        var mode = (PopupSetupTeam.param ?? new()).gameMode;
        if (mode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM)
        {
            // The tab's lists must be refreshed before the locks are computed, or heroes just
            // taken off the board would still count as serving.
            parent.UpdateListHeroTournamentId(mode);
            CheckLockHeroesFromOtherTeams(parent.currentViewingTeam, parent.GetListHeroesTournamentId(mode));
        }
        else if (mode == GameMode.CAMPAIGN)
        {
            parent.UpdateListHeroTeamCampaign();
            CheckLockHeroesFromOtherTeams(parent.CurrentViewCampaignTeam, parent.listHeroesTeamCampaign);
        }
    }

    /// <summary>The heroes of a board layout as the player owns them, with their skins.</summary>
    public List<BattleHeroInfo> GetListBattleHero(Dictionary<int, HeroBoardInfo> layout)
    {
        // The layout's key becomes the hero's idx. Entries the player does not own are skipped
        // silently and those without a config row are logged, so the result may be shorter than
        // the layout.
        List<BattleHeroInfo> heroes = [];
        if (GameManager.PlayerMe is not { } player)
            return heroes;
        foreach (var (slot, entry) in layout)
        {
            if (player.Inventory.FindFromInstanceId(entry.instanceId) is not { } item)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } row)
            {
                Log.Error("Cant fint config of this hero, itemId: " + item.ItemId);
                continue;
            }
            heroes.Add(
                new()
                {
                    instanceId = item.ItemInstanceId,
                    idx = slot,
                    id = row.id,
                    level = player.GetLevelHero(item),
                    tier = PFHero.GetTier(item),
                    division = PFHero.GetDivision(item),
                    levelStrengthen = player.GetLevelStrengthen(item),
                    skinId = PFHero.GetSkinId(item),
                }
            );
        }
        return heroes;
    }
}
