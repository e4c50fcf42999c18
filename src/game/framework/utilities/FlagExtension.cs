/*
 * Combines flags by widening both operands to long, applying the bitwise operator and turning the
 * result back into the enumeration.
 */
namespace Quillmoor.Game;

/// <summary>Set operations on enumerations that are used as bits.</summary>
public static class FlagExtension
{
    public static T Add<T>(this T value, T append)
        where T : struct, Enum => FromBits<T>(Bits(value) | Bits(append));

    public static T Remove<T>(this T value, T remove)
        where T : struct, Enum => FromBits<T>(Bits(value) & ~Bits(remove));

    public static T Inversion<T>(this T value, T inversion)
        where T : struct, Enum => FromBits<T>(Bits(value) ^ Bits(inversion));

    /// <summary>
    /// Needs all the bits of check, so a zero check is true.
    /// </summary>
    public static bool Has<T>(this T value, T check)
        where T : struct, Enum => value.HasFlag(check);

    /// <summary>
    /// True once one bit is absent: 5 misses 3.
    /// </summary>
    public static bool Missing<T>(this T obj, T value)
        where T : struct, Enum => !obj.Has(value);

    /// <summary>
    /// Throws OverflowException for a ulong-based member above long.MaxValue.
    /// </summary>
    private static long Bits(Enum value) => Convert.ToInt64(value);

    private static T FromBits<T>(long bits) => (T)Enum.ToObject(typeof(T), bits);
}
