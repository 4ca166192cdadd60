namespace Ombrelis.Services;

/// <summary>Sets up the game's links to the phone's services, which last for the whole run.</summary>
public static class PlatformServices
{
    public static void Install()
    {
        if (DVFirebaseAPI.IsInstanceValid)
            return;

        var holder = new SceneObject("Services");
        holder.KeepAcrossScenes();
        holder.AddComponent<DVFirebaseAPI>();
        // The play timer takes its own object, which goes when the timer shuts down.
        new SceneObject(nameof(AnalyticsTimerService)).AddComponent<AnalyticsTimerService>();
        holder.AddComponent<IronSourceAPI>();
        holder.AddComponent<DVAppsFlyerAPI>();
        holder.AddComponent<DVFacebookAPI>();
        holder.AddComponent<DVAndroidUpdate>();
        Ui.Canvas("Ticker", UIManager.SortOrder + 900, IngameNotiManager.Band()).Build().KeepAcrossScenes();
    }
}
