namespace Quillmoor.Engine;

/// <summary>Something that a slot of a skeleton can hold.</summary>
internal abstract record Attachment
{
    public static Attachment? Read(SkeletonFile.Attachment entry, Func<string, Picture?> load)
    {
        if (entry.Polygon is { } numbers)
            return new BoundingBox([.. numbers.Chunk(2).Select(pair => new Vector2(pair))]);

        if (load(entry.Picture ?? throw new InvalidDataException("An attachment is empty.")) is not { } picture)
            return null;

        var size = new Vector2(entry.Width ?? picture.Width, entry.Height ?? picture.Height);
        return new PictureAttachment(picture, Rect.Around(Vector2.Zero, size), entry.ToPose().Matrix);
    }
}

/// <summary>A picture, and where it stands on its bone.</summary>
internal sealed record PictureAttachment(Picture Picture, Rect Rect, Matrix3x2 Matrix) : Attachment;

/// <summary>A touchable polygon in its bone's space.</summary>
internal sealed record BoundingBox(Vector2[] Corners) : Attachment
{
    public Vector2 Center => Corners.Aggregate(Vector2.Add) / Corners.Length;

    // A ray from a point inside crosses the outline an odd number of times.
    public bool Contains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }
}
