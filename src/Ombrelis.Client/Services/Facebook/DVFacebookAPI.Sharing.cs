/*
 * Shares links and photos and opens the game's page. Share and SharePhoto go through the Facebook
 * kit, while the other methods build a web address and hand it to the device through Open.
 */
namespace Ombrelis.Services;

public sealed partial class DVFacebookAPI
{
    public void OpenFacebookPage() => StartRoutine(VisitPage());

    /// <summary>Stays a second after opening the page, while the browser takes the screen.</summary>
    static IEnumerable<Wait> VisitPage()
    {
        Device.OpenLink(GameConfigManager.Instance.linkFacebook);
        yield return Wait.Seconds(1f);
    }

    public void Share(string link)
    {
        if (Facebook.IsInitialized)
            Facebook.ShareLink(link);
    }

    public void ShareToTW(string link)
    {
        // The line breaks and the link are escaped below, so that the whole text stays one query
        // parameter.
        var text = $"INVITE!\n\nGet the Game\n{link}";
        Open(Deployment.Current.urlTwitter, $"/intent/tweet?text={Uri.EscapeDataString(text)}");
    }

    public void ShareToFBMessenger(string link)
    {
        // Escaped once and used twice, as the link to send and as the address to return to.
        var escaped = Uri.EscapeDataString(link);
        Open(
            Deployment.Current.urlMessenger,
            $"/v10.0/dialog/send?app_id={Facebook.AppId}&display=popup&link={escaped}&redirect_uri={escaped}"
        );
    }

    public void SharePhoto(byte[] image, string fileName)
    {
        FacebookForm form = new("Share photos", image, fileName);
        // Login answers at once if the player is already logged in; after a refusal, a
        // cancellation or a timeout nothing is posted.
        Login(loggedIn =>
        {
            if (loggedIn)
                CallAPIPhoto(form);
        });
    }

    static void CallAPIPhoto(FacebookForm form) =>
        Facebook.Graph("me/photos", form, _ => Log.Info("share photo success"));

    /// <summary>
    /// Pages begin with a slash, so trimming the site's own gives one slash whether or not the
    /// setting ends in one.
    /// </summary>
    static void Open(string site, string page) => Device.OpenLink(site.TrimEnd('/') + page);
}
