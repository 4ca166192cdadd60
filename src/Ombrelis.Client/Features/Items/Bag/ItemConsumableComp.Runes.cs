/*
 * Shows a rune, or an empty rune slot, in a bag cell and answers its tap. SetupRuneItem stores the
 * rune and the offered action, then draws the badges through the ShowRune methods, greying those
 * that do not fit the hero found by CurrentHero. OpenRune later reads the stored rune and action
 * to pick a dialog. The hero comes from the static parameters of the hero rune popup, so those
 * must be set before the setup runs.
 */
namespace Ombrelis.Features.Items;

public sealed partial class ItemConsumableComp
{
    /// <summary>
    /// The highest level at which OpenRune still offers the upgrade: levels 0 to 2 open the dialog,
    /// level 3 does not.
    /// </summary>
    const int MaxUpgradedRune = 2;

    public void SetupRuneItem(ItemInstance? rune, bool isEmptySlot, PopupRuneItemInfo.Action actionNext)
    {
        (gearInstance, itemConsumableType, itemRewardType, actionItemRune) = (
            rune,
            ItemConsumableType.NONE,
            ItemRewardType.RUNE_DIVINE,
            actionNext
        );
        txtPlus.Value = "";
        var wearer = CurrentHero();
        if (isEmptySlot)
        {
            // An empty slot shows the lock panel and stops before any rune data is read.
            pnl_lock.OrNull()?.SetActive(true);
            iconHero_runeBonus.OrNull()?.SceneObject.Parent?.SetActive(false);
            return;
        }
        pnl_lock.OrNull()?.SetActive(false);
        heroShardIco.OrNull()?.SetActive(false);
        SetHeroAvatarActive(false);
        iconHeroBonus.OrNull()?.SceneObject.Parent?.SetActive(false);
        txtAmount.Value = "";
        groupStars.SetActive(false);

        var data = RuneData.Of(rune);
        // Without a config row the setup ends here, with the lock, the stars and the count already
        // cleared.
        if (GameConfigManager.ConfigRuneItem.GetConfigByID(data.Id) is not { } row)
            return;
        // Text that names no race or class becomes None, which hides that badge.
        var race = Enum.TryParse<ERace>(row.race, out var raced) ? raced : ERace.None;
        var runeClass = Enum.TryParse<EClass>(row.classRune, out var classed) ? classed : EClass.None;
        // A rune without a stored picture draws a random one at each setup, so it can look
        // different the next time. The style shifts the draw by three: style 2 adds 6.
        var picture = data.Picture ?? RandomStream.Looks.Range(1, 4) + 3 * data.Style;
        txtPlus.Value = data.Level >= 1 ? $"+{data.Level}" : "";
        pnl_runeBonus.OrNull()?.SetActive(true);
        ShowRuneRace(race, wearer.Race);
        ShowRuneClass(runeClass, wearer.Class);
        ShowRuneHero(data.HeroBonus, wearer.Row);
        iconReward.Sprite = Sprites.GetImgRuneItem(picture, row.Rarity, race);
    }

    void ShowRuneRace(ERace race, ERace wearer)
    {
        if (!iconRaceBonus.IsAlive())
            return;
        iconRaceBonus.SetActive(race != ERace.None);
        if (race == ERace.None)
            return;
        iconRaceBonus.Sprite = Sprites.GetRaceSprite(race);
        // Grey needs a known wearer of another race. With no hero chosen the wearer is None and
        // the badge keeps its colours.
        Greyed(iconRaceBonus, wearer != ERace.None && wearer != race);
    }

    void ShowRuneClass(EClass runeClass, EClass wearer)
    {
        if (!iconClass_runeBonus.IsAlive())
            return;
        iconClass_runeBonus.SetActive(runeClass != EClass.None);
        if (runeClass == EClass.None)
            return;
        iconClass_runeBonus.Sprite = Sprites.GetHeroClassSprite(runeClass.ToString());
        // Follows the race badge's rule, with only the first of the hero's classes as the wearer's
        // class.
        Greyed(iconClass_runeBonus, wearer != EClass.None && wearer != runeClass);
    }

    void ShowRuneHero(int bonusId, ConfigHeroRecord? wearer)
    {
        if (!iconHero_runeBonus.IsAlive())
            return;
        // Ids below 1 mean no bonus hero and skip the lookup; an id without a row hides the plate
        // in the same way.
        var bonus = bonusId >= 1 ? GameConfigManager.ConfigRuneHeroBonus.GetConfigByID(bonusId) : null;
        iconHero_runeBonus.SceneObject.Parent?.SetActive(bonus is not null);
        if (bonus is null)
            return;
        iconHero_runeBonus.Sprite = Sprites.GetHeroSprite($"{ItemIds.Hero}{bonus.name}");
        // The bonus row holds the bare name, while the hero's catalog id carries the ItemIds.Hero
        // prefix, so the prefix is removed before comparing.
        Greyed(iconHero_runeBonus, wearer is not null && wearer.catalogId.Replace(ItemIds.Hero, "") != bonus.name);
    }

    /// <summary>
    /// Writes the material in both cases, so a badge greyed for one hero gets its colours back for
    /// the next.
    /// </summary>
    static void Greyed(Image badge, bool grey) => badge.Material = grey ? Sprites.UIGrayScale : null;

    void OpenRune(int slotIndex)
    {
        // SELECTLIST opens nothing here; OnClickedShowBagRuneEquip handles that action before it
        // gets this far.
        if (actionItemRune == PopupRuneItemInfo.Action.SELECTLIST)
            return;
        var data = RuneData.Of(gearInstance);
        if (GameConfigManager.ConfigRuneItem.GetConfigByID(data.Id) is not { } row)
            return;
        if (actionItemRune == PopupRuneItemInfo.Action.UPGRADE)
        {
            if (data.Level > MaxUpgradedRune)
                return;
            UIManager.ShowDialog(
                UIDialogName.PopupRuneItemUpgrade,
                new PopupRuneItemUpgrade.Param
                {
                    itemRune = gearInstance,
                    ConfigRuneItem = row,
                    isShowFooter = true,
                    heroInstance = Player?.Inventory.FindFromInstanceId(PopupHeroRuneInfo.param?.heroInstanceId),
                    slotIndex = slotIndex,
                }
            );
            return;
        }
        // NONE, EQUIP and other actions share the info dialog, and its footer appears for EQUIP
        // alone.
        UIManager.ShowDialog(
            UIDialogName.PopupRuneItemInfo,
            new PopupRuneItemInfo.Param
            {
                itemRune = gearInstance,
                ConfigRuneItem = row,
                isShowFooter = actionItemRune == PopupRuneItemInfo.Action.EQUIP,
                slotIndex = slotIndex,
            }
        );
    }

    /// <summary>The hero whose runes are being chosen, if a rune screen names one the player has.</summary>
    static (ERace Race, EClass Class, ConfigHeroRecord? Row) CurrentHero()
    {
        // No player, no popup parameters or an unknown instance id all give the empty answer,
        // which the ShowRune methods take as "grey nothing".
        if (Player?.Inventory.FindFromInstanceId(PopupHeroRuneInfo.param?.heroInstanceId) is not { } hero)
            return (ERace.None, EClass.None, null);
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        // Classes are joined by '|' and the first counts: "A|B" gives A. A missing row gives None,
        // while the race is still read from the hero itself.
        var mainClass = Enum.TryParse<EClass>(row?.classes.Split('|')[0], out var parsed) ? parsed : EClass.None;
        return (PFHero.GetRace(hero), mainClass, row);
    }
}
