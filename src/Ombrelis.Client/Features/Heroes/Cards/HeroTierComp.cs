using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A hero's square portrait in a list: its face in the frame of its tier, race and class, level and division stars.
/// It keeps the numbers it was drawn from, and opens the hero's details when tapped.
/// </summary>
public partial class HeroTierComp : BaseNotificationComponent
{
    const int UltimateTier = (int)ItemRarity.Ultimate;

    public int heroId;
    public int level;
    public int tier;
    public int division;
    public int levelStrengthen;
    public int levelSignature = -1;
    public int skinId;
    public ConfigHeroRecord? config;
    public ItemInstance? Hero;

    /// <summary>The runes a borrowed hero wears at its owner's, which the details count in place of the player's own.</summary>
    public List<PlayerBattleRuneData> runeEquipMercenary = [];
    public bool isOwned = true;

    /// <summary>Where the portrait was made, which decides how its details open.</summary>
    public Source source = Source.HeroesTab;

    /// <summary>Elsewhere than in the heroes tab, whether the details open with the controls that grow the hero.</summary>
    public bool showHeroInfoAsDefault = true;

    public bool IgnoreTestHero;
    public bool IsMyHero;

    public enum Source
    {
        HeroesTab = 0,
        Profile = 1,
        SetupTeam = 2,
        Mercenary = 3,
        PopularHeroes = 4,
        Merchant_skin = 5,
        Others = 6,
        Portrait = 7,
    }

    /// <summary>Put in the place of opening the hero's details, by screens that pick heroes.</summary>
    public Action<HeroTierComp>? OnClick;

    public bool Selected
    {
        get => imgSelected.ActiveSelf;
        set => imgSelected.SetActive(value);
    }

    public bool Blocked
    {
        get => imgLock.ActiveSelf;
        set => imgLock.SetActive(value);
    }

    public bool Empty
    {
        get => emptyGO.ActiveSelf;
        set => emptyGO.SetActive(value);
    }

    public bool InActive
    {
        get => inactiveGO.ActiveSelf;
        set => inactiveGO.SetActive(value);
    }

    /// <summary>Draws a hero from its row and the numbers given.</summary>
    public void LoadUI(
        ConfigHeroRecord confHero,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        bool changeItemName,
        int levelSignature,
        int skinId,
        bool updateHeroInfo,
        Dictionary<int, int>? engraveLevel
    )
    {
        heroId = confHero.id;
        if (changeItemName)
            SceneObject.Name = "item_" + confHero.prefab;
        (config, this.level, this.tier, this.levelStrengthen, this.levelSignature, this.skinId) = (
            confHero,
            level,
            tier,
            levelStrengthen,
            levelSignature,
            skinId
        );
        this.division = DivisionShown(tier, division);
        var sprites = SpriteResource.Instance.OrNull();
        imgAvatar.Sprite =
            skinId >= 1 && GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is { } skin
                ? sprites?.GetSpriteFromAtlasHero(skin.avatar)
                : sprites?.GetHeroSprite(confHero);
        imgRace.Sprite = sprites?.GetHeroRaceSprite(confHero);
        imgClass.Sprite = sprites?.GetHeroClassSprite(confHero);
        imgFrameRarity.Sprite = sprites?.GetHeroFrameRarity(((ItemRarity)tier).ToString(), this.division);
        txtLevel.Value = Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
        txt_name.Value = Localization.Get("ChessName/UI_HERO_" + confHero.prefab.ToUpperInvariant());
        ShowStars(tier == UltimateTier ? division : 0, EngraveTotal(engraveLevel));
        TakeShards(confHero);
        WriteShards();
    }

    /// <summary>Below Ultimate a frame has only a plain and a plus form.</summary>
    static int DivisionShown(int tier, int division) => division > 1 && tier < UltimateTier ? 1 : division;

    /// <summary>
    /// The engrave levels behind the stars: a snapshot's own, a borrowed hero's as its item carries them, or the
    /// owner's copy of the hero shown.
    /// </summary>
    int EngraveTotal(Dictionary<int, int>? given) =>
        Hero switch
        {
            null => given?.Values.Sum() ?? 0,
            { ItemInstanceId: var id } when id?.Contains("Mercenary", StringComparison.Ordinal) == true => PFHero
                .GetEngraveLevels(Hero)
                .Values.Sum(),
            _ => EngraveManager.GetTotalLevelHero(Hero.ItemInstanceId, PlayerOwnThisHero),
        };

    /// <summary>The owner's shards of the hero and how many its next ascension step takes.</summary>
    void TakeShards(ConfigHeroRecord row)
    {
        var owner = PlayerOwnThisHero;
        Shard = owner?.Inventory.FindFirst(row.GetHeroShardId);
        shardOwned = Shard?.RemainingUses ?? 0;
        var held = owner?.Inventory.FindFirst(row.catalogId) is not null;
        shardRequired = GameFormula.GetRequireShardAscendByTier(tier, held ? division : 0);
    }

    /// <summary>Draws a hero as a battle snapshot holds it.</summary>
    public void LoadUI(BattleHeroInfo heroInfo)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroInfo.id) is not { } row)
            return;
        heroInfo.tier = Math.Clamp(heroInfo.tier, (int)row.GetHeroRarity, UltimateTier);
        LoadUI(
            row,
            heroInfo.level,
            heroInfo.tier,
            heroInfo.division,
            heroInfo.levelStrengthen,
            true,
            heroInfo.signatureLevel,
            0,
            false,
            null
        );
    }

    /// <summary>Draws a hero from its row and a snapshot of its numbers, skin and engraves.</summary>
    public void LoadUI(ConfigHeroRecord confHero, BattleHeroInfo heroInfo)
    {
        engraveLevel = heroInfo.engraveLevel ?? [];
        LoadUI(
            confHero,
            heroInfo.level,
            heroInfo.tier,
            heroInfo.division,
            heroInfo.levelStrengthen,
            false,
            heroInfo.signatureLevel,
            heroInfo.skinId,
            false,
            heroInfo.engraveLevel
        );
    }

    /// <summary>
    /// Draws a hero item as its owner holds it: the owner's level of it (a resonance slot lends one), the skin the owner
    /// put on it, and the level written in the rare colour where that level is lent, or the hero is only on trial.
    /// </summary>
    public virtual void LoadUI(ItemInstance hero, bool isGetTrueLevel, bool changeItemName, bool fromPortraitUI)
    {
        if (
            GameManager.PlayerMe is not { } player
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
        )
            return;
        Hero = hero;
        heroId = row.id;
        var owner = PlayerOwnThisHero;
        var shownLevel = isGetTrueLevel ? PFHero.GetLevel(hero) : owner?.GetLevelHero(hero) ?? 1;
        var strengthen =
            shownLevel > LevelUpHeroComp.TopLevel && owner is not null
                ? owner.OtherLevelStrengthen
                : player.GetLevelStrengthen(hero);
        if (isVariable)
        {
            UpdateData(hero);
            return;
        }
        LoadUI(
            row,
            shownLevel,
            PFHero.GetTier(hero),
            PFHero.GetDivision(hero),
            strengthen,
            changeItemName,
            PFHero.GetSignatureLevel(hero),
            owner?.Inventory.GetHeroSkinEquipped(owner.Data.KeyEquippedGear, hero) ?? 0,
            false,
            null
        );
        var lent = (!isGetTrueLevel && player.IsHeroResonated(hero)) || _isTrialHero;
        txtLevel.Color = lent && !isFiveHeroes ? GameColorUtils.GetItemColorByRarity(ItemRarity.Rare) : Color.White;
        isOwned = owner?.Inventory.FindFromInstanceId(hero.ItemInstanceId) is not null;
    }

    /// <summary>Takes a hero item's numbers without drawing them, for a portrait that only keeps them.</summary>
    public void UpdateData(ItemInstance hero)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return;
        var owner = PlayerOwnThisHero;
        (Hero, heroId, config) = (hero, row.id, row);
        level = owner?.GetLevelHero(hero) ?? 1;
        tier = PFHero.GetTier(hero, row.GetHeroRarity);
        division = DivisionShown(tier, PFHero.GetDivision(hero));
        levelStrengthen = GameManager.PlayerMe?.GetLevelStrengthen(hero) ?? 0;
        levelSignature = PFHero.GetSignatureLevel(hero);
        skinId = owner?.Inventory.GetHeroSkinEquipped(owner.Data.KeyEquippedGear, hero) ?? 0;
        TakeShards(row);
    }

    /// <summary>
    /// Draws the frame again from the tier and division held; an Ultimate hero's stars too, coloured by the engraves of
    /// the hero shown.
    /// </summary>
    public void LoadTierDivision()
    {
        imgFrameRarity.Sprite = SpriteResource
            .Instance.OrNull()
            ?.GetHeroFrameRarity(((ItemRarity)tier).ToString(), division);
        if (tier == UltimateTier)
            ShowStars(division, EngraveTotal(null));
    }

    /// <summary>How many division stars the portrait shows.</summary>
    internal int StarsShown => contentTierStar.Shown.Count();

    /// <summary>The division stars the portrait shows.</summary>
    internal IEnumerable<Image> Stars => contentTierStar.Shown;

    /// <summary>The material the face's pictures wear, which stars drawn later take too.</summary>
    Material? faceMaterial;

    /// <summary>A card that stands for no grade, as a pet's, shows no tier stars.</summary>
    public void HideTierStars() => ShowStars(0, 0);

    void ShowStars(int count, int engraves)
    {
        var star = HeroStars.SpriteFor(engraves);
        contentTierStar.Show(
            Enumerable.Range(0, Math.Max(count, 0)),
            (image, _) => (image.Sprite, image.Material) = (star, faceMaterial)
        );
    }

    /// <summary>
    /// Puts a material on the frame, avatar, race and class marks and every tier star, or takes it off with none; the
    /// level and the marks over the face stay as they are.
    /// </summary>
    public void SetFaceMaterial(Material? material)
    {
        faceMaterial = material;
        foreach (var image in new[] { imgFrameRarity, imgAvatar, imgRace, imgClass })
            image.Material = material;
        foreach (var star in contentTierStar.Shown)
            star.Material = material;
    }

    /// <summary>Greys the portrait of a hero the player does not have.</summary>
    public void SetInactiveComp(bool active, bool useLock, bool useSelect)
    {
        foreach (var image in new[] { imgAvatar, imgFrameRarity, imgRace, imgClass })
            image.Grey = active;
        txtLevel.SetActive(!active);
        isOwned = !active;
        Blocked = useLock;
        Selected = useSelect;
    }

    public void OnClicked()
    {
        if (OnClick is { } pick)
            pick(this);
        else
            ShowHeroInfo();
    }

    public void ShowHeroInfo() => UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(this));

    public void OnClickedShowGallery() =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = this,
                onlyView = true,
                type = PopupHeroInfo.Type.Portrait,
            }
        );

    /// <summary>
    /// Sets shown cards strongest first, by level, then tier, then division, each after its list's first child.
    /// </summary>
    public static void OrderStrongestFirst(IEnumerable<HeroTierComp> cards)
    {
        var order = cards
            .OrderByDescending(card => card.level)
            .ThenByDescending(card => card.tier)
            .ThenByDescending(card => card.division)
            .ToList();
        foreach (var (index, card) in order.Index())
            card.SceneObject.SiblingIndex = index + 1;
    }
}
