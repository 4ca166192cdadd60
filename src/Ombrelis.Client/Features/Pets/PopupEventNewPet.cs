/*
 * Runs the event dialog: Shown calls Setup, which checks the player and the event, stores the
 * event's row in confEvent, then fills the page and places the pet's model. Each way's button
 * either leaves for the hidden challenge or opens the exchange panel inside this dialog. An
 * exchange is checked here first, then sent to the server, and its answer shows the reward and
 * refreshes the panel. Setup can run more than once for one dialog, so its steps replace what an
 * earlier run left.
 */
namespace Ombrelis.Features.Pets;

/// <summary>
/// The new-pet event: its pet, the time left, and three ways to the pet: the event's hidden map for bait, its bundles,
/// and the exchange of 300 bait for a secret blend.
/// </summary>
public sealed partial class PopupEventNewPet : UIDialog
{
    /// <summary>
    /// ShowExchangeState writes the affordable price as the text "300", so that text and this
    /// number must change together.
    /// </summary>
    public const int BaitPerExchange = 300;

    /// <summary>
    /// Null until Setup has passed its checks; LoadPetUI and LoadPetModel do nothing without it.
    /// </summary>
    public ConfigEventNewPetRecord? confEvent;
    /// <summary>
    /// Owned by this dialog: LoadPetModel replaces it and RemovePetModel destroys it.
    /// </summary>
    public SceneObject? petModel;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.PET, 0.5f);
        Setup();
        if (MainMenuUI.IsInstanceValid)
            ((ITabBehavior)MainMenuUI.Instance.battleTab).SetActive(false);
    }

    /// <summary>The dialog sets itself up once more on its first start, over what its first showing built.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Shown();
    }

    /// <summary>
    /// Fades back to the menu music, the counterpart of the pet music started in Shown.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
    }

    /// <summary>The back key closes the exchange first; leaving goes back to the events.</summary>
    public override void CloseDialog()
    {
        // With the exchange open, one call hides only the panel and the dialog stays; a second
        // call is needed to leave.
        if (pnlExchangeBait.ActiveSelf)
        {
            pnlExchangeBait.SetActive(false);
            return;
        }
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
    }

    /// <summary>
    /// Each failed check logs and returns before anything is drawn, so the page keeps whatever it
    /// showed before. The event must be active for the player's current stage before its row is
    /// looked up.
    /// </summary>
    void Setup()
    {
        if (Player is not { } player)
        {
            Log.Error("Player null ne");
            return;
        }
        if (!ConfigEvent.IsEventPlayerActive(GameEventType.NewPet, GameManager.GetCurrentStageId(), 0))
        {
            Log.Error("Event NewPet not active ne");
            return;
        }
        confEvent = GameConfigManager.ConfigEventNewPet.GetConfig();
        if (confEvent is null)
        {
            Log.Error("ConfigEventPetRecord null ne");
            return;
        }
        LoadPetUI();
        LoadPetModel();
    }

    /// <summary>
    /// Fills everything but the model. A pet missing from the table gives an empty name, and the
    /// rest of the page still loads.
    /// </summary>
    void LoadPetUI()
    {
        if (confEvent is not { } row)
            return;
        var pet = GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(row.petCatalogId);
        txtPetName.Value = pet is null ? "" : Localization.Get("ChessName/UI_" + pet.catalogId);
        var end = ConfigEvent.GetEvent(GameEventType.NewPet)?.dtExpiredAt;
        ExpiredTime.Init(UtcTime.Now, end, pLocalizeId: "UI_END_IN");
        ExpiredTimeExchagne.Init(UtcTime.Now, end, pLocalizeId: "UI_END_IN");
        // A repeated setup also closes an exchange left open.
        pnlExchangeBait.SetActive(false);
        content.Show(Ways(), (way, entry) => Fill(way, entry.Index, entry.Yields, entry.OnClicked));
    }

    /// <summary>
    /// The index picks a way's texts and picture in Fill, so it must match their keys: 2 leads to
    /// "UI_EVENT_NEW_PET_2", "UI_EVENT_NEW_PET_NOTI_2" and "img_event_new_pet_2".
    /// </summary>
    IEnumerable<(int Index, GiftPack Yields, Action OnClicked)> Ways() =>
        [
            (1, Yields(ItemRewardType.ITEM_BAIT), OnClickedShowMap),
            (2, Yields(ItemRewardType.GEM, ItemRewardType.ITEM_BAIT), OnClickedShowBundle),
            (3, Yields(ItemRewardType.ITEM_SECRET_SAVOUR), OnClickedShowExchange),
        ];

    /// <summary>The counts only name what a way yields.</summary>
    static GiftPack Yields(params ItemRewardType[] items)
    {
        GiftPack pack = new();
        foreach (var item in items)
            pack.AddItem(item, 1);
        return pack;
    }

    static void Fill(NewPetWayComp way, int index, GiftPack yields, Action onClicked)
    {
        var k = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        way.txtTitle.Value = Localization.Get("UI_EVENT_NEW_PET_" + k);
        way.txtNote.Value = Localization.Get("UI_EVENT_NEW_PET_NOTI_" + k);
        var picture = SpriteResource.Instance.GetSprite("img_event_new_pet_" + k);
        // A way without a picture hides its image instead of showing an empty one.
        way.imgPicture.SceneObject.SetActive(picture is not null);
        if (picture is not null)
            way.imgPicture.Sprite = picture;
        way.items.giftPack = yields;
        // The row's layout gives its button an empty action, so it does nothing until this line.
        way.button.Clicked.Set(onClicked);
    }

    void LoadPetModel()
    {
        if (confEvent is null)
            return;
        // The old model goes first; otherwise the second run of Shown, from OnStart, would leave
        // two pets on the stage.
        RemovePetModel();
        petModel = PetModels.Show(
            GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(confEvent.petCatalogId),
            pnlHolder
        );
        // The copied model is moved with all its children to the unit layer. Show returns null
        // when the pet or its prefab is missing, and the stage then stays empty.
        if (petModel is not null)
            DVGameObjectUtils.SetLayerRecursively(petModel, GameManager.UnitLayer);
    }

    void RemovePetModel()
    {
        petModel.OrNull()?.DestroyNow();
        petModel = null;
    }

    public void OnClickedShowExchange() => ShowPnlExchangeBait();

    /// <summary>
    /// Counts are read afresh at each opening, with the full price as the red text if the player is
    /// short.
    /// </summary>
    void ShowPnlExchangeBait()
    {
        itemGridSavor.giftPack = Yields(ItemRewardType.ITEM_SECRET_SAVOUR);
        pnlExchangeBait.SetActive(true);
        ShowExchangeState(afterExchange: false);
    }

    /// <summary>After an exchange, a price the player can no longer meet shows the bait that is left, in red.</summary>
    void ShowExchangeState(bool afterExchange)
    {
        // Without a player both counts are 0, which disables the button.
        var bait = Player?.Inventory.NumItemBait ?? 0;
        var left = Player?.Data.KeyEvent.eventNewPet.numExchangeBait ?? 0;
        txt_remaining.Value =
            Localization.Get("UI_LIMIT") + ": " + left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // With 120 bait, opening the panel shows a red 300. If an exchange takes 420 bait down to
        // 120, it shows a red 120. With 350 left it shows a plain 300.
        var price = (afterExchange ? bait : BaitPerExchange).ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        txt_numBait.Value = bait >= BaitPerExchange ? "300" : "<color=#FF0000>" + price + "</color>";
        btn_exchange.Interactable = bait >= BaitPerExchange;
    }

    /// <summary>
    /// Checks bait, then the remaining exchanges, and names the first one that fails. No request is
    /// sent in either case.
    /// </summary>
    public void OnClickedExchangeBait()
    {
        if ((Player?.Inventory.NumItemBait ?? 0) < BaitPerExchange)
        {
            UIManager.ShowMessage(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
            return;
        }
        if ((Player?.Data.KeyEvent.eventNewPet.numExchangeBait ?? 0) <= 0)
        {
            UIManager.ShowMessage(Localization.Get("UI_EVENT_NEW_PET_EXCHANGE_BAIT_LIMIT"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new EventNewPetExchangeBaitRequest(),
            (response, _) =>
            {
                // A missing or empty pack opens no reward dialog, but the panel is still refreshed
                // below.
                if (response.giftPack?.Count() > 0)
                    UIManager.ShowDialog(
                        UIDialogName.PopupReward,
                        new PopupReward.Param { rewards = response.giftPack }
                    );
                ShowExchangeState(afterExchange: true);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>The map and the bundle belong to the hidden challenge, which is not open before its stage.</summary>
    public void OnClickedShowMap() =>
        GoToHiddenChallenge(() => UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge));

    public void OnClickedShowBundle() =>
        GoToHiddenChallenge(() => UIRemote.Show(UIDirection.HIDDEN_CHALLENGE_TAB_BUNDLE));

    /// <summary>
    /// A locked feature shows its lock notice and leaves this dialog open. Otherwise the map is
    /// chosen before the given screen opens; with no matching map the earlier choice stands.
    /// </summary>
    void GoToHiddenChallenge(Action open)
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.HiddenChallenge, GameManager.GetCurrentStageId(), 0))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.HiddenChallenge);
            return;
        }
        // Both ways lead to the event's own map, whatever map the player last looked at.
        if (GameConfigManager.ConfigHiddenChallenge.GetConfigByCatalogId(confEvent?.hiddenMap ?? "") is { } map)
            PopupHiddenChallenge.mapIndex = map.id;
        open();
        // Leaving goes back to the events, which the way's own screen then replaces.
        CloseDialog();
        // CloseDialog has just opened the events dialog, so this must come after it.
        ClosePopupEvent();
    }

    static void ClosePopupEvent() =>
        UIDialogManager.GetDialogFromCacheOrCreateDefault(UIDialogName.PopupEvents)?.CloseDialog();

    public void OnClickedShowPortraitPets() => UIManager.ShowDialog(UIDialogName.PopupPortraitPets);
}
