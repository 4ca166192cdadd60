using Newtonsoft.Json;

namespace Ombrelis.Core;

/// <summary>Reads JSON that comes from outside the game.</summary>
public static class LoggedJson
{
    /// <summary>For JSON from outside: what does not read is logged under that name and gives null.</summary>
    public static T? Read<T>(string? json, string what)
        where T : class
    {
        try
        {
            return Json.Read<T>(json ?? "");
        }
        catch (JsonException error)
        {
            Log.Error($"{what} does not read.", error);
            return null;
        }
    }
}
