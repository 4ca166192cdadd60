using System.Globalization;

namespace Ombrelis.Services;

/// <summary>A number that is kept in the preferences as a text.</summary>
public sealed class StoredValue<T>(string key, T initial = default)
    where T : struct, IParsable<T>, IFormattable
{
    T current = initial;

    public T Value
    {
        get => current;
        set
        {
            current = value;
            Preferences.Set(key, value.ToString(null, CultureInfo.InvariantCulture));
        }
    }

    /// <exception cref="FormatException">The stored text is not such a number.</exception>
    public void Load()
    {
        if (Preferences.Has(key))
            current = T.Parse(Preferences.GetString(key), CultureInfo.InvariantCulture);
    }
}
