/*
 * Plays, prepares and fades the sounds that a story line names, one method for each kind of sound.
 * An empty name leaves what is playing alone, and a new name first ends a running fade of its
 * kind. Music and effects also accept a fade-out marker in place of a clip name. FadeOutAll starts
 * the fades when an episode is finished, and LeaveStory calls FinishFades to end them before the
 * other screens return.
 */
namespace Quillmoor.Game;

// The music, effects and voices of the lines.
public sealed partial class StoryManager
{
    private static SoundManager Sound => SoundManager.Instance;

    // Each fade of one kind of sound, running or not; a new clip of that kind ends it at once.
    private readonly SoundFade m_CoroutineStopBGM;
    private readonly SoundFade m_CoroutineStopEffect;
    private readonly SoundFade m_CoroutineStopVoice;

    // The sound manager is looked up at each call, since a restart makes a new one.
    public StoryManager()
    {
        // The setting is read when a fade starts and again when it finishes, so a volume changed
        // during the fade is the one that is put back.
        m_CoroutineStopBGM = new(
            this,
            settings => settings.BGM_VOLUMN,
            volume => Sound.SetBGMVolume(volume),
            () => Sound.StopBGM()
        );
        m_CoroutineStopEffect = new(
            this,
            settings => settings.SFX_VOLUMN,
            volume => Sound.SetStoryEffectVolume(volume),
            () => Sound.StopStoryEffect()
        );
        m_CoroutineStopVoice = new(
            this,
            settings => settings.VOICE_VOLUMN,
            volume => Sound.SetVoiceVolume(volume),
            () => Sound.StopVoice()
        );
    }

    /// <summary>
    /// A fade that is already running goes on undisturbed, so finishing again during it does not
    /// start it over.
    /// </summary>
    public void FadeOutAll()
    {
        m_CoroutineStopBGM.Start();
        m_CoroutineStopEffect.Start();
        m_CoroutineStopVoice.Start();
    }

    protected override void PlayBGM(VNSoundData data)
    {
        if (data.BGM == "")
            return;

        // Must come before the new clip starts: a fade left running would keep lowering the volume
        // and then stop the new music. If the marker arrives during a fade, the old fade stops the
        // music here and a new one begins at full volume.
        m_CoroutineStopBGM.Finish();
        if (data.BGM == VNSoundData.kFADE_OUT)
            m_CoroutineStopBGM.Start();
        else if (VNTools.UsesBundles)
            Sound.PlayBGM(kBUNDLE.BGM, data.BGM);
        else
            Sound.PlayBGM(data.BGM);
    }

    protected override void PlayEffect(VNSoundData data)
    {
        // Comes before the check for an empty effect, so that a line with a voice but no effect is
        // still spoken.
        PlayVoice(data);
        if (data.SFX == "")
            return;

        m_CoroutineStopEffect.Finish();
        if (data.SFX == VNSoundData.kFADE_OUT)
            m_CoroutineStopEffect.Start();
        else if (VNTools.UsesBundles)
            Sound.PlayStoryEffect(kBUNDLE.SFX, data.SFX);
        else
            Sound.PlayStoryEffect(data.SFX);
    }

    protected override void PlayVoice(VNSoundData data)
    {
        if (data.VOICE == "")
            return;

        // The fade-out marker is not looked for here; a voice fades only through FadeOutAll.
        m_CoroutineStopVoice.Finish();
        if (VNTools.UsesBundles)
            Sound.PlayVoice(kBUNDLE.Voice, data.VOICE, ".wav");
        else
            Sound.PlayVoice(data.VOICE);
    }

    protected override void PrepareSound(VNSoundData data)
    {
        if (data.VOICE != "")
        {
            if (VNTools.UsesBundles)
                Sound.PrepareVoice(kBUNDLE.Voice, data.VOICE, ".wav");
            else
                Sound.PrepareVoice(data.VOICE);
        }

        // The marker is no clip name, so there is nothing to prepare for it.
        if (data.BGM is not ("" or VNSoundData.kFADE_OUT))
        {
            if (VNTools.UsesBundles)
                Sound.PrepareBGM(nameof(kBUNDLE.BGM), data.BGM);
            else
                Sound.PrepareBGM(data.BGM);
        }

        if (data.SFX is not ("" or VNSoundData.kFADE_OUT))
        {
            if (VNTools.UsesBundles)
                Sound.PrepareEffect(nameof(kBUNDLE.SFX), data.SFX);
            else
                Sound.PrepareStoryEffect(data.SFX);
        }
    }

    /// <summary>
    /// Only a fade that is running stops its sound and restores the volume; a sound that is not
    /// fading is left as it is.
    /// </summary>
    private void FinishFades()
    {
        m_CoroutineStopBGM.Finish();
        m_CoroutineStopEffect.Finish();
        m_CoroutineStopVoice.Finish();
    }
}
