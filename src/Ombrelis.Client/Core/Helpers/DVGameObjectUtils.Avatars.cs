namespace Ombrelis.Core;

public static partial class DVGameObjectUtils
{
    // The table's first frame stands in for one that is unknown.
    static ConfigAvatarFrameRecord UserFrameOf(int frameId) =>
        GameConfigManager.configAvatarFrame.GetConfigById(frameId) ?? GameConfigManager.configAvatarFrame.Records[0];

    /// <param name="isSetupEffect">Taken for the callers that pass it: frames show no effect of their own.</param>
    public static void SetupUserFrame(Image image, int frameId, bool isSetupEffect = false) =>
        image.Sprite = SpriteResource.Instance.GetAvatarFrame(UserFrameOf(frameId).icon);

    /// <param name="avatarId">A hero's id, where 0 means 1, or minus a skin's. An unknown one changes nothing.</param>
    public static void SetHeroAvatarSprite(Image image, int avatarId)
    {
        if (avatarId < 0)
        {
            if (GameConfigManager.configHeroSkin.GetConfigRecordById(-avatarId) is { } skin)
                image.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(skin.avatar);
        }
        else if (GameConfigManager.configHero.GetConfigRecordById(Math.Max(1, avatarId)) is { } hero)
            image.Sprite = SpriteResource.Instance.GetHeroSprite(hero);
    }
}

public static partial class DVGameObjectUtils
{
    /// <summary>The badge beside a frame is left as it is: frames carry no division picture of their own.</summary>
    public static void SetUserFrameDivison(Image? badge, int frameId) { }
}
