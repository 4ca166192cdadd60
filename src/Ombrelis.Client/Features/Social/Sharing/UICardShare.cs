namespace Ombrelis.Features.Social;

/// <summary>One hero's card in the fan of a ten-hero summon: rare ones bright and named, the rest faded.</summary>
public sealed partial class UICardShare : View
{
    ConfigHeroRecord? _config;

    public ConfigHeroRecord? Config => _config;

    public void LoadUI(ConfigHeroRecord hero)
    {
        _config = hero;
        img_avatar.Sprite = SpriteResource.Instance.GetHeroSprite(hero);
        var rarity = hero.GetHeroRarity;
        var rare = rarity >= ItemRarity.Epic;
        pnl_name.SetActive(rare);
        img_avatar.Material = img_frame.Material = rare ? null : SpriteResource.Instance.UIGrayScale_half;
        txt_name.Value = HeroTexts.Name(hero);
        outline_rare.SetActive(false);
        outline_epic.SetActive(rarity == ItemRarity.Epic);
        outline_legendary.SetActive(rarity == ItemRarity.Legendary);
    }
}
