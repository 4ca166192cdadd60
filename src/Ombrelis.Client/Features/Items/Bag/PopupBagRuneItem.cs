/*
 * Lists in a dialog the divine runes that no hero wears, to pick one for a slot or to gather some
 * for recycling. Shown and the three Sort methods all end in LoadInventory, which collects the
 * free runes afresh, narrows them by class, race, style and slot, sorts them and fills the cells.
 * The static param decides between the two uses, so it must be set before LoadInventory runs.
 * Cells are reused from one load to the next, and those left over are destroyed.
 */
namespace Ombrelis.Features.Items;

/// <summary>The runes that no hero wears: chosen for a slot, or recycled for ore.</summary>
public sealed partial class PopupBagRuneItem : UIDialog
{
    public const int NUM_RECYCLE_EPIC = 10;
    public const int NUM_RECYCLE_LEGENDARY = 50;
    public const int NUM_RECYCLE_IMMORTAL = 150;

    /// <summary>
    /// Shown as the right-hand number of the count, as in "12/300"; the list is not cut to it.
    /// </summary>
    const int Shelves = 300;

    static readonly string[] listRuneItemId = [nameof(ItemRewardType.RUNE_DIVINE)];

    /// <summary>
    /// LoadInventory filters this list in place, so after a load it holds the runes on show and not
    /// all the free ones.
    /// </summary>
    readonly List<ItemInstance> itemsRune = [];
    readonly List<ItemInstance> itemsRuneRecycle = [];
    readonly List<ItemInstance> itemsRuneRecycleSelect = [];
    readonly List<ItemInstance> listEpicRecycle = [];
    readonly List<ItemInstance> listLegendRecycle = [];

    /// <summary>
    /// Kept between calls so that a chosen class and a chosen race narrow the list together.
    /// </summary>
    EClass sortClass;
    ERace sortRace;
    EStyle sortStyle;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        // A missing parameter, or one of another type, gives a default Param. This comes before
        // LoadInventory, which reads it.
        param = Parameter as Param ?? new();
        foreach (var toggle in filterToggles)
            toggle.IsOn = false;
        LoadInventory(EClass.None, ERace.None, 0);
        btn_show_bag_recycle.SetActive(param.isShowRecycle);
        if (param.isShowRecycle)
            LoadToggleRecycle();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
    }

    public override void Hidden()
    {
        base.Hidden();
        callbackWhenClose = () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public override void OnEscapePress()
    {
        // The recycle panel lies within the dialog, so the first press closes the panel and only
        // the next one reaches the dialog.
        if (pnl_recycle.ActiveSelf)
            pnl_recycle.SetActive(false);
        else
            base.OnEscapePress();
    }

    public void LoadInventory(EClass runeClass, ERace race, int style)
    {
        // Without a player the list keeps its earlier runes, and the filters below run on those.
        if (Player is { } player)
            CollectFreeRunes(player);
        if (runeClass != EClass.None)
            itemsRune.RemoveAll(rune => Rows.GetRuneItemClass(RuneData.Of(rune).Id) != runeClass.ToString());
        if (race != ERace.None)
            itemsRune.RemoveAll(rune => Rows.GetRuneItemRace(RuneData.Of(rune).Id) != race.ToString());
        // The style argument counts from 1 because 0 means no filter, while the rune's data counts
        // from 0: style 2 keeps the runes whose text is "1".
        if (style != 0)
            itemsRune.RemoveAll(rune => RuneData.Of(rune).StyleText != $"{style - 1}");
        // A slot number outside -2 to 8 has no style, and then nothing is removed.
        if (param.isSelectRune && SlotStyle(param.slotIndex) is { } slotStyle)
            itemsRune.RemoveAll(rune => RuneData.Of(rune).StyleText != slotStyle);
        // List.Sort is not stable, so runes of equal rarity come in no fixed order.
        itemsRune.Sort(ByRarity);
        // Replaces the count that CollectFreeRunes wrote before the filters ran.
        txt_countItem.Value = $"{itemsRune.Count}/{Shelves}";

        // Each LoadItemComp call moves position on, so it ends as the number of cells in use. With
        // 5 runes over 8 old cells it ends at 5, and cells 5 to 7 are destroyed.
        var position = 0;
        foreach (var rune in itemsRune)
            LoadItemComp(ref position, content, template).SetupRuneItem(rune, false, NextAction);
        DestroyFrom(content, position);

        if (param.isShowRecycle)
        {
            MakeRecycleList();
            btn_show_bag_recycle.SetActive(true);
            LoadRuneRecycles();
            LoadToggleRecycle();
        }
        else
            btn_show_bag_recycle.SetActive(false);
        // Counted from the cells themselves, so it has to follow the filling and the destroying
        // above.
        Nothing.SetActive(CountActiveItems() < 1);
    }

    public void SortClass(string name)
    {
        // A name that doesn't parse clears this filter instead of failing.
        sortClass = Enum.TryParse<EClass>(name, out var parsed) ? parsed : EClass.None;
        LoadInventory(sortClass, sortRace, 0);
    }

    public void SortRace(string name)
    {
        sortRace = Enum.TryParse<ERace>(name, out var parsed) ? parsed : ERace.None;
        LoadInventory(sortClass, sortRace, 0);
    }

    public void SortStyle(string name)
    {
        sortStyle = Enum.TryParse<EStyle>(name, out var parsed) ? parsed : EStyle.None;
        // Each number is one above the digit that the rune stores, as LoadInventory expects; any
        // other style gives 0, which filters nothing.
        var number = sortStyle switch
        {
            EStyle.Strength => 1,
            EStyle.Agility => 2,
            EStyle.Intelligence => 3,
            _ => 0,
        };
        LoadInventory(sortClass, sortRace, number);
    }

    /// <summary>What a tap on a listed rune leads to: equipping it when a slot is being filled.</summary>
    static PopupRuneItemInfo.Action NextAction =>
        param.isSelectRune ? PopupRuneItemInfo.Action.EQUIP : PopupRuneItemInfo.Action.NONE;

    public int CountActiveItems() => content.Children.Count(child => child.ActiveSelf);

    /// <summary>The cell at <paramref name="position"/> of a list, copied from the list's first or its template.</summary>
    public static ItemConsumableComp LoadItemComp(
        ref int position,
        SceneObject container,
        ItemConsumableComp cellTemplate
    )
    {
        var children = container.Children;
        var cell =
            position < children.Count
                ? children[position].GetComponent<ItemConsumableComp>()!
                : (children is [var first, ..] ? first : cellTemplate.SceneObject)
                    .Copy(container)
                    .GetComponent<ItemConsumableComp>()!;
        // A reused cell, or the one copied, may be inactive.
        cell.SceneObject.SetActive(true);
        position++;
        return cell;
    }

    static ConfigRuneItem Rows => GameConfigManager.ConfigRuneItem;

    /// <summary>Each slot takes runes of one style: the first three strength, then agility, then intelligence.</summary>
    static string? SlotStyle(int slotIndex) =>
        slotIndex switch
        {
            >= -2 and <= 2 => "0",
            >= 3 and <= 5 => "1",
            >= 6 and <= 8 => "2",
            _ => null,
        };

    static RuneItemRarity? RarityOf(ItemInstance rune) => Rows.GetConfigByID(RuneData.Of(rune).Id)?.Rarity;

    /// <summary>A rune without a row has no rarity to rank, so it is even with every rune.</summary>
    static int ByRarity(ItemInstance left, ItemInstance right) =>
        RarityOf(left) is { } first && RarityOf(right) is { } second
            ? RarityRank(first).CompareTo(RarityRank(second))
            : 0;

    /// <summary>
    /// The lower rank sorts first, so immortal runes (0) lead and every rarity not named here (3)
    /// comes last.
    /// </summary>
    static int RarityRank(RuneItemRarity rarity) =>
        rarity switch
        {
            RuneItemRarity.IMMORTAL => 0,
            RuneItemRarity.LEGENDARY => 1,
            RuneItemRarity.EPIC => 2,
            _ => 3,
        };

    void CollectFreeRunes(ClientDataPlayer player)
    {
        itemsRune.Clear();
        itemsRuneRecycle.Clear();
        itemsRuneRecycleSelect.Clear();
        listEpicRecycle.Clear();
        listLegendRecycle.Clear();
        // Set without notifying, so that clearing the marks doesn't run the toggles' own handlers
        // in the middle of a load.
        toggle_select_recycle_epic.SetWithoutNotify(false);
        toggle_select_recycle_legend.SetWithoutNotify(false);
        // Worn runes are told by instance id, so a second rune of the same kind stays in the list.
        var worn = player.Data.KeyEquippedGear;
        foreach (var id in listRuneItemId)
            itemsRune.AddRange(
                player.Inventory.FindFromItemId(id).Where(rune => !worn.HasRuneEquipped(rune.ItemInstanceId))
            );
        txt_countItem.Value = $"{itemsRune.Count}/{Shelves}";
    }

    static void DestroyFrom(SceneObject container, int position)
    {
        // Runs backwards, so that a removal doesn't shift the cells still to be visited.
        for (var index = container.Children.Count - 1; index >= position; index--)
            container.Children[index].DestroyNow();
    }
}
