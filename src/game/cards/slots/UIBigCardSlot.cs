namespace Quillmoor.Game;

/// <summary>The large card of the growth screen and of a draw's reveal, with its upgrade animations.</summary>
public sealed partial class UIBigCardSlot : UIBaseCardSlot
{
    private readonly List<Sprite> m_ListOfItemSprite = [];
    private AnimationEvent m_AnimationEventOfLevelUp = null!;
    private Node m_RootOfLevelUpImage = null!;
    private AnimationEvent m_AnimationEventOfGrowth = null!;
    private AnimationEvent m_AnimationEventOfActivation = null!;

    public enum kUPGRADE_TYPE
    {
        ExpUp = 0,
        LevelUp = 1,
        Growth = 2,
        Activation = 3,
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        UpdateFrame(isBig: true);
    }

    /// <summary>Sets the materials that fly into the card when it is activated.</summary>
    public void UpdateItemSprite(List<IndexQtyData> datas)
    {
        foreach (var (sprite, item) in m_ListOfItemSprite.Zip(datas))
        {
            if (item.INDEX != (int)kITEM.COIN)
                SpriteManager.Instance.UpdateItem(sprite, item.INDEX, isMakePixelPerfect: true);
        }
    }

    /// <summary>Starts an animation and calls back at once; the animation's own events do the rest.</summary>
    public void PlayUprgadeAnimation(kUPGRADE_TYPE type, Action? callback = null)
    {
        setPassiveAll();
        var (animation, sound) = type switch
        {
            kUPGRADE_TYPE.Growth => (m_AnimationEventOfGrowth, kSFX.CARD_GROWTH),
            kUPGRADE_TYPE.Activation => (m_AnimationEventOfActivation, kSFX.CARD_BLOOM),
            _ => (m_AnimationEventOfLevelUp, kSFX.CARD_RAISE),
        };
        m_RootOfLevelUpImage.Active = type == kUPGRADE_TYPE.LevelUp;
        animation.UpgradeSFX = sound;
        animation.Show();
        callback?.Invoke();
    }

    public void setPassiveAll()
    {
        m_AnimationEventOfLevelUp.Hide();
        m_AnimationEventOfGrowth.Hide();
        m_AnimationEventOfActivation.Hide();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIBigCardSlot>(this);
}
