/*
 * Draws one gear slot of a hero, sets its marks and effects, and picks the dialog that a tap
 * opens. One Show overload takes a worn item, the other a table row for a hero on trial; both
 * store the state that IsOwnHero and the tap handler read later. The red dot reports that the worn
 * Ultimate piece can take a stone, while the tint of the add mark reports whether a free piece
 * fits the slot. The free-gear search filters by gearType, so that field has to be set before
 * Show.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>One gear slot of the hero details: the worn piece or an add mark, its bonus effects, and a tap to change it.</summary>
public sealed partial class HeroInfoGearComp : View
{
    public const int GEAR_TIER_2 = 2;
    public const int MAX_ENHANCE_ULTIMATE_GEAR = 20;

    static readonly Color canEquip = new(0f, 1f, 0f, 1f);
    static readonly Color nothingToEquip = new(1f, 235f / 255f, 4f / 255f, 1f);

    ItemInstance? _gear;
    ItemInstance? _heroOwner;
    PopupHeroInfo.Param? _heroInfoParam;
    ConfigGearRecord? _configGear;

    /// <summary>Read by the hero details: this slot has a free piece to wear.</summary>
    public bool showNoti;

    public GearType gearType;

    /// <summary>
    /// The arguments go into the fields first, because IsOwnHero, the stone check and the free-gear
    /// check read the fields.
    /// </summary>
    public void Show(
        ItemInstance? gear,
        ItemInstance? heroOwner,
        PopupHeroInfo.Param heroInfoParam,
        bool isGearOfPlayerMe
    )
    {
        (_gear, _heroOwner, _heroInfoParam, _configGear) = (gear, heroOwner, heroInfoParam, null);
        var ownerRow = heroOwner is null
            ? null
            : GameConfigManager.configHero.GetConfigRecordByCatalogId(heroOwner.ItemId);
        if (gear is not null)
        {
            gearComp.Show(gear);
            imgAdd.SetActive(false);
            fxRaceBonus.SetActive(ownerRow is not null && ownerRow._Race == PFGear.GetRaceBonus(gear));
            // The hero bonus is compared with the catalog id, so it counts for every copy of that
            // hero, not for one instance.
            fxHeroBonus.SetActive(heroOwner is not null && PFGear.GetHeroBonus(gear) == heroOwner.ItemId);
            // Its glow is hidden under a gear or artifact dialog and given back after.
            if (heroOwner is not null)
                UIGearTab.Register(fxRaceBonus);
        }
        else
        {
            gearComp.Hide();
            imgAdd.SetActive(IsOwnHero);
            fxRaceBonus.SetActive(false);
            fxHeroBonus.SetActive(false);
        }
        if (isGearOfPlayerMe)
            ShowNotiCanEnhanceStone(gear);
        else
            imgNotify.SetActive(false);
        showNoti = false;
        // Green means that a free piece fits, yellow that none does; the tint is set even while a
        // worn piece hides the mark.
        imgAdd.Color = CheckFreeGearCanEquip() ? canEquip : nothingToEquip;
    }

    /// <summary>The slot of a hero on trial, drawn from a row of the gear table.</summary>
    public void Show(PopupHeroInfo.Param? heroInfoParam, ConfigGearRecord? configGear, int tier, int level)
    {
        _heroInfoParam = heroInfoParam;
        (_gear, _heroOwner) = (null, heroInfoParam?.comp?.Hero);
        imgAdd.SetActive(false);
        fxRaceBonus.SetActive(false);
        imgNotify.SetActive(false);
        showNoti = false;
        // Kept for the tap: a trial slot has no item instance, so the dialog gets this row
        // instead.
        _configGear = configGear;
        if (configGear is not null)
            gearComp.Show(configGear, tier, level);
        else
            gearComp.Hide();
    }

    /// <summary>
    /// Both Show overloads clear the flag, so a caller has to set it after them.
    /// </summary>
    public void ShowNotify(bool value) => showNoti = value;

    /// <summary>Only a hero opened from one's hero list or team set-up can change its gear here.</summary>
    bool IsOwnHero => _heroInfoParam?.comp?.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.SetupTeam;

    public void OpenPopupGearEquip()
    {
        // On a hero that can't be changed here, a worn piece opens for reading only and an empty
        // slot does nothing.
        if (!IsOwnHero)
        {
            if (_gear is not null)
                OpenInfo(PopupGearInfo.Type.Info);
            return;
        }
        // This test must precede the one for an empty slot: a trial hero's _gear is null even when
        // a piece is drawn, and the tap would open the equip dialog.
        if (_heroInfoParam?.comp is { IsTrialHero: true } trial)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = PopupGearInfo.Type.TrialInfo,
                    configGear = _configGear,
                    heroOwner = trial.Hero,
                }
            );
            return;
        }
        if (_gear is null)
            UIManager.ShowDialog(
                UIDialogName.PopupGearEquip,
                new PopupGearEquip.Param { curHero = _heroOwner, GearType = gearType }
            );
        else
            OpenInfo(PopupGearInfo.Type.Enhance);
    }

    void OpenInfo(PopupGearInfo.Type type) =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = type,
                gear = _gear,
                heroOwner = _heroOwner,
            }
        );

    /// <summary>
    /// Lights the red dot when an Ultimate piece can take its stone now. The dot is switched off
    /// first, so each early return leaves it dark.
    /// </summary>
    void ShowNotiCanEnhanceStone(ItemInstance? gear)
    {
        imgNotify.SetActive(false);
        if (gear is null || GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { } row)
            return;
        if (row.rarity != (int)ItemRarity.Ultimate)
            return;
        var tier = PFGear.GetEnhanceStone(gear);
        // The pattern fails both when no stone is found and when its stack is at zero.
        if (GetStoneEnhanceInventory(row, tier) is not { RemainingUses: > 0 })
            return;
        var ownerRace = _heroOwner is null
            ? ERace.None
            : GameConfigManager.configHero.GetConfigRecordByCatalogId(_heroOwner.ItemId)?._Race ?? ERace.None;
        // Only tier 2 asks for more than the stone: 20 stars and, if the piece has an owner, a
        // race bonus equal to the owner's race. With the race matching, +19 stays dark and +20
        // lights; a tier 1 piece needs the stone alone.
        var ready =
            tier != GEAR_TIER_2
            || (
                (_heroOwner is null || PFGear.GetRaceBonus(gear) == ownerRace)
                && PFGear.GetStar(gear) >= MAX_ENHANCE_ULTIMATE_GEAR
            );
        imgNotify.SetActive(ready);
    }

    /// <summary>
    /// The inventory is searched by the name of the enum member. The result is null when no stone
    /// applies to the piece at this tier.
    /// </summary>
    public static ItemInstance? GetStoneEnhanceInventory(ConfigGearRecord row, int tier) =>
        GearStats.StoneFor(row, tier) is { } stone ? GameManager.PlayerMe.Inventory.FindFirst(stone.ToString()) : null;

    /// <summary>
    /// Tells whether the bag holds a free piece that this hero can wear in this slot. It answers
    /// only for a dialog of type Info with a hero; otherwise the mark stays yellow.
    /// </summary>
    bool CheckFreeGearCanEquip()
    {
        if (_heroInfoParam?.type != PopupHeroInfo.Type.Info || _heroOwner is null)
            return false;
        var player = GameManager.PlayerMe;
        var worn = player.Data.KeyEquippedGear;
        var gears = player.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).ToList();
        var busy = worn.GetALLEquippedGears(_heroOwner.ItemInstanceId);
        // Equal counts are taken to mean that no piece is left over, for example 12 owned and 12
        // busy, which spares the search.
        if (gears.Count == busy.Count)
            return false;
        // Ids in the hero's filled slots become items; OfType drops those that the inventory
        // doesn't find.
        var mine = (worn.GetEquippedGearsOfHero(_heroOwner.ItemInstanceId)?.Filled ?? [])
            .Select(player.Inventory.FindFromInstanceId)
            .OfType<ItemInstance>();
        var classes =
            GameConfigManager.configHero.GetConfigRecordByCatalogId(_heroOwner.ItemId)?._Classes ?? EClass.None;
        // The hero's classes are flags in one value, so they are split into a list of the single
        // classes set, without None.
        var free = HeroHelper.FindRelevantFreeGears(
            _heroOwner,
            gears,
            [.. Enum.GetValues<EClass>().Where(wearer => wearer != EClass.None && classes.IsSet(wearer))],
            busy,
            mine,
            player.GetLevelHero(_heroOwner)
        );
        // The search covers gear of all slots, so the type is checked last; a piece without a
        // table row never matches.
        return free.Exists(gear => GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId)?.GearType == gearType);
    }
}
