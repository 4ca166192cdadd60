/*
 * Holds the item an icon stands for and, on a tap, opens the dialog that fits it. Setup copies the
 * item into fields; OnClick later reaches ShowItem only when the tooltip is not static and has no
 * currency, plain term or elder tree experience to show. ShowItem takes the first test that
 * matches, from id prefixes through reward and consumable types down to the general item dialog.
 * Some openers write back to the fields, so one tap can change what the next one reads.
 */
namespace Ombrelis.UI;

public sealed partial class UITooltipComponent
{
    static readonly ItemRewardType[] emblems =
    [
        ItemRewardType.EMBLEM_BEAST,
        ItemRewardType.EMBLEM_DEMON,
        ItemRewardType.EMBLEM_ELF,
        ItemRewardType.EMBLEM_GOBLIN,
        ItemRewardType.EMBLEM_GOD,
        ItemRewardType.EMBLEM_HUMAN,
        ItemRewardType.EMBLEM_UNDEAD,
    ];

    /// <summary>
    /// Zero in either enum counts as unset. OnClick combines this with the currency and the terms
    /// to ignore a tap, and ShowItem uses it to open nothing.
    /// </summary>
    bool NamesNoItem => string.IsNullOrEmpty(itemId) && _rewardType == 0 && _consumableType == 0;

    /// <summary>
    /// Overwrites each of these fields, so an omitted argument clears what an earlier item left on
    /// a reused icon. It leaves isStatic and localizeKey alone, and OnClick tests both before it
    /// gets to the item.
    /// </summary>
    public void Setup(
        int quantity,
        string? itemId,
        string? currencyType,
        Sprite? img,
        ItemRewardType rewardType,
        ItemConsumableType consumableType,
        ConfigHeroRecord? confHero = null,
        ItemInstance? gearInstance = null,
        ERace race = default,
        bool isElderTreeExp = false
    )
    {
        (this.quantity, this.itemId, this.currencyType, this.img) = (quantity, itemId, currencyType, img);
        (_rewardType, _consumableType, _race) = (rewardType, consumableType, race);
        (this.confHero, this.gearInstance, this.isElderTreeExp) = (confHero, gearInstance, isElderTreeExp);
    }

    public void Setup(ItemGrid.ItemDetail item)
    {
        _item = item;
        Setup(
            item.num,
            item.itemID,
            item.currencyType,
            item.sprite,
            item.itemRewardType,
            item.itemConsumableType,
            item.configHero,
            item.gearInstance,
            item.race,
            item.isElderTreeExp
        );
    }

    bool IdBegins(string prefix) => itemId?.StartsWith(prefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// Order matters where several tests hold: a heroSkin_ id with reward type HERO opens the skin,
    /// not the hero. A pet_ id that no earlier test takes opens nothing.
    /// </summary>
    void ShowItem()
    {
        if (IdBegins("FRAME_"))
            TellHowToUnlockFrame();
        else if (IdBegins("heroSkin_"))
            OpenSkin();
        else if (_rewardType == ItemRewardType.GEAR)
            OpenGear();
        else if (ChoiceMode() is { } mode)
            OpenChoiceChest(mode);
        else if (_consumableType == ItemConsumableType.ITEM_EMBLEM)
            OpenEmblems();
        else if (AsArtifact() is { } artifact)
            UIManager.ShowDialog(UIDialogName.PopupArtifactInfo, artifact);
        else if (_rewardType == ItemRewardType.HERO || IdBegins("hero_"))
            OpenHero();
        else if (!IdBegins("pet_") && !NamesNoItem)
            OpenItemInfo();
    }

    void TellHowToUnlockFrame()
    {
        // The table answers an unknown frame with its first, whose way to unlock is not this one's.
        var frame = GameConfigManager.configAvatarFrame.GetConfigByItemId(itemId);
        if (frame.itemId != itemId)
            return;
        UIManager.Instance.AddFloatingText(Localization.Format(frame.unlockDesc, frame.unlockValue));
    }

    void OpenSkin()
    {
        // The parse is case-sensitive, so heroSkin_x is looked up as HEROSKIN_X. If it fails, it
        // writes zero over the type that Setup stored.
        Enum.TryParse(itemId?.ToUpperInvariant(), out _consumableType);
        quantity = 1;
        UIManager.HideDialog(UIDialogName.PopupReward);
        UIManager.ShowDialog(
            UIDialogName.PopupSkinInfo,
            new PopupSkinInfo.Param { player = GameManager.PlayerMe, skinCatalogId = itemId }
        );
    }

    void OpenGear()
    {
        // Without a usable instance, one carrying just the id is made and kept in the field, so
        // later taps reuse it.
        if (string.IsNullOrWhiteSpace(gearInstance?.ItemId))
            gearInstance = new() { ItemId = itemId ?? "" };
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param { type = PopupGearInfo.Type.Info, gear = gearInstance }
        );
    }

    /// <summary>
    /// Null means the item is no choice chest, and ShowItem goes on to its next test.
    /// </summary>
    PopupChoiceItem.Type? ChoiceMode() =>
        _consumableType switch
        {
            ItemConsumableType.ITEM_CHOICE_CHEST => PopupChoiceItem.Type.Info,
            ItemConsumableType.ITEM_SIGIL => PopupChoiceItem.Type.InfoSigil,
            ItemConsumableType.ITEM_CAKE_CHOICE_CHEST => PopupChoiceItem.Type.ChoiceAmount,
            _ => null,
        };

    void OpenChoiceChest(PopupChoiceItem.Type mode)
    {
        // A chest the catalog doesn't know opens no dialog, though OnClick has already played the
        // tap.
        if (PFCatalog.FindCatalogItem(itemId ?? "") is not { } chest)
            return;
        var contents = GameShareUtils.ConvertCatalogContainerToGiftPack(chest);
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItem,
            new PopupChoiceItem.Param
            {
                type = mode,
                itemId = itemId,
                giftPack = contents,
            }
        );
    }

    static void OpenEmblems()
    {
        GiftPack choices = new();
        foreach (var emblem in emblems)
            choices.AddItem(emblem, 1);
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItem,
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Info,
                itemId = nameof(ItemConsumableType.ITEM_EMBLEM),
                quantity = 1,
                giftPack = choices,
            }
        );
    }

    /// <summary>
    /// Goes by the enum member's name: it must contain ZEUS_ and not _FRAGMENT. An owned instance
    /// is preferred to the config row; with neither, null sends ShowItem on to the hero and general
    /// dialogs.
    /// </summary>
    PopupArtifactInfo.Param? AsArtifact()
    {
        var name = _rewardType.ToString();
        if (!name.Contains("ZEUS_") || name.Contains("_FRAGMENT"))
            return null;
        if (gearInstance is not null)
            return new() { ArtifactIntance = gearInstance, isShowFooter = false };
        return GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(name) is { } row
            ? new() { ConfigArtifact = row, isShowFooter = false }
            : null;
    }

    void OpenHero()
    {
        // ShowItem has already chosen this branch, so an unknown hero opens nothing rather than
        // the general dialog.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(itemId) is { } hero)
            UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
    }

    void OpenItemInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupItemInfo,
            new PopupItemInfo.Param
            {
                itemConsumableType = _consumableType,
                itemRewardType = _rewardType,
                action = PopupItemInfo.Action.NONE,
                amountOwned = quantity,
                itemSprite = img,
                directItemId = itemId,
                sigilRace = _race,
            }
        );
}
