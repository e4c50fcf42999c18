/*
 * Shows the permission notice and records that it was answered. The close button and the confirm
 * button both call OnTouch, so either way out saves the flag and pops the layer.
 */
namespace Quillmoor.Game;

/// <summary>A one-touch notice of the permissions that the game uses.</summary>
public sealed class UIPermissionPopup : SLayer
{
    private const int kTEXT_TITLE = 49910;
    private const int kTEXT_PERMISSIONS = 49911;

    public void OnTouch()
    {
        // The flag has to be set before SaveSettingData, or the save would go out without it.
        DataManager.Instance.SettingData.IS_CHECK_PERMISSION = true;
        DataManager.Instance.SaveSettingData();
        GameManager.Instance.Pop<UIPermissionPopup>();
    }

    [Template(Constants.kPREFAB_UI_COMMON_PERMISSION_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(
            this,
            Depths.Popup,
            Wording.Local(kTEXT_TITLE),
            new Vector2(Theme.PopupWidth, 560),
            OnTouch
        );
        frame.Body.Disc(112, Palette.Mint).At(0, frame.Top - 60).Node.Glyph("Bell", 64, Palette.Leaf);
        frame.Body.Label(Wording.Local(kTEXT_PERMISSIONS), TypeSize.Body, frame.InnerWidth).Lines(4).At(0, -56);
        frame.Body.Button(Wording.Local(CommonTexts.Confirm), OnTouch).At(0, frame.ButtonRow);
    }
}
