namespace Ombrelis.Assets;

/// <summary>What differs from one release of the game to another: its hosts, its store packs and its community.</summary>
[Authored]
public sealed class Deployment : DesignerAsset
{
    /// <summary>The host of the content bundles; empty when there is none.</summary>
    public string url = "";

    /// <summary>The host of table updates, with a folder for each version of the game; empty when there is none.</summary>
    public string urlDownloadConfigOnly = "";

    /// <summary>The public file store, ending in "/". A relative address is on the game's own server.</summary>
    public string bucket = "";

    public List<string> installtimeAssetPackNameList = [];
    public List<string> fastfollowAssetPackNameList = [];
    public List<string> ondemandAssetPackNameList = [];

    /// <summary>The one pack that holds loose pictures, and which of them the game takes.</summary>
    public string discreteAssetPackName = "";
    public List<string> discreteAssetNameList = [];

    public string APPLE_STORE_ID = "";
    public string linkDownload = "";
    public string linkFacebook = "";
    public string linkGroupFacebook = "";
    public string linkYouTube = "";
    public string linkReddit = "";
    public string linkTwitter = "";
    public string linkDiscord = "";
    public string linkSupport = "";
    public string linkInstagram = "";
    public string linkTelegram = "";
    public string linkTiktok = "";

    /// <summary>The game's web site, without a closing "/"; its privacy policy and terms are pages under it.</summary>
    public string webSite = "";

    public string linkTermOfService = "";
    public string linkPrivacyPolice = "";
    public string linkFeedback = "";

    /// <summary>The game's shop on the web, where the web-shop bonus applies.</summary>
    public string linkWebShop = "";
    public string mailSupport = "";

    /// <summary>The game's account with the attribution service.</summary>
    public string devKey = "";
    public string appID = "";
    public string templateId = "";
    public bool isDebug;
    public bool getConversionData;

    /// <summary>The game's page on Facebook.</summary>
    public string pageId = "";

    /// <summary>The sites whose web pages an invitation is posted on: a tweet page and a message page.</summary>
    public string urlTwitter = "";
    public string urlMessenger = "";

    /// <summary>Revealed to the player one by one, as the days of play add up.</summary>
    public List<string> listRedemptionCode = [];

    public static Deployment Current => Resources.Load<Deployment>("Settings/Deployment") ?? new();
}
