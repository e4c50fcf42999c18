namespace Quillmoor.Game;

// The music, effects and voices of the lines.
public sealed partial class StoryManager
{
    private static SoundManager Sound => SoundManager.Instance;

    private SoundFade MusicFade =>
        field ??= new(
            this,
            settings => settings.BGM_VOLUMN,
            volume => Sound.SetBGMVolume(volume),
            () => Sound.StopBGM()
        );

    private SoundFade EffectFade =>
        field ??= new(
            this,
            settings => settings.SFX_VOLUMN,
            volume => Sound.SetStoryEffectVolume(volume),
            () => Sound.StopStoryEffect()
        );

    private SoundFade VoiceFade =>
        field ??= new(
            this,
            settings => settings.VOICE_VOLUMN,
            volume => Sound.SetVoiceVolume(volume),
            () => Sound.StopVoice()
        );

    public void FadeOutAll()
    {
        MusicFade.Start();
        EffectFade.Start();
        VoiceFade.Start();
    }

    protected override void PlayBGM(VNSoundData data)
    {
        if (data.BGM == "")
            return;

        MusicFade.Finish();
        if (data.BGM == VNSoundData.kFADE_OUT)
            MusicFade.Start();
        else if (VNTools.UsesBundles)
            Sound.PlayBGM(kBUNDLE.BGM, data.BGM);
        else
            Sound.PlayBGM(data.BGM);
    }

    protected override void PlayEffect(VNSoundData data)
    {
        PlayVoice(data);
        if (data.SFX == "")
            return;

        EffectFade.Finish();
        if (data.SFX == VNSoundData.kFADE_OUT)
            EffectFade.Start();
        else if (VNTools.UsesBundles)
            Sound.PlayStoryEffect(kBUNDLE.SFX, data.SFX);
        else
            Sound.PlayStoryEffect(data.SFX);
    }

    protected override void PlayVoice(VNSoundData data)
    {
        if (data.VOICE == "")
            return;

        VoiceFade.Finish();
        if (VNTools.UsesBundles)
            Sound.PlayVoice(kBUNDLE.Voice, data.VOICE, ".wav");
        else
            Sound.PlayVoice(data.VOICE);
    }

    private void FinishFades()
    {
        MusicFade.Finish();
        EffectFade.Finish();
        VoiceFade.Finish();
    }
}
