/*
 * Turns the events of card clips into effects: a notice to UICardUpgrade, a sound, or the end of
 * the tutorial's production state.
 */
namespace Quillmoor.Game;

/// <summary>Receives the events of the cards' clips.</summary>
public sealed class AnimationEvent : SObject
{
    /// <summary>The template's own sound, which holds over <see cref="UpgradeSFX"/>.</summary>
    public kSFX m_SelectSFX;

    private kSFX m_UpgradeSFX;

    public kSFX UpgradeSFX
    {
        set => m_UpgradeSFX = value;
    }

    public void __PASSIVE_THIS__()
    {
        Hide();
        EndProduction();
    }

    public void __SUCCESS_ACTIVATION__() =>
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.SuccessActivation);

    public void __CHANGE_ILLUST__() =>
        GameManager.Instance.Notify<UICardUpgrade>(UICardUpgrade.kNOTIFY.UpdateActivatingIllust);

    /// <summary>
    /// NONE means that the template has no sound of its own, and the one set through UpgradeSFX
    /// plays instead.
    /// </summary>
    public void __PLAY_SFX__() => Sfx.Play(m_SelectSFX != kSFX.NONE ? m_SelectSFX : m_UpgradeSFX);

    public void __COMPLETE_GACHA_TUTORIAL__() => EndProduction();

    /// <summary>
    /// Left empty, so disposal neither hides this object nor pushes it to the pool.
    /// </summary>
    public override void DisposeObject() { }

    private static void EndProduction() => TutorialManager.Instance.IsProduction = false;
}
