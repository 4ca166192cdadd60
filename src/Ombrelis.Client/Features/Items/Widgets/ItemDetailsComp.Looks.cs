/*
 * Draws one ItemDetail into a cell that may have shown another item before. SetupItem wipes what
 * certain kinds leave behind, sorts the item into a Look, sets which badges and panels show, then
 * lets DrawBody fill in the pictures for one kind. Frames and skins come after that, since they
 * swap the normal panel for their own. Later steps override earlier ones, so their order matters.
 * The strength of trial heroes is kept in a field that is read while drawing, so
 * UpdateHeroTrialData has to run before SetupItem.
 */
using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

// How each kind of item is drawn.
public partial class ItemDetailsComp
{
    string? _trialHeroData;

    static SpriteResource Sprites => SpriteResource.Instance;

    /// <param name="data">Level, rarity and division joined by "_", for every trial hero shown from now on.</param>
    public void UpdateHeroTrialData(string? trialHeroData) => _trialHeroData = trialHeroData;

    /// <summary>Leaves the lock, the tick, the empty look and the greying as they are.</summary>
    public void SetupItem(ItemDetail? detail)
    {
        // Assigned before the null check, so a null detail makes the cell forget its item while
        // the old pictures and quantity stay. ShowNoItem is the call that clears the pictures.
        Item = detail;
        if (detail is null)
        {
            Log.Error("_itemDetail null");
            return;
        }
        Wipe();
        quantity = detail.num;
        isFlyingCurrency = detail.isFlyingCurrency;
        var look = LookOf(detail);
        DrawBadges(detail, look);
        DrawBody(detail, look);
        if (detail.isFrame)
            DrawFrame(detail);
        if (look.Skin)
            DrawSkin(detail);
        // Wipe has already hidden the stone panel, so gear without stones needs no branch of its
        // own.
        if (detail.gearInstance is { } gear && PFGear.GetEnhanceStone(gear) is > 0 and var stones)
            ShowMarks(pnlGearStone, Math.Min(stones, MaxMarks));
        // SetUpCustom makes the tooltip static with a text of its own; a cell reused after that
        // must be switched back.
        tooltip.isStatic = false;
        tooltip.Setup(detail);
    }

    // Besides the panels every item sets, the pictures that only some kinds set, so that a reused cell shows nothing
    // of the item before.
    void Wipe()
    {
        // DrawFrame and DrawSkin switch this panel off, and no other draw method switches it back
        // on.
        pnlNormal.SetActive(true);
        // Undoes the inset from DrawPet, which the next item would otherwise keep.
        img_item.RectTransform.Stretch();
        img_item.GetComponentInChildren<AvatarComp>(includeInactive: true)?.SetActive(false);
        foreach (var panel in (SceneObject[])[pnlFrame, pnlSkin, pnlGearStone, pnl_Division])
            panel.SetActive(false);
        foreach (var mark in (SceneObject[])[pnlFrameCard, decor, select.SceneObject, last_reward])
            mark.SetActive(false);
        foreach (var part in (Graphic[])[imgHeroFrame, txt_heroName])
            part.SetActive(false);
    }

    /// <summary>Which of the kinds that have a look of their own an item is.</summary>
    readonly record struct Look(bool Hero, bool Shard, bool Elder, bool Skin, bool Pet, bool Avatar);

    /// <summary>
    /// The flags can overlap, and DrawBody settles which one wins. Hero, Shard and Elder also need
    /// their panel to be alive: without it, such an item falls through to a later branch, in the
    /// end DrawPlain.
    /// </summary>
    Look LookOf(ItemDetail detail) =>
        new(
            Hero: detail.isHeroItem && pnlHero.IsAlive(),
            Shard: detail.isShardItem && pnl_shard.IsAlive(),
            Elder: detail.isElderTreeExp && pnl_shard.IsAlive(),
            Skin: ItemIds.Is(detail.itemID, ItemIds.HeroSkin),
            Pet: ItemIds.Is(detail.itemID, ItemIds.Pet),
            Avatar: ItemIds.Is(detail.itemID, ItemIds.Avatar)
        );

    void DrawBadges(ItemDetail detail, Look look)
    {
        img_item.SetActive(!look.Hero && !look.Shard);
        img_type.SetActive(false);
        heroDivision.SetActive(look.Hero);
        // A consumable type counts as timed when its name contains a digit.
        var timed = detail.itemConsumableType.ToString().Any(char.IsDigit);
        txt_info.SetActive(timed);
        if (timed)
            txt_info.Value = GameUtils.GetTimeItemConsumable(detail.itemConsumableType);
        txt_num.SetActive(quantity > 0);
        if (quantity > 0)
            txt_num.Value = GameUtils.MinimizeValue(quantity);
        pnl_bonus.SetActive(detail.isBonus);
        pnlHero.SetActive(look.Hero);
        pnl_shard.SetActive(look.Shard || look.Elder);
        pnl_subscribed.SetActive(detail.isSubscribed);
        // Decides visibility alone; DrawPlain or DrawRaceGear supplies the picture.
        img_race_bonus.SetActive(RaceOf(detail) is not null);
    }

    void DrawBody(ItemDetail detail, Look look)
    {
        // The first match wins, so a pet that is also a hero item is drawn as a hero, and gear
        // with a race bonus goes before an avatar.
        if (look.Hero)
            DrawHero(detail);
        else if (look.Shard)
            DrawShard(detail, elder: false);
        else if (look.Pet)
            DrawPet(detail);
        else if (look.Elder)
            DrawShard(detail, elder: true);
        else if (detail.gearRaceBonus != ERace.None)
            DrawRaceGear(detail);
        else if (look.Avatar)
            DrawAvatar(detail);
        else
            DrawPlain(detail);
    }

    void DrawPlain(ItemDetail detail)
    {
        img_item.Sprite = detail.sprite;
        // Shows the type icon that DrawBadges hid, provided there is a sprite for it.
        Draw(img_type, detail.spriteType);
        if (RaceOf(detail) is { } race)
            img_race_bonus.Sprite = Sprites.GetHeroRaceSprite(race.ToString());
    }

    void DrawRaceGear(ItemDetail detail)
    {
        img_item.Sprite = detail.sprite;
        img_race_bonus.Sprite = Sprites.GetHeroRaceSprite(detail.gearRaceBonus.ToString());
        // DrawBadges went by RaceOf, which does not read gearRaceBonus and may have left this
        // hidden.
        img_race_bonus.SetActive(true);
        pnlHero.SetActive(false);
        foreach (var picture in (Image[])[imgHeroAvatar, imgHeroFrame, imgHeroClass])
            picture.SetActive(false);
    }

    /// <summary>The race on a gear piece's own bonus, else the one a race card or shard is named after.</summary>
    static ERace? RaceOf(ItemDetail detail)
    {
        var race = detail.gearInstance is { } gear ? PFGear.GetRaceBonus(gear) : ERace.None;
        // The id is consulted when the gear gives None. A gear bonus of All skips this step and
        // ends as null, so no badge shows.
        if (race == ERace.None && (detail.itemID.Contains("_SHARD") || detail.itemID.Contains("_CARD")))
            race = GameShareUtils.GetRaceByItemCardShard(detail.itemID);
        return race is ERace.None or ERace.All ? null : race;
    }

    void DrawHero(ItemDetail detail)
    {
        Draw(imgHeroAvatar, detail.sprite);
        DrawRarity(detail.itemRarity, detail.heroDivision);
        // A pet sold as a hero has no hero row: it shows no class, race or name.
        var hero = detail.configHero;
        Draw(imgHeroClass, Sprites.GetHeroClassSprite(hero));
        Draw(imgHeroRace, Sprites.GetHeroRaceSprite(hero));
        if (hero is not null)
            Write(txt_heroName, Localization.Find($"ChessName/UI_HERO_{hero.prefab.ToUpperInvariant()}") ?? "");
        txt_hero_quantity.Value = $"{detail.num}";
        // A single hero shows no count; two show "2".
        txt_hero_quantity.SetActive(detail.num > 1);
        // Wipe does not touch the level or the trial mark, so both are reset here before DrawTrial
        // may set them again.
        txt_level.Value = "";
        GameLoadComponentUtils.LoadComponents(Math.Min(detail.heroDivision, MaxMarks), heroDivision);
        imgHeroTrial.SetActive(false);
        if (detail.itemID.Contains(ItemIds.Trial) && Trial.Parse(_trialHeroData) is { } trial)
            DrawTrial(trial);
    }

    void DrawTrial(Trial trial)
    {
        // Division counts from zero here: 0 asks for one mark, 2 for three.
        ShowMarks(pnl_Division, trial.Division + 1);
        // Replaces the frame that DrawHero has just drawn from the item's own rarity.
        DrawRarity(trial.Rarity, trial.Division);
        txt_level.Value = Localization.Get("UI_LEVEL_COMPACT") + trial.Level;
        imgHeroTrial.SetActive(true);
    }

    void DrawRarity(ItemRarity rarity, int division) =>
        Draw(imgHeroFrame, Sprites.GetHeroFrameRarity(rarity.ToString(), division));

    void DrawShard(ItemDetail detail, bool elder)
    {
        img_shard.Sprite = detail.sprite;
        img_shard_frame.Sprite = Sprites.GetFrameRarity(detail.itemRarity);
        txt_shard_num.Value = $"{detail.num}";
        img_shard_type.Sprite = Sprites.GetIconCommon("icon_shard_heroes");
        // Elder tree experience borrows the shard panel, and exactly one of these two marks shows.
        img_shard_type.SetActive(!elder);
        imgElderTreeExp.SetActive(elder);
    }

    void DrawPet(ItemDetail detail)
    {
        img_item.Sprite = detail.sprite;
        img_item.RectTransform.Stretch(PortraitInset);
        DrawRarity(detail.itemRarity, detail.heroDivision);
        if (detail.configPet is { } pet)
            Write(txt_heroName, Localization.Get($"Pet/UI_PET_{pet.prefab.ToUpperInvariant()}"));
    }

    // The picture under the avatar is cleared, so that none of a reused cell's last item shows around it.
    void DrawAvatar(ItemDetail detail)
    {
        img_item.Sprite = null;
        AvatarComp.LoadAvatar(img_item.SceneObject, detail.itemID);
    }

    void DrawFrame(ItemDetail detail)
    {
        pnlNormal.SetActive(false);
        pnlFrame.SetActive(true);
        pnlFrameCard.SetActive(true);
        // The frame and its division are both looked up by the config row's id, not by the item
        // id.
        var frame = GameConfigManager.configAvatarFrame.GetConfigByItemId(detail.itemID).id;
        DVGameObjectUtils.SetupUserFrame(imgFrame, frame);
        DVGameObjectUtils.SetUserFrameDivison(imgDivision, frame);
    }

    void DrawSkin(ItemDetail detail)
    {
        pnlNormal.SetActive(false);
        pnlSkin.SetActive(true);
        imgHeroSkin.Sprite = detail.sprite;
    }

    static void ShowMarks(SceneObject marks, int count)
    {
        // A count of zero or less hides the whole panel.
        marks.SetActive(count > 0);
        GameLoadComponentUtils.LoadComponents(count, marks);
    }

    /// <summary>The strength at which a hero is lent.</summary>
    sealed record Trial(int Level, ItemRarity Rarity, int Division)
    {
        /// <summary>
        /// "5_3_2" gives level 5, rarity 3 and division 2, and further parts are ignored. "5_0_2"
        /// gives Epic, as does a rarity that is negative or no number. Null or fewer than three
        /// parts, such as "5_3", gives null, and DrawHero then leaves the hero as an ordinary one.
        /// </summary>
        public static Trial? Parse(string? data) =>
            data?.Split('_') is [var level, var rarity, var division, ..]
                ? new(
                    Number(level),
                    Number(rarity) < 1 ? ItemRarity.Epic : (ItemRarity)Number(rarity),
                    Number(division)
                )
                : null;

        /// <summary>
        /// Text that is no whole number, or overflows, counts as 0 rather than throwing.
        /// </summary>
        static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
    }
}
