namespace Ombrelis.Services;

public sealed partial class DVFirebaseAPI
{
    const string PermissionGrantedLine = "PermissionNotificationGranted ne";
    const string RegistrationLine = "AndroidDevicePushNotificationRegistration ne";

    // Both are written as errors on every run that registers for push messages, so that they stand out in the device log.
    static DVFirebaseAPI() => Log.AllowOnOrdinaryPaths(PermissionGrantedLine, RegistrationLine);

    string pushToken = "";
    bool hasPermissionNotification;
    readonly Wait waitDelayRegisterPush = Wait.UnscaledSeconds(0.1f);

    /// <summary>Tells the backend where to send push messages, once there are the permission, an address and a signed-in player.</summary>
    public void RegisterAndroidPushNotification() => StartRoutine(RegisterWhenPossible());

    IEnumerable<Wait> RegisterWhenPossible()
    {
        hasPermissionNotification = Phone.Push.HasPermission;
        if (!hasPermissionNotification)
            Phone.Push.RequestPermission(PermissionNotificationGranted);
        while (!hasPermissionNotification || pushToken == "" || !PlayFabClientAPI.IsClientLoggedIn())
            yield return waitDelayRegisterPush;

        Log.Error(RegistrationLine);
        PlayFabClientAPI.Call(
            BackendRoutes.AndroidDevicePushNotificationRegistration,
            new() { DeviceToken = pushToken },
            _ => Log.Info("Push Register success"),
            PlayFabClientAPI.LogError
        );
    }

    void PermissionNotificationGranted()
    {
        hasPermissionNotification = true;
        Log.Error(PermissionGrantedLine);
    }

    /// <summary>The ticker shows the messages that arrive during play; here they change nothing.</summary>
    void OnMessageReceived(string? body) { }

    void OnTokenReceived(string? token)
    {
        if (token is null)
            return;
        pushToken = token;
        Phone.Attribution.SetUninstallToken(token);
    }
}
