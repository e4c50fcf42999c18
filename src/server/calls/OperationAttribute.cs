namespace Quillmoor.Server;

/// <summary>Who may call an operation.</summary>
[Flags]
public enum Access
{
    Anyone = 0,
    Player = 1,
    Developer = 2,

    /// <summary>A signed-in player who also holds the developer key.</summary>
    Cheat = Player | Developer,
}

/// <summary>
/// Marks a static method <c>(Call)</c> or <c>(Call, TRequest)</c> as the answer to a function and "API_TYPE". The
/// request is a record whose parameters are the body's keys.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class OperationAttribute(string function, int apiType = 0) : Attribute
{
    public string Function => function;
    public int ApiType => apiType;
    public Access Access { get; init; } = Access.Player;

    /// <summary>The operation is carried out even when the reply tells the client that a new day has begun.</summary>
    public bool AcrossDays { get; init; }

    /// <summary>The operation begins the player's day itself, so its reply never asks for a restart.</summary>
    public bool BeginsDay { get; init; }
}
