namespace Ombrelis.Features.Equipment;

/// <summary>The cell of a piece of gear: its picture, tier stars, star level and bonus badges. Names, rarity and power go to texts that a screen lends it.</summary>
public sealed partial class GearComp : View
{
    public const int GEAR_TIER_3 = 3;

    static SpriteResource Sprites => SpriteResource.Instance;

    /// <summary>Draws a piece of the bag or of a store. A tier to view stands in for a piece that has none yet.</summary>
    public void Show(ItemInstance? gear, ERace raceBonus = ERace.None, int viewGearStone = 0)
    {
        HideBadges();
        if (gear is null || GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { } row)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        var tier =
            PFGear.GetEnhanceStone(gear) is 0 && viewGearStone >= 1 ? viewGearStone : PFGear.GetEnhanceStone(gear);
        imgAvatar.Sprite = Sprites.GetSprite(row.icon + TierSuffix(tier));
        ShowBonus(raceBonus == ERace.None ? PFGear.GetRaceBonus(gear) : raceBonus, PFGear.GetHeroBonus(gear), tier);
        ShowStars(tier);
        ShowLevel(PFGear.GetStar(gear));
        Describe(row, tier, HeroHelper.FindGearPower(gear));
        Write(txtQuantity, gear.RemainingUses is >= 2 and var uses ? $"{uses}" : null);
    }

    /// <summary>Draws a piece from its row, as a trial hero wears it.</summary>
    public void Show(ConfigGearRecord configGear, int tier, int level)
    {
        imgRaceBonus.SetActive(false);
        SceneObject.SetActive(true);
        imgAvatar.Sprite = Sprites.GetGearSprite(configGear.unstackCatalogId);
        ShowStars(tier);
        ShowLevel(level);
        Describe(configGear, tier, HeroHelper.FindGearPower(configGear, tier, level));
        Write(txtQuantity, null);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        groupStars.SetActive(false);
        imgRaceBonus.SetActive(false);
    }

    static string TierSuffix(int tier) =>
        tier switch
        {
            3 => "_T3",
            4 => "_T4",
            _ => "",
        };

    void HideBadges()
    {
        imgRaceBonus.SetActive(false);
        pnlHeroBonus.SetActive(false);
    }

    void ShowBonus(ERace race, string heroBonus, int tier)
    {
        if (race != ERace.None)
        {
            imgRaceBonus.Sprite = Sprites.GetHeroRaceSprite(race.ToString());
            imgRaceBonus.SetActive(imgRaceBonus.Sprite is not null);
            return;
        }
        if (heroBonus.Length == 0)
            return;
        pnlHeroBonus.SetActive(tier >= GEAR_TIER_3);
        imgHeroBonus.Sprite = Sprites.GetHeroSprite(heroBonus);
    }

    void ShowStars(int tier)
    {
        groupStars.SetActive(tier < GEAR_TIER_3);
        var stars = groupStars.Children;
        for (var index = 0; index < stars.Count; index++)
            stars[index].SetActive(index < tier);
    }

    void ShowLevel(int star) => txtLevel.Value = star >= 1 ? $"+{star}" : "";

    void Describe(ConfigGearRecord row, int tier, long power)
    {
        var color = GameColorUtils.GetItemColorByRarity((ItemRarity)row.rarity);
        if (txtName is not null)
            (txtName.Value, txtName.Color) = (
                GameUtils.GetNameItemReward(ItemRewardType.GEAR, row.unstackCatalogId),
                color
            );
        if (txtRarity is not null)
            (txtRarity.Value, txtRarity.Color) = (RarityText(row.rarity, tier), color);
        Write(txtPower, $"{power}");
    }

    internal static string RarityText(int rarity, int tier)
    {
        var text = Localization.Get($"UI_{GameUtils.GetStringRarityByInt(rarity).ToUpperInvariant()}");
        // The rarity word always ends in a space, so the tier of an ultimate piece can follow it.
        return rarity == (int)ItemRarity.Ultimate && tier > 0
            ? $"{text} {Localization.Get("UI_TIER")} {tier}"
            : $"{text} ";
    }

    static void Write(Text? text, string? value)
    {
        if (text is null)
            return;
        text.SetActive(value is not null);
        text.Value = value ?? "";
    }
}
