using System.Globalization;

namespace Ombrelis.Services;

/// <summary>A number that is kept in the preferences as a text.</summary>
public sealed class StoredValue<T>(string key, T initial = default)
    where T : struct, IParsable<T>, IFormattable
{
    T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Preferences.Set(key, value.ToString(null, CultureInfo.InvariantCulture));
        }
    }

    public void Clear() => Value = default;

    /// <exception cref="FormatException">The stored text is not such a number.</exception>
    public void Load() =>
        _value = GetValue(
            Preferences.Has(key) ? Preferences.GetString(key) : _value.ToString(null, CultureInfo.InvariantCulture)
        );

    /// <exception cref="FormatException">The text is not such a number.</exception>
    public static T GetValue(string text) => T.Parse(text, CultureInfo.InvariantCulture);
}
