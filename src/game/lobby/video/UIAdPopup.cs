namespace Quillmoor.Game;

// PENDING
public sealed partial class UIAdPopup : SLayer
{
    public static int ViewsLeft =>
        TableManager.Instance.GetValue(Constants.kVALUE_MAX_LOBBY_ADS_COUNT)
        - DataManager.Instance.UserData.LOBBY_ADS.COUNT;
}
