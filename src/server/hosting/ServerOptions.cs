using Microsoft.Extensions.Logging;

namespace Quillmoor.Server;

/// <summary>What a host tells the server when it starts it.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that the content host serves, and from whose bundles the tables are read.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes draws and drops repeatable. Tokens never come from this source.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The key that developer operations ask for; without one they are off.</summary>
    public string? DeveloperKey { get; init; }

    /// <summary>Called from any thread. A refused request is a warning; an error is a fault of the server.</summary>
    public Action<LogLevel, string> Log { get; init; } = (level, line) => Console.Error.WriteLine($"{level}: {line}");
}
