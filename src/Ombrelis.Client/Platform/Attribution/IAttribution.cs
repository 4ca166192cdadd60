namespace Ombrelis.Platform;

/// <summary>The service that knows which campaign or invitation brought a player to the game.</summary>
public interface IAttribution
{
    event Action<DeepLink>? DeepLinkReceived;

    /// <summary>What the service knows of the link the game was opened by, or its error.</summary>
    event Action<ServiceAnswer>? AppOpenAttribution;

    /// <summary>The service's own debug log, which writes only when it was started with debugging on.</summary>
    void DebugLog(string label, string text);

    void SetIsDebug(bool isDebug);

    /// <param name="conversionData">Hears how the game came to be installed, or the error; null when nobody asks.</param>
    void InitSDK(string devKey, string appId, Action<ServiceAnswer>? conversionData);

    /// <summary>The template that invite links are made from.</summary>
    void SetAppInviteOneLinkID(string templateId);

    /// <summary>Begins answering: the conversion data, and the link that opened the game.</summary>
    void StartSDK();

    void SendEvent(string name, Dictionary<string, string>? values);

    /// <summary>Has the service check a store purchase against the application's key, and count it when it holds.</summary>
    void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        Dictionary<string, string>? additionalParameters,
        Action<ServiceAnswer> validated
    );

    void LogAdRevenue(string adNetwork, string mediationNetwork, double revenue, string currency);

    /// <summary>The push token, by which the service notices that the game was removed.</summary>
    void SetUninstallToken(string token);

    void GenerateInviteLink(Dictionary<string, string> parameters, Action<ServiceAnswer> answered);
}

/// <summary>A text from a service, which is its error unless it succeeded.</summary>
public readonly record struct ServiceAnswer(bool Succeeded, string Text);

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

/// <param name="IsDeferred">The link was followed before the game was installed.</param>
public sealed record DeepLink(
    DeepLinkStatus Status,
    bool IsDeferred = false,
    Dictionary<string, object?>? Parameters = null
)
{
    public const string Address = "ombrelis://link";
}
