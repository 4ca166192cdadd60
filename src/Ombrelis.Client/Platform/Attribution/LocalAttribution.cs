/*
 * Plays the attribution service on the desktop by packing invite parameters into a link and
 * unpacking them again. InitSDK only stores the receiver; StartSDK answers it and then opens
 * LaunchLink, so both must be set before that call. Open raises the two link events, while reports
 * of events, purchases and ad revenue go to the journal. Answers are posted and look at Fails when
 * they run, whereas the reporting methods that check it throw at once.
 */
using System.Web;

namespace Ombrelis.Platform;

/// <summary>Makes invite links that carry their own parameters, and reads them back when one starts the game.</summary>
public sealed class LocalAttribution : LocalService, IAttribution
{
    public event Action<DeepLink>? DeepLinkReceived;

    public event Action<ServiceAnswer>? AppOpenAttribution;

    bool isDebug;
    Action<ServiceAnswer>? conversionData;

    /// <summary>The link with which the game was started, if any.</summary>
    public string? LaunchLink { get; set; }

    public void SetIsDebug(bool isDebug) => this.isDebug = isDebug;

    public void InitSDK(string devKey, string appId, Action<ServiceAnswer>? conversionData) =>
        this.conversionData = conversionData;

    // Invite links here carry their parameters themselves, so no template is needed to make one.
    public void SetAppInviteOneLinkID(string templateId) { }

    public void StartSDK()
    {
        // Taken now, so a later InitSDK does not change who hears this answer.
        var receiver = conversionData;
        Later(() => receiver?.Invoke(Answer("""{"af_status":"Organic"}""")));
        if (LaunchLink is not null)
            Open(LaunchLink);
    }

    /// <summary>
    /// Listeners get the raw link first, then the parsed one. Fails turns them into an error text
    /// and DeepLinkStatus.Error.
    /// </summary>
    public void Open(string link) =>
        Later(() =>
        {
            AppOpenAttribution?.Invoke(Answer(link));
            DeepLinkReceived?.Invoke(Read(link));
        });

    public void DebugLog(string label, string text)
    {
        if (isDebug)
            Log.Debug($"{label}: {text}");
    }

    public void SendEvent(string name, Dictionary<string, string>? values)
    {
        ThrowIfFailing();
        Journal.Write("attribution", name, values?.ToDictionary(each => each.Key, object (each) => each.Value));
    }

    public void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        Dictionary<string, string>? additionalParameters,
        Action<ServiceAnswer> validated
    )
    {
        ThrowIfFailing();
        // Only price and currency are journaled, not the key, signature or purchase data.
        Journal.Write("attribution", "validate_purchase", new() { ["price"] = price, ["currency"] = currency });
        Later(() => validated(Answer("Validated")));
    }

    public void LogAdRevenue(string adNetwork, string mediationNetwork, double revenue, string currency)
    {
        ThrowIfFailing();
        Journal.Write(
            "attribution",
            "ad_revenue",
            new()
            {
                ["network"] = adNetwork,
                ["mediation"] = mediationNetwork,
                ["revenue"] = revenue,
                ["currency"] = currency,
            }
        );
    }

    public void SetUninstallToken(string token) => Journal.Write("attribution", "uninstall_token_set");

    public void GenerateInviteLink(Dictionary<string, string> parameters, Action<ServiceAnswer> answered)
    {
        // The link is the game's own address already, so it need not also name it.
        var query = parameters
            .Where(each => each.Value != DeepLink.Address)
            .Select(each => $"{each.Key}={Uri.EscapeDataString(each.Value)}");
        var link = $"{DeepLink.Address}?{string.Join('&', query)}";
        Later(() => answered(Answer(link)));
    }

    ServiceAnswer Answer(string text) => Fails ? new(false, "Out of order") : new(true, text);

    DeepLink Read(string link)
    {
        if (Fails)
            return new(DeepLinkStatus.Error);
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || $"{uri.Scheme}://{uri.Host}" != DeepLink.Address)
            return new(DeepLinkStatus.NotFound);
        // Values come back unescaped, and a repeated key has its values joined by commas. A part
        // without "=" lands under a null key, which OfType drops because a dictionary cannot hold
        // it.
        var query = HttpUtility.ParseQueryString(uri.Query);
        return new(
            DeepLinkStatus.Found,
            Parameters: query.AllKeys.OfType<string>().ToDictionary(key => key, object? (key) => query[key])
        );
    }
}
