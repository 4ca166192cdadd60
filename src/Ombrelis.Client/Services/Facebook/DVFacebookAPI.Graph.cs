/*
 * Builds Graph picture queries, reads and loads pictures, and subscribes the player to the app's
 * page. The picture helpers are static and need no login. SubscribeApp needs the kit up and a
 * player logged in, so it goes through Login first when necessary and leaves the answer to
 * OnAnswer.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Ombrelis.Services;

public sealed partial class DVFacebookAPI
{
    public static string GetPictureQuery(
        string facebookId,
        int? width = null,
        int? height = null,
        string? type = null,
        bool onlyUrl = false
    )
    {
        // Only null leaves an option out; a width of 0 is still written, as "&width=0".
        static string Option(string prefix, object? value) =>
            value is null ? "" : prefix + Convert.ToString(value, CultureInfo.InvariantCulture);

        var options =
            Option("&width=", width)
            + Option("&height=", height)
            + Option("&type=", type)
            + (onlyUrl ? "&redirect=false" : "");
        var path = string.Format(CultureInfo.InvariantCulture, "/{0}/picture", facebookId);
        // The bare "g" opens the query so that each option can begin with "&": id 42 with width
        // 100 gives "/42/picture?g&width=100".
        return options == "" ? path : path + "?g" + options;
    }

    /// <summary>
    /// Gives null when any step of the path is missing.
    /// </summary>
    public static string? DeserializePictureURL(JObject user) => (string?)user.SelectToken("picture.data.url");

    /// <summary>A picture that cannot be had is not answered.</summary>
    public static void LoadImgFromURL(string url, Action<Sprite> callback) =>
        DynamicAssetsManager.Instance.GetSpriteFromUrl(
            url,
            picture =>
            {
                if (picture is null)
                    Log.Error("Load Image Error");
                else
                    callback(picture);
            }
        );

    /// <summary>
    /// After a login the callback hears the answer to the subscription, not to the login. With the
    /// kit not up it hears false at once, and no login is tried.
    /// </summary>
    public void SubscribeApp(Action<bool>? callback)
    {
        if (!Facebook.IsInitialized)
            callback?.Invoke(false);
        else if (Facebook.IsLoggedIn)
            FBSubscribedApps(callback);
        else
            Login(_ => FBSubscribedApps(callback));
    }

    /// <summary>
    /// OnAnswer also takes the current token on success, so this call can refresh fbid and
    /// accessToken.
    /// </summary>
    void FBSubscribedApps(Action<bool>? callback) =>
        Facebook.Graph(
            $"/{Deployment.Current.pageId}/subscribed_apps",
            null,
            result => OnAnswer(result, "SubscribeApp FB Success", callback)
        );
}
