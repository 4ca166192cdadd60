using System.Security.Cryptography;

namespace Ombrelis.Platform;

/// <summary>A platform account that is made up on first use, and is the same from then on for this data folder.</summary>
public sealed class LocalSignIn(string platform) : LocalService, ISocialSignIn
{
    public SocialIdentity? Identity { get; private set; }

    public void Authenticate(Action<SocialIdentity?> answered) =>
        Later(() => answered(Identity = Fails ? null : new(Remembered("user"), Remembered("token"))));

    public void SignOut() => Identity = null;

    string Remembered(string what)
    {
        var key = $"LocalSignIn.{platform}.{what}";
        if (!Preferences.Has(key))
            Preferences.Set(key, RandomNumberGenerator.GetHexString(32));
        return Preferences.GetString(key);
    }
}
