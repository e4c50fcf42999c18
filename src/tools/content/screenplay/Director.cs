/*
 * Builds the story line by line from two stores: the pending line, which collects what happens
 * once, and Staging, which holds what lasts. Direct fills both, and Speak then adds the script,
 * lets Carry and PlaceCast copy the lasting state into the line, and starts an empty one. A
 * directive therefore shows only when a speech follows, and HasPending tells whether one is still
 * waited for.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Turns a screenplay's directives and speeches into lines; directives act with the next speech.</summary>
internal sealed partial class Director
{
    /// <summary>
    /// Used for any effect of a cast member, so exits and zooms last as long as entrances.
    /// </summary>
    private const float EntranceSeconds = 0.35f;
    private const int TalkVoices = 6;

    private VNStoryData next = new();
    /// <summary>
    /// One count for all speakers: the number in the voice name runs from 01 to 06, and the seventh
    /// use is 01 again.
    /// </summary>
    private int voicesUsed;

    public Staging Staging { get; set; } = new();

    /// <summary>Whether directives are waiting for a speech.</summary>
    public bool HasPending { get; private set; }

    /// <param name="speaker">Null for narration.</param>
    public VNStoryData Speak(Actor? speaker, Options options)
    {
        // Narration has no speaker, which matches no member, so Express is never called with null.
        var isOnStage = Staging.Cast.Exists(member => member.Actor == speaker);
        // This must come before PlaceCast, which copies the face and emotion into this same line.
        // For a speaker off stage, face and emotion words are not read.
        if (isOnStage)
            Express(speaker!, options);
        if (speaker is { Faces.Count: > 0 } && options.Flag("voice"))
            next.SOUND.VOICE = $"{speaker.Code:00}_Talk_{voicesUsed++ % TalkVoices + 1:00}";

        var line = next;
        // The face chip is given only for a speaker who is not on stage. Where flags compete,
        // "slow" wins over "fast" and "centre" over "bare".
        line.SCRIPT = new VNScriptData
        {
            NAME_INDEX = speaker?.Code ?? VNScriptData.kNARRATION,
            FACE_CHIP = isOnStage ? 0 : speaker?.Code ?? 0,
            SPEED =
                options.Flag("slow") ? 0.4f
                : options.Flag("fast") ? 2
                : 0,
            AUTO = options.Flag("held"),
            TYPE =
                options.Flag("centre") ? VNScriptData.kTYPE.CenterTalkBox
                : options.Flag("bare") ? VNScriptData.kTYPE.NoneTalkBox
                : VNScriptData.kTYPE.BottomTalkBox,
        };

        Carry(line);
        PlaceCast(line, speaker);
        (next, HasPending) = (new VNStoryData(), false);
        return line;
    }

    /// <summary>
    /// One member stands in the centre, two stand left and right, and three fill left, centre and
    /// right.
    /// </summary>
    private static VNCharacterData.kPOSITION PositionOf(int place, int count) =>
        count > 1 && place == 0 ? VNCharacterData.kPOSITION.Left
        : count > 1 && place == count - 1 ? VNCharacterData.kPOSITION.Right
        : VNCharacterData.kPOSITION.Center;

    /// <summary>
    /// Whatever the options leave out stays as it was. A missing emotion stays null through the +
    /// 1, while "surprise", at index 0, becomes 1.
    /// </summary>
    private void Express(Actor actor, Options options)
    {
        var face = options.OneOf(actor.Faces.Select(known => known.Name));
        var emotion = options.OneOf(Actor.Emotions) + 1;
        Staging = Staging.Change(
            actor,
            member =>
                member with
                {
                    Face = face is { } at ? actor.Faces[at].Number : member.Face,
                    Emotion = emotion ?? member.Emotion,
                }
        );
    }

    // The game drops a picture as soon as a line leaves it out.
    private void Carry(VNStoryData line)
    {
        if (line.SCREEN_EFFECT.IMAGE_NAME == "")
            line.SCREEN_EFFECT.IMAGE_NAME = Staging.Overlay;
        if (line.ILLUST.Count == 0 && Staging.Picture is { } picture)
            line.ILLUST.Add(picture);
    }

    private void PlaceCast(VNStoryData line, Actor? speaker)
    {
        // Places are numbered before the sorting, so drawing order does not move anyone. False
        // sorts before true and ties keep their order: three members are drawn as 0, 2, 1, and a
        // speaker at place 0 of two is drawn second.
        var cast = Staging.Cast;

        // The last is drawn in front: the middle one of three, whose face a neighbour would cover, or the speaker.
        foreach (
            var (place, member) in cast.Index()
                .OrderBy(entry => cast.Count == MostOnStage ? entry.Index == 1 : entry.Item.Actor == speaker)
        )
        {
            line.CHARACTER.Add(
                new VNCharacterData
                {
                    INDEX = member.Actor.Code,
                    BODY = Dress(member.Actor),
                    FACE = member.Face,
                    MOUTH = member.Actor != speaker,
                    EMOTION = member.Emotion,
                    EFFECT = member.Effect,
                    DURATION = member.Effect == VNCharacterData.kEFFECT.None ? 0 : EntranceSeconds,
                    POSITION = PositionOf(place, cast.Count),
                }
            );
        }

        // Those who fade out still counted for the positions in this line and are dropped only
        // now. The rest keep just their face, so an effect or emotion lasts one line. Staging is
        // read afresh here, which keeps the bodies that Dress recorded during the loop.
        var staying = cast.RemoveAll(member => member.Effect == VNCharacterData.kEFFECT.FadeOut);
        Staging = Staging with
        {
            Cast = staying.ConvertAll(member => new OnStage(member.Actor) { Face = member.Face }),
        };
    }

    // Naming a body costs a request, so it is named only where it may differ from the saved one.
    private int Dress(Actor actor)
    {
        // Bodies start at 1, so an actor not yet in Worn, who reads as 0, always has the body
        // named. Later lines give 0 until the outfit changes.
        var body = Staging.Outfits.GetValueOrDefault(actor.Code, 1);
        if (!actor.HasOutfits || Staging.Worn.GetValueOrDefault(actor.Code) == body)
            return 0;
        Staging = Staging with { Worn = Staging.Worn.SetItem(actor.Code, body) };
        return body;
    }
}
