namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's whole figure, standing, for the screens that show more than its face.</summary>
public static class HeroFigure
{
    /// <summary>The hero's own portrait where one is drawn, else the full crop of its puppet, else its face.</summary>
    public static Sprite? Of(ConfigHeroRecord row)
    {
        var sprites = SpriteResource.Instance.OrNull();
        return sprites?.GetHeroPortrait(row.name)
            ?? GameResourceManager.GetPrefab(row.prefab)?.GetComponent<Puppet>()?.Rig?.Portrait("figure")
            ?? sprites?.GetHeroSprite(row);
    }

    /// <summary>The backdrop of the hero's race behind a standing figure.</summary>
    public static Sprite? BannerOf(ConfigHeroRecord row) =>
        SpriteResource.Instance.OrNull()?.GetSprite("banner_portrait_" + row._Race.ToString().ToLowerInvariant());
}
