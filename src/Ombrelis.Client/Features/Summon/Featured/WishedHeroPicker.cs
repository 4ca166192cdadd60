/*
 * Runs the picker from opening to saving. The first OnEnable fills the grid and the selected slot
 * from the player's stored choice; later ones keep the cells and reapply the filters. A tapped
 * cell sends ChooseMessage, OnChooseHero flies a copy of it to the slot, and a hero of the wished
 * rarity is drawn there on landing. Saving reads the hero from that slot, not from the marked
 * cell. Visibility rests on currentHeroRarity together with each cell's raceSorted and classSorted
 * flags.
 */
namespace Ombrelis.Features.Summon;

/// <summary>
/// The picker of a featured summon's wished hero: the heroes it may wish for, one rarity at a time, filtered by race and
/// class; a hero of the wished rarity flies into the selected slot, and saving sends it to the server.
/// </summary>
public abstract partial class WishedHeroPicker<TCell> : View
    where TCell : WishedHeroCell, new()
{
    bool firstInit = true;
    /// <summary>
    /// Last filter names, kept so that reopening can reapply them; "None" leaves no hero out.
    /// </summary>
    public string? sortingRace;
    public string? sortingClass;
    public ItemRarity currentHeroRarity;

    protected abstract ItemRarity WishedRarity { get; }
    /// <summary>
    /// Must be the same message that TCell sends when tapped, or taps never reach OnChooseHero.
    /// </summary>
    protected abstract string ChooseMessage { get; }
    protected abstract string ChangedMessage { get; }
    protected abstract bool Lists(ConfigHeroRecord row);
    protected abstract int StoredChoice(ClientDataPlayer player);
    protected abstract void Save(int heroId, Action onSaved);
    protected abstract Vector2 FlyTo(TCell cell);

    /// <summary>
    /// Reads an abstract property before the subclass's constructor body has run, so WishedRarity
    /// must not depend on anything set there; both overrides return a constant.
    /// </summary>
    protected WishedHeroPicker() => currentHeroRarity = WishedRarity;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    IEnumerable<TCell> Cells => pnl_heroes_list.Shown;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (firstInit)
            Fill();
        else
        {
            TriggerSortClass(sortingClass ?? "None");
            TriggerSortRace(sortingRace ?? "None");
        }
        // The wished hero is marked once the frame's list is in place.
        DoAtEndOFFrame(UpdateSelectedHero);
        MessageBus.Subscribe(ChooseMessage, OnChooseHero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with the subscription in OnEnable, so a hidden picker ignores taps and reopening
        // does not subscribe twice.
        MessageBus.Unsubscribe(ChooseMessage, OnChooseHero);
    }

    void Fill()
    {
        // Cells are made for all listed rarities at once; switching tabs later only shows or hides
        // them.
        pnl_heroes_list.Show(
            GameConfigManager.configHero.Records.Where(row => row.unableSummon == 0 && Lists(row)),
            (cell, row) =>
            {
                cell.LoadUI(row);
                cell.Chosen = false;
                Place(cell, cell.rarity == currentHeroRarity);
            }
        );
        if (
            Player is { } player
            && GameConfigManager.configHero.GetConfigRecordById(StoredChoice(player)) is { } stored
        )
            ShowSelected(stored);
        (sortingClass, sortingRace, firstInit) = ("None", "None", false);
        UpdateCurrentHeroRarityEffect(currentHeroRarity);
    }

    /// <summary>A cell shows while it is of the rarity in view and no filter leaves its hero out.</summary>
    static void Place(TCell cell, bool inView) =>
        cell.SceneObject.SetActive(inView && !cell.raceSorted && !cell.classSorted);

    void ShowSelected(ConfigHeroRecord row)
    {
        // Drawn as the list's cells draw it: the hero's portrait alone.
        heroSelected.LoadUINonOwned(row);
        heroSelected.Empty = false;
    }

    void UpdateSelectedHero()
    {
        // Without a hero in the slot there is nothing to mark.
        if (heroSelected.config is null)
            return;
        // Only visible cells are touched, so this has to run after Place has settled which ones
        // are active. The chosen cell moves to the front of the grid.
        foreach (var cell in Cells.Where(cell => cell.SceneObject.ActiveSelf))
        {
            cell.Chosen = cell.heroId == heroSelected.heroId;
            if (cell.Chosen)
                cell.SceneObject.SetAsFirstSibling();
        }
    }

    protected void UpdateCurrentHeroRarityEffect(ItemRarity rarity)
    {
        foreach (var effect in epicEffs)
            effect.SetActive(rarity == WishedRarity);
    }

    public void ShowListHeroes(ItemRarity rarity)
    {
        // Set before the toggles and cells are reset, because the race and class filters work on
        // the cells of this rarity.
        currentHeroRarity = rarity;
        tglRaceAll.IsOn = true;
        tglClassAll.IsOn = true;
        foreach (var cell in Cells)
        {
            cell.raceSorted = false;
            cell.classSorted = false;
            Place(cell, cell.rarity == rarity);
        }
        UpdateSelectedHero();
    }

    public void TriggerSortRace(string name)
    {
        sortingRace = name;
        var race = name.Parse<ERace>();
        foreach (var cell in Cells.Where(cell => cell.rarity == currentHeroRarity && cell.config is not null))
        {
            // True means the filter hides the hero. The class flag is left alone, so both filters
            // combine: a hero of the right race but the wrong class stays hidden.
            cell.raceSorted = race != ERace.None && race != cell.config!._Race;
            // Passing true is enough here, since the loop only takes cells of the rarity in view.
            Place(cell, true);
        }
    }

    public void TriggerSortClass(string name)
    {
        sortingClass = name;
        var heroClass = name.Parse<EClass>();
        foreach (var cell in Cells.Where(cell => cell.rarity == currentHeroRarity && cell.config is not null))
        {
            cell.classSorted = heroClass != EClass.None && heroClass != cell.config!._Classes;
            Place(cell, true);
        }
    }

    void OnChooseHero(BusMessage message)
    {
        // The tapped cell is needed as the start of the flight, so a message from any other sender
        // is dropped.
        if (message.Data is not int heroId || message.Sender is not TCell tapped)
            return;
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
        {
            Log.Error("ConfigHero not found id = " + heroId);
            return;
        }
        InitAndPlayEffect(
            tapped,
            () => btnSave.Interactable = false,
            () =>
            {
                // A hero of another rarity still flies, but the slot, and so what would be saved,
                // stays as it was.
                if (row.GetHeroRarity == WishedRarity)
                    ShowSelected(row);
                btnSave.Interactable = true;
            }
        );
        // The tapped cell has already marked itself, so the search skips its id and clears the
        // earlier mark of the same rarity. Marks of other rarities stay.
        var earlier = pnl_heroes_list.Shown.FirstOrDefault(cell =>
            cell.Chosen && cell.rarity == row.GetHeroRarity && cell.heroId != heroId
        );
        if (earlier is not null)
            earlier.Chosen = false;
    }

    /// <summary>A copy of the tapped cell flies to its slot; saving waits for it to land.</summary>
    void InitAndPlayEffect(TCell cell, Action onStart, Action onEnd)
    {
        var copy = cell.SceneObject.Copy(SceneObject);
        // The tapped cell is marked by now, and its copy would otherwise carry the mark along.
        copy.GetComponent<TCell>()!.Chosen = false;
        var rect = (RectTransform)copy.Transform;
        // Starts the copy exactly over the tapped cell; the tween then works in anchored
        // coordinates, as FlyTo gives them.
        rect.Position = cell.SceneObject.Transform.Position;
        onStart();
        rect.TweenAnchoredPosition(FlyTo(cell), 0.2f)
            .OnComplete(() =>
            {
                onEnd();
                copy.Destroy();
            });
    }

    public void OnClickedSave()
    {
        if (Player is not { } player)
            return;
        // Taken once, so the request and the ChangedMessage carry the same id even if the slot
        // changes before the server answers.
        var chosen = heroSelected.heroId;
        // An unchanged choice closes the picker without a request.
        if (chosen == StoredChoice(player))
        {
            UIManager.Instance.AddFloatingText("UI_NO_CHANGES_MADE");
            SceneObject.SetActive(false);
            return;
        }
        Save(
            chosen,
            () =>
            {
                MessageBus.Send(ChangedMessage, this, chosen);
                SceneObject.SetActive(false);
            }
        );
    }

    /// <summary>Runs the action once the frame's layout is done.</summary>
    public void DoAtEndOFFrame(Action action) => StartRoutine(AtEndOfFrame(action));

    static IEnumerable<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
