/*
 * Plays one long generated story and checks how each picture effect looks part-way, then again
 * right after a tap cuts it short. The Effects table feeds both sides: Screenplay turns its rows
 * into story text, which SampleRoute compiles into a room story, and the test walks the same rows
 * in the same order. AssertLook compares a row's expected words with what LookOf measures on the
 * live scene. The two sides stay in step only while a row adds exactly two lines to read.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Story;

/// <summary>
/// Classes that share an xUnit collection run one after another, which matters here because the
/// game's managers are reached through static instances.
/// </summary>
[Collection(GameScene.Collection)]
public class EffectJourneys
{
    private const string Framed = "@show Prologue_Boiler framed";

    /// <summary>
    /// Each effect, the time to look at it, and how its picture stands then and once a tap has finished it.
    /// </summary>
    private static readonly (string Directive, float At, string Then, string Finished)[] Effects =
    [
        ("@camera FadeOut", 0.5f, "alpha 0.5", "alpha 0"),
        ("@scene Lake_Night FadeIn", 0.5f, "alpha 0.5", ""),
        ("@camera FadeInOut", 0.75f, "alpha 0.5", "alpha 0"),
        ("@scene Village_Day FadeOutIn", 0.75f, "alpha 0.5", ""),
        ("@camera Flicker loop", 5, "blinking", ""),
        ("@camera Tilt", 0.25f, "camera 0.5", ""),
        ("@camera ZoomIn", 0.5f, "scale 1.5", "scale 2"),
        ("@camera ZoomOut x3", 0.5f, "scale 2", ""),
        ("@camera ZoomIn3Step", 5.5f, "scale 4", "scale 3"),
        ("@camera ZoomOut3Step", 1.5f, "scale 3", ""),
        ("@camera ExtremeZoomIn 4", 1, "scale 2", "scale 5"),
        ("@camera HorizontalRotate 8", 1, "angle 45", ""),
        ("@camera VerticalRotate 6", 1, "flip 60", ""),
        ("@camera Reset 2", 1, "", ""),
        ("@camera LookLeft 4", 2, "x 90", "x 180"),
        ("@camera LookRight 4", 2, "x -90", "x -180"),
        ("@camera LookAround 4", 3, "x -180", ""),
        ($"{Framed} FadeOut", 0.5f, "alpha 0.5", "alpha 0"),
        ($"{Framed} FadeIn", 0.5f, "alpha 0.5", ""),
        ($"{Framed} FadeOutIn", 0.25f, "light 0.5", ""),
        ("@show Illust_03_GIVE Tilt", 0.25f, "camera 0.5", ""),
        ("@show Seed object ZoomIn", 0.5f, "scale 1.5", "scale 2"),
        ("@show Seed object ZoomOut", 0.5f, "scale 1.5", ""),
        ("@show Seed object ZoomIn3Step x2.5", 1.5f, "scale 2", "scale 2.5"),
        ("@show Seed object ZoomOut3Step", 3.5f, "scale 2", ""),
        ("@show Seed object ExtremeZoomIn 4", 1, "scale 2", "scale 5"),
        // The pooled slot must not hand the half-light that this one leaves to the next effect.
        ($"{Framed} FadeInOut", 0.75f, "light 0.5", "alpha 0, light 0.5"),
        ($"{Framed} TurnOn 8", 6, "clip 200", ""),
        ($"{Framed} TurnOff 8", 6, "clip 10", "alpha 0"),
        ($"{Framed} RotateBottomToRight 4", 2, "angle -45, x -300", "x -300"),
        ($"{Framed} AppearLeft 4 x=40", 2, "x -180", ""),
        ($"{Framed} AppearRight 4 x=40", 2, "x 180", ""),
        ("@screen FadeOut Black", 0.5f, "alpha 0.5", "alpha 0"),
        ("@screen FadeIn Rain", 0.5f, "alpha 0.5", ""),
        ("@screen FadeInOut Memory", 0.75f, "alpha 0.5", "alpha 0"),
        ("@screen FadeOutIn Rain", 0.25f, "alpha 0.5", ""),
        ("@screen Flicker loop Shock", 5, "blinking", "off"),
        ("@screen FlashOut", 0.35f, "off, flash 0.5", "off"),
        ("@screen Bounce 2 x1.2 Hearts", 1, "scale 1.2", ""),
        ("@screen Shaking loop Shock", 5, "shaking", ""),
        ("@cast Lume", 0.17f, "alpha 0.5", ""),
        ("@zoom Lume", 0.17f, "scale 1.25", "scale 1.5"),
        ("@zoom Lume out", 0.17f, "scale 1.25", ""),
        ("@exit Lume", 0.17f, "alpha 0.5", "alpha 0"),
    ];

    // A line between two effects takes the last one's picture down.
    internal static string Screenplay =>
        "@scene Moor_Day None\n@cast Lume\n> She has her costume on. | 옷을 입었다.\n@cast\n"
        + string.Concat(
            Effects.Select(effect =>
                $"> Next | 다음\n{effect.Directive}\n> Done | 끝\n"
                + (effect.Directive.StartsWith("@show") ? "@scene Village_Day None\n" : "")
            )
        )
        + "> End | 끝";

    [Fact]
    public void Every_effect_plays_and_a_tap_finishes_it_at_once()
    {
        using var player = Player.InLobby(Reading.CanVisit, SampleRoute.Setup).Open(SampleRoute.Effects);
        // The index starts at 0 and only numbers the pictures; nothing is reopened between rows,
        // so each effect starts from whatever the one before it left behind.
        foreach (var (number, (directive, at, then, finished)) in Effects.Index())
        {
            // Two lines are tapped away before an effect starts: the one still up from before (the
            // costume line for the first row, "Done" afterwards) and then "Next", whose tap sets
            // the directive off.
            player.ReadOn(2).Pass(at - HeadlessHost.FrameTime);
            // The name drops the leading "@" and joins the words with dashes, so the first row
            // gives "effect-00-camera-FadeOut". No settling time is allowed, since that would
            // carry the effect past the moment under test.
            player.Shot<UIStoryOption>($"effect-{number:00}-{directive[1..].Replace(' ', '-')}", settle: 0);
            // Shows that the effect is still running, without which the tap below would have
            // nothing to cut short.
            Assert.True(StoryManager.Instance.IsEnableDirection(), directive);
            AssertLook(player, directive, then);
            // Looks straight after the tap without waiting, so an effect that merely ran on to its
            // end would not match the finished look.
            AssertLook(player.TapBeside(), directive, finished);
        }
    }

    /// <summary>
    /// An expectation lists what is off rest, such as "angle -45, x -300", in the order in which
    /// LookOf lists its parts. An empty one means that everything measured is at rest.
    /// </summary>
    private static void AssertLook(Player player, string directive, string expected)
    {
        var look = LookOf(player, directive);
        var wanted = expected
            .Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(part => part.Split(' '))
            .ToList();
        // Names must match in number and order first, because Zip would quietly drop the surplus
        // of the longer list. A word without a number, like "blinking", is matched by name alone.
        // The allowed gap is 0.16 or 5%, whichever is larger: 0.5 accepts 0.34 to 0.66, and 200
        // accepts 190 to 210.
        var isClose =
            wanted.Select(part => part[0]).SequenceEqual(look.Select(part => part.Name))
            && wanted
                .Zip(look)
                .All(pair =>
                    pair.First is not [_, var value]
                    || IsNear(pair.Second.Value, float.Parse(value, System.Globalization.CultureInfo.InvariantCulture))
                );
        Assert.True(isClose, $"{directive}: expected \"{expected}\" but saw {string.Join(", ", look)}");

        // Within the few frames that a tap takes.
        static bool IsNear(float value, float wanted) =>
            MathF.Abs(value - wanted) <= MathF.Max(0.16f, MathF.Abs(wanted) * 0.05f);
    }

    /// <summary>Whatever about the directive's picture is not at rest.</summary>
    private static List<(string Name, float Value)> LookOf(Player player, string directive)
    {
        var picture = directive.Split(' ')[0] switch
        {
            "@scene" or "@camera" => player.Layer<UIBaseBackground>()!.m_Texture,
            "@show" => player.Layer<UIIllustSlot>()!.m_Texture,
            "@screen" => player.Layer<UIBaseScreenEffect>()!.m_Texture,
            _ => player.Layer<UICharacterSlot>()!.m_TextureOfBody,
        };
        var (node, camera) = (picture.Node, player.Stage.Camera!);
        // Lets eight frames pass and counts as blinking only if the picture was seen both on and
        // off. The check on the name comes first, so that other effects are measured without
        // losing those frames.
        var isBlinking =
            directive.Contains("Flicker")
            && Enumerable
                .Range(0, 8)
                .Select(_ => player.Pass(HeadlessHost.FrameTime))
                .Select(_ => picture.Enabled)
                .Distinct()
                .Count() == 2;

        (string Name, float Value, float AtRest)[] parts =
        [
            ("blinking", isBlinking ? 1 : 0, 0),
            ("off", isBlinking || picture.Enabled ? 0 : 1, 0),
            ("alpha", picture.Alpha, 1),
            ("light", picture.Color.R, 1),
            ("scale", node.Scale.X, 1),
            ("angle", node.Angle, 0),
            ("flip", node.Flip, 0),
            ("x", node.X, 0),
            ("clip", node.GetAbove<Panel>()!.ClipRegion?.Height ?? 0, 0),
            ("flash", player.Layer<UIBaseScreenEffect>()?.Node.Find("Wash")!.Widget!.Alpha ?? 0, 0),
            ("camera", camera.Size, 1),
            ("shaking", camera.Size == 1 ? camera.Node.Position.Length() : 0, 0),
        ];
        // Keeps only the parts that differ from rest, compared exactly, so a half-done FadeOut
        // yields just "alpha 0.5". The tolerance is applied later, in AssertLook.
        return [.. parts.Where(part => part.Value != part.AtRest).Select(part => (part.Name, part.Value))];
    }
}
