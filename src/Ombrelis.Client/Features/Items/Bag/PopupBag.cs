/*
 * Runs the bag while it is open: it fills the grid on showing, filters the cells by tab and
 * reloads them when messages report that an item was used, a choice chest opened or gear burned. A
 * tab hides and shows cells that are already loaded, without reading the inventory again. Message
 * subscriptions last from Shown to Hidden.
 */
namespace Ombrelis.Features.Items;

/// <summary>Everything the player holds that is not a hero, in four tabs.</summary>
public sealed partial class PopupBag : UIDialog
{
    public const string TAB_ALL = "All";
    public const string TAB_GEAR = "Gear";
    public const string TAB_MISC = "Misc";
    public const string TAB_SOULSTONE = "SoulsStone";

    const float ReloadDelay = 1f;

    /// <summary>
    /// The enum names double as inventory item ids, so renaming a member would break the lookup in
    /// HaveNoticeSoulStone.
    /// </summary>
    static readonly string[] noticedShards =
    [
        nameof(ItemConsumableType.RARE_SHARD),
        nameof(ItemConsumableType.EPIC_SHARD),
        nameof(ItemConsumableType.SUPER_EPIC_SHARD),
        nameof(ItemConsumableType.SHARD_CHEST_AWAKEN),
        nameof(ItemConsumableType.LEGENDARY_SHARD),
    ];

    public string currentTabName = TAB_ALL;

    /// <summary>
    /// Asked for anew at each access, and null while there is no player, so methods take it into a
    /// local before using it.
    /// </summary>
    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        // The cells have to exist before the tab is chosen, because OnChangedTab works on the
        // children already in the grid.
        LoadInventory();
        toggleAll.IsOn = true;
        currentTabName = TAB_ALL;
        notiSoulStone.SetActive(HaveNoticeSoulStone());
        MessageBus.Subscribe(MessageType.OnUsedItemConsumable, OnUsedItemConsumable);
        MessageBus.Subscribe(MessageType.OnUseItemChoiceChestSuccess, OnUseItemChoiceChestSuccess);
        MessageBus.Subscribe(MessageType.OnBurnGearSuccess, OnBurnGearSuccess);
    }

    public override void Hidden()
    {
        base.Hidden();
        // Each handler subscribed in Shown is taken off here, so a hidden bag doesn't react and
        // showing it again doesn't register a handler twice.
        MessageBus.Unsubscribe(MessageType.OnUsedItemConsumable, OnUsedItemConsumable);
        MessageBus.Unsubscribe(MessageType.OnUseItemChoiceChestSuccess, OnUseItemChoiceChestSuccess);
        MessageBus.Unsubscribe(MessageType.OnBurnGearSuccess, OnBurnGearSuccess);
    }

    public void OnChangedTab(string tabName)
    {
        currentTabName = tabName;
        foreach (var child in content.Children)
        {
            if (tabName == TAB_ALL)
                child.SetActive(true);
            else if (child.GetComponent<ItemConsumableComp>() is { } cell && IsOfTab(cell, tabName) is { } shown)
                child.SetActive(shown);
        }
        Nothing.SetActive(CountActiveItems() < 1);
    }

    /// <summary>
    /// True once the first stack found of one of these shards holds at least 60: 59 gives no
    /// notice, 60 does. A missing stack or use count compares as false.
    /// </summary>
    public bool HaveNoticeSoulStone() =>
        Player is { } player && Array.Exists(noticedShards, id => player.Inventory.FindFirst(id)?.RemainingUses > 59);

    public int CountActiveItems() => content.Children.Count(child => child.ActiveSelf);

    static bool? IsOfTab(ItemConsumableComp cell, string tabName)
    {
        var isSoulStone =
            cell.itemConsumableType
            is (>= ItemConsumableType.RARE_SHARD and <= ItemConsumableType.EPIC_DEMON_SHARD)
                or ItemConsumableType.HERO_SHARD
                or ItemConsumableType.SHARD_CHEST_AWAKEN;
        var isGear = cell.itemRewardType == ItemRewardType.GEAR;
        return tabName switch
        {
            TAB_SOULSTONE => isSoulStone,
            TAB_GEAR => isGear,
            TAB_MISC => !isSoulStone && !isGear,
            _ => null,
        };
    }

    void OnUsedItemConsumable()
    {
        LoadInventory();
        notiSoulStone.SetActive(HaveNoticeSoulStone());
        // Loading has made the filled cells active again, so the open tab's filter must be applied
        // afterwards.
        OnChangedTab(currentTabName);
        var toggle = currentTabName switch
        {
            TAB_GEAR => toggleGears,
            TAB_SOULSTONE => toggleSoulStone,
            TAB_MISC => toggleMisc,
            _ => toggleAll,
        };
        toggle.IsOn = true;
    }

    void OnUseItemChoiceChestSuccess(BusMessage message)
    {
        var key = message.Data as string;
        var opened = content.Children.FirstOrDefault(child =>
            child.ActiveSelf && child.GetComponent<ItemConsumableComp>()?.ItemId == key
        );
        // The opened chest's cell disappears at once, while the rebuild from the player's data
        // waits for ReloadDelay. The tab is read when the delay ends, so a change made meanwhile
        // is respected.
        opened?.SetActive(false);
        if (key is not null)
            itemChoiceChests.Remove(key);
        AfterUnscaled(
            ReloadDelay,
            () =>
            {
                LoadInventory();
                OnChangedTab(currentTabName);
            }
        );
    }

    void OnBurnGearSuccess() => LoadInventory();
}
