/*
 * Draws one button of a message popup and passes its touch on. Build makes the nodes and a table
 * of looks, and UpdateUI then fills in the place, text, look and two actions for each use. A touch
 * runs the caller's action first and the popup's closing action second.
 */
namespace Quillmoor.Game;

/// <summary>One look of a popup's button.</summary>
public sealed record UIPopUpSpriteButtonData(
    string m_ButtonSpriteName,
    Color m_FontColor,
    Color m_FontEffectColor,
    float m_PosX = 0
);

/// <summary>A pooled button of a message popup; it runs its action and then closes the popup.</summary>
public class UIPopUpButton : SLayer
{
    private const string kPREFAB_PATH = "Prefabs/UI/Popup/UIPopUpButton";

    private Button m_Button = null!;
    private Label m_ButtonLabelText = null!;
    private Sprite m_ButtonSprite = null!;
    private Action? m_PopUpExit;
    private Action? m_Callback;
    private List<UIPopUpSpriteButtonData> m_ButtonSpriteList = [];

    /// <summary>
    /// The index must lie within the looks that Build lists, 0 to 3; index 2, for example, takes
    /// the sprite and colours of ButtonLook.Plain. Another index throws after the text and the
    /// actions have already been replaced.
    /// </summary>
    public void UpdateUI(Vector2 pos, string buttonText, int spriteIndex, Action? callback, Action popUpExit)
    {
        Node.Position = pos;
        m_ButtonLabelText.Text = buttonText;
        (m_Callback, m_PopUpExit) = (callback, popUpExit);

        var look = m_ButtonSpriteList[spriteIndex];
        m_ButtonLabelText.Node.X = look.m_PosX;
        m_ButtonLabelText.Color = look.m_FontColor;
        m_ButtonLabelText.EffectColor = look.m_FontEffectColor;
        m_ButtonSprite.SpriteName = look.m_ButtonSpriteName;
    }

    public void OnTouchButton()
    {
        // The action runs while the popup is still open; with a null action the button merely
        // closes it.
        m_Callback?.Invoke();
        m_PopUpExit?.Invoke();
    }

    public override void DisposeObject()
    {
        PoolManager.Instance.Create<UIPopUpButton>(kPREFAB_PATH, 2);
        PoolManager.Instance.Push<UIPopUpButton>(this);
    }

    [Template(kPREFAB_PATH)]
    protected void Build()
    {
        // Built without an action, because the node outlives a single use: the click goes to
        // OnTouchButton, which reads whatever actions UpdateUI set last.
        var button = Node.Button("", null).TutorialTarget();
        (m_Button, m_ButtonLabelText, m_ButtonSprite) = (button.Button, button.Caption, button.Face);
        m_Button.Clicked += OnTouchButton;

        // In the order of the look indices: positive, sub, negative, disabled.
        ButtonLook[] looks = [ButtonLook.Main, ButtonLook.Gold, ButtonLook.Plain, ButtonLook.Disabled];
        m_ButtonSpriteList =
        [
            .. looks
                .Select(ThemeButton.Describe)
                .Select(look => new UIPopUpSpriteButtonData(look.Sprite, look.Words, look.WordShadow)),
        ];
    }
}
