namespace Ombrelis.Core;

public static partial class DVGameObjectUtils
{
    /// <summary>The table's first frame stands in for one that is unknown.</summary>
    public static ConfigAvatarFrameRecord UserFrameOf(int frameId) =>
        GameConfigManager.configAvatarFrame.GetConfigById(frameId) ?? GameConfigManager.configAvatarFrame.Records[0];

    public static void SetupUserFrame(Image image, int frameId) =>
        image.Sprite = SpriteResource.Instance.GetAvatarFrame(UserFrameOf(frameId).icon);

    /// <param name="avatarId">A hero's id, where 0 means 1, or minus a skin's. An unknown one changes nothing.</param>
    public static void SetHeroAvatarSprite(Image image, int avatarId)
    {
        var picture =
            avatarId < 0
                ? GameConfigManager.configHeroSkin.GetConfigRecordById(-avatarId)?.avatar
                : GameConfigManager.configHero.GetConfigRecordById(Math.Max(1, avatarId))?.avatar;
        if (picture is not null)
            image.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(picture);
    }
}

public static partial class DVGameObjectUtils
{
    /// <summary>The badge beside a frame is left as it is: frames carry no division picture of their own.</summary>
    public static void SetUserFrameDivison(Image? badge, int frameId) { }
}
