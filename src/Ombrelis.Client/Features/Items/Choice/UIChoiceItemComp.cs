/*
 * Fills the cell for what it offers. LoadUI serves an entry of a chest and lets the entry's id
 * decide between a hero, a skin and a plain picture. The sigil, emblem and cake methods share
 * LoadRaceOrCake, then set their own key, picture and amount row. The kind recorded on the way is
 * what the item dialog is given when the picture is tapped.
 */
namespace Ombrelis.Features.Items;

/// <summary>One entry of a choice chest, or one race or cake to put units on.</summary>
public sealed partial class UIChoiceItemComp : View
{
    public string itemId = "";
    public string itemChoiceId = "";
    public int amount;
    public PopupChoiceItem.Type type;
    public PopupChoiceItem? popupChoiceItem;
    /// <summary>
    /// raceSigil, raceEmblem and cake are each written by one load method only, so each has meaning
    /// only in a cell loaded by that method.
    /// </summary>
    public ERace raceSigil;
    public ERace raceEmblem;
    public int cake;
    /// <summary>
    /// Stones lit on the picture, 0 to 2, as ShowStones reads them from the chest's id; the gear
    /// dialog gets the same number.
    /// </summary>
    public int gearStone;

    // Any id with this mark is a skin, with or without the separator the skin ids carry.
    const string SkinMark = "heroSkin";

    /// <summary>
    /// LoadUI sets both kinds to NONE and PictureOf then fills at most one, so heroes, skins and
    /// nested choice chests keep NONE in both.
    /// </summary>
    ItemRewardType _itemRewardType;
    ItemConsumableType _itemConsuambleType;

    static SpriteResource Sprites => SpriteResource.Instance;

    /// <summary>A cell for one entry of the chest's contents.</summary>
    public void LoadUI(PopupChoiceItem dialog, string chestId, string entryId, int quantity, PopupChoiceItem.Type mode)
    {
        (_itemRewardType, _itemConsuambleType) = (ItemRewardType.NONE, ItemConsumableType.NONE);
        (popupChoiceItem, itemId, itemChoiceId, type) = (dialog, chestId, entryId, mode);
        // A tap on the portrait tells of the entry, as a tap on any other picture does.
        heroComp.OnClick = _ => OnItemClickShowInfo();
        txt_quantity.Value = GameUtils.MinimizeValue(quantity, showNumberOne: false);
        // Consumable offers a single take button and ChoiceAmount a stepped number; in any other
        // mode neither control shows.
        btnSelect.SetActive(mode == PopupChoiceItem.Type.Consumable);
        pnlChoiceAmount.SetActive(mode == PopupChoiceItem.Type.ChoiceAmount);
        // Done before the early returns below, so hero and skin cells show no stones. ShowStones
        // turns the row on again for a plain entry.
        pnlGearStone.SetActive(false);
        // Brings back the parts that ShowRace hides, in case this cell showed a race before.
        ShowPortraitParts(true);
        if (entryId.Contains(ItemIds.Shard) || entryId.Contains(ItemIds.Hero))
        {
            LoadItemHero(entryId);
            return;
        }
        // The hero test above wins for an id that carries both marks.
        if (entryId.Contains(SkinMark))
        {
            LoadItemHeroSkin(entryId);
            return;
        }
        // The description and heroComp are hidden first because PictureOf and ShowRace, called
        // below, may turn them on again. In the other order their work would be undone.
        pnlItemDesc.SetActive(false);
        heroComp.SetActive(false);
        pnlHero.SetActive(false);
        img_item.SetActive(true);
        img_item.Sprite = PictureOf(entryId);
        ShowRace(chestId, entryId);
        ShowStones(chestId);
        (amount, txt_amount.Value) = (0, "0");
        imgCover.SetActive(false);
    }

    public void LoadSigilChoiceAmount(PopupChoiceItem dialog, string chestId, ERace race, int quantity)
    {
        LoadRaceOrCake(dialog, chestId, ItemRewardType.RACE_SIGIL);
        raceSigil = race;
        // Reads the dialog's own type, since LoadRaceOrCake has just set this cell's type to
        // ChoiceAmount in every case.
        pnlChoiceAmount.SetActive(dialog.param.type != PopupChoiceItem.Type.InfoSigil);
        img_item.Sprite = Sprites.GetItemSigilFrame(race);
    }

    public void LoadEmblemChoiceAmount(PopupChoiceItem dialog, string chestId, ERace race, int quantity)
    {
        // The parse is case-sensitive, so the race's name is upper-cased before it is joined to
        // the prefix. A race without such a member gives NONE.
        var emblem = Enum.TryParse<ItemRewardType>($"EMBLEM_{race.ToString().ToUpperInvariant()}", out var named)
            ? named
            : ItemRewardType.NONE;
        LoadRaceOrCake(dialog, chestId, emblem);
        raceEmblem = race;
        pnlChoiceAmount.SetActive(dialog.param.type != PopupChoiceItem.Type.Info);
        img_item.Sprite = Sprites.GetSignatureMaterialSpriteByRace(race);
    }

    public void LoadCakeChoiceAmount(PopupChoiceItem dialog, string chestId, int index, int quantity)
    {
        LoadRaceOrCake(dialog, chestId, ItemRewardType.ITEM_CAKE);
        cake = index;
        // Cakes need exactly ChoiceAmount, while sigils and emblems show the row for every type
        // but one.
        pnlChoiceAmount.SetActive(dialog.param.type == PopupChoiceItem.Type.ChoiceAmount);
        img_item.Sprite = Sprites.GetItemCakeFrame(index);
    }

    /// <summary>
    /// The common part of the three loads. It leaves the amount row and the picture to the caller,
    /// and itemChoiceId empty, as the key is a race or a cake's number.
    /// </summary>
    void LoadRaceOrCake(PopupChoiceItem dialog, string chestId, ItemRewardType reward)
    {
        (popupChoiceItem, itemId, itemChoiceId, type) = (dialog, chestId, "", PopupChoiceItem.Type.ChoiceAmount);
        (_itemRewardType, _itemConsuambleType) = (reward, ItemConsumableType.NONE);
        txt_quantity.Value = "";
        btnSelect.SetActive(false);
        foreach (var pip in pnlGearStone.Children)
            pip.SetActive(false);
        pnlItemDesc.SetActive(false);
        heroComp.SetActive(false);
        pnlHero.SetActive(false);
        img_item.SetActive(true);
        (amount, txt_amount.Value) = (0, "0");
        // These cells start at amount 0 under the veil, whereas LoadUI lifts it for a plain entry.
        imgCover.SetActive(true);
    }

    /// <summary>
    /// A shard is drawn with pnlHero, which has the shard mark over an avatar and a frame. A whole
    /// hero is drawn with heroComp. Each branch hides the other's panel.
    /// </summary>
    void LoadItemHero(string entryId)
    {
        img_item.SetActive(false);
        var heroId = ItemIds.HeroOfShard(entryId);
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(heroId);
        if (entryId.Contains(ItemIds.Shard))
        {
            heroComp.SetActive(false);
            pnlHero.SetActive(true);
            imgShard.SetActive(true);
            imgHeroAvatar.Sprite = Sprites.GetHeroSprite(heroId);
            imgHeroFrame.Sprite = Sprites.GetHeroFrame(heroId);
            return;
        }
        if (row is not null)
            heroComp.LoadUINonOwned(row);
        // Runs after the fill, so it has the last word on which parts show.
        ShowPortrait();
        pnlHero.SetActive(false);
    }

    void LoadItemHeroSkin(string entryId)
    {
        img_item.SetActive(false);
        // An unknown skin is logged, and the method leaves before the portrait is turned on.
        if (GameConfigManager.configHeroSkin.GetConfigByItemId(entryId) is not { } skin)
        {
            Log.Error($"LoadItemHeroSkin null {entryId}");
            return;
        }
        heroComp.LoadUISkin(skin.id);
        // Race, class and rarity belong to the hero and not to the skin, so they come from the row
        // that skin.heroId points to.
        if (GameConfigManager.configHero.GetConfigRecordById(skin.heroId) is { } hero)
        {
            heroComp.imgRace.Sprite = Sprites.GetHeroRaceSprite(hero);
            heroComp.imgClass.Sprite = Sprites.GetHeroClassSprite(hero);
            heroComp.imgFrameRarity.Sprite = Sprites.GetHeroFrameRarity(hero.rarity, 0);
        }
        ShowPortrait();
    }

    void ShowPortrait()
    {
        ShowPortraitParts(true);
        heroComp.imgRace.SetActive(true);
        heroComp.SetActive(true);
    }

    void ShowPortraitParts(bool shown)
    {
        heroComp.imgAvatar.SetActive(shown);
        heroComp.imgClass.SetActive(shown);
        heroComp.imgFrameRarity.SetActive(shown);
    }

    /// <summary>
    /// Besides finding the picture, records the kind of the entry. A choice chest returns before
    /// any kind is set, a name among the consumables comes next, and whatever remains is treated as
    /// a reward.
    /// </summary>
    Sprite? PictureOf(string entryId)
    {
        if (GameUtils.IsItemIdChoiceChest(entryId))
            return Sprites.GetSpriteItemChoiceChest(entryId);
        if (ItemIds.Named<ItemConsumableType>(entryId) is { } consumable)
        {
            _itemConsuambleType = consumable;
            // Compares the numeric values of the enum, so each member between these two counts as
            // timed. A member added inside the range would get a time label too.
            var timed =
                consumable is >= ItemConsumableType.CHEST_10_GEM and <= ItemConsumableType.HERO_ESSENCE_24_HOURS;
            pnlItemDesc.SetActive(timed);
            if (timed)
                txtItemDesc.Value = GameUtils.GetTimeItemConsumable(consumable);
            return Sprites.GetItemConsumable(consumable);
        }
        _itemRewardType = GameUtils.GetItemRewardTypeById(entryId);
        return Sprites.GetItemReward(_itemRewardType, entryId);
    }

    /// <summary>A gear chest of one race, or a race card, shows that race instead of a hero's parts.</summary>
    void ShowRace(string chestId, string entryId)
    {
        // The chest's race wins; the entry is asked only when the chest has none.
        var race = GameShareUtils.GearRaceChoiceChest(chestId);
        if (race == ERace.None)
            race = GameShareUtils.RaceChoiceCard(entryId);
        if (race == ERace.None)
            return;
        // heroComp is turned on merely to carry the race badge, with its portrait parts off, so
        // the picture in img_item stays in view.
        ShowPortraitParts(false);
        heroComp.imgRace.Sprite = Sprites.GetHeroRaceSprite(race.ToString());
        heroComp.imgRace.SetActive(true);
        heroComp.SetActive(true);
    }

    void ShowStones(string chestId)
    {
        // An id that contains "UltimateGear" and ends in "_T2" gives 2, and one that ends in "_T1"
        // gives 1. Both tests are case-sensitive.
        gearStone =
            !chestId.Contains("UltimateGear") ? 0
            : chestId.EndsWith("_T1", StringComparison.Ordinal) ? 1
            : chestId.EndsWith("_T2", StringComparison.Ordinal) ? 2
            : 0;
        if (gearStone is not (1 or 2))
            return;
        // Sets each icon on or off, because LoadRaceOrCake may have turned them off. With
        // gearStone 1, index 0 is lit and index 1 is not.
        for (var index = 0; index < pnlGearStone.Children.Count; index++)
            pnlGearStone.Children[index].SetActive(index < gearStone);
        pnlGearStone.SetActive(true);
    }
}
