/*
 * Writes set-up calls and event subscriptions into Asked as short lines, so that a test can
 * compare their order with one list. It keeps no handler and calls no callback, so nothing ever
 * comes back to the game.
 */
namespace Ombrelis.Client.Tests;

/// <summary>An attribution service that only notes, in order, what the game asked of it.</summary>
sealed class RecordedAttribution : IAttribution
{
    public List<string> Asked { get; } = [];

    public event Action<DeepLink>? DeepLinkReceived
    {
        add => Asked.Add(value is null ? "deep links: none" : "deep links");
        // Unsubscribing is noted with the ending " gone", by which a test can skip what an old
        // component leaves behind.
        remove => Asked.Add("deep links gone");
    }

    public event Action<ServiceAnswer>? AppOpenAttribution
    {
        add => Asked.Add("app open");
        remove => Asked.Add("app open gone");
    }

    public void SetIsDebug(bool isDebug) => Asked.Add($"debug {isDebug}");

    /// <summary>
    /// Only the presence of a receiver is noted: "heard" with one, "alone" without.
    /// </summary>
    public void InitSDK(string devKey, string appId, Action<ServiceAnswer>? conversionData) =>
        Asked.Add($"init {devKey} {appId} {(conversionData is null ? "alone" : "heard")}");

    public void SetAppInviteOneLinkID(string templateId) => Asked.Add($"template {templateId}");

    public void StartSDK() => Asked.Add("start");

    /// <summary>
    /// The methods from here on leave no line, which keeps the record to the set-up.
    /// </summary>
    public void DebugLog(string label, string text) { }

    public void SendEvent(string name, Dictionary<string, string>? values) { }

    public void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        Dictionary<string, string>? additionalParameters,
        Action<ServiceAnswer> validated
    ) { }

    public void LogAdRevenue(string adNetwork, string mediationNetwork, double revenue, string currency) { }

    public void SetUninstallToken(string token) { }

    public void GenerateInviteLink(Dictionary<string, string> parameters, Action<ServiceAnswer> answered) { }
}
