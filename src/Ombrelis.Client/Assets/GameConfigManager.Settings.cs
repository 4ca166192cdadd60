namespace Ombrelis.Config;

// The settings of the registry's scene object, which its scene sets and the screens read.
public sealed partial class GameConfigManager
{
    /// <summary>Whether queued loads are done all at once instead of one per frame.</summary>
    public bool loadConfigImmediately;

    /// <summary>Appended to the store's application page address by the forced update on iOS.</summary>
    public string APPLE_STORE_ID = "";
    public string linkFacebook = "";
    public string linkGroupFacebook = "";
    public string linkYouTube = "";
    public string linkReddit = "";
    public string linkTwitter = "";
    public string linkDiscord = "";
    public string linkSupport = "";
    public string linkInstagram = "";
    public string linkTelegram = "";
    public string linkTermOfService = "";
    public string linkPrivacyPolice = "";

    /// <summary>The player's id is appended to it.</summary>
    public string linkFeedback = "";
    public string linkTiktok = "";

    /// <summary>The support mail address of the settings screen's help button.</summary>
    public string mailSupport = "";

    /// <summary>Revealed to the player one by one, as the days of play add up.</summary>
    public List<string> listRedemptionCode = [];
}
