/*
 * Finds marked static methods by reflection once, indexes them by function and type, and runs one
 * with its request read from the body.
 */
using System.Reflection;

namespace Quillmoor.Server;

/// <summary>A method marked with <see cref="OperationAttribute"/>.</summary>
internal sealed class Operation(OperationAttribute rules, MethodInfo method)
{
    /// <summary>
    /// A method with two attributes gets two entries, as GetAll does; two methods with the same
    /// pair make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<(string, int), Operation> All = (
        from type in Discovery.Types
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        from rules in method.GetCustomAttributes<OperationAttribute>()
        select new Operation(rules, method)
    ).ToDictionary(operation => (operation.Rules.Function, operation.Rules.ApiType));

    private readonly Type? requestType = method.GetParameters().ElementAtOrDefault(1)?.ParameterType;

    public OperationAttribute Rules => rules;

    public static Operation Find(string function, int apiType) =>
        All.GetValueOrDefault((function, apiType))
        ?? throw new RefusedException(Refusal.UnknownOperation, "no such function and type");

    public void Run(Call call, byte[] body)
    {
        object[] arguments = requestType == null ? [call] : [call, Wire.Read(body, requestType, Wire.Game)];
        // Unwrapped, a RefusedException reaches the dispatcher's catch as itself, not inside a
        // TargetInvocationException.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
