using System.Security.Cryptography;
using Newtonsoft.Json;

namespace PlayFabCustom;

// What each kind of sign-in needs to repeat itself at the next start. A missing value reads as empty.
public sealed partial class PlayFabAuthService
{
    public const string PREFS_CUSTOM_ID = "cache_custom_id";
    public const string PREFS_EMAIL_DATA = "cache_email_login";
    public const string PREFS_FB_DATA = "cache_fb_login";
    public const string PREFS_GG_DATA = "cache_gg_login";
    public const string PREFS_OPENID_DATA = "cache_openId_login";

    public static string GetCacheCustomId() => Preferences.GetString(PREFS_CUSTOM_ID);

    public static void CacheCustomId(string customId) => Preferences.Set(PREFS_CUSTOM_ID, customId);

    public static string LoadCacheFB() => Preferences.GetString(PREFS_FB_DATA);

    public static void CacheFB(string accessToken) => Preferences.Set(PREFS_FB_DATA, accessToken);

    public static void ClearCacheFB() => CacheFB("");

    public static string LoadCacheGG() => Preferences.GetString(PREFS_GG_DATA);

    public static void CacheGG(string authCode) => Preferences.Set(PREFS_GG_DATA, authCode);

    public static void ClearCacheGG() => CacheGG("");

    public static string LoadCacheOpenId() => Preferences.GetString(PREFS_OPENID_DATA);

    public static void CacheOpenId(string idToken) => Preferences.Set(PREFS_OPENID_DATA, idToken);

    public static void ClearCacheOpenId() => CacheOpenId("");

    public static void CacheEmail(string email, string password) =>
        Preferences.Set(PREFS_EMAIL_DATA, GameUtils.Encrypt(Json.Write(new { email, password })));

    public static void ClearCacheEmail() => Preferences.Set(PREFS_EMAIL_DATA, "");

    public static bool IsExistCacheEmailAccount() => LoadCacheEmail() is ([_, ..], [_, ..]);

    public static (string Email, string Password) LoadCacheEmail()
    {
        try
        {
            var saved = Json.Read<Dictionary<string, string?>>(
                GameUtils.Decrypt(Preferences.GetString(PREFS_EMAIL_DATA))
            );
            return
                (saved?.GetValueOrDefault("email"), saved?.GetValueOrDefault("password")) is ({ } email, { } password)
                ? (email, password)
                : ("", "");
        }
        catch (Exception problem) when (problem is FormatException or CryptographicException or JsonException)
        {
            return ("", "");
        }
    }
}
