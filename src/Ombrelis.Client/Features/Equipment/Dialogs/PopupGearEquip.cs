/*
 * Runs the dialog that puts gear on a hero. On Shown, FillState reads the parameter and the
 * player's data into fields and Setup draws from those fields, so the order of the two matters. A
 * choice goes through RequestChangeEquipGear, which checks the hero's level, takes the lock and
 * sends the request. On success OnChanged announces the change on the message bus, closes the
 * dialog and reports the stat difference, half of which was worked out before sending.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Lists the pieces that fit one slot of a hero, with who wears each, and puts the chosen one on.</summary>
public sealed partial class PopupGearEquip : UIDialog
{
    readonly PreventSendMultiRequests _lockSendReq = new();

    /// <summary>
    /// What the opener passes in. A null curGear means an empty slot, and a null curHero leaves the
    /// class filter with an empty list of classes.
    /// </summary>
    public sealed class Param
    {
        public ItemInstance? curGear;
        public ItemInstance? curHero;
        public GearType GearType;
    }

    Param inputParams = new();
    ItemInstance? _currentGear;
    ItemInstance? _curHero;
    List<ItemInstance> _allGears = [];
    KeyEquippedGear _equippedGears = new();
    MyInventory _inventory = new();

    public ItemInstance? CurHero => _curHero;
    public ItemInstance? CurrentGear => _currentGear;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        FillState();
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        // The hero comes back only once this dialog has faded off it.
        Delay.CallUnscaled(
            2f * (Controller?.hideTime ?? 0.1f),
            () => MessageBus.Send(MessageType.OnShowHideHeroModel, null, true)
        );
    }

    /// <summary>
    /// A missing parameter, or one of another type, becomes an empty Param, so the code below needs
    /// no null check on it. The pieces are narrowed by type first and by the hero's classes second.
    /// </summary>
    void FillState()
    {
        if (useMockupData)
        {
            // The preview lists nothing: no piece worn, no piece to choose.
            (_currentGear, _allGears, _equippedGears, _inventory) = (null, [], new(), new());
            return;
        }
        inputParams = Parameter as Param ?? new();
        (_currentGear, _curHero) = (inputParams.curGear, inputParams.curHero);
        var player = GameManager.PlayerMe;
        var gears = GameUtils.FilterGearsByType(
            player.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR),
            inputParams.GearType,
            _currentGear
        );
        // A missing hero and a hero without a config row both end as None, which Classes turns
        // into an empty list.
        var classes = _curHero is null ? EClass.None : RowOf(_curHero)?._Classes ?? EClass.None;
        _allGears = GameUtils.FilterGearsByHeroClazz(gears, Classes(classes));
        _allGears.Sort(HeroHelper.CompareGear);
        (_equippedGears, _inventory) = (player.Data.KeyEquippedGear, player.Inventory);
    }

    /// <summary>
    /// The view gets the dialog's name and rarity labels before Show is called, so that they are in
    /// place when it draws the piece. Both labels are switched off when nothing is worn, or they
    /// would keep their last text.
    /// </summary>
    void Setup()
    {
        (curGearView.txtName, curGearView.txtRarity) = (curGearName, curGearRarity);
        curGearName.SetActive(_currentGear is not null);
        curGearRarity.SetActive(_currentGear is not null);
        curGearView.Show(_currentGear);
        labelNoWearingGear.SetActive(_currentGear is null);
        labelNoGear.SetActive(_allGears.Count == 0);
        // The worn piece already has its place on the card, so it is taken out of the list by
        // instance id. Another copy of the same catalog item stays in.
        var shown = _allGears.Where(gear => gear.ItemInstanceId != _currentGear?.ItemInstanceId).ToList();
        // The wearer is found in two steps: the piece's id gives the owner's id, and the inventory
        // gives the hero for that id.
        allGearsView.Show(
            shown,
            (row, gear) =>
                row.Setup(this, gear, _inventory.FindFromInstanceId(_equippedGears.FindOwnerHero(gear.ItemInstanceId)))
        );
    }

    /// <summary>Checks the hero's level band for the piece, then sends the change.</summary>
    public void RequestChangeEquipGear(ItemInstance? hero, ItemInstance gear)
    {
        if (_lockSendReq.IsLocked())
            return;
        if (hero is not null && !CanWear(hero, gear))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NEED_HIGHER_TIER_HERO"));
            return;
        }
        // Holds the loss half of the difference. If the worn piece gives 10 defense and the new
        // one 25, this becomes 0 - 10 = -10 and OnChanged makes it -10 + 25 = 15. With an empty
        // slot or no hero it stays zero.
        var change = (defense: 0, attack: 0, health: 0L);
        if (_currentGear is not null && hero is not null)
            change = Minus(change, GearStats.Worth(_currentGear, hero));
        _lockSendReq.Lock();
        ServerAPINetwork.SendRequest(
            new HeroChangeGearRequest(hero?.ItemInstanceId, gear.ItemInstanceId),
            (_, _) => OnChanged(gear, hero, change)
        );
    }

    /// <summary>
    /// A piece without a config row passes, since there is no rarity to test. Otherwise the hero's
    /// level is weighed against the rarity and the enhance stones.
    /// </summary>
    internal static bool CanWear(ItemInstance hero, ItemInstance gear) =>
        GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { } row
        || GameShareUtils.CanEquipGear(
            GameManager.PlayerMe.GetLevelHero(hero),
            (ItemRarity)row.rarity,
            PFGear.GetEnhanceStone(gear)
        );

    void OnChanged(ItemInstance gear, ItemInstance? hero, (int defense, int attack, long health) change)
    {
        _lockSendReq.Unlock();
        // PopupGearInfo closes itself on this message, so an info dialog left open underneath does
        // not go on showing the old wearer.
        MessageBus.Send(MessageType.OnEquippedGearChange, this, inputParams.GearType);
        GameAnalytic.GearEquip(inputParams.GearType.ToString().ToLowerInvariant(), gear.ItemId ?? "");
        CloseDialog();
        var worth = GearStats.Worth(gear, hero);
        change = (change.defense + worth.defense, change.attack + worth.attack, change.health + worth.health);
        MessageBus.Send(
            MessageType.OnHeroStatsChange,
            this,
            new StatsChange(change.defense, change.attack, (int)change.health)
        );
    }

    static (int, int, long) Minus(
        (int defense, int attack, long health) change,
        (int defense, int attack, long health) worth
    ) => (change.defense - worth.defense, change.attack - worth.attack, change.health - worth.health);

    static ConfigHeroRecord? RowOf(ItemInstance hero) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);

    /// <summary>
    /// Splits a combined class value into its single classes, the form the gear filter takes. None
    /// is left out because it names no class.
    /// </summary>
    internal static List<EClass> Classes(EClass classes) =>
        [.. Enum.GetValues<EClass>().Where(wearer => wearer != EClass.None && classes.IsSet(wearer))];
}
