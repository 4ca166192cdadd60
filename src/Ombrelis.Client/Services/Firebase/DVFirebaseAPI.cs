/*
 * Brings up analytics in stages and listens for push messages. Create subscribes the push
 * handlers, then OnStart registers for notifications and asks for a dependency check, whose answer
 * arrives in a callback. Only an Available answer leads on to InitializeFirebase and then to the
 * remote settings. Failures are logged rather than thrown on, so the game runs without analytics.
 */
using System.Runtime.InteropServices;

namespace Ombrelis.Services;

/// <summary>Starts analytics, and with them the remote settings and push messages.</summary>
public sealed partial class DVFirebaseAPI : ManualSingletonMono<DVFirebaseAPI>
{
    bool isReady;

    /// <summary>The answer of the start-up check of the analytics' dependencies.</summary>
    DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Until this is true, analytics events are dropped.</summary>
    public static bool IsInitialized => IsInstanceValid && Instance.isReady;

    protected override Pace Pace => Pace.Frame;

    /// <summary>
    /// Stands in as the user id when no player is known; system "Linux 6.1" on machine "my pc"
    /// gives "Linux_6.1_my_pc".
    /// </summary>
    static string DeviceName => $"{RuntimeInformation.OSDescription}_{Environment.MachineName}".Replace(' ', '_');

    public void InitializeFirebase()
    {
        try
        {
            Phone.Analytics.EnableCollection();
            Phone.Analytics.SetUserProperty("sign_up_method", "Google");
            Phone.Analytics.SetUserId(ServerAPINetwork.GetPlayerMe()?.PlayerId ?? DeviceName);
            // Set last, so an exception in any call above leaves IsInitialized false.
            isReady = true;
        }
        catch (Exception exception)
        {
            Log.Error($"InitializeFirebase Exception. {exception.Message}", exception);
        }
    }

    public override void Create()
    {
        base.Create();
        // A duplicate that is not the instance stops here, or each push message would be handled
        // twice.
        if (Instance != this)
            return;
        try
        {
            Phone.Push.TokenReceived += OnTokenReceived;
            Phone.Push.MessageReceived += OnMessageReceived;
        }
        catch (Exception exception)
        {
            Log.Error($"FirebaseMessaging exception. {exception.Message}", exception);
        }
    }

    protected override void OnStart()
    {
        RegisterAndroidPushNotification();
        try
        {
            Phone.Analytics.CheckDependencies(OnDependenciesChecked, failure => Log.Error(failure.Message));
        }
        catch (Exception exception)
        {
            Log.Error($"Start Firebase Exception. {exception.Message}", exception);
        }
    }

    protected override void OnDestroy()
    {
        Phone.Push.TokenReceived -= OnTokenReceived;
        Phone.Push.MessageReceived -= OnMessageReceived;
        base.OnDestroy();
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        InitializeFirebase();
        // Runs even if InitializeFirebase failed, since that method catches its own exceptions.
        InitRemoteConfig();
    }
}
