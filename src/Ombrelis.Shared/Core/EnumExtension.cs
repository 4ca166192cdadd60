using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ombrelis.Core;

/// <summary>Enumerations as flag sets and as names in text.</summary>
public static class EnumExtension
{
    /// <summary>True when the two share any bit, unlike <see cref="Enum.HasFlag"/>, which asks for all.</summary>
    public static bool IsSet<T>(this T input, T matchTo)
        where T : unmanaged, Enum => (Bits(input) & Bits(matchTo)) != 0;

    /// <summary>The same test for two values whose enumeration is not known here; a negative one overflows.</summary>
    public static bool IsSet(this Enum input, Enum matchTo) =>
        (
            Convert.ToUInt32(input, CultureInfo.InvariantCulture)
            & Convert.ToUInt32(matchTo, CultureInfo.InvariantCulture)
        ) != 0;

    /// <summary>Every declared value that shares a bit with the set, combinations included; null when none does.</summary>
    public static List<T>? SplitFlagEnumToList<T>(this T values)
        where T : unmanaged, Enum
    {
        List<T> members = [.. Enum.GetValues<T>().Where(member => values.IsSet(member))];
        return members.Count > 0 ? members : null;
    }

    public static T Parse<T>(this string values)
        where T : struct, Enum => Enum.Parse<T>(values);

    public static T Parse<T>(this string[] values)
        where T : struct, Enum => Enum.Parse<T>(string.Join(',', values));

    /// <summary>Reads members separated by <paramref name="key"/>, as in "Elf &amp; Human".</summary>
    public static T Parse<T>(this string? values, char key)
        where T : struct, Enum =>
        string.IsNullOrEmpty(values)
            ? throw new ArgumentException(
                string.Format(CultureInfo.InvariantCulture, "Argumnent {0} is null or empty", values)
            )
            : values.Split(key, StringSplitOptions.TrimEntries).Parse<T>();

    /// <summary>The next declared value, wrapping round to the first.</summary>
    public static T Next<T>(this T src)
        where T : struct
    {
        var members = Members<T>();
        return members[(Array.IndexOf(members, src) + 1) % members.Length];
    }

    public static int LengthEnum<T>(this T src)
        where T : struct => Members<T>().Length;

    /// <summary>Raises a value in place by a fraction: 0.1 adds a tenth.</summary>
    public static float IncreasePercent(this ref float value, float percent) => value *= 1 + percent;

    public static int IncreasePercent(this ref int value, float percent) =>
        value = Convert.ToInt32((1 + percent) * value);

    /// <summary>The bits of an enumeration value or an integer, a signed one extended by its sign.</summary>
    public static ulong ToUInt64(object value) =>
        Convert.GetTypeCode(value) switch
        {
            TypeCode.SByte or TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 => unchecked(
                (ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture)
            ),
            TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 => Convert.ToUInt64(
                value,
                CultureInfo.InvariantCulture
            ),
            _ => throw new InvalidOperationException("Unknown enum type."),
        };

    static T[] Members<T>()
        where T : struct =>
        typeof(T).IsEnum
            ? (T[])Enum.GetValues(typeof(T))
            : throw new ArgumentException(
                string.Format(CultureInfo.InvariantCulture, "Argumnent {0} is not an Enum", typeof(T).FullName)
            );

    // Battles test flags on every hit, so the usual values are read without boxing.
    static uint Bits<T>(T value)
        where T : unmanaged, Enum
    {
        var bits = Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.BitCast<T, sbyte>(value),
            2 => Unsafe.BitCast<T, short>(value),
            4 => Unsafe.BitCast<T, int>(value),
            _ => -1,
        };
        return bits >= 0 ? (uint)bits : Convert.ToUInt32(value, CultureInfo.InvariantCulture);
    }
}
