/*
 * Sets up the attribution SDK, makes invite links and reads the inviter out of incoming deep
 * links. OnStart configures the SDK, attaches the handlers and starts it last; OnDestroy detaches
 * them. A link travels in a circle: GenerateAppsFlyerLink puts the inviter's id under InviterKey,
 * and on the invited player's device OnDeepLink passes the parameters to ParseDeepLinkParams,
 * which reads the same key into Inviter.
 */
using System.Globalization;

namespace Ombrelis.Services;

/// <summary>Makes the player's invite link, and learns from a deep link who invited them.</summary>
public sealed class DVAppsFlyerAPI : ManualSingletonMono<DVAppsFlyerAPI>
{
    /// <summary>
    /// Used for both writing and reading the inviter, so changing it would leave links already sent
    /// out unreadable here.
    /// </summary>
    const string InviterKey = "deep_link_value";

    public event Action<string>? OnInviteLinkGenerated;

    public string LinkGenerated { get; private set; } = "";

    /// <summary>Sent with the next login; empty when nobody invited the player.</summary>
    public string Inviter { get; private set; } = "";

    public void GenerateAppsFlyerLink(string inviterId) =>
        Phone.Attribution.GenerateInviteLink(
            new() { [InviterKey] = inviterId, ["af_dp"] = DeepLink.Address },
            OnInviteLinkAnswered
        );

    public void ParseDeepLinkParams(Dictionary<string, object?>? parameters)
    {
        // A null map, a missing key or a null value leaves the earlier Inviter in place. A value
        // that is not text is written out culture-free, so the number 42 becomes "42".
        if (parameters?.GetValueOrDefault(InviterKey) is { } inviter)
            Inviter = string.Create(CultureInfo.InvariantCulture, $"{inviter}");
    }

    protected override void OnStart()
    {
        var release = Deployment.Current;
        var sdk = Phone.Attribution;
        sdk.SetIsDebug(release.isDebug);
        sdk.InitSDK(release.devKey, release.appID, release.getConversionData ? OnConversionData : null);
        // Attached before StartSDK, so that a link which arrives as the SDK starts finds its
        // handler.
        sdk.DeepLinkReceived += OnDeepLink;
        // The app-open answers come to the same receiver as the conversion data, which only that setting names.
        if (release.getConversionData)
            sdk.AppOpenAttribution += OnAppOpenAttribution;
        sdk.SetAppInviteOneLinkID(release.templateId);
        sdk.StartSDK();
    }

    protected override void OnDestroy()
    {
        // Both handlers are removed without asking whether the second was added, since removing an
        // absent handler from an ordinary C# event does nothing.
        Phone.Attribution.DeepLinkReceived -= OnDeepLink;
        Phone.Attribution.AppOpenAttribution -= OnAppOpenAttribution;
        base.OnDestroy();
    }

    void OnDeepLink(DeepLink link)
    {
        AFLog("DeepLink Status", $"{link.Status}");
        // Not found and error end here, so Inviter keeps its value; any other status goes on to
        // the parameters.
        switch (link.Status)
        {
            case DeepLinkStatus.NotFound:
                AFLog("OnDeepLink", "Deep link not found");
                return;
            case DeepLinkStatus.Error:
                AFLog("OnDeepLink", "Deep link error");
                return;
        }
        AFLog("OnDeepLink", link.IsDeferred ? "This is a deferred deep link" : "This is a direct deep link");
        ParseDeepLinkParams(link.Parameters);
    }

    void OnInviteLinkAnswered(ServiceAnswer answer)
    {
        if (!answer.Succeeded)
        {
            AFLog("onInviteLinkGeneratedFailure", answer.Text);
            return;
        }
        // Stored before the event is raised, so that a listener reading LinkGenerated sees the new
        // link. A failed request returns above, keeps the previous link and raises nothing.
        LinkGenerated = answer.Text;
        OnInviteLinkGenerated?.Invoke(LinkGenerated);
        AFLog("onInviteLinkGenerated", LinkGenerated);
    }

    /// <summary>
    /// The conversion data is only logged; the inviter is taken from deep links.
    /// </summary>
    static void OnConversionData(ServiceAnswer answer) =>
        AFLog(answer.Succeeded ? "didReceiveConversionData" : "didReceiveConversionDataWithError", answer.Text);

    static void OnAppOpenAttribution(ServiceAnswer answer) =>
        AFLog(answer.Succeeded ? "onAppOpenAttribution" : "onAppOpenAttributionFailure", answer.Text);

    static void AFLog(string label, string text) => Phone.Attribution.DebugLog(label, text);
}
