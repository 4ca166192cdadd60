/*
 * Pairs each community page's configured link with the code that the server request carries for
 * it. The tap handlers all go through Visit, which opens the link and then calls
 * RequestJoinCommunity. Links are read from GameConfigManager at the moment of the tap, so nothing
 * is cached in the dialog.
 */
namespace Ombrelis.Features.Social;

/// <summary>
/// The game's community pages. A tap opens the page in the browser and tells the server which page was visited.
/// </summary>
public sealed partial class PopupCommunity : UIDialog
{
    public void OnClickedVisitFB() => Visit(GameConfigManager.Instance.linkFacebook, JoinCommunityRequest.FACE_BOOK);

    public void OnClickedVisitYoutube() => Visit(GameConfigManager.Instance.linkYouTube, JoinCommunityRequest.YOU_TUBE);

    public void OnClickedVisitDiscord() => Visit(GameConfigManager.Instance.linkDiscord, JoinCommunityRequest.DISCORD);

    public void OnClickedVisitTwitter() => Visit(GameConfigManager.Instance.linkTwitter, JoinCommunityRequest.TWITTER);

    public void OnClickedVisitInstagram() =>
        Visit(GameConfigManager.Instance.linkInstagram, JoinCommunityRequest.INSTAGRAM);

    public void OnClickedVisitReddit() => Visit(GameConfigManager.Instance.linkReddit, JoinCommunityRequest.REDDIT);

    public void OnClickedVisitTelegram() =>
        Visit(GameConfigManager.Instance.linkTelegram, JoinCommunityRequest.TELEGRAM);

    public void OnClickedVisitTiktok() => Visit(GameConfigManager.Instance.linkTiktok, JoinCommunityRequest.TIKTOK);

    public void OnClickedVisitGroupFB() =>
        Visit(GameConfigManager.Instance.linkGroupFacebook, JoinCommunityRequest.GROUP_FB);

    /// <summary>
    /// A null or empty link ends the visit before either step, so a page without a link is not
    /// reported as visited.
    /// </summary>
    static void Visit(string? link, int type)
    {
        if (string.IsNullOrEmpty(link))
            return;
        Device.OpenLink(link);
        // Sent straight after the link is handed over, without waiting to learn whether the page
        // opened.
        RequestJoinCommunity(type);
    }

    /// <summary>
    /// Needs no open dialog, being static. The type goes to the server unchecked, so callers should
    /// pass one of the JoinCommunityRequest codes. Both outcomes are only logged: a failure is
    /// neither retried nor shown to the player.
    /// </summary>
    public static void RequestJoinCommunity(int type) =>
        ServerAPINetwork.SendRequest(
            new JoinCommunityRequest(type),
            (_, _) => Log.Debug($"Visited community page {type}."),
            (_, error) => Log.Debug($"The visit to community page {type} was not recorded: {error}")
        );
}
