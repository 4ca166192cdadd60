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

    /// <summary>
    /// Moves into the keychain the sign-in data that earlier versions left among the ordinary settings, and takes it out
    /// of them. A cache the keychain already holds is newer and stays; saved accounts it would replace are kept aside
    /// as unreadable ones are.
    /// </summary>
    public static void MoveCachesFromPreferences()
    {
        // Accounts kept aside first, so that they keep their numbers.
        var keys = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{PREFS_TOKEN_KEY}_old{n}")
            .TakeWhile(Preferences.Has)
            .Concat(
                new[]
                {
                    PREFS_TOKEN_KEY,
                    PREFS_CUSTOM_ID,
                    PREFS_EMAIL_DATA,
                    PREFS_FB_DATA,
                    PREFS_GG_DATA,
                    PREFS_OPENID_DATA,
                }
            )
            .Where(Preferences.Has)
            .ToList();
        if (keys.Count == 0)
            return;
        foreach (var key in keys)
        {
            var value = Preferences.GetString(key);
            if (!Phone.Keychain.Has(key))
                Phone.Keychain.Set(key, value);
            else if (
                key.StartsWith(PREFS_TOKEN_KEY, StringComparison.Ordinal)
                && Phone.Keychain.GetString(key) != value
            )
                Phone.Keychain.Set(SpareTokensKey(), value);
            Preferences.Delete(key);
        }
        Preferences.Save();
    }

    public static string GetCacheCustomId() => Phone.Keychain.GetString(PREFS_CUSTOM_ID);

    public static void CacheCustomId(string customId) => Phone.Keychain.Set(PREFS_CUSTOM_ID, customId);

    public static string LoadCacheFB() => Phone.Keychain.GetString(PREFS_FB_DATA);

    public static void CacheFB(string accessToken) => Phone.Keychain.Set(PREFS_FB_DATA, accessToken);

    public static void ClearCacheFB() => CacheFB("");

    public static string LoadCacheGG() => Phone.Keychain.GetString(PREFS_GG_DATA);

    public static void CacheGG(string authCode) => Phone.Keychain.Set(PREFS_GG_DATA, authCode);

    public static void ClearCacheGG() => CacheGG("");

    public static string LoadCacheOpenId() => Phone.Keychain.GetString(PREFS_OPENID_DATA);

    public static void CacheOpenId(string idToken) => Phone.Keychain.Set(PREFS_OPENID_DATA, idToken);

    public static void ClearCacheOpenId() => CacheOpenId("");

    public static void CacheEmail(string email, string password) =>
        Phone.Keychain.Set(PREFS_EMAIL_DATA, GameUtils.Encrypt(Json.Write(new { email, password })));

    public static void ClearCacheEmail() => Phone.Keychain.Set(PREFS_EMAIL_DATA, "");

    public static bool IsExistCacheEmailAccount() => LoadCacheEmail() is ([_, ..], [_, ..]);

    public static (string Email, string Password) LoadCacheEmail()
    {
        try
        {
            var saved = Json.Read<Dictionary<string, string?>>(
                GameUtils.Decrypt(Phone.Keychain.GetString(PREFS_EMAIL_DATA))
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
