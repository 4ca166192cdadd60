/*
 * Runs the choice chest dialog. Shown clears the old choices, reads param and lets LoadByMode pick
 * the loader for its type; the loaders fill cells through CellAt and hide the rest with HideFrom.
 * The unlock check and then FitCells come last, because both work on the loaded cells. In
 * ChoiceAmount mode the cells report back through SetChoice and ChangeAmount, and the use button
 * sends what itemChoices holds.
 */
using static global::ItemConsumableType;

namespace Ombrelis.Features.Items;

/// <summary>What a choice chest holds: to look at, to pick one of, to spread over races or cakes, or to buy.</summary>
public sealed partial class PopupChoiceItem : UIDialog
{
    /// <summary>
    /// These three are compared with ChestId, so the enum names must stay equal to the item ids.
    /// </summary>
    public const string SigilChest = nameof(ITEM_SIGIL);
    public const string EmblemChest = nameof(ITEM_EMBLEM);
    public const string CakeChest = nameof(ITEM_CAKE_CHOICE_CHEST);

    /// <summary>
    /// The order here is the order of the cells on screen.
    /// </summary>
    static readonly ERace[] races =
    [
        ERace.Beast,
        ERace.Elf,
        ERace.Goblin,
        ERace.Human,
        ERace.Undead,
        ERace.Demon,
        ERace.God,
    ];

    /// <summary>
    /// Units by race name, or by cake number from "0" to "3". A value may be 0 until
    /// CleanItemChoices runs.
    /// </summary>
    readonly Dictionary<string, int> itemChoices = [];
    readonly PreventSendMultiRequests _lockSendReq = new();

    internal Param param;

    /// <summary>
    /// How many chests can be opened at once, the upper bound of AmountChoice. LoadByMode sets it
    /// in ChoiceAmount mode.
    /// </summary>
    public int Quantity { get; set; }
    public int AmountChoice { get; set; }

    /// <summary>The chest without the number of the bag's cell.</summary>
    public string ChestId => ChestOf(param.itemId);

    static SpriteResource Sprites => SpriteResource.Instance;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public IReadOnlyDictionary<string, int> Choices => itemChoices;

    /// <summary>
    /// Keeps what stands before the first dash: "ITEM_SIGIL-4" gives "ITEM_SIGIL", and null gives
    /// an empty text. An id must therefore hold no dash of its own.
    /// </summary>
    public static string ChestOf(string? key) => (key ?? "").Split('-')[0];

    public override void Shown()
    {
        base.Shown();
        // Otherwise units spread over an earlier chest would be counted and sent with this one.
        itemChoices.Clear();
        param = (Param)Parameter!;
        // A first picture; the loaders for sigils, emblems and cakes replace it with their own.
        imgChest.Sprite = ChestPicture(param.itemId ?? "", ChestId);
        pnlAmountChoice.SetActive(param.type == Type.ChoiceAmount);
        btnUse.SetActive(param.type == Type.ChoiceAmount);
        // A locked chest shown earlier must not keep this one's button disabled.
        btnUse.Interactable = true;
        // Hidden for every mode; SetupButtonPurchase shows it again where the store sells.
        btnPurchase.SetActive(false);
        LoadByMode();
        CheckItemUnlockChapter();
        FitCells();
    }

    public override void Reload(object? parameter)
    {
        // Runs all of Shown again on a dialog already open, so each step there must bear repeating
        // and leave nothing of the last chest.
        base.Reload(parameter);
        Shown();
    }

    public void ChangeAmount(int value)
    {
        AmountChoice = value;
        txtAmountChoice.Value = $"{AmountChoice}/{Quantity}";
    }

    /// <summary>The seven races, for sigils or for emblems.</summary>
    public void LoadItem(ItemConsumableType type)
    {
        imgChest.Sprite = Sprites.GetItemConsumable(type);
        var position = 0;
        foreach (var race in races)
        {
            var cell = CellAt(position++);
            if (type == ITEM_EMBLEM)
                cell.LoadEmblemChoiceAmount(this, ChestId, race, param.quantity);
            else
                cell.LoadSigilChoiceAmount(this, ChestId, race, param.quantity);
        }
        // Position is 7 by now, so cells from an earlier chest with more entries are hidden from
        // the eighth on.
        HideFrom(position);
    }

    public void LoadItemCake()
    {
        imgChest.Sprite = Sprites.GetItemConsumable(ITEM_CAKE_CHOICE_CHEST);
        const int cakes = 4;
        // Cakes have no race, so their number from 0 to 3 stands as the key of the choice.
        for (var cake = 0; cake < cakes; cake++)
            CellAt(cake).LoadCakeChoiceAmount(this, ChestId, cake, param.quantity);
        HideFrom(cakes);
    }

    public void LoadItemContainer()
    {
        if (param.giftPack is not { } pack || pack.IsEmpty())
        {
            Log.Error("Param.giftPack Null or Empty");
            return;
        }
        // One position runs through both lists: two primitive amounts and three items fill cells 0
        // to 4.
        var position = 0;
        foreach (var (code, amount) in pack.PrimitiveInts ?? [])
            CellAt(position++).LoadUI(this, ChestId, code, amount, param.type);
        var items = pack.Items ?? [];
        var quantities = pack.ItemQuantities ?? [];
        // A quantity list shorter than the items gives 0 for the rest instead of throwing.
        for (var index = 0; index < items.Count; index++)
            CellAt(position++).LoadUI(this, ChestId, items[index], quantities.ElementAtOrDefault(index), param.type);
        HideFrom(position);
    }

    public void CheckItemUnlockChapter()
    {
        txtUnlockAt.Value = "";
        txtUnlockAt.SetActive(false);
        var row = GameConfigManager.ConfigItemUnlock.Records.Find(unlock => unlock.itemId == ChestId);
        // A chest without a row is never locked. A missing player counts as stage 0, which locks
        // any chest with a higher unlock stage.
        if (row is null || (Player?.Statistic.Stage ?? 0) >= row.unlockAt)
            return;
        // The stage number holds two parts, split by 100: 305 is shown as 3 and 5.
        const string unlockAt = "UI_UNLOCK_AT_CHAPTER";
        // Without a text the line stays empty rather than showing its key.
        txtUnlockAt.Value = Localization.Has(unlockAt)
            ? Localization.Format(unlockAt, row.unlockAt / 100, row.unlockAt % 100)
            : "";
        txtUnlockAt.SetActive(true);
        // Shuts both ways of opening, this button and the pick button of each cell. With the pick
        // buttons gone, FitCells may choose the short cells.
        btnUse.Interactable = false;
        foreach (var child in itemContent.Children)
            child.GetComponent<UIChoiceItemComp>()?.btnSelect.SetActive(false);
    }

    public void CleanItemChoices()
    {
        // ToList ends the query before the removals change the dictionary it reads.
        itemChoices
            .Where(choice => choice.Value == 0)
            .Select(choice => choice.Key)
            .ToList()
            .Foreach(key => itemChoices.Remove(key));
    }

    /// <summary>Puts units on one race or cake, and gives the total now spread.</summary>
    internal int SetChoice(string key, int units)
    {
        // Replaces the units under the key and doesn't add to them: with Beast at 3, setting Elf
        // to 2 gives 5, and setting Elf to 1 afterwards gives 4.
        itemChoices[key] = units;
        return itemChoices.Values.Sum();
    }

    void LoadByMode()
    {
        switch (param.type)
        {
            case Type.Purchase:
                if (ChestId.Contains(EmblemChest))
                    imgChest.Sprite = Sprites.GetItemConsumable(ITEM_EMBLEM);
                LoadItemContainer();
                SetupButtonPurchase();
                break;
            case Type.InfoSigil:
                LoadRaces();
                break;
            case Type.ChoiceAmount:
                // Set before ChangeAmount, which writes it into the text as "0/5".
                Quantity = param.quantity;
                ChangeAmount(0);
                if (ChestId == CakeChest)
                    LoadItemCake();
                else
                    LoadRaces();
                break;
            // Info and Consumable both come here; the cells are given the type and can tell the
            // two apart.
            default:
                if (ChestId.Contains(EmblemChest))
                    imgChest.Sprite = Sprites.GetItemConsumable(ITEM_EMBLEM);
                LoadItemContainer();
                break;
        }
    }

    void LoadRaces()
    {
        // Matches the whole id. Any other chest has no races to show, so all its cells are hidden.
        if (ChestId == SigilChest)
            LoadItem(ITEM_SIGIL);
        else if (ChestId == EmblemChest)
            LoadItem(ITEM_EMBLEM);
        else
            HideFrom(0);
    }

    /// <summary>Cells without a pick button or amounts are only as tall as their picture and name.</summary>
    void FitCells()
    {
        var cells = itemContent.GetComponentsInChildren<UIChoiceItemComp>();
        // The grid has a single cell size, so one cell with a pick button or amounts makes all of
        // them tall.
        var height = cells.Exists(cell => cell.btnSelect.SceneObject.ActiveSelf || cell.pnlChoiceAmount.ActiveSelf)
            ? UIChoiceItemComp.Height
            : UIChoiceItemComp.ShortHeight;
        itemContent.GetComponent<GridLayout>()!.CellSize = new(UIChoiceItemComp.Width, height);
        foreach (var cell in cells)
            cell.RectTransform.Height = height;
        // Two rows and the top third of the next (its picture, not yet its name), which shows that the list scrolls.
        if (itemContent.GetComponentInParent<ScrollView>() is { } scroll)
            scroll.RectTransform.MaxSize = new(float.PositiveInfinity, ListHeight(height));
    }

    /// <summary>
    /// The 68 equals the grid's padding of 20 and two gaps of 24, so it must change with them. A
    /// cell height of 100 gives 298.
    /// </summary>
    public static float ListHeight(float cellHeight) => 2.3f * cellHeight + 68f;

    /// <summary>
    /// Call it with positions that rise one by one: past the end it adds a single copy, which would
    /// not land at a position further on. The first cell must exist, as it is the one copied.
    /// </summary>
    UIChoiceItemComp CellAt(int position)
    {
        var children = itemContent.Children;
        var cell =
            position < children.Count
                ? children[position].GetComponent<UIChoiceItemComp>()!
                : children[0].Copy(itemContent).GetComponent<UIChoiceItemComp>()!;
        cell.SceneObject.SetActive(true);
        return cell;
    }

    /// <summary>
    /// Hides the cells and doesn't destroy them, because CellAt reuses them and needs the first one
    /// to copy.
    /// </summary>
    void HideFrom(int position)
    {
        var children = itemContent.Children;
        for (var index = position; index < children.Count; index++)
            children[index].SetActive(false);
    }

    /// <summary>
    /// The gear prefix is looked for first and wins over the item check; an id that fits neither
    /// gets the general chest picture.
    /// </summary>
    static Sprite? ChestPicture(string key, string chestId) =>
        key.StartsWith("UltimateGear", StringComparison.Ordinal) ? Sprites.GetSpriteGearChoiceChest(chestId)
        : GameUtils.IsItemIdChoiceChest(chestId) ? Sprites.GetSpriteItemChoiceChest(chestId)
        : Sprites.GetItemConsumable(ITEM_CHOICE_CHEST);
}
