/*
 * Fills the dialog from the parameter given at each showing and routes the button to the chosen
 * action. Shown stores param before calling Setup, because nearly everything else reads it. Setup
 * resets the shared widgets, lets the action set its own, then has Present choose the texts and
 * pictures by the kind of item. The button goes through OnClickedAction to Use or Purchase, and
 * Send releases the request lock when the server answers or fails.
 */
namespace Ombrelis.Features.Items;

/// <summary>Tells what an item is, and lets the player use it, combine it or buy it from a store.</summary>
public sealed partial class PopupItemInfo : UIDialog
{
    /// <summary>
    /// Use takes it before sending, and Send gives it back on success and on failure alike.
    /// </summary>
    readonly PreventSendMultiRequests lockSendReq = new();

    Param param;

    static SpriteResource Sprites => SpriteResource.Instance;

    /// <summary>
    /// A purchase derives the id from the offer, other actions take the direct one. A missing id
    /// becomes an empty string, so Present can search it without a null check.
    /// </summary>
    string ItemId => (param.action == Action.PURCHASE ? PurchaseItemId(param) : param.directItemId) ?? "";

    public override void Shown()
    {
        base.Shown();
        helpButton.SetActive(false);
        suggestedHero.SetActive(false);
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        // Paired with the message in Hidden, which sends true to bring the hero model back.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        // A parameter of another type throws here, before any widget is filled.
        param = (Param)Parameter!;
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void OnClickedAction()
    {
        // Without a loaded player the tap does nothing, so Use can rely on having one.
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        if (param.action == Action.USE)
            Use(player);
        else if (param.action == Action.PURCHASE)
            Purchase();
    }

    static string Quantity(int amount) => $"{Localization.Get("UI_QUANTITY")}\n{GameUtils.MinimizeValue(amount)}";

    static string Lower<T>(T value)
        where T : Enum => value.ToString().ToLowerInvariant();

    void Setup()
    {
        // These three are hidden first, and SetupUse turns back on what its item needs.
        amount_holder.SetActive(false);
        decor_select.SetActive(false);
        amount_select.SetActive(false);
        price.SetActive(param.action == Action.PURCHASE);
        txtButton.SetActive(param.action is Action.USE or Action.PURCHASE);
        mainBtn.SetActive(param.action is Action.USE or Action.PURCHASE);
        // SetupUse may switch the button off, so it is switched on again before the action is
        // considered.
        mainBtn.Interactable = true;

        if (param.action == Action.USE)
            SetupUse();
        else if (param.action == Action.PURCHASE)
            SetupPurchase();
        else
            txtQuantity.Value = Quantity(param.amountOwned);
        // Has to follow the action's setup: PresentAvatar clears the quantity text that was
        // written above.
        Present(ItemId);
        ShowChestContents();
        // The caller's picture stands, whatever the kind would show.
        imgItem.Sprite = param.itemSprite;
    }

    /// <summary>
    /// The tests go from the most specific to the general, and the first match wins: hero, shard,
    /// consumable, avatar, then any other reward. An id that contains both the hero and the shard
    /// mark counts as a hero.
    /// </summary>
    void Present(string itemId)
    {
        var isHero = itemId.Contains(ItemIds.Hero);
        var isShard = !isHero && itemId.Contains(ItemIds.Shard);
        // Hides an avatar that may be left under the picture from an earlier showing; where there
        // is none, nothing happens.
        imgItem.GetComponentInChildren<AvatarComp>(includeInactive: true)?.SetActive(false);
        imgItem.SetActive(!isHero && !isShard);
        pnlHero.SetActive(isHero || isShard);
        imgShard.SetActive(isShard);
        imgRace.SetActive(false);
        txtItemSubDesc.SetActive(false);

        if (isHero)
            PresentHero(itemId, ItemRewardType.HERO);
        else if (isShard)
            PresentHero(ItemIds.HeroOfShard(itemId), ItemRewardType.HERO_SHARD);
        else if (param.itemConsumableType != ItemConsumableType.NONE)
            PresentConsumable(itemId, param.itemConsumableType);
        else if (ItemIds.Is(itemId, ItemIds.Avatar))
            PresentAvatar(itemId);
        else
            PresentReward(itemId, param.itemRewardType);
    }

    /// <summary>
    /// Also serves shards, with the id of the hero they belong to. The name is looked up as a
    /// hero's in both cases, while the type and the description follow the given type.
    /// </summary>
    void PresentHero(string heroId, ItemRewardType type)
    {
        (imgHeroAvatar.Sprite, imgHeroFrame.Sprite) = (Sprites.GetHeroSprite(heroId), Sprites.GetHeroFrame(heroId));
        txtItemName.Value = GameUtils.GetNameItemReward(ItemRewardType.HERO, heroId);
        txtItemType.Value = GameUtils.GetTypeItemReward(type);
        txtItemDesc.Value = GameUtils.GetDescriptionItemReward(type, heroId);
    }

    void PresentConsumable(string itemId, ItemConsumableType type)
    {
        txtItemName.Value = GameUtils.GetNameItemConsumable(type);
        txtItemType.Value = GameUtils.GetTypeItemConsumable(type);
        txtItemDesc.Value = GameUtils.GetDescriptionItemConsumable(type, itemId);
        txtItemSubDesc.Value = GameUtils.GetTimeItemConsumable(type);
        txtItemSubDesc.SetActive(GameUtils.IsConsumableItemWithTime(type));
        imgRace.Sprite = Sprites.GetHeroRaceSprite(GameShareUtils.GetRaceByItemCardShard(type).ToString());
        // Items without a race picture leave the sprite null, and the badge then stays hidden.
        imgRace.SetActive(imgRace.Sprite is not null);
    }

    void PresentReward(string itemId, ItemRewardType type)
    {
        var description = GameUtils.GetDescriptionItemReward(type, itemId);
        txtItemName.Value = GameUtils.GetNameItemReward(type, itemId);
        txtItemType.Value = GameUtils.GetTypeItemReward(type);
        // Only an item with a sigil race has its placeholder filled in; other descriptions are
        // shown as they come.
        txtItemDesc.Value =
            param.sigilRace == ERace.None ? description : description.Replace("{0}", $"{param.sigilRace}");
    }

    void PresentAvatar(string itemId)
    {
        AvatarComp.LoadAvatar(imgItem.SceneObject, itemId);
        txtItemName.Value = Localization.Get("UI_AVATAR");
        // The keys are built from the upper-cased id, so an id like avatar_x looks up
        // UI_AVATAR_X_TITLE and UI_AVATAR_X_DESC.
        txtItemType.Value = Localization.Get($"UI_{itemId.ToUpperInvariant()}_TITLE");
        txtItemDesc.Value = Localization.Get($"UI_{itemId.ToUpperInvariant()}_DESC");
        txtQuantity.Value = "";
    }

    void ShowChestContents()
    {
        // An id missing from the catalogue and an item of another class both give null, and the
        // description is then shown in place of the grid.
        var chest = PFCatalog.FindCatalogItem(ItemId) is { ItemClass: "Chest" } item ? item : null;
        chestItemGO.SetActive(chest is not null);
        txtItemDesc.SetActive(chest is null);
        if (chest is not null)
            itemGrid.giftPack = GameShareUtils.ConvertCatalogContainerToGiftPack(chest);
    }

    /// <summary>Sends a request for which the button is locked, and unlocks it with the answer.</summary>
    void Send<TResponse>(INetRequest<TResponse> request, Action<TResponse> onSuccess)
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                // Released before the callback, so an exception in onSuccess cannot leave the
                // button locked.
                lockSendReq.Unlock();
                onSuccess(response);
            },
            (response, code) =>
            {
                // A failed request frees the button for another try, and onSuccess does not run.
                lockSendReq.Unlock();
                ServerErrorHandler.HandleError(response, code);
            }
        );
}
