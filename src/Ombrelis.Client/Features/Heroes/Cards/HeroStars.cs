namespace Ombrelis.Features.HeroScreens;

/// <summary>The division stars of a hero, whose colour tells how far its engraves have gone.</summary>
public static class HeroStars
{
    public static string NameFor(int totalEngrave) =>
        totalEngrave switch
        {
            >= 80 => "icon_star3",
            >= 60 => "icon_star2",
            >= 30 => "icon_star1",
            _ => "icon_star",
        };

    public static Sprite? SpriteFor(int totalEngrave) =>
        SpriteResource.Instance.OrNull()?.GetSpriteAtlasMenu(NameFor(totalEngrave));
}
