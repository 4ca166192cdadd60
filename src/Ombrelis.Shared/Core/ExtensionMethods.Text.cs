/*
 * Turns text into numbers and enumeration members, and strips whitespace. The number parsers pass
 * the result to a callback and throw when the text does not parse, while the enumeration parsers
 * fall back to the default value.
 */
using System.Globalization;

namespace Ombrelis.Core;

public static partial class ExtensionMethods
{
    // Read in the player's own number format, as a value typed on the device is.
    public static void ToInt(this string? vString, Action<int> actionIfOK, string valName) =>
        actionIfOK(vString.ToInt(value => value, valName));

    /// <summary>
    /// Null, empty or out-of-range text throws before the callback runs; valName only labels the
    /// message.
    /// </summary>
    public static T ToInt<T>(this string? vString, Func<int, T> actionIfOK, string valName) =>
        int.TryParse(vString, CultureInfo.CurrentCulture, out var value)
            ? actionIfOK(value)
            : throw new Exception(
                string.Format(CultureInfo.InvariantCulture, "Khong the parse int value, attribute name = {0}", valName)
            );

    public static void ToFloat(this string? vString, Action<float> actionIfOK, string valName) =>
        actionIfOK(vString.ToFloat(value => value, valName));

    /// <summary>
    /// The culture decides the separators: "1,5" gives 1.5 in German, but 15 in US English, where
    /// the comma groups thousands.
    /// </summary>
    public static T ToFloat<T>(this string? vString, Func<float, T> actionIfOK, string valName) =>
        float.TryParse(vString, CultureInfo.CurrentCulture, out var value)
            ? actionIfOK(value)
            : throw new Exception(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Khong the parse float value, attribute name = {0}",
                    valName
                )
            );

    public static string RemoveWhitespace(this string input) => string.Concat(input.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>The member that the text names, or the zero value. <see cref="EnumExtension"/> has the strict form.</summary>
    public static T ToEnum<T>(this string? str)
        where T : struct, Enum => Enum.TryParse(str, out T value) ? value : default;

    /// <summary>
    /// Keeps length and order, since unknown names become the default. Numeric text such as "7"
    /// becomes that value even if no member declares it.
    /// </summary>
    public static T[] ToEnum<T>(this string[] strs)
        where T : struct, Enum => Array.ConvertAll(strs, ToEnum<T>);

    public static T[] ToEnums<T>(this string[] strs)
        where T : struct, Enum => strs.ToEnum<T>();
}
