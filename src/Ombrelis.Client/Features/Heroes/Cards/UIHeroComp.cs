using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A hero's card in the formation screen's list. A tap asks for the hero to be put on the board or taken off, under
/// the rules of the battle's mode.
/// </summary>
public sealed partial class UIHeroComp : View
{
    const string MercenaryPrefix = "Mercenary-";

    public int heroId;
    public int heroLevel;
    public int heroTier;
    public int heroDivision;
    public int linkHeroIdAwaken;
    public string heroInstanceId = "";
    public string cLass = "";
    public string race = "";
    public Dictionary<int, int> listEngraveLevel = [];

    /// <summary>False for heroes that the mode does not let the player choose now.</summary>
    public bool AllowChooseHero { get; set; } = true;

    ConfigHeroRecord? config;
    bool isMercenary;
    int remainMercenaryUseCount;
    bool isTrialHero;
    bool grayScale;

    public bool IsMercenary => isMercenary;
    public int RemainMercenaryUseCount => remainMercenaryUseCount;
    public bool IsTrialHero => isTrialHero;

    public bool ActiveSelected
    {
        get => selectedHeroGO.ActiveSelf;
        set => selectedHeroGO.SetActive(value);
    }

    public bool LockedSelected
    {
        get => lockedHeroGO.ActiveSelf;
        set => lockedHeroGO.SetActive(value);
    }

    public bool GrayScale
    {
        get => grayScale;
        set
        {
            grayScale = value;
            Grey(value);
        }
    }

    public bool ShowHP
    {
        get => pnlHp.ActiveSelf;
        set => pnlHp.SetActive(value);
    }

    public bool ShowMana
    {
        get => imgMana.SceneObject.ActiveSelf;
        set => imgMana.SetActive(value);
    }

    void Grey(bool grey) => imgAvatar.Grey = grey;

    /// <summary>Fills the card from the hero's row, its battle record for the mode and the numbers to show.</summary>
    public void LoadUI(
        ConfigHeroRecord row,
        BattleHeroInfo? record,
        int level,
        int tier,
        int division,
        bool mercenary,
        int usesLeft,
        bool trial
    )
    {
        listEngraveLevel = [];
        (config, heroDivision, isMercenary, heroLevel, heroTier, remainMercenaryUseCount, isTrialHero) = (
            row,
            division,
            mercenary,
            level,
            tier,
            usesLeft,
            trial
        );
        SceneObject.Name = "item_" + row.prefab;
        (cLass, race) = (row.classes, row.races);
        ShowHP = false;
        ShowMana = false;
        var sprites = SpriteResource.Instance.OrNull();
        imgAvatar.Sprite =
            record is { skinId: > 0 } && GameConfigManager.configHeroSkin.GetConfigRecordById(record.skinId) is { } skin
                ? sprites?.GetSpriteFromAtlasHero(skin.avatar)
                : sprites?.GetHeroSprite(row);
        imgRace.Sprite = sprites?.GetHeroRaceSprite(row);
        imgClass.Sprite = sprites?.GetHeroClassSprite(row);
        imgFrameRarity.Sprite = sprites?.GetHeroFrameRarity(((ItemRarity)tier).ToString(), division);
        txtLevel.Value = Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
        if (record?.engraveLevel is { Count: > 0 } engraves)
            listEngraveLevel = engraves;
        ShowStars(division, listEngraveLevel.Values.Sum());
        imgMercenaryIcon.SetActive(mercenary);
        if (mercenary)
            GrayScale = usesLeft < 1;
        else
            Grey(false);
        imgTrialHeroIcon.SetActive(trial);
    }

    /// <summary>One star per division, coloured by the hero's total engrave level.</summary>
    void ShowStars(int division, int engraves)
    {
        var star = HeroStars.SpriteFor(engraves);
        stars.Show(Enumerable.Range(0, Math.Max(division, 0)), (image, _) => image.Sprite = star);
    }

    public void SetHeroHPManaUI(float currentHp, float currentMana)
    {
        var max = config?.GetMaxHPByLevel(heroLevel, heroTier, heroDivision, 0) ?? 0f;
        imgHP.FillAmount = max > 0f ? currentHp / max : 0f;
        imgMana.FillAmount = currentMana / 100f;
    }

    public void SetHPManaBar(float hpFraction, float mana)
    {
        imgHP.FillAmount = hpFraction;
        imgMana.FillAmount = mana / 100f;
    }

    /// <summary>Whether the hero's level is its own, not one lent by a resonance slot.</summary>
    public bool IsTrueLvlHero() =>
        GameManager.PlayerMe is { } player
        && player.Inventory.FindFromInstanceId(heroInstanceId) is { } hero
        && player.IsTrueLvlHero(hero) == 1;

    public void OnLockClick() => UIManager.Instance.OrNull()?.AddFloatingText("UI_LOCK_HERO_TIPS");

    static bool IsMercenaryInstance(string? instanceId) =>
        instanceId?.StartsWith(MercenaryPrefix, StringComparison.Ordinal) == true;
}
