/*
 * Keeps three volumes in step between the widgets, the sound manager and the saved settings. Only
 * the slide handlers apply and save a volume; a switch merely moves its slider and leaves the rest
 * to the slider's own change event. LoadVolumes uses the same path to bring the saved values in.
 */
namespace Quillmoor.Game;

// Each volume has a slider, which sets it, and a switch, which moves the slider.
public sealed partial class UISetting
{
    private const float kDEFAULT_VOLUMN = 0.5f;
    private const float kMUTE_VOLUMN = 0;

    private Slider m_SliderOfBGM = null!;
    private Slider m_SlidreOfSFX = null!;
    private Slider m_SliderOfVoice = null!;
    private Toggle m_ToggleOfBGM = null!;
    private Toggle m_ToggleOfSFX = null!;
    private Toggle m_ToggleOfVoice = null!;

    public void OnChangeBGM() => FollowSwitch(m_ToggleOfBGM, m_SliderOfBGM);

    public void OnChangeSFX() => FollowSwitch(m_ToggleOfSFX, m_SlidreOfSFX);

    public void OnChangeVoice() => FollowSwitch(m_ToggleOfVoice, m_SliderOfVoice);

    public void OnSlidedBGM(float volume)
    {
        SoundManager.Instance.SetBGMVolume(m_SettingData.BGM_VOLUMN = volume);
        // This can call OnChangeBGM in turn, but the loop ends there: at 0.3 FollowSwitch leaves
        // the slider alone, and at 0 it sets the 0 already there.
        m_ToggleOfBGM.IsOn = volume != kMUTE_VOLUMN;
        DataManager.Instance.SaveSettingData();
    }

    public void OnSlideSFX(float volume)
    {
        SoundManager.Instance.SetEffectVolume(m_SettingData.SFX_VOLUMN = volume);
        // Story effects have a volume of their own in the sound manager but no slider, so they
        // follow this one.
        SoundManager.Instance.SetStoryEffectVolume(volume);
        m_ToggleOfSFX.IsOn = volume != kMUTE_VOLUMN;
        DataManager.Instance.SaveSettingData();
    }

    public void OnSlideVoice(float volume)
    {
        SoundManager.Instance.SetVoiceVolume(m_SettingData.VOICE_VOLUMN = volume);
        m_ToggleOfVoice.IsOn = volume != kMUTE_VOLUMN;
        DataManager.Instance.SaveSettingData();
    }

    public void OnTouchSoundMute() => Sfx.Click();

    /// <summary>
    /// Only a slider at 0 is raised to the default, so dragging it to 0.2 does not make it jump to
    /// 0.5. The earlier volume is not kept: 0.8 switched off and on again comes back as 0.5.
    /// </summary>
    private static void FollowSwitch(Toggle toggle, Slider slider)
    {
        if (!toggle.IsOn)
            slider.Value = kMUTE_VOLUMN;
        else if (slider.Value == kMUTE_VOLUMN)
            slider.Value = kDEFAULT_VOLUMN;
    }

    // The sliders start at zero, and each turns its own switch on.
    private void LoadVolumes()
    {
        m_SliderOfBGM.Value = m_SettingData.BGM_VOLUMN;
        m_SlidreOfSFX.Value = m_SettingData.SFX_VOLUMN;
        m_SliderOfVoice.Value = m_SettingData.VOICE_VOLUMN;
    }
}
