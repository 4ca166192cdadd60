/*
 * Lists the saved spare teams as cards and tracks which heroes the teams of the current mode
 * already use, so that cards can lock them. Enabling the tab forgets earlier picks and runs
 * LoadFormation, which refreshes those hero lists, draws the cards and refills formationComps, the
 * map from slot to card. The viewing-team setters, Recount and CanSaveNewSubFormation all work
 * through that map. Bus messages trigger reloads and record or forget picks. Set gameMode,
 * isDefTeam and fromSetupTeamUI before the tab is enabled, because loading reads them.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// The player's ten saved spare teams. In the heroes tab every slot shows and opens for editing; inside the formation
/// screen only the teams that hold heroes show, and a tap puts one on the board.
/// </summary>
public sealed partial class FormationTab : View, ITabBehavior
{
    public const int SpareTeams = 10;
    const int CampaignTeams = 5;
    const int TournamentTeams = 3;
    /// <summary>
    /// The delay between a pick and the recount of used heroes; see OnSelectSubFormation.
    /// </summary>
    const float RecountSeconds = 0.01f;

    public bool fromSetupTeamUI;
    public GameMode gameMode = GameMode.NONE;
    public bool isDefTeam;

    /// <summary>Tournament and colosseum: team index to the spare team last put on it.</summary>
    public Dictionary<int, int> team_formation = [];

    /// <summary>A group stage of the campaign: team index to the spare team last put on it.</summary>
    public Dictionary<int, int> teamCampaign_formation = [];

    /// <summary>
    /// The outer index is the team and the inner list holds its hero ids. Updates replace the whole
    /// list, so a reference kept elsewhere goes stale.
    /// </summary>
    public List<List<int>> listHeroesTournamentId =
    [
        [],
        [],
        [],
    ];
    public List<List<int>> listHeroesTeamCampaign =
    [
        [],
        [],
        [],
        [],
        [],
    ];
    /// <summary>
    /// Keyed by saved slot, not by position on screen: if only slots 0 and 4 are shown, the keys
    /// are 0 and 4.
    /// </summary>
    public readonly Dictionary<int, UIFormationComp> formationComps = [];

    /// <summary>Run after every load on enable.</summary>
    public Action? InvokeOnEnable;

    int viewingTeam;
    int viewingCampaignTeam;

    /// <summary>
    /// Setting this rechecks the cards even when the value is unchanged, against the hero lists as
    /// last computed; update those first if the teams have changed.
    /// </summary>
    public int currentViewingTeam
    {
        get => viewingTeam;
        set
        {
            viewingTeam = value;
            foreach (var card in formationComps.Values)
            {
                card.CheckLockHeroesFromOtherTeams(value, listHeroesTournamentId);
                card.CheckSelectedFormationBeingUsed();
            }
        }
    }

    /// <summary>
    /// The campaign counterpart of currentViewingTeam, checked against the campaign lists.
    /// </summary>
    public int CurrentViewCampaignTeam
    {
        get => viewingCampaignTeam;
        set
        {
            viewingCampaignTeam = value;
            foreach (var card in formationComps.Values)
            {
                card.CheckLockHeroesFromOtherTeams(value, listHeroesTeamCampaign);
                card.CheckSelectedFormationBeingUsed();
            }
        }
    }

    static bool IsTournamentLike(GameMode mode) =>
        mode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM;

    /// <summary>
    /// False when the current stage has no chapter record. Campaign locks and picks apply only
    /// while this holds.
    /// </summary>
    static bool OnCampaignGroupStage =>
        GameConfigManager.configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId())
            is { IsSpecialStage: true };

    /// <summary>
    /// Listening lasts from creation to destruction, not from enable to disable, so a hidden tab
    /// still reloads when a spare team is added or moved.
    /// </summary>
    protected override void OnCreate() => Listen(true);

    protected override void OnEnable() => OnTabEnable();

    protected override void OnDestroy() => Listen(false);

    /// <summary>
    /// One table serves both directions, so a listener added here is also removed. Each call builds
    /// new delegates, but delegates for the same method on the same instance compare equal.
    /// </summary>
    void Listen(bool on)
    {
        (string, Action<BusMessage>)[] listeners =
        [
            (MessageType.OnSelectSubFormation, OnSelectSubFormation),
            (MessageType.OnHeroTapUp, ForgetPick),
            (MessageType.OnClickedChooseHero, ForgetPick),
            (MessageType.OnAddNewFormation, Reload),
            (MessageType.OnMoveUpFormation, Reload),
        ];
        foreach (var (name, listener) in listeners)
        {
            if (on)
                MessageBus.Subscribe(name, listener, immediate: true);
            else
                MessageBus.Unsubscribe(name, listener);
        }
    }

    void Reload(BusMessage message) => LoadFormation();

    /// <summary>
    /// Drops the pick of the viewed team in both maps whatever the mode; removing a key that is
    /// absent does nothing.
    /// </summary>
    void ForgetPick(BusMessage message)
    {
        team_formation.Remove(currentViewingTeam);
        teamCampaign_formation.Remove(CurrentViewCampaignTeam);
    }

    /// <summary>
    /// The picks are cleared before loading, and InvokeOnEnable runs last, so its handler finds the
    /// new cards in place.
    /// </summary>
    public void OnTabEnable()
    {
        team_formation.Clear();
        teamCampaign_formation.Clear();
        LoadFormation();
        InvokeOnEnable?.Invoke();
    }

    public void OnTabDisable() { }

    /// <summary>Shows or hides the tab without unloading it.</summary>
    public new void SetActive(bool active)
    {
        // Hiding only makes the tab transparent and deaf to input; its object stays active.
        // Showing it again therefore may not raise OnEnable, which is why OnTabEnable is called
        // directly below.
        canvasGroup.Alpha = active ? 1f : 0f;
        canvasGroup.Interactable = active;
        canvasGroup.BlocksPointer = active;
        if (!active)
            return;
        OnTabEnable();
        base.SetActive(true);
    }

    /// <summary>Rebuilds every card from the saved spare teams.</summary>
    public void LoadFormation()
    {
        // Must come first: LoadUI registers cards with TryAdd, which would keep an old card under
        // a slot that is already present. The hero lists are refreshed next because drawing the
        // cards reads them.
        formationComps.Clear();
        if (gameMode == GameMode.CAMPAIGN)
            listHeroesTeamCampaign = GetListHeroesCampaignID();
        else if (IsTournamentLike(gameMode))
            listHeroesTournamentId = GetListHeroesTournamentId(gameMode);
        var player = GameManager.PlayerMe;
        List<(int Slot, List<BattleHeroInfo> Heroes, SubFormation? Saved)> shown = [];
        var anyFilled = false;
        for (var slot = 0; slot < SpareTeams; slot++)
        {
            // Without a player every slot counts as empty, so the heroes tab shows ten empty cards
            // and the formation screen shows none.
            var saved = player?.Data.KeyFormation.GetSubFormationByIndex(slot);
            // A saved team counts as filled by its stored places, even when none of their heroes is still owned.
            var filled = saved?.l is { Count: > 0 };
            anyFilled |= filled;
            var heroes = player is null || !filled ? [] : HeroesOf(player, saved);
            if (filled || !fromSetupTeamUI)
                shown.Add((slot, heroes, saved));
        }
        listFormation.Show(shown, (card, entry) => LoadUI(card, entry.Slot, entry.Heroes, entry.Saved, player));
        // Judged over all slots, including those left out of the list, so the hint appears only
        // when no slot is filled.
        emptyFormationGO.SetActive(!anyFilled);
    }

    /// <summary>
    /// Skips places with no id, copies no longer in the inventory and items without a hero row, so
    /// the result can be shorter than the saved team. Each hero carries its saved slot, so a gap
    /// does not shift the others.
    /// </summary>
    static List<BattleHeroInfo> HeroesOf(ClientDataPlayer player, SubFormation? saved)
    {
        List<BattleHeroInfo> heroes = [];
        foreach (var (slot, instanceId) in saved?.l ?? [])
        {
            if (string.IsNullOrEmpty(instanceId) || player.Inventory.FindFromInstanceId(instanceId) is not { } item)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } row)
            {
                Log.Error("Fatal Error. Cannot find hero with id = " + item.ItemId);
                continue;
            }
            var hero = UIFormationComp.RecordOf(player, item, row, slot);
            hero.listGearEquipped =
                player.Inventory.GetHeroGearsEquipped(
                    player.Data.KeyEquippedGear.GetEquippedGearsOfHero(item.ItemInstanceId),
                    item
                ) ?? [];
            heroes.Add(hero);
        }
        return heroes;
    }

    /// <summary>
    /// Locks are checked after LoadHeroes, once the card has its heroes. In a campaign outside a
    /// group stage no lock check runs here.
    /// </summary>
    void LoadUI(
        UIFormationComp card,
        int slot,
        List<BattleHeroInfo> heroes,
        SubFormation? saved,
        ClientDataPlayer? player
    )
    {
        card.idx = slot;
        var pet = player?.Inventory.FindFromInstanceId(saved?.petformation);
        card.LoadHeroes(player, heroes, this, saved?.name ?? "", pet is null ? null : PFPet.GetBattlePetData(pet));
        card.ResetFormationInfo();
        if (gameMode == GameMode.CAMPAIGN && OnCampaignGroupStage)
            card.CheckLockHeroesFromOtherTeams(CurrentViewCampaignTeam, listHeroesTeamCampaign);
        else if (IsTournamentLike(gameMode))
            card.CheckLockHeroesFromOtherTeams(currentViewingTeam, listHeroesTournamentId);
        formationComps.TryAdd(slot, card);
    }

    /// <summary>
    /// The slot to save the board into: -2 when a saved team that matches the board comes first, the first empty slot,
    /// or -1 when every slot is used.
    /// </summary>
    public int CanSaveNewSubFormation()
    {
        // In each slot the selected card is tested before emptiness, so the lower slot decides.
        // With slot 3 the first empty one, a selected card at 1 gives -2, but one at 5 gives 3.
        // Without a player no slot counts as empty.
        var saved = GameManager.PlayerMe?.Data.KeyFormation;
        for (var key = 0; key < SpareTeams; key++)
        {
            if (formationComps.TryGetValue(key, out var card) && card.Selected)
                return -2;
            if (saved is not null && saved.GetSubFormationByIndex(key)?.l is not { Count: > 0 })
                return key;
        }
        return -1;
    }

    public string GetFormationNameByIndex(int index) =>
        GameManager.PlayerMe?.Data.KeyFormation.GetSubFormationByIndex(index)?.name ?? "";

    /// <summary>
    /// Returns one list per team index, empty where the team is missing, so callers can index up to
    /// the count. The Grand Tournament takes its count from the player and yields no lists without
    /// one; other modes use three.
    /// </summary>
    public List<List<int>> GetListHeroesTournamentId(GameMode mode)
    {
        var battle = GameManager.instance.OrNull();
        var (teams, count) = mode switch
        {
            GameMode.COLOSSEUM => (battle?.GetListHeroColosseum(isDefTeam), TournamentTeams),
            GameMode.GRAND_TOURNAMENT => (
                battle?.listPlayerTeamGrandTournament,
                GameManager.PlayerMe?.GetCurrentNumTeamColosseum() ?? 0
            ),
            GameMode.TOURNAMENT => (battle?.GetListHeroTournament(isDefTeam), TournamentTeams),
            _ => (null, TournamentTeams),
        };
        List<List<int>> result = [];
        for (var team = 0; team < count; team++)
            result.Add([.. teams?.ElementAtOrDefault(team)?.Values.Select(hero => hero.id) ?? []]);
        return result;
    }

    public List<List<int>> GetListHeroesCampaignID()
    {
        // Select creates a separate list for each team; a single shared one would mix the ids of
        // different teams. Team keys outside 0 to 4 are skipped rather than growing the result.
        List<List<int>> result = [.. Enumerable.Range(0, CampaignTeams).Select(_ => new List<int>())];
        foreach (var (team, formation) in GameManager.instance.OrNull()?.listPlayerTeamCampaignBattle ?? [])
            if (team >= 0 && team < CampaignTeams)
                result[team].AddRange(formation.Values.Select(hero => hero.id));
        return result;
    }

    public void UpdateListHeroTournamentId(GameMode mode) => listHeroesTournamentId = GetListHeroesTournamentId(mode);

    public void UpdateListHeroTeamCampaign() => listHeroesTeamCampaign = GetListHeroesCampaignID();

    /// <summary>
    /// Records the pick at once but reads the teams only after RecountSeconds, so heroes placed in
    /// the meantime are counted. A message without an integer index is ignored, as are modes that
    /// have no other teams to lock against.
    /// </summary>
    void OnSelectSubFormation(BusMessage message)
    {
        if (message.Data is not int index)
            return;
        if (gameMode == GameMode.CAMPAIGN && OnCampaignGroupStage)
        {
            teamCampaign_formation[CurrentViewCampaignTeam] = index;
            After(RecountSeconds, () => Recount(index, UpdateListHeroTeamCampaign));
        }
        else if (IsTournamentLike(gameMode))
        {
            team_formation[currentViewingTeam] = index;
            After(RecountSeconds, () => Recount(index, () => UpdateListHeroTournamentId(gameMode)));
        }
    }

    /// <summary>
    /// Refreshes the lists first, then clears the locks on the picked card only, since its own
    /// heroes now appear among the used ones. The lookup can miss if a reload during the delay left
    /// that slot out.
    /// </summary>
    void Recount(int index, Action update)
    {
        update();
        if (formationComps.TryGetValue(index, out var card))
            card.ClearLocks();
    }
}
