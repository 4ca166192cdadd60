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
        Item = detail;
        if (detail is null)
        {
            Log.Error("_itemDetail null");
            return;
        }
        Wipe();
        DrawBadges(detail);
        DrawBody(detail);
        tooltip.isStatic = false;
        tooltip.Setup(detail);
    }

    void Wipe()
    {
        pnlNormal.SetActive(true);
        img_item.RectTransform.Stretch();
        img_item.GetComponentInChildren<AvatarComp>(includeInactive: true)?.SetActive(false);
        foreach (
            var panel in (SceneObject[])[pnlHero, pnl_shard, pnlFrame, pnlSkin, pnlGearStone, pnl_bonus, pnl_subscribed]
        )
            panel.SetActive(false);
        foreach (var mark in (SceneObject[])[pnlFrameCard, decor, select.SceneObject, last_reward])
            mark.SetActive(false);
        foreach (var part in (Graphic[])[img_item, img_type, imgHeroFrame, img_race_bonus, txt_heroName, txt_info])
            part.SetActive(false);
    }

    void DrawBadges(ItemDetail detail)
    {
        if (detail.itemConsumableType.ToString().Any(char.IsDigit))
            Write(txt_info, GameUtils.GetTimeItemConsumable(detail.itemConsumableType));
        Write(txt_num, detail.num > 0 ? GameUtils.MinimizeValue(detail.num) : "");
        pnl_bonus.SetActive(detail.isBonus);
        pnl_subscribed.SetActive(detail.isSubscribed);
        if (detail.gearInstance is { } gear)
            ShowMarks(pnlGearStone, Math.Min(PFGear.GetEnhanceStone(gear), MaxMarks));
    }

    void DrawBody(ItemDetail detail)
    {
        if (detail.isFrame)
            DrawFrame(detail);
        else if (ItemIds.Is(detail.itemID, ItemIds.HeroSkin))
            DrawSkin(detail);
        else if (detail.isHeroItem)
            DrawHero(detail);
        else if (detail.isShardItem || detail.isElderTreeExp)
            DrawShard(detail);
        else if (ItemIds.Is(detail.itemID, ItemIds.Pet))
            DrawPet(detail);
        else if (ItemIds.Is(detail.itemID, ItemIds.Avatar))
            DrawAvatar(detail);
        else
            DrawPlain(detail);
    }

    void DrawPlain(ItemDetail detail)
    {
        img_item.Sprite = detail.sprite;
        img_item.SetActive(true);
        Draw(img_type, detail.spriteType);
        Draw(img_race_bonus, RaceOf(detail) is { } race ? Sprites.GetHeroRaceSprite(race.ToString()) : null);
    }

    static ERace? RaceOf(ItemDetail detail)
    {
        if (detail.gearRaceBonus != ERace.None)
            return detail.gearRaceBonus;
        var race = detail.gearInstance is { } gear ? PFGear.GetRaceBonus(gear) : ERace.None;
        if (race == ERace.None && (detail.itemID.Contains("_SHARD") || detail.itemID.Contains("_CARD")))
            race = GameShareUtils.GetRaceByItemCardShard(detail.itemID);
        return race is ERace.None or ERace.All ? null : race;
    }

    void DrawHero(ItemDetail detail)
    {
        var hero = detail.configHero;
        pnlHero.SetActive(true);
        Draw(imgHeroAvatar, detail.sprite);
        Draw(imgHeroClass, Sprites.GetHeroClassSprite(hero));
        Draw(imgHeroRace, Sprites.GetHeroRaceSprite(hero));
        Write(txt_hero_quantity, detail.num > 1 ? $"{detail.num}" : "");
        if (hero is not null)
            Write(txt_heroName, Localization.Find($"ChessName/UI_HERO_{hero.prefab.ToUpperInvariant()}") ?? "");

        var trial = detail.itemID.Contains(ItemIds.Trial) ? Trial.Parse(_trialHeroData) : null;
        DrawRarity(trial?.Rarity ?? detail.itemRarity, trial?.Division ?? detail.heroDivision);
        ShowMarks(heroDivision, Math.Min(detail.heroDivision, MaxMarks));
        ShowMarks(pnl_Division, trial?.Division + 1 ?? 0);
        Write(txt_level, trial is null ? "" : Localization.Get("UI_LEVEL_COMPACT") + trial.Level);
        imgHeroTrial.SetActive(trial is not null);
    }

    void DrawRarity(ItemRarity rarity, int division) =>
        Draw(imgHeroFrame, Sprites.GetHeroFrameRarity(rarity.ToString(), division));

    void DrawShard(ItemDetail detail)
    {
        pnl_shard.SetActive(true);
        Draw(img_shard, detail.sprite);
        Draw(img_shard_frame, Sprites.GetFrameRarity(detail.itemRarity));
        Draw(img_shard_type, detail.isShardItem ? Sprites.GetIconCommon("icon_shard_heroes") : null);
        imgElderTreeExp.SetActive(!detail.isShardItem);
        txt_shard_num.Value = $"{detail.num}";
    }

    void DrawPet(ItemDetail detail)
    {
        Draw(img_item, detail.sprite);
        img_item.RectTransform.Stretch(PortraitInset);
        DrawRarity(detail.itemRarity, detail.heroDivision);
        if (detail.configPet is { } pet)
            Write(txt_heroName, Localization.Get($"Pet/UI_PET_{pet.prefab.ToUpperInvariant()}"));
    }

    void DrawAvatar(ItemDetail detail)
    {
        img_item.Sprite = null;
        img_item.SetActive(true);
        AvatarComp.LoadAvatar(img_item.SceneObject, detail.itemID);
    }

    void DrawFrame(ItemDetail detail)
    {
        pnlNormal.SetActive(false);
        pnlFrame.SetActive(true);
        pnlFrameCard.SetActive(true);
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
        marks.SetActive(count > 0);
        GameLoadComponentUtils.LoadComponents(count, marks);
    }

    /// <summary>The strength at which a hero is lent.</summary>
    sealed record Trial(int Level, ItemRarity Rarity, int Division)
    {
        public static Trial? Parse(string? data) =>
            data?.Split('_') is [var level, var rarity, var division, ..]
                ? new(
                    Number(level),
                    Number(rarity) < 1 ? ItemRarity.Epic : (ItemRarity)Number(rarity),
                    Number(division)
                )
                : null;

        static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
    }
}
