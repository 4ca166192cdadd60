/*
 * Checks that sign-in data lives in a sealed keychain file with its key in a separate file, and
 * stays out of the readable settings file. Opened makes a fresh LocalKeychain on the same files,
 * which stands for a restart and shows what really reached the disk. OpenTheGamesOwn opens the
 * shared Preferences and Phone.Keychain instead, and has to run before a test calls
 * PlayFabAuthService.
 */
using System.Text;

namespace Ombrelis.Client.Tests.Services;

public sealed class KeychainTests : ClientTest
{
    static string Sealed => Path.Combine(GlobalData.DataPath, "keychain.dat");

    static string UserKey => Path.Combine(GlobalData.DataPath, "user", "keychain.key");

    static string Settings => Path.Combine(GlobalData.DataPath, "preferences.json");

    static LocalKeychain Opened(string keyFile)
    {
        LocalKeychain keychain = new();
        keychain.Open(Sealed, keyFile);
        return keychain;
    }

    static void OpenTheGamesOwn()
    {
        Preferences.Open(Settings);
        ((LocalKeychain)Phone.Keychain).Open(Sealed, UserKey);
    }

    [Fact]
    public void ValuesComeBackAfterARestartAndLieOnDiskSealedUnderTheUsersOwnKey()
    {
        var keychain = Opened(UserKey);
        keychain.Set(PlayFabAuthService.PREFS_FB_DATA, "facebook-token");
        keychain.Set(PlayFabAuthService.PREFS_GG_DATA, "");
        keychain.Set("gone", "x");
        keychain.Delete("gone");

        // Nothing is saved explicitly before this, so each Set and Delete has to reach the disk by
        // itself.
        var again = Opened(UserKey);
        // An empty value still counts as present. A deleted or unknown name also reads as empty
        // text, so only Has can tell them apart.
        Assert.Equal(
            ("facebook-token", true, "", false, ""),
            (
                again.GetString(PlayFabAuthService.PREFS_FB_DATA),
                again.Has(PlayFabAuthService.PREFS_GG_DATA),
                again.GetString(PlayFabAuthService.PREFS_GG_DATA),
                again.Has("gone"),
                again.GetString("never written")
            )
        );
        var onDisk = File.ReadAllBytes(Sealed);
        // IndexOf gives -1 when the token's bytes occur nowhere in the raw file.
        Assert.Equal(-1, onDisk.AsSpan().IndexOf(Encoding.UTF8.GetBytes("facebook-token")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                (UnixFileMode.UserRead | UnixFileMode.UserWrite, UnixFileMode.UserRead | UnixFileMode.UserWrite),
                (File.GetUnixFileMode(Sealed), File.GetUnixFileMode(UserKey))
            );

        // Under another key the file reads as nothing, and is kept aside rather than written over.
        var stranger = Opened(Path.Combine(GlobalData.DataPath, "other", "keychain.key"));
        Assert.False(stranger.Has(PlayFabAuthService.PREFS_FB_DATA));
        // The copy matches byte for byte, so the values could still be read with the right key.
        Assert.Equal(onDisk, File.ReadAllBytes(Sealed + ".corrupt1"));
    }

    [Fact]
    public void TheSettingsFileHoldsNoSignInDataOnceSaved()
    {
        OpenTheGamesOwn();
        PlayFabAuthService.Instance.SwitchToMasterAccount("MASTER", "guest-secret");
        PlayFabAuthService.CacheFB("facebook-token");
        PlayFabAuthService.CacheEmail("me@example.com", "hunter2");
        // An ordinary setting as a control: finding it in the file proves that the save took
        // place, without which the missing secrets would prove nothing.
        Preferences.Set("X2Speed", 1);
        Host.Step();
        Preferences.Save();

        var settings = File.ReadAllText(Settings);
        Assert.Contains("X2Speed", settings);
        Assert.All(
            ["guest-secret", "facebook-token", PlayFabAuthService.PREFS_TOKEN_KEY, PlayFabAuthService.PREFS_EMAIL_DATA],
            secret => Assert.DoesNotContain(secret, settings)
        );
        var restarted = Opened(UserKey);
        Assert.Contains("guest-secret", restarted.GetString(PlayFabAuthService.PREFS_TOKEN_KEY));
        Assert.Equal("facebook-token", restarted.GetString(PlayFabAuthService.PREFS_FB_DATA));
    }

    // An earlier version kept these among the settings: they move over once, and where the keychain already holds newer
    // saved accounts the old ones are kept aside.
    [Fact]
    public void SignInDataLeftAmongTheSettingsMovesIntoTheKeychainOnce()
    {
        // Written before OpenTheGamesOwn, which loads the settings from this file.
        File.WriteAllText(
            Settings,
            """{ "tokens": "old accounts", "tokens_old1": "older accounts", "cache_fb_login": "old token", "X2Speed": "1" }"""
        );
        Opened(UserKey).Set(PlayFabAuthService.PREFS_TOKEN_KEY, "new accounts");
        OpenTheGamesOwn();

        PlayFabAuthService.MoveCachesFromPreferences();
        // The second run must find nothing left to move; otherwise the old accounts would turn up
        // again as tokens_old3.
        PlayFabAuthService.MoveCachesFromPreferences();

        var keychain = Opened(UserKey);
        // "tokens" is taken by the newer accounts and "tokens_old1" by the older ones that move
        // under their own name, so "old accounts" lands in the next free place, "tokens_old2".
        Assert.Equal(
            ("new accounts", "older accounts", "old accounts", false, "old token"),
            (
                keychain.GetString("tokens"),
                keychain.GetString("tokens_old1"),
                keychain.GetString("tokens_old2"),
                keychain.Has("tokens_old3"),
                keychain.GetString(PlayFabAuthService.PREFS_FB_DATA)
            )
        );
        // Preferences.Save is not called here, so the move itself has to write the settings
        // without the old entries.
        var settings = File.ReadAllText(Settings);
        Assert.Contains("X2Speed", settings);
        Assert.All(["tokens", "cache_fb_login", "accounts"], key => Assert.DoesNotContain(key, settings));
    }
}
