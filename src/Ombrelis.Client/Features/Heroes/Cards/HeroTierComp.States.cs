using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

// What lists show on a portrait besides the hero: battle bars, shards, skins and trial or borrowed heroes.
public partial class HeroTierComp
{
    public ItemInstance? Shard;
    public int shardOwned;
    public int shardRequired;
    public ConfigHeroSkinRecord? configSkin;
    public string skinName = "";
    public bool _isTrialHero;
    bool _isMercenary;

    public bool IsTrialHero
    {
        get => _isTrialHero;
        set
        {
            _isTrialHero = value;
            imgTrialHero.SetActive(value);
        }
    }

    public bool IsMercenary
    {
        get => _isMercenary;
        set
        {
            _isMercenary = value;
            imgMercenaryIcon.SetActive(value);
        }
    }

    /// <summary>Whether the battle bars show.</summary>
    public bool EnableStatusBar
    {
        get => statusBars.ActiveSelf;
        set => statusBars.SetActive(value);
    }

    public void SetHeroStatus(HeroStatus status, float hpPercent, int mana)
    {
        imgFillHP.FillAmount = status == HeroStatus.DIED ? 0f : hpPercent;
        InActive = status == HeroStatus.DIED;
        imgFillMana.FillAmount = mana / 100f;
    }

    /// <summary>Draws an opponent's fighter as a challenger's team lists it: its numbers, skin and battle bars.</summary>
    public void LoadFighter(ConfigHeroRecord row, BattleHeroInfo hero)
    {
        Empty = false;
        LoadUI(row, hero.level, hero.tier, hero.division, 0, false, hero.signatureLevel, hero.skinId, false, null);
        SetHeroStatus(hero.status, hero.hpPercent, hero.mana);
    }

    public void ResetHeroStatus() => (imgFillHP.FillAmount, imgFillMana.FillAmount) = (1f, 0f);

    /// <summary>The shards the player holds toward the hero's next ascension.</summary>
    public void SetItemShard(ItemInstance? shard)
    {
        Shard = shard;
        shardOwned = shard?.RemainingUses ?? 0;
        shardRequired = GameFormula.GetRequireShardAscendByTier(tier, division);
    }

    void WriteShards()
    {
        if (config is not { } row)
            return;
        if (GameShareUtils.IsMaxAscend(tier, division, row.GetHeroRarity))
            txt_shard.Value = _isTrialHero ? "N/A" : "Max";
        else
            txt_shard.Value = _isTrialHero
                ? "N/A"
                : $"{GameUtils.MinimizeValue(shardOwned)}/{shardRequired.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>A hero the player may not own yet: its face in the frame of the rarity it is born with.</summary>
    public void LoadUINonOwned(ConfigHeroRecord confHero)
    {
        config = confHero;
        heroId = confHero.id;
        var sprites = SpriteResource.Instance.OrNull();
        imgAvatar.Sprite = sprites?.GetHeroSprite(confHero);
        imgRace.Sprite = sprites?.GetHeroRaceSprite(confHero);
        imgClass.Sprite = sprites?.GetHeroClassSprite(confHero);
        imgFrameRarity.Sprite = sprites?.GetHeroFrameRarity(confHero.GetHeroRarity.ToString(), 0);
    }

    /// <summary>Draws a skin in the place of the hero's own face.</summary>
    public void LoadUISkin(int skinId)
    {
        if (GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is not { } skin)
            return;
        (configSkin, this.skinId, skinName) = (skin, skinId, skin.name);
        imgAvatar.Sprite = SpriteResource.Instance.OrNull()?.GetSpriteFromAtlasHero(skin.avatar);
        config = GameConfigManager.configHero.GetConfigRecordById(skin.heroId) ?? config;
    }

    /// <summary>Gives another portrait the same hero, as drawn here.</summary>
    public void CloneComponent(HeroTierComp target)
    {
        (target.level, target.tier, target.division, target.levelStrengthen) = (level, tier, division, levelStrengthen);
        target.skinId = skinId;
        target.imgAvatar.Sprite = imgAvatar.Sprite;
        target.imgRace.Sprite = imgRace.Sprite;
        target.imgClass.Sprite = imgClass.Sprite;
        target.imgFrameRarity.Sprite = imgFrameRarity.Sprite;
        target.txtLevel.Value = txtLevel.Value;
        target.ShowStars(tier == UltimateTier ? division : 0, Hero is null ? 0 : EngraveTotal(null));
    }

    public void OnClickedShowSkin()
    {
        if (OnClick is { } pick)
            pick(this);
        else
            ShowSkinInfo();
    }

    public void ShowSkinInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupSkinInfo,
            new PopupSkinInfo.Param { comp = this, player = GameManager.PlayerMe }
        );
}
