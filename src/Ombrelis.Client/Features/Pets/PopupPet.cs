/*
 * Shows the player's pets and keeps the list, the chosen pet's texts, its model and its ultimate
 * in step. Shown subscribes and then calls Setup, which reads the pets from the inventory and
 * redraws each part; Hidden unsubscribes. A tap or an arrow goes to the scroller, whose select
 * notification comes back through OnNotification to OnPetSelected, where petSelected changes and
 * the details reload. Cells are filled by the scroller's update notifications, and each one
 * restarts a short timer that selects the current cell again. A finished upgrade fetches the
 * chosen pet anew before the same Setup.
 */
namespace Ombrelis.Features.Pets;

/// <summary>
/// The pets the player owns: the chosen one's model, stats, attribute stars and ultimate, its training, and the
/// gallery. Its other face summons pets.
/// </summary>
public sealed partial class PopupPet : UIDialog
{
    const string NoPetLine = "pet not select";
    const string NotEpicLine = "Pet invalid";

    // Both answer an ordinary tap: a buff with no pet chosen, a cell that holds no epic pet.
    static PopupPet() => Log.AllowOnOrdinaryPaths(NoPetLine, NotEpicLine);

    const float ChosenSide = 160f;
    const float CellSide = 120f;
    const float ReselectSeconds = 0.2f;
    const float DropdownWidth = 130f;
    const float DropdownShutHeight = 350f;
    const float DropdownOpenHeight = 700f;
    const float DropdownSeconds = 0.2f;

    /// <summary>
    /// Null until a cell is selected or a loader falls back to the first pet of the list; it stays
    /// null while the player owns none.
    /// </summary>
    public ItemInstance? petSelected;
    /// <summary>
    /// The scroller's cell indexes are positions in this list, so whoever replaces it must call
    /// Reload for the cell count to match.
    /// </summary>
    public List<ItemInstance> listPetInventory = [];
    public SceneObject? petModel;
    /// <summary>
    /// True while the extra buttons are unfolded. The click handler flips it, so setting it chooses
    /// what the next call does.
    /// </summary>
    public bool isShowButtonsDropdown;

    /// <summary>The reselection that follows the last refill of the list.</summary>
    Routine? crtUpdatePetContent;

    /// <summary>The frames of the list's cells by rarity.</summary>
    public Color colorRare = Palette.Blue;
    public Color colorEpic = Palette.Violet;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.PET, 0.5f);
        // Comes before Setup so that the cell notifications raised by the refill already have a
        // listener.
        Subscribe();
        Setup();
        animationLure.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
        Unsubscribe();
    }

    /// <summary>The back key steps back one view: the epic choice, then the summon face, then the dialog.</summary>
    public override void CloseDialog()
    {
        if (pnlListPet.ActiveSelf)
            pnlListPet.SetActive(false);
        else if (!petSummonGO.ActiveSelf)
            base.CloseDialog();
        else
            ShowFace(summon: false);
    }

    /// <summary>
    /// Each += here needs its -= in Unsubscribe, or reopening the dialog would run a handler twice
    /// per event.
    /// </summary>
    void Subscribe()
    {
        if (Player?.Inventory is { } bag)
        {
            bag.OnChangedItemBaitAmount += OnChangedItemBaitAmount;
            bag.OnChangedItemSecretSavourAmount += OnChangedItemSecretSavourAmount;
            bag.OnChangedItemSavourAmount += OnChangedItemSavourAmount;
            bag.OnRevokeItem += OnRevokeItem;
            mvcSriaScroll.OnNotificationSriaScrollView += OnNotification;
            // The events report later changes, so the handlers are called once by hand to show the
            // present counts.
            OnChangedItemBaitAmount(bag.NumItemBait);
            OnChangedItemSecretSavourAmount(bag.NumItemSecretSavour);
            OnChangedItemSavourAmount(bag.NumItemSavour);
        }
        MessageBus.Subscribe(MessageType.OnUpgradePet, OnUpgradePet);
    }

    void Unsubscribe()
    {
        // The bus is released before the inventory check, so this happens even when there is no
        // player.
        MessageBus.Unsubscribe(MessageType.OnUpgradePet, OnUpgradePet);
        if (Player?.Inventory is not { } bag)
            return;
        bag.OnChangedItemBaitAmount -= OnChangedItemBaitAmount;
        bag.OnChangedItemSecretSavourAmount -= OnChangedItemSecretSavourAmount;
        bag.OnChangedItemSavourAmount -= OnChangedItemSavourAmount;
        bag.OnRevokeItem -= OnRevokeItem;
        mvcSriaScroll.OnNotificationSriaScrollView -= OnNotification;
    }

    void Setup()
    {
        listPetInventory = Player?.Inventory.FindFromItemClass(PFConstants.CLASS_PET).ToList() ?? [];
        Reload();
        LoadPetUI();
        LoadPetModel();
        LoadPetAbility();
        LoadAds();
        // Setting the flag to true makes the call below compute open = false, so each Setup leaves
        // the buttons folded, whatever their state was.
        isShowButtonsDropdown = true;
        OnClickedShowButtonsDropdown();
    }

    /// <summary>Not the base's reload: it refills the list of pets.</summary>
    public void Reload()
    {
        // With one pet or none there is nowhere to step, so both arrows disappear.
        var several = listPetInventory.Count > 1;
        btnNextPet.SceneObject.SetActive(several);
        btnPrevPet.SceneObject.SetActive(several);
        mvcSriaScroll.UpdateCellData(listPetInventory.Count, 0, rescroll: false);
    }

    IEnumerable<UIPetComp> ShownCells() =>
        mvcSriaScroll.VisibleItems.Select(cell => cell.root.GetComponent<UIPetComp>()).OfType<UIPetComp>();

    void OnNotification(string name, object[] data)
    {
        // Accepts exactly three values, of which the first is ignored, the second is the cell's
        // holder and the third its index. Any other payload is dropped without an error.
        if (data is not [_, MVCSriaHolder cell, int index])
            return;
        if (name == "sria_list_pet@updateContent")
            OnItemUpdateContent(cell, index);
        else if (name == "sria_list_pet@select" && cell.root.GetComponent<UIPetComp>() is { } pet)
            OnPetSelected(pet);
    }

    void OnItemUpdateContent(MVCSriaHolder holder, int index)
    {
        // The list may have shrunk since the index was given out: with five pets left, index 5 is
        // skipped instead of reading past the end.
        if (holder.root.GetComponent<UIPetComp>() is not { } cell || index >= listPetInventory.Count)
            return;
        cell.SceneObject.SetActive(true);
        cell.LoadUI(listPetInventory[index]);
        // Rarities other than Epic and Rare keep the frame colour that the cell already has.
        if (cell.Record is { } row)
            cell.spriteFrame.Color = row.GetRarity switch
            {
                ItemRarity.Epic => colorEpic,
                ItemRarity.Rare => colorRare,
                _ => cell.spriteFrame.Color,
            };
        // The tap does not change petSelected itself; it goes through the scroller, so its
        // selected index and the chosen pet move together.
        cell.button?.Clicked.Set(() => mvcSriaScroll.SelectCellIndex(index));
        ScaleCompPetUI(cell);
        // Every filled cell stops the pending routine and starts a new one, so filling eight cells
        // in a row ends in one reselection, 0.2 seconds after the last.
        crtUpdatePetContent?.Stop();
        crtUpdatePetContent = StartRoutine(UpdatePetContent());
    }

    /// <summary>A moment after the list fills, it brings the chosen cell into view and loads its pet again.</summary>
    IEnumerable<Wait> UpdatePetContent()
    {
        yield return Wait.Seconds(ReselectSeconds);
        var index = mvcSriaScroll.GetSelectedIndex();
        mvcSriaScroll.SmoothScrollTo(index);
        mvcSriaScroll.SelectCellIndex(index);
    }

    public void OnPetSelected(UIPetComp cell)
    {
        // A cell without an item sets this to null, and LoadPetUI then falls back to the first
        // pet, so it has to run before the other loaders.
        petSelected = cell.Item;
        LoadPetUI();
        LoadPetModel();
        LoadPetAbility();
        // The cell chosen before must shrink as the new one grows, so all the visible cells are
        // sized again.
        foreach (var shown in ShownCells())
            ScaleCompPetUI(shown);
    }

    public void ScaleCompPetUI(UIPetComp cell)
    {
        if (!cell.IsAlive() || petSelected is null || cell.Item is null)
            return;
        if (cell.SceneObject.Find("views").AsRectTransform() is not { } views)
            return;
        // Compares instance ids, not references, because the list is fetched anew and one kind of
        // pet can have several instances. With both anchors at the centre, SizeDelta is the actual
        // size: 160 by 160 for the chosen pet, 120 by 120 otherwise.
        var side = cell.Item.ItemInstanceId == petSelected.ItemInstanceId ? ChosenSide : CellSide;
        (views.AnchorMin, views.AnchorMax, views.SizeDelta) = (Vector2.Half, Vector2.Half, new(side, side));
    }

    void LoadPetUI()
    {
        petSelected ??= listPetInventory.FirstOrDefault();
        pnlPetInfo.SetActive(petSelected is not null);
        pnlPetName.SetActive(petSelected is not null);
        // With no pet at all the info and name panels are already hidden, so their texts need no
        // update.
        if (petSelected is not { } pet)
            return;
        var level = PFPet.GetTotalLevel(pet);
        txtPetLevel.Value = UIPetComp.LevelText(level);
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.ItemId) is { } row)
        {
            txtPetName.Value = Localization.Get("ChessName/UI_" + row.catalogId);
            var stats = GameFormula.GetPetBaseAttributeByLevel(row, level, 0);
            txtHP.Value = $"{stats.maxHP}";
            txtAtk.Value = $"{stats.atkDamage}";
            txtDef.Value = $"{stats.defense}";
        }
        PetStars.Show(buffStrenthContent, PFPet.GetLevelStr(pet));
        PetStars.Show(buffInteligenceContent, PFPet.GetLevelInt(pet));
        PetStars.Show(buffAgilityContent, PFPet.GetLevelAgl(pet));
        if (Player?.Inventory.FindFromItemId(pet.ItemId).FirstOrDefault() is not { } owned)
            return;
        notiStrength.SetActive(PetUpgrades.IsReady(owned, EAttribute.Strength));
        notiInteligence.SetActive(PetUpgrades.IsReady(owned, EAttribute.Inteligence));
        notiAgility.SetActive(PetUpgrades.IsReady(owned, EAttribute.Agility));
    }

    void LoadPetModel()
    {
        // The old model goes first, so when no new one can be shown the holder is left empty and
        // not with the previous pet.
        RemovePetModel();
        petSelected ??= listPetInventory.FirstOrDefault();
        var row = GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(petSelected?.ItemId);
        if (PetModels.Show(row, pnlHolder) is not { } model)
            return;
        DVGameObjectUtils.SetLayerRecursively(model, GameManager.UnitLayer);
        petModel = model;
        swipePet.InitModel(model, row);
    }

    void RemovePetModel()
    {
        petModel.OrNull()?.DestroyNow();
        petModel = null;
    }

    void LoadPetAbility()
    {
        // Starts from the empty look, which therefore remains when there is no pet or no record
        // for it.
        uiPetAbilityComp.SetEmpty();
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(petSelected?.ItemId) is not { } row)
            return;
        // SetEmpty wipes the level text whichever way it is called, so it has to precede LoadUI,
        // which writes that text.
        uiPetAbilityComp.SetEmpty(false);
        uiPetAbilityComp.LoadUI(row, PFPet.GetTotalLevel(petSelected));
        uiPetAbilityComp.button.Clicked.Set(uiPetAbilityComp.OnShow);
    }

    void LoadAds()
    {
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Summon_Pet, btnFree.SceneObject, iconAds);
    }

    void OnUpgradePet()
    {
        pnlBuff.SetActive(false);
        // The held instance may still carry the old levels, so it is looked up again by its id. If
        // it is gone the result is null, and Setup picks the first pet.
        if (petSelected is { } pet)
            petSelected = Player?.Inventory.FindFromInstanceId(pet.ItemInstanceId);
        Setup();
        mvcSriaScroll.SelectCellIndex(mvcSriaScroll.GetSelectedIndex());
    }

    public void OnClickedShowButtonsDropdown()
    {
        var open = !isShowButtonsDropdown;
        var frame = pnlContainButton.GetComponent<RectTransform>()!;
        // Ends a tween still running from an earlier tap, so two of them do not pull the height
        // towards 350 and 700 at once. The buttons switch immediately, while the frame takes 0.2
        // seconds.
        frame.KillTweens();
        frame.TweenSizeDelta(new(DropdownWidth, open ? DropdownOpenHeight : DropdownShutHeight), DropdownSeconds);
        btnPetBuff.SceneObject.SetActive(open);
        btnPetTrain.SceneObject.SetActive(open);
        isShowButtonsDropdown = !isShowButtonsDropdown;
    }

    /// <param name="type">2 agility, 1 intelligence, anything else strength.</param>
    public void OnClickedShowPetBuff(int type)
    {
        var attribute = type switch
        {
            2 => EAttribute.Agility,
            1 => EAttribute.Inteligence,
            _ => EAttribute.Strength,
        };
        if (petSelected is not { } pet)
        {
            Log.Error(NoPetLine);
            return;
        }
        pnlBuff.SetActive(true);
        uiPetBuff.LoadUI(attribute, pet, PFPet.GetLevel(attribute, pet));
    }

    void CloseBuff()
    {
        uiPetBuff.Close();
        pnlBuff.SetActive(false);
    }

    /// <summary>Opens the chosen pet's ultimate, as a tap on it does.</summary>
    public void ShowAbility() => uiPetAbilityComp.OnShow();

    public void OnClickedComingSoon() => UIManager.Instance.AddFloatingText("UI_COMING_SOON");

    public void OnClickedShowPopupPortraitPets() => UIManager.ShowDialog(UIDialogName.PopupPortraitPets);

    public void OnClickedNextPet() => Step(1);

    public void OnClickedPrevPet() => Step(-1);

    /// <summary>Moves the choice one pet along the list, round from the end to the start.</summary>
    void Step(int by)
    {
        // The sign of the argument decides the direction and its size is ignored: Step(3) would
        // also move by one.
        if (by > 0)
            mvcSriaScroll.SelectNextCell();
        else
            mvcSriaScroll.SelectPreviousCell();
        // Makes the same call as a tap on the cell, so stepping takes the same route to
        // OnPetSelected.
        mvcSriaScroll.SelectCellIndex(mvcSriaScroll.GetSelectedIndex());
    }
}
