namespace Ombrelis.Features.Social;

/// <summary>
/// The game's community pages. A tap opens the page in the browser and tells the server which page was visited.
/// </summary>
public sealed partial class PopupCommunity : UIDialog
{
    public void OnClickedVisitFB() => Visit(Deployment.Current.linkFacebook, JoinCommunityRequest.FACE_BOOK);

    public void OnClickedVisitYoutube() => Visit(Deployment.Current.linkYouTube, JoinCommunityRequest.YOU_TUBE);

    public void OnClickedVisitDiscord() => Visit(Deployment.Current.linkDiscord, JoinCommunityRequest.DISCORD);

    public void OnClickedVisitTwitter() => Visit(Deployment.Current.linkTwitter, JoinCommunityRequest.TWITTER);

    public void OnClickedVisitInstagram() => Visit(Deployment.Current.linkInstagram, JoinCommunityRequest.INSTAGRAM);

    public void OnClickedVisitReddit() => Visit(Deployment.Current.linkReddit, JoinCommunityRequest.REDDIT);

    public void OnClickedVisitTelegram() => Visit(Deployment.Current.linkTelegram, JoinCommunityRequest.TELEGRAM);

    public void OnClickedVisitTiktok() => Visit(Deployment.Current.linkTiktok, JoinCommunityRequest.TIKTOK);

    public void OnClickedVisitGroupFB() => Visit(Deployment.Current.linkGroupFacebook, JoinCommunityRequest.GROUP_FB);

    static void Visit(string? link, int type)
    {
        if (string.IsNullOrEmpty(link))
            return;
        Device.OpenLink(link);
        RequestJoinCommunity(type);
    }

    public static void RequestJoinCommunity(int type) =>
        ServerAPINetwork.SendRequest(
            new JoinCommunityRequest(type),
            (_, _) => Log.Debug($"Visited community page {type}."),
            (_, error) => Log.Debug($"The visit to community page {type} was not recorded: {error}")
        );
}
