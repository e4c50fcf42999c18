using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// Finds the members of an enumeration by name or number; a name that it lacks throws. The framework's untyped forms
/// are called, whose code is compiled ahead, rather than its generic ones, which would be compiled on the frame thread
/// for each enumeration as it is first parsed.
/// </summary>
public static class EnumExtension
{
    /// <summary>The member that has the same name as <paramref name="e"/>.</summary>
    public static T Parse<T>(this Enum e)
        where T : struct, Enum => Parse<T>(e.ToString());

    public static T Parse<T>(int value)
        where T : struct, Enum => Parse<T>(value.ToString(CultureInfo.InvariantCulture));

    public static T Parse<T>(string value)
        where T : struct, Enum => (T)Enum.Parse(typeof(T), value);

    /// <summary>Whether there is a member of the same name as <paramref name="e"/>.</summary>
    public static bool IsDefined<T>(this Enum e)
        where T : struct, Enum => Enum.IsDefined(typeof(T), e.ToString());

    public static bool IsDefined<T>(int value)
        where T : struct, Enum => Enum.IsDefined(typeof(T), Parse<T>(value));
}
