/*
 * Runs the dialog as a small state machine: Shown enters startUpState, the reset button asks the
 * server for a draw, and OnDrawn moves on with the answer. A drawn race goes through GRRAnimState,
 * while drawn stats go straight to resultState. The close, abandon and save clicks are passed to
 * the current state, which calls back into CloseDialog, Notify or RequestRevert. The piece's stone
 * tier decides throughout whether the race or the stats half of the dialog is in use.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Draws, for a reset scroll, a new race bonus for a piece (or new bonus stats from tier 3 on) on a wheel.</summary>
public sealed partial class PopupGearResetRace : UIDialog
{
    /// <summary>
    /// A piece at tier 2 still draws a race; at tier 3 it draws bonus stats.
    /// </summary>
    const int StatsFromTier = 3;

    public sealed class Param
    {
        public ItemInstance? gearInstance;
        public GearType gearType;
    }

    Param param = new();
    ERace currentRace;
    GRRBaseState? currentState;
    public readonly GRRBaseState startUpState = new GRRStartUpState();
    public readonly GRRBaseState resultState = new GRRResultState();
    Dictionary<string, float> newBonusStats = [];

    /// <summary>
    /// Setting the race also refreshes the caption above the heroes, so Layout must have run.
    /// EnterResult lists the heroes of whatever race stands here, so a drawn race has to be set
    /// before the result state is entered.
    /// </summary>
    public ERace CurrentRace
    {
        get => currentRace;
        set
        {
            currentRace = value;
            txtHeroesNeedDesc.Value = Localization.Get("UI_HEROES_IN_NEED_RACE_GEAR_DESC");
        }
    }

    public int GetTierStone => PFGear.GetEnhanceStone(param.gearInstance);

    /// <summary>
    /// Worked out afresh from the piece on each read, so it follows param and needs no reset
    /// between showings.
    /// </summary>
    bool ByStats => GetTierStone >= StatsFromTier;

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        // Entering the start state runs Setup, which reads param, so param has to be assigned
        // before this.
        MoveToState(startUpState);
        if (GameManager.PlayerMe is not { } player)
            return;
        player.Inventory.OnChangedResetScrollAmount += OnChangedResetScrollAmount;
        // The event only reports later changes, so the handler is called once by hand to fill in
        // the present count.
        OnChangedResetScrollAmount(player.Inventory.NumResetScroll);
    }

    public override void Hidden()
    {
        base.Hidden();
        // A new dictionary is assigned instead of clearing the old one, because Notify may already
        // have handed the old one to a message's receivers.
        newBonusStats = [];
        if (GameManager.PlayerMe is { } player)
            player.Inventory.OnChangedResetScrollAmount -= OnChangedResetScrollAmount;
    }

    public void MoveToState(GRRBaseState state)
    {
        // The state is stored before it is entered, so a state that moves on from inside
        // EnterState is not overwritten afterwards.
        currentState = state;
        state.EnterState(this);
    }

    /// <summary>
    /// The three clicks do nothing while no state is set. In the start state close just closes, and
    /// in the result state it sends a message first.
    /// </summary>
    public void OnCloseClicked() => currentState?.OnCloseClicked(this);

    public void OnAbandonClicked() => currentState?.OnAbandonClicked(this);

    public void OnSaveClicked() => currentState?.OnSaveClicked(this);

    public void Setup()
    {
        curGearView.Show(param.gearInstance, ERace.None, 0);
        contentResetRace.SetActive(!ByStats);
        contentResetStats.SetActive(ByStats);
        // A stats draw needs no race cells or hero list, so the method ends here and leaves
        // CurrentRace as it was.
        if (ByStats)
        {
            txtTitle.Value = Localization.Get("UI_RESET_BONUS_STAT");
            txtCurrentBonusStat.Value = "";
            txtTargetBonusStat.Value = "";
            return;
        }
        txtTitle.Value = Localization.Get("UI_RESET_RACE");
        CurrentRace = PFGear.GetRaceBonus(param.gearInstance);
        foreach (var (race, index) in GRRAnimState.remappedRace)
        {
            // The piece's present race is taken out of both rows, leaving the other races on view.
            var present = race == CurrentRace;
            toggles[index].SceneObject.SetActive(!present);
            placeholders[index].SetActive(!present);
        }
        ShowHeroesInNeed(CurrentRace);
    }

    /// <summary>
    /// Undoes whatever an earlier spin or result left behind, since the same dialog can be shown
    /// again.
    /// </summary>
    public void EnterStartUp()
    {
        Setup();
        pnlScrollOwn.SetActive(true);
        btnChangeRace.SceneObject.SetActive(true);
        btnAbandon.SetActive(false);
        btnSave.SetActive(false);
        pnlRace.SetActive(false);
        pnlRacePlaceholder.SetActive(true);
    }

    /// <summary>
    /// Hides the reset button, so no second draw can be started from it during the spin. Abandon
    /// and save are already hidden by EnterStartUp.
    /// </summary>
    public void EnterSpinning()
    {
        pnlScrollOwn.SetActive(false);
        btnChangeRace.SceneObject.SetActive(false);
        pnlRace.SetActive(true);
        pnlRacePlaceholder.SetActive(false);
    }

    /// <summary>
    /// Shows only the two choice buttons and relies on the step before to have hidden the reset
    /// button: EnterSpinning for a race, OnDrawn for stats.
    /// </summary>
    public void EnterResult()
    {
        btnAbandon.SetActive(true);
        btnSave.SetActive(true);
        if (!ByStats)
            ShowHeroesInNeed(CurrentRace);
    }

    /// <summary>The player's heroes of the race that the piece fits and whose slot for it is free.</summary>
    public static List<ItemInstance> HeroesInNeed(ClientDataPlayer player, ItemInstance? gear, ERace race)
    {
        // A piece without a config row fits nobody, so the list is empty.
        if (GameConfigManager.configGear.GetGearByCatalogId(gear?.ItemId) is not { } row)
            return [];
        var worn = player.Data.KeyEquippedGear;
        // A hero passes if one of its classes is among the piece's wearers and the matching slot
        // holds null or an empty string. A hero with no equipment record at all counts as free.
        // For a gear type outside the four slots the switch yields "taken", which is neither null
        // nor empty, so a hero with a record is left out.
        return
        [
            .. GameUtils
                .GetHeroesByRace(player, race)
                .Where(hero =>
                    HeroCells.RowOf(hero) is { } heroRow
                    && row.HeroClazzes.Any(wearer => heroRow._Classes.IsSet(wearer))
                )
                .Where(hero =>
                    worn.GetEquippedGearsOfHero(hero.ItemInstanceId) is not { } gears
                    || row.GearType switch
                    {
                        GearType.Weapon => gears.GetWeapon(),
                        GearType.Head => gears.GetHead(),
                        GearType.Armor => gears.GetArmor(),
                        GearType.Leg => gears.GetLeg(),
                        _ => "taken",
                    }
                        is null
                            or ""
                ),
        ];
    }

    void ShowHeroesInNeed(ERace race)
    {
        var heroes = GameManager.PlayerMe is { } player ? HeroesInNeed(player, param.gearInstance, race) : [];
        pnlHeroes.Show(heroes, (card, hero) => card.LoadUI(hero, false, true, false));
        // The "no hero" caption also appears when there is no player, since the list is empty then
        // too.
        pnlEmptyHero.SetActive(heroes.Count == 0);
    }

    void OnChangedResetScrollAmount(int count)
    {
        txtScrollOwned.Value = GameUtils.MinimizeValue(count);
        txtPrice.Value = Localization.Get("UI_RESET_PRICE");
        txtPrice.Color = count <= 0 ? new Color(1f, 0f, 0f, 1f) : new Color(1f, 1f, 1f, 1f);
    }

    public void OnClickedReset()
    {
        // One draw costs one scroll. The count is checked here so that a player without any gets a
        // floating text and no request is sent.
        if (GameManager.PlayerMe.Inventory.NumResetScroll < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_RESET_SCROLL"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new ResetRaceGearRequest(param.gearInstance?.ItemInstanceId),
            (response, _) => OnDrawn(response),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// The answer itself picks the path, and a race is looked at first. With neither a race nor
    /// stats the dialog stays in its present state.
    /// </summary>
    void OnDrawn(ResetRaceGearResponse response)
    {
        if (response.race != ERace.None)
        {
            MoveToState(new GRRAnimState(response.race));
            return;
        }
        if (!response.bonusStat.Available())
            return;
        // Kept for Notify, which sends these stats along if the player saves.
        newBonusStats = response.bonusStat!;
        btnChangeRace.SceneObject.SetActive(false);
        txtTargetBonusStat.Value = GameUtils.GetStringBonusStat(newBonusStats);
        MoveToState(resultState);
    }

    /// <summary>
    /// Marks one race as current: index 2 switches on the third toggle and leaves its icon in
    /// colour, while the others go off and grey. An index outside the list, such as -1, greys them
    /// all. The toggles are set without raising their change events.
    /// </summary>
    public void SetCurrentIdxRace(int index)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            toggles[i].SetWithoutNotify(i == index);
            raceIcons[i].Material = i != index ? SpriteResource.Instance.UIGrayScale_half : null;
        }
    }

    /// <param name="savedBy">The state whose save button keeps the drawn stats; none when the dialog only closes.</param>
    public void Notify(GRRBaseState? savedBy)
    {
        // A race draw sends the same message whether it was saved or just closed. For stats the
        // drawn values go along only on a save. It must run before CloseDialog, because Hidden
        // drops newBonusStats.
        if (!ByStats)
            MessageBus.Send(MessageType.OnRaceGearChanged);
        else if (savedBy is not null)
            MessageBus.Send(MessageType.OnGearBonusStatsChanged, savedBy, newBonusStats);
        else
            MessageBus.Send(MessageType.OnGearBonusStatsChanged);
    }

    /// <summary>
    /// The dialog closes only once the server has accepted the revert. On an error it stays open in
    /// the result state, so the player can still choose.
    /// </summary>
    public void RequestRevert() =>
        ServerAPINetwork.SendRequest(
            new RevertRaceGearRequest(),
            (_, _) => CloseDialog(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
