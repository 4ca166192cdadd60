namespace Ombrelis.Features.HeroScreens;

// A portrait that shows a skin in its hero's frame, for the skin lists.
public partial class HeroTierComp
{
    /// <summary>Draws a skin's face in the frame of <paramref name="tier"/>, with its hero's race and class.</summary>
    public void LoadUISkin(ItemInstance? skinInstance, ConfigHeroSkinRecord? skinRecord, int tier)
    {
        if (skinRecord is null)
            return;
        (configSkin, skinId, skinName, Skin) = (skinRecord, skinRecord.id, skinRecord.name, skinInstance);
        var sprites = SpriteResource.Instance.OrNull();
        imgAvatar.Sprite = sprites?.GetSpriteFromAtlasHero(skinRecord.avatar);
        if (GameConfigManager.configHero.GetConfigRecordById(skinRecord.heroId) is not { } row)
            return;
        (config, heroId, this.tier, division) = (row, row.id, tier, 0);
        imgRace.Sprite = sprites?.GetHeroRaceSprite(row);
        imgClass.Sprite = sprites?.GetHeroClassSprite(row);
        imgFrameRarity.Sprite = sprites?.GetHeroFrameRarity(((ItemRarity)tier).ToString(), 0);
    }
}
