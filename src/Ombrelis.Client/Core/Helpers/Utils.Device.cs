using System.Runtime.InteropServices;
using System.Text;

namespace Ombrelis.Core;

public static partial class Utils
{
    const string DeviceIdKey = "device_unique_id";

    /// <summary>The identifier is drawn once for each data folder, so it says nothing about the machine.</summary>
    public static DeviceInfo? GetDeviceInfo()
    {
        if (!Preferences.Has(DeviceIdKey))
            Preferences.Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
        try
        {
            return new(
                RuntimeInformation.RuntimeIdentifier,
                Environment.MachineName,
                Preferences.GetString(DeviceIdKey),
                "Desktop",
                "Skia"
            );
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Asks where the player is. Without an answer the callback never runs; an unreadable one gives null.</summary>
    public static void GetContinent(Action<GeolocationData?> callback)
    {
        var key = Uri.EscapeDataString(Environment.GetEnvironmentVariable("OMBRELIS_GEOLOCATION_KEY") ?? "");
        HttpDispatcher.Send(
            new(HttpMethod.Get, $"{BackendRoutes.Geolocation}?key={key}"),
            reply =>
            {
                if (reply.Body.Length > 0)
                    callback(LoggedJson.Read<GeolocationData>(Encoding.UTF8.GetString(reply.Body), "The location"));
            }
        );
    }

    /// <summary>The machine that the game runs on.</summary>
    public sealed record DeviceInfo(
        string deviceModel,
        string deviceName,
        string deviceUniqueIdentifier,
        string deviceType,
        string deviceGraphicName
    );

    /// <summary>Where the player is, as it is looked up and stored.</summary>
    public sealed class GeolocationData
    {
        public string city = "";
        public string continent = "";
        public string country = "";
        public string countryCode = "";
    }
}
