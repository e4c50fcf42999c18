/*
 * Turns a JSON scalar into its text first and then parses that text by the wanted type, so 5 and
 * "5" give the same number. Read handles texts, flags, reals and enum names itself and leaves
 * whole numbers and numeric enums to Whole. Text that does not parse gives null instead of an
 * exception.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Reads a JSON number, text or flag as a field's type, whichever of the three it was written as.</summary>
internal static class JsonScalar
{
    public static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>The value, or null when the type can't hold it.</summary>
    public static object? Read(JsonValue value, Type type)
    {
        var text = value.ToString();
        if (type == typeof(string))
            return text;
        // Words are tried before numbers: "true" and 1 give true, 0 gives false, and "abc" gives
        // null.
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag
                : Real(text) is { } number ? number != 0
                : null;
        if (type == typeof(double))
            return Real(text);
        if (type == typeof(float))
            return (float?)Real(text);
        // A text that names no member falls through to Whole, which gives null unless it is a
        // number.
        if (type.IsEnum && value.GetValueKind() == JsonValueKind.String && Enum.TryParse(type, text, out var member))
            return member;

        return Whole(text, type);
    }

    /// <summary>
    /// Infinity and NaN count as unreadable, and so does a number too large for a double, such as
    /// 1e999.
    /// </summary>
    private static double? Real(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real)
            ? real
            : null;

    private static object? Whole(string text, Type type)
    {
        // A decimal holds every 64-bit time exactly, which a double does not.
        if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;

        // For an enum this is the code of its underlying type, so the range check below covers
        // enums too.
        var code = Type.GetTypeCode(type);
        var fits = code switch
        {
            TypeCode.Byte => number is >= byte.MinValue and <= byte.MaxValue,
            TypeCode.Int16 => number is >= short.MinValue and <= short.MaxValue,
            TypeCode.Int32 => number is >= int.MinValue and <= int.MaxValue,
            TypeCode.UInt32 => number is >= uint.MinValue and <= uint.MaxValue,
            TypeCode.Int64 => number is >= long.MinValue and <= long.MaxValue,
            _ => throw new NotSupportedException($"Records do not hold fields of {type}."),
        };
        if (!fits)
            return null;

        // Convert rounds a decimal, so without the truncation 2.7 would become 3 instead of 2.
        var whole = Convert.ChangeType(decimal.Truncate(number), code);
        return type.IsEnum ? Enum.ToObject(type, whole) : whole;
    }
}
