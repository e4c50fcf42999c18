using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>The "CODE" of an "ERROR" reply. The client acts only on <see cref="SignedInElsewhere"/>.</summary>
public enum Refusal
{
    BadRequest = 1,
    UnknownOperation = 2,
    NotSignedIn = 3,
    DeveloperOnly = 4,
    UnknownId = 5,

    /// <summary>The player cannot pay.</summary>
    NotEnough = 6,

    /// <summary>A condition is not met, or something is not owned or not open.</summary>
    NotAllowed = 7,
    LimitReached = 8,
    AlreadyDone = 9,
    SignedInElsewhere = 9000,
}

/// <summary>Ends a call without changing anything. The broken rule's own source text goes to the log.</summary>
public static class Refuse
{
    public static void Unless(
        [DoesNotReturnIf(false)] bool holds,
        Refusal refusal,
        [CallerArgumentExpression(nameof(holds))] string rule = ""
    )
    {
        if (!holds)
            throw new RefusedException(refusal, $"needs {rule}");
    }

    /// <summary>Bounds a number that the client reports.</summary>
    public static void UnlessBetween(
        long value,
        long least,
        long most,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) => Unless(value >= least && value <= most, Refusal.BadRequest, $"{name} from {least} to {most}, not {value}");
}

/// <summary>Carries a refusal out of an operation; an ordinary answer, not a fault.</summary>
public sealed class RefusedException(Refusal refusal, string reason) : Exception($"{refusal}, {reason}")
{
    public Refusal Refusal => refusal;

    /// <summary>How the refusal is told: <c>{"ERROR":{"CODE":n}}</c>, also beside the HTTP status of an address.</summary>
    internal JsonObject Answer => new() { ["ERROR"] = new JsonObject { ["CODE"] = (int)refusal } };

    internal int HttpStatus =>
        refusal switch
        {
            Refusal.NotSignedIn or Refusal.SignedInElsewhere => StatusCodes.Status401Unauthorized,
            Refusal.DeveloperOnly => StatusCodes.Status403Forbidden,
            Refusal.UnknownId => StatusCodes.Status404NotFound,
            _ => StatusCodes.Status400BadRequest,
        };
}
