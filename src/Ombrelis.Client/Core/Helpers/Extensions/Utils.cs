using System.Globalization;

namespace DRAV.Extensions;

/// <summary>Turns the game's event values into the analytics service's parameters.</summary>
public static class Utils
{
    /// <summary>Null without a map, and also when any of its values is missing.</summary>
    public static AnalyticsParameter[]? ToFirebaseParameters(Dictionary<string, object?>? values)
    {
        if (values is null)
            return null;

        List<AnalyticsParameter> parameters = [];
        foreach (var (name, value) in values)
        {
            if (value is null)
            {
                Log.Error($"The analytics parameter '{name}' has no value.");
                return null;
            }
            parameters.Add(new(name, ToParameterValue(value)));
        }
        return [.. parameters];
    }

    static object ToParameterValue(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value switch
        {
            long or int or uint or short or ushort => long.Parse(text, CultureInfo.InvariantCulture),
            // By way of its text 0.1f stays 0.1, where a cast would add digits.
            float or double => double.Parse(text, CultureInfo.InvariantCulture),
            _ => text,
        };
    }
}
