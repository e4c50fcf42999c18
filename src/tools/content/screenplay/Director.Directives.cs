/*
 * Carries out the directives of a screenplay. What happens once, such as a sound or an effect,
 * goes into the pending line, and what lasts, such as the backdrop, the cast or a shown picture,
 * goes into Staging, from which Speak completes each line. Several directives that set the same
 * part before one speech overwrite each other, so the last one counts. Options are used up as they
 * are read, which makes the order of reading matter.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

internal sealed partial class Director
{
    /// <summary>
    /// The length of a fade when the directive names neither an effect nor a time.
    /// </summary>
    private const float CutSeconds = 0.6f;
    /// <summary>
    /// PlaceCast also compares with this to choose who is drawn in front, so a change here affects
    /// the drawing order too.
    /// </summary>
    private const int MostOnStage = 3;

    public void Direct(string directive, Options options)
    {
        switch (directive)
        {
            case "scene":
                // This comes before SetBackdrop, which takes the image name from Staging. Outfits
                // are not reset, so they last from scene to scene.
                Staging = Staging with
                {
                    Backdrop = options.First("the backdrop"),
                    Cast = [],
                    Picture = null,
                    Overlay = "",
                };
                SetBackdrop(options.Member<VNBackgroundData.kEFFECT>(), options);
                break;
            case "camera":
                // The backdrop stays the same, so an effect is required; without one SetBackdrop
                // would fade the same image in again.
                SetBackdrop(
                    options.Member<VNBackgroundData.kEFFECT>() ?? throw new FormatException("the effect is missing"),
                    options
                );
                break;
            case "cast":
                SetCast(options);
                break;
            case "face":
                Express(Actor.Named(options.First("the name")), options);
                break;
            case "exit":
                // The member stays in the cast for one more line: PlaceCast draws the fade and
                // then removes whoever has this effect.
                Move(options.First("the name"), VNCharacterData.kEFFECT.FadeOut);
                break;
            case "zoom":
                Move(
                    options.First("the name"),
                    options.Flag("out") ? VNCharacterData.kEFFECT.ZoomOut : VNCharacterData.kEFFECT.ZoomIn
                );
                break;
            case "music":
                next.SOUND.BGM = SoundName(options);
                break;
            case "sound":
                next.SOUND.SFX = SoundName(options);
                break;
            case "voice":
                next.SOUND.VOICE = options.First("the voice");
                break;
            case "buzz":
                next.VIB = 1;
                break;
            case "show":
                ShowPicture(options);
                break;
            case "hide":
                HidePicture(options);
                break;
            case "video":
                // The video takes the picture's place in the coming line, and clearing the picture
                // in Staging keeps Carry from bringing it back in the lines after.
                next.ILLUST =
                [
                    new VNIllustData { TYPE = VNIllustData.kTYPE.Video, IMAGE_NAME = options.First("the video") },
                ];
                Staging = Staging with { Picture = null };
                break;
            case "screen":
                SetScreenEffect(options);
                break;
            case "overlay":
                // Nothing is put in the pending line here; Carry adds the overlay to each line
                // until it is turned off or a new scene begins.
                Staging = Staging with { Overlay = options.Flag("off") ? "" : options.First("the picture") };
                break;
            default:
                throw new FormatException($"there is no directive @{directive}");
        }
        // Reached only when the directive was carried out without an exception.
        HasPending = true;
    }

    private static string SoundName(Options options) =>
        options.Flag("stop") ? VNSoundData.kFADE_OUT : options.First("the sound");

    /// <summary>
    /// Makes a copy with the effect, so the picture kept in Staging stays without one and later
    /// lines show it still. With no effect named, the usual one runs for 0.6 seconds; a named
    /// effect without a time gets 0.
    /// </summary>
    private static VNIllustData Playing(VNIllustData picture, VNIllustData.kEFFECT usual, Options options)
    {
        var effect = options.Member<VNIllustData.kEFFECT>();
        return new VNIllustData
        {
            TYPE = picture.TYPE,
            IMAGE_NAME = picture.IMAGE_NAME,
            POS_X = picture.POS_X,
            POS_Y = picture.POS_Y,
            EFFECT = effect ?? usual,
            DURATION = options.Seconds() ?? (effect == null ? CutSeconds : 0),
            VALUE = options.Number("x") ?? 0,
        };
    }

    private void SetBackdrop(VNBackgroundData.kEFFECT? effect, Options options)
    {
        if (Staging.Backdrop == "")
            throw new FormatException("there is no @scene yet");

        // Seconds is told that looping is allowed only for these three effects.
        var canLoop =
            effect
            is VNBackgroundData.kEFFECT.Flicker
                or VNBackgroundData.kEFFECT.HorizontalRotate
                or VNBackgroundData.kEFFECT.VerticalRotate;
        next.BG = new VNBackgroundData
        {
            IMAGE_NAME = Staging.Backdrop,
            EFFECT = effect ?? VNBackgroundData.kEFFECT.FadeIn,
            DURATION = options.Seconds(canLoop) ?? (effect == null ? CutSeconds : 0),
            VALUE = options.Number("x") ?? 0,
        };
    }

    private void SetCast(Options options)
    {
        List<OnStage> cast = [];
        while (!options.IsEmpty)
        {
            // An entry such as "Name:outfit" is split at the colon and read as options of its own.
            var entry = new Options(options.First("a name").Replace(':', ' '));
            var actor = Actor.Named(entry.First("a name"));
            // Refuses an actor without faces, a fourth member and a name given twice.
            if (actor.Faces.Count == 0 || cast.Count == MostOnStage || cast.Exists(member => member.Actor == actor))
                throw new FormatException($"there is no place on stage for {actor.Name}");
            // Outfits are numbered from 1, so the first in the list is stored as 1, the same
            // number that Dress assumes when none was chosen.
            if (actor.HasOutfits && entry.OneOf(Heroine.Outfits) is { } outfit)
                Staging = Staging with { Outfits = Staging.Outfits.SetItem(actor.Code, outfit + 1) };
            entry.End();
            // Someone already on stage keeps their face and does not enter again; only a newcomer
            // fades in. Staging still holds the old cast here, as it is replaced after the loop.
            cast.Add(
                Staging.Cast.Find(member => member.Actor == actor)
                    ?? new OnStage(actor) { Effect = VNCharacterData.kEFFECT.FadeIn }
            );
        }
        Staging = Staging with { Cast = [.. cast] };
    }

    private void Move(string name, VNCharacterData.kEFFECT effect) =>
        Staging = Staging.Change(Actor.Named(name), member => member with { Effect = effect });

    private void ShowPicture(Options options)
    {
        // The name is read before the flags and numbers. "framed" wins over "object", and
        // positions lose their fraction, so -12.7 becomes -12.
        var picture = new VNIllustData
        {
            IMAGE_NAME = options.First("the picture"),
            TYPE =
                options.Flag("framed") ? VNIllustData.kTYPE.CutScene
                : options.Flag("object") ? VNIllustData.kTYPE.CutSceneObj
                : VNIllustData.kTYPE.Illust,
            POS_X = (int)(options.Number("x=", isSigned: true) ?? 0),
            POS_Y = (int)(options.Number("y=", isSigned: true) ?? 0),
        };
        next.ILLUST = [Playing(picture, VNIllustData.kEFFECT.FadeIn, options)];
        Staging = Staging with { Picture = picture };
    }

    private void HidePicture(Options options)
    {
        // The fade fills the line's picture list, so Carry adds nothing to it, and clearing
        // Staging afterwards keeps the picture out of later lines.
        next.ILLUST =
        [
            Playing(
                Staging.Picture ?? throw new FormatException("no picture is showing"),
                VNIllustData.kEFFECT.FadeOut,
                options
            ),
        ];
        Staging = Staging with { Picture = null };
    }

    private void SetScreenEffect(Options options)
    {
        var effect = options.Member<VNScreenData.kEFFECT>() ?? throw new FormatException("the effect is missing");
        // The picture is read last: whatever remains after the effect, the time and the number is
        // its name. If nothing remains, the name stays empty and Carry puts the overlay there.
        next.SCREEN_EFFECT = new VNScreenData
        {
            EFFECT = effect,
            DURATION =
                options.Seconds(canLoop: effect is VNScreenData.kEFFECT.Flicker or VNScreenData.kEFFECT.Shaking) ?? 0,
            VALUE = options.Number("x") ?? 0,
            IMAGE_NAME = options.IsEmpty ? "" : options.First("the picture"),
        };
    }
}
