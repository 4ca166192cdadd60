namespace Ombrelis.Features.Items;

/// <summary>Shows rewards as item cells. Its children are the cells, and the first is the template of the others.</summary>
public sealed partial class ItemGrid : Widget
{
    GiftPack? mainPack;
    List<ItemDetail> _itemDetails = [];

    /// <summary>Shows heroes at the first of <see cref="tierList"/> and of <see cref="divisionList"/>.</summary>
    public bool customHeroRarity;

    public List<ItemRarity> tierList = [];

    /// <summary>Set by screens along with <see cref="divisionList"/>; the divisions follow <see cref="customHeroRarity"/>.</summary>
    public bool customHeroDivision;

    public List<int> divisionList = [];

    /// <summary>The scroll view around the grid, if it has one.</summary>
    public ScrollView? myRect;

    /// <summary>The layout of the cells, whose columns or rows decide whether the scroll view scrolls.</summary>
    public GridLayout? myGrid;

    /// <summary>The scroll view's background: with the two above, the grid chooses whether its view scrolls.</summary>
    public Image? myRectImage;

    /// <summary>The cells in use, in order. A receive effect takes the currencies out.</summary>
    [Transient]
    public List<ItemDetailsComp> listComps { get; } = [];

    /// <summary>Gathered by <see cref="AddRewards"/> until the grid is hidden.</summary>
    public GiftPack? bonusGiftPack { get; private set; }

    /// <summary>Setting a pack shows it; setting null leaves the cells as they are.</summary>
    public GiftPack? giftPack
    {
        get => mainPack;
        set
        {
            mainPack = value;
            if (value is not null)
                itemDetails = MakeItemDetails(value, customHeroRarity, tierList, divisionList: divisionList);
        }
    }

    public List<ItemDetail> itemDetails
    {
        get => _itemDetails;
        set
        {
            _itemDetails = value;
            Setup();
        }
    }

    /// <summary>Whether the pack fills a cell.</summary>
    public bool Available => giftPack is { } pack && pack.Count() > 0;

    public void Setup()
    {
        Rewind();
        listComps.Clear();
        listEffects.Clear();
        var children = SceneObject.Children;
        if (_itemDetails.Count == 0 && children is [var template, ..])
            template.SetActive(false);
        var next = 0;
        // The builders answer null for what they cannot show, and screens collect their answers as they come.
        foreach (var detail in _itemDetails.OfType<ItemDetail>())
            if (Fill(CellAt(next), detail))
                next++;
        for (; next < children.Count; next++)
            children[next].SetActive(false);
    }

    /// <summary>Merges a pack into the rewards, or into the bonus rewards that are shown after them.</summary>
    public void AddRewards(GiftPack? pack, bool isBonus)
    {
        if (pack is null || pack.IsEmpty())
            return;
        List<ItemDetail> bonuses = [];
        if (isBonus)
        {
            bonusGiftPack = Merged(bonusGiftPack, pack);
            bonuses = MakeItemDetails(bonusGiftPack);
            SetBonusItems(bonuses, true);
        }
        else
            giftPack = Merged(giftPack, pack);

        itemDetails = MakeItemDetails(giftPack);
        _itemDetails.AddRange(bonuses);
        Setup();
    }

    public void ForEach(Action<ItemDetailsComp> OnEach) => listComps.ForEach(OnEach);

    public void SetupActiveItems(bool value) => ForEach(cell => cell.SetActiveItem(value));

    /// <summary>Adds an empty cell, which is not among <see cref="listComps"/>.</summary>
    public ItemDetailsComp? CreateEmptySlot()
    {
        if (SceneObject.Children is not [var template, ..])
            return null;
        var slot = DVGameObjectUtils.LoadGameObject<ItemDetailsComp>(SceneObject, template);
        slot?.IsEmpty = true;
        return slot;
    }

    /// <summary>Presents every hero of the pack.</summary>
    public void CheckRewardItemHeroes()
    {
        if (Heroes().ToList() is not [_, ..] heroes)
            return;
        Present(heroes);
        MessageBus.Send(MessageType.OnReceivedHeroItem);
    }

    /// <summary>Presents those heroes of the pack that are news to the player.</summary>
    public void CheckRewardHeroes()
    {
        PFDataManager.cachedGiftHeroes.Clear();
        foreach (var hero in Heroes())
        {
            PFDataManager.AddNewHeroToGift(hero, 1);
            MessageBus.Send(MessageType.OnReceivedHeroItem);
        }
        if (PFDataManager.cachedGiftHeroes.Count > 0)
            Present([.. PFDataManager.cachedGiftHeroes]);
        PFDataManager.GetHeroesList(ServerAPINetwork.GetPlayerMe());
    }

    protected override void OnDisable() => bonusGiftPack = null;

    static GiftPack Merged(GiftPack? soFar, GiftPack more) =>
        soFar is null ? more : GameUtils.MergeGiftPack(soFar, more);

    static void Present(List<ConfigHeroRecord> heroes) =>
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = heroes });

    IEnumerable<ConfigHeroRecord> Heroes() =>
        (giftPack?.Items ?? [])
            .Where(id => ItemIds.Is(id, ItemIds.Hero))
            .Select(GameConfigManager.configHero.GetConfigRecordByCatalogId)
            .OfType<ConfigHeroRecord>();

    SceneObject? CellAt(int index) =>
        index < SceneObject.Children.Count ? SceneObject.Children[index]
        : SceneObject.Children is [var template, ..] ? DVGameObjectUtils.LoadGameObject(SceneObject, template)
        : null;

    /// <summary>False when the child is no cell, which leaves the detail to the next child.</summary>
    bool Fill(SceneObject? child, ItemDetail detail)
    {
        if (child?.GetComponent<ItemDetailsComp>() is not { } cell)
            return false;
        if (giftPack?.customData is { Length: > 0 } trial)
            cell.UpdateHeroTrialData(trial);
        // A receive effect may have stopped the cell's appearance at nothing.
        cell.StopAppearEffect();
        cell.SetupItem(detail);
        cell.SetActive(true);
        listComps.Add(cell);
        return true;
    }

    void Rewind()
    {
        if (myRect is not null && myGrid is not null && myRectImage is not null && myGrid.Rows is not 1)
            myRect.Vertical = _itemDetails.Count > (myGrid.Rows > 0 ? myGrid.Rows : myGrid.Columns);
        if (myRect is null)
            return;
        myRect.StopMovement();
        myRect.Offset = Vector2.Zero;
    }
}
