/*
 * Checks, table by table, the pictures, texts, goods and shop rows that banners, popups, missions
 * and attendance boards refer to.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the banner, popup, mission and attendance tables.</summary>
internal sealed class LobbyRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (banner, check) in content.Rows<BannerData>())
            check.Banner(banner.BANNER_NAME);

        foreach (var (popup, check) in content.Rows<PopupData>())
        {
            check.Text(popup.BUTTON_TEXT);
            check.Picture(kBUNDLE.Lobby, popup.IMAGE_NAME);
            // A pair refers to two shop rows, so a popup with three pairs has six references
            // checked.
            check.Row<ShopData>(popup.SHOP.SelectMany(pair => new[] { pair.INDEX, pair.SALE_INDEX }));
        }

        foreach (var (mission, check) in content.Rows<MissionData>())
        {
            check.Text(mission.INDEX);
            check.Goods(mission.REWARD);
        }

        foreach (var (board, check) in content.Rows<AttendanceData>())
        {
            check.Text(board.NAME);
            check.Goods(board.REWARD.Select(day => day.ITEM_CODE));
            // The title is a sprite within Common32, while the two images below are pictures found
            // by bundle and name.
            check.Sprite("Common32", board.TITLE_NAME);
            check.Picture(kBUNDLE.UICharacter, board.CHAR_NAME);
            check.Picture(kBUNDLE.BG, board.BG_NAME);
        }
    }
}
