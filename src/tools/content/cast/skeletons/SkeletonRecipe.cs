/*
 * Turns each heroine into cut-out pictures and one skeleton that refers to them. Parts lists the
 * cutouts with their skin, slot and name; AssetsOf yields a picture for each and meanwhile
 * collects the matching attachments in one JSON object. The skeleton comes last, because that
 * object is complete only after the loop and the touch areas. Slot and bone names tie the tables
 * and Parts together, so a name must be changed in all of them.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Cuts each heroine into the parts of a skeleton whose origin is the middle of her picture's top edge.</summary>
public sealed class SkeletonRecipe : IRecipe
{
    private const string DefaultSkin = "default";

    /// <summary>
    /// The areas are left, top, right and bottom in the drawing's units, with x counted from the
    /// middle. An attachment's place is worked out from its cutout's area, so it follows when an
    /// area changes.
    /// </summary>
    private static readonly SKRectI HairArea = new(-280, 0, 280, 980);
    private static readonly SKRectI PropArea = new(-360, 200, 100, 1400);
    private static readonly SKRectI ArmArea = new(-80, 340, 360, 1000);
    private static readonly SKRectI MantleArea = new(-180, 360, 180, 580);
    private static readonly SKRectI HeadArea = new(-200, 0, 200, 600);

    /// <summary>Each bone's parent and its joint in the drawing.</summary>
    private static readonly OrderedDictionary<string, (string? Parent, SKPoint Joint)> Bones = new()
    {
        ["root"] = (null, new(0, 0)),
        ["body"] = ("root", new(0, 1400)),
        ["head"] = ("body", new(0, 366)),
        ["hair"] = ("head", new(0, 150)),
        ["arm-prop"] = ("body", new(-97, 440)),
        ["arm-free"] = ("body", new(97, 440)),
    };

    /// <summary>From back to front: each slot's bone and what it shows at rest.</summary>
    private static readonly OrderedDictionary<string, (string Bone, string? AtRest)> Slots = new()
    {
        ["hair"] = ("hair", "rest"),
        ["body"] = ("body", "rest"),
        ["arm-prop"] = ("arm-prop", "rest"),
        ["arm-free"] = ("arm-free", "rest"),
        ["mantle"] = ("body", "rest"),
        ["head"] = ("head", "rest"),
        ["face"] = ("head", null),
        ["blink"] = ("head", null),
        ["reaction"] = ("head", null),
        ["talk"] = ("head", null),
        ["touch-head"] = ("head", "box"),
        ["touch-prop-hand"] = ("arm-prop", "box"),
        ["touch-free-hand"] = ("arm-free", "box"),
    };

    /// <summary>
    /// A heroine is left out altogether until all her drawing files exist.
    /// </summary>
    public IEnumerable<Asset> Assets(ContentSources sources) =>
        Heroine
            .All.Where(heroine => heroine.Figure.Files(sources).All(sources.Exists))
            .SelectMany(heroine => AssetsOf(sources, heroine));

    private static IEnumerable<Asset> AssetsOf(ContentSources sources, Heroine heroine)
    {
        var folder = $"Spine/SpineCharacter/Char_{heroine.Index}";
        var skins = new JsonObject();
        // Creates the skin's and the slot's objects on first use; a second attachment of the same
        // name replaces the first.
        void Attach(string skin, string slot, string name, JsonObject attachment) =>
            ((skins[skin] ??= new JsonObject())[slot] ??= new JsonObject())[name] = attachment;

        foreach (var (skin, slot, name, cutout) in Parts(heroine))
        {
            var picture = $"{skin}_{slot}_{name}";
            yield return cutout.ToAsset(sources, $"{folder}/{picture}.png");

            // Attachments are placed by their centre, relative to the slot's bone. ArmArea's
            // centre is (140, 670) and the arm-free joint (97, 440), which gives (43, -230).
            var centre = Offset(new(cutout.Area.MidX, cutout.Area.MidY), Slots[slot].Bone);
            // Builds a new object at each call, since a JSON node can have only one parent and the
            // work costume is attached twice.
            JsonObject Attachment() =>
                new()
                {
                    ["picture"] = picture,
                    ["x"] = centre.X,
                    ["y"] = centre.Y,
                };
            Attach(skin, slot, name, Attachment());
            // She is dressed even before a costume is chosen.
            if (skin == $"{heroine.Costume("work")}")
                Attach(DefaultSkin, slot, name, Attachment());
        }

        void Touchable(string slot, float[] centre, float radius) =>
            Attach(DefaultSkin, slot, "box", Octagon(Offset(new(centre[0], centre[1]), Slots[slot].Bone), radius));
        // The centre is a point of the drawing; from the head's joint at (0, 366) it becomes (0,
        // 150).
        Touchable("touch-head", [0, 216], 156);
        // The hands' centres come from variables of the drawing, named like the slots without
        // their prefix.
        foreach (var hand in (string[])["prop-hand", "free-hand"])
            Touchable($"touch-{hand}", Outlines.Numbers(heroine.Figure.Variable(sources, hand)!), 72);

        // The ordered tables keep each parent bone before its children and the slots from back to
        // front.
        var skeleton = new JsonObject
        {
            ["bones"] = new JsonArray([.. Bones.Keys.Select(Bone)]),
            ["slots"] = new JsonArray([.. Slots.Keys.Select(Slot)]),
            ["skins"] = skins,
            ["animations"] = SkeletonAnimations.Read(sources),
        };
        yield return JsonAsset.Of($"{folder}/SpineData_Char_{heroine.Index}.asset", skeleton);
    }

    private static IEnumerable<(string Skin, string Slot, string Name, Cutout Cutout)> Parts(Heroine heroine)
    {
        var figure = heroine.Figure;
        yield return (DefaultSkin, "hair", "rest", new(figure, HairArea, ["hair-back"]) { Above = ["body"] });
        foreach (var (_, face) in Heroine.Faces)
            yield return (DefaultSkin, "face", face, Cutout.Face(figure, face));
        // The same cutouts as for the face slot, but in a slot in front of face and blink, so that
        // a reaction can cover both.
        foreach (var face in (string[])["smile", "joy", "wink", "sigh", "surprised"])
            yield return (DefaultSkin, "reaction", face, Cutout.Face(figure, face));
        foreach (var blink in (string[])["half", "shut"])
            yield return (DefaultSkin, "blink", blink, Cutout.Eyes(figure, blink));
        foreach (var talk in (string[])["small", "half", "wide"])
            yield return (DefaultSkin, "talk", talk, Cutout.Mouth(figure, talk));

        foreach (var outfit in Heroine.Outfits)
        {
            // Each outfit becomes a skin of its own. The copy leaves the heroine's figure as it
            // was for the next round.
            var (skin, dressed) = ($"{heroine.Costume(outfit)}", figure with { Outfit = outfit });
            yield return (
                skin,
                "body",
                "rest",
                new(dressed, Figure.Frame, ["body"]) { Above = ["arm-prop", "mantle", "hair-front"] }
            );
            yield return (skin, "arm-prop", "rest", new(dressed, PropArea, ["arm-prop"]));
            yield return (skin, "mantle", "rest", new(dressed, MantleArea, ["mantle"]));
            yield return (skin, "head", "rest", new(dressed, HeadArea, Figure.HeadLayers));
            // No pose is the arm at rest, and must be called "rest" because that is what the slot
            // table shows at the start.
            foreach (var pose in (string?[])[null, "wave", "cheer", "offer"])
                yield return (
                    skin,
                    "arm-free",
                    pose ?? "rest",
                    new(dressed with { Pose = pose }, ArmArea, ["arm-free"])
                );
        }
    }

    /// <summary>A point of the drawing as seen from a bone, with y pointing up.</summary>
    private static SKPoint Offset(SKPoint point, string? bone)
    {
        // Without a bone the point is measured from the drawing's origin. The drawing's y points
        // down, so y is subtracted the other way round from x.
        var joint = bone == null ? SKPoint.Empty : Bones[bone].Joint;
        return new(point.X - joint.X, joint.Y - point.Y);
    }

    private static JsonObject Bone(string name)
    {
        var (parent, joint) = Bones[name];
        // A bone is placed relative to its parent: the head's joint at 366 under the body's at
        // 1400 gives y = 1034. The root has no parent and stays at (0, 0).
        var offset = Offset(joint, parent);
        return new()
        {
            ["name"] = name,
            ["parent"] = parent,
            ["x"] = offset.X,
            ["y"] = offset.Y,
        };
    }

    private static JsonObject Slot(string name) =>
        new()
        {
            ["name"] = name,
            ["bone"] = Slots[name].Bone,
            ["attachment"] = Slots[name].AtRest,
        };

    /// <summary>
    /// Returns the corners as one flat list, x and y in turn, in the bone's coordinates.
    /// </summary>
    private static JsonObject Octagon(SKPoint centre, float radius)
    {
        var polygon = new JsonArray();
        for (var corner = 0; corner < 8; corner++)
        {
            // The half step puts flat sides at the top, bottom, left and right. Around (0, 150)
            // with a radius of 156 the first corner, at 22.5 degrees, is (144, 210).
            var (sin, cos) = MathF.SinCos((corner + 0.5f) * MathF.PI / 4);
            polygon.Add(MathF.Round(centre.X + cos * radius));
            polygon.Add(MathF.Round(centre.Y + sin * radius));
        }
        return new() { ["polygon"] = polygon };
    }
}
