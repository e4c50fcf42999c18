namespace Quillmoor.Game;

/// <summary>Marks what the tour explains on a screen, and a screen's heading: Pella and her balloon keep off it.</summary>
public sealed class GuideClearance : Component
{
    /// <summary>Kept clear even while it is away, for what comes and goes, such as a heroine's line.</summary>
    public bool KeepsPlace { get; init; }

    /// <summary>True while it shows, or while its place is kept.</summary>
    public bool IsHeld => IsRunning || KeepsPlace && Node.Parent is { IsActiveInTree: true };

    /// <summary>The marks held on the screens in sight: those of a screen that an open popup covers are out of it.</summary>
    public static IEnumerable<GuideClearance> InSight(Node root, Node overlay)
    {
        var front = Sight.Front(root, overlay);
        foreach (var mark in root.GetBelow<GuideClearance>())
            if (mark.IsHeld && !mark.Node.IsWithin(overlay) && Sight.IsInSight(mark.Node, front))
                yield return mark;
    }
}

/// <summary>Marks a picture of Pella on a screen: it steps aside while the tour's own Pella is speaking.</summary>
public sealed class GuideStandIn : Component;
