namespace Quillmoor.Desktop;

/// <summary>What a <see cref="GameWindow"/> is opened with.</summary>
/// <param name="DataFolder">Becomes <see cref="IDevice.DataFolder"/>; made when missing.</param>
/// <param name="ResourceFolder">The folder of the <see cref="BuiltInResources"/>.</param>
public sealed record WindowOptions(string Title, string DataFolder, string ResourceFolder)
{
    public Vector2 CanvasSize { get; init; } = new(720, 1280);

    /// <summary>Forces a surface; when null, <see cref="SurfaceChoices.Variable"/> may, or the cheaper one is taken.</summary>
    public SurfaceChoice? Surface { get; init; }

    /// <summary>Told, after each step, how long the step and its drawing took together.</summary>
    public Action<TimeSpan>? FrameTimed { get; init; }

    /// <summary>Told what happened when the window's display is lost, which ends the process at once.</summary>
    public Action<string>? Crashed { get; init; }

    /// <summary>Asked at each step whether the window should come forward, as another start of the game asks.</summary>
    public Func<bool>? IsAskedForward { get; init; }

    /// <summary>Told once the window has come forward as it was asked.</summary>
    public Action? CameForward { get; init; }
}
