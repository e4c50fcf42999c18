using System.Reflection;
using Quillmoor.Game;

namespace Quillmoor.Tests;

/// <summary>Puts the game's singletons and static events back as a new process would find them.</summary>
internal static class GameStatics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(GameRoot).Assembly;

    // Base classes are included for the closed forms of the generic singletons.
    private static readonly FieldInfo[] Fields =
    [
        .. Game.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Assembly == Game && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];

    public static void Reset()
    {
        foreach (var field in Fields)
            field.SetValue(null, null);
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Prepend(type) : [type];
}
