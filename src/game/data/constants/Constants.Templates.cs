/*
 * Gives each screen, popup and slot template a constant for its path, so that code names a
 * template without repeating the string. A path is "Prefabs/UI/", then a folder, then the
 * template's name, with forward slashes and no file extension. The constants are grouped by
 * folder, with a blank line between groups. The compiler checks a constant's name but not its
 * text, so a template that is moved or renamed needs its path changed here too. Constant and
 * template names often differ in wording or word order, so read the path rather than derive it
 * from the constant.
 */
namespace Quillmoor.Game;

// The paths of the screen templates.
public static partial class Constants
{
    /// <summary>
    /// As a const, the text is copied into the code that uses it when that code is compiled, so an
    /// assembly that refers to this class has to be rebuilt after a path changes.
    /// </summary>
    public const string kPREFAB_UI_BUNDLE = "Prefabs/UI/Bundle/UIBundle";

    /// <summary>
    /// The prefix is spelled kPREFBA here, so a search for kPREFAB passes over this constant.
    /// </summary>
    public const string kPREFBA_UI_CARD_SAMPLE_CARD_SLOT = "Prefabs/UI/Card/UISampleCardSlot";
    public const string kPREFAB_UI_CARD_SLOT = "Prefabs/UI/Card/UICardSlot";
    /// <summary>
    /// The word order differs between the two names: SLOT_BIG stands for UICardBigSlot.
    /// </summary>
    public const string kPREFAB_UI_CARD_SLOT_BIG = "Prefabs/UI/Card/UICardBigSlot";
    public const string kPREFAB_UI_CARD_ILLUST_SLOT = "Prefabs/UI/Card/UICardIllustSlot";

    public const string kPREFAB_UI_CHAPTER = "Prefabs/UI/Chapter/UIChapter";
    public const string kPREFAB_UI_CHAPTER_STAGE_SLOT = "Prefabs/UI/Chapter/UIChapterStageSlot";
    public const string kPREFAB_UI_CHAPTER_REWARD_SLOT = "Prefabs/UI/Chapter/UIChapterRewardSlot";
    public const string kPREFAB_UI_CHAPTER_STAGE_LINE = "Prefabs/UI/Chapter/UIChapterStageLine";
    public const string kPREFAB_UI_CHAPTER_START_POPUP = "Prefabs/UI/Chapter/UIChapterStartPopup";
    public const string kPREFAB_UI_CHAPTER_HEART_CHARGING_POPUP = "Prefabs/UI/Chapter/UIChapterHeartChargingPopup";
    public const string kPREFAB_UI_CHAPTER_AUTO_POPUP = "Prefabs/UI/Chapter/UIChapterAutoPopup";
    public const string kPREFAB_UI_CHAPTER_AUTO_ITEM_GET = "Prefabs/UI/Chapter/UIChapterAutoItemGet";
    public const string kPREFAB_UI_CHAPTER_DAMAGE = "Prefabs/UI/Chapter/UIChapterDamage";
    /// <summary>
    /// The stage, reward, popup and tip templates of a chapter share one folder, and each repeats
    /// "Chapter" in its own name. That makes this path too long for one line, so a search for the
    /// constant and its path on the same line does not find it.
    /// </summary>
    public const string kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_POPUP =
        "Prefabs/UI/Chapter/UIChapterResearchBonusInfoPopup";
    public const string kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_SLOT =
        "Prefabs/UI/Chapter/UIChapterResearchBonusInfoSlot";
    public const string kPREFAB_UI_CHAPTER_PACKAGE_POPUP = "Prefabs/UI/Chapter/UIChapterPackagePopup";
    public const string kPREFAB_UI_CHAPTER_TIP_POPUP = "Prefabs/UI/Chapter/UIChapterTipPopup";
    public const string kPREFAB_UI_CHAPTER_TIP_SLOT = "Prefabs/UI/Chapter/UIChapterTipSlot";

    public const string kPREFAB_UI_CHARACTER_STORY = "Prefabs/UI/CharacterStory/UICharacterStory";
    public const string kPREFAB_UI_CHARACTER_STORY_SLOT = "Prefabs/UI/CharacterStory/UICharacterStorySlot";
    /// <summary>
    /// Has a capital K, unlike its neighbours, so a case-sensitive search for kPREFAB misses it.
    /// </summary>
    public const string KPREFAB_UI_CHARACTER_STORY_POPUP = "Prefabs/UI/CharacterStory/UICharacterStoryPopup";
    public const string kPREFAB_UI_CHARACTER_STORY_LETTER = "Prefabs/UI/CharacterStory/UICharacterStoryLetter";
    /// <summary>
    /// The template's name leaves out "Story": the constant says CHARACTER_STORY_DIA_SHORT_POPUP,
    /// the path ends in UICharacterDiaShortPopup.
    /// </summary>
    public const string kPREFAB_UI_CHARACTER_STORY_DIA_SHORT_POPUP =
        "Prefabs/UI/CharacterStory/UICharacterDiaShortPopup";
    public const string kPREFAB_UI_CHARACTER_STORY_IDCARD_USE_POPUP = "Prefabs/UI/CharacterStory/UIIdCardUsePopup";
    /// <summary>
    /// Lies in the CharacterStory folder, while kPREFAB_UI_INTIMACY_MISSION has a folder of its
    /// own. Moving the IntimacyMission folder therefore leaves this path as it is.
    /// </summary>
    public const string kPREFAB_UI_INTIMACY_MISSION_ING = "Prefabs/UI/CharacterStory/UIIntimacyMissionIng";

    /// <summary>
    /// The templates in the Common folder carry COMMON in the constant but not in the template's
    /// name, so UILoading or UIToast has to be unique without the help of its folder wherever only
    /// the last part of the path is used.
    /// </summary>
    public const string kPREFAB_UI_COMMON_NETWORK_PROGRESS = "Prefabs/UI/Common/UINetworkProgress";
    public const string kPREFAB_UI_COMMON_PERMISSION_POPUP = "Prefabs/UI/Common/UIPermissionPopup";
    public const string kPREFAB_UI_COMMON_TOUCH_EFFECT = "Prefabs/UI/Common/UITouchEffect";
    public const string kPREFAB_UI_COMMON_LOADING = "Prefabs/UI/Common/UILoading";
    public const string kPREFAB_UI_COMMON_TOAST = "Prefabs/UI/Common/UIToast";
    public const string kPREFAB_UI_COMMON_MAIN_POPUP = "Prefabs/UI/Common/UIMainPopup";
    public const string kPREFAB_UI_COMMON_NAME_POPUP = "Prefabs/UI/Common/UINamePopup";
    public const string kPREFAB_UI_COMMON_ASSET_DIRECTION = "Prefabs/UI/Common/UIAssetDirection";
    /// <summary>
    /// The plain item slot. Attendance, inventory, room, shop and gold pass have item slots of
    /// their own, so a change to this path does not reach those.
    /// </summary>
    public const string kPREFAB_UI_COMMON_ITEM_SLOT = "Prefabs/UI/Common/UIItemSlot";
    public const string kPREFAB_UI_COMMON_SELECT_CHARACTER = "Prefabs/UI/Common/UISelectCharacter";
    public const string kPREFAB_UI_COMMON_REWARD_POPUP = "Prefabs/UI/Common/UIRewardPopup";
    public const string kPREFAB_UI_COMMON_CLEAR_CONGRATE_POPUP = "Prefabs/UI/Common/UIClearCongratePopup";
    public const string kPREFAB_UI_COMMON_MISSION_TOAST = "Prefabs/UI/Common/UIMissionToast";
    /// <summary>
    /// The last part of the path is also the name of the UINoAnswer class, through which
    /// ReqCheatDropAccount tells the player that a deletion got no answer and the account is still
    /// there.
    /// </summary>
    public const string kPREFAB_UI_COMMON_NO_ANSWER = "Prefabs/UI/Common/UINoAnswer";
    public const string kPREFAB_UI_COMMON_AD_POPUP = "Prefabs/UI/Common/UIAdPopup";
    public const string kPREFAB_UI_COMMON_RATE_SPLASH = "Prefabs/UI/Common/UIRateSplash";
    /// <summary>
    /// Not the same as kPREFAB_UI_REPORT_REVIEW, which is a template of the Report folder.
    /// </summary>
    public const string kPREFAB_UI_COMMON_REVIEW = "Prefabs/UI/Common/UIReviewPopup";

    /// <summary>
    /// The word stands twice because the first is the folder and the second the screen, and the
    /// slot below follows the same pattern.
    /// </summary>
    public const string kPREFAB_UI_ATTENDANCE_ATTENDANCE = "Prefabs/UI/Attendance/UIAttendance";
    public const string kPREFAB_UI_ATTENDANCE_ATTENDANCE_ITEM_SLOT = "Prefabs/UI/Attendance/UIAttendanceItemSlot";

    /// <summary>
    /// The folder and both templates are written DropDown with a capital D in the middle, which the
    /// constant's DROPDOWN does not show.
    /// </summary>
    public const string kPREFAB_UI_DROPDOWN_LIST = "Prefabs/UI/DropDown/UIDropDownList";
    public const string kPREFAB_UI_DROPDOWN_ITEM = "Prefabs/UI/DropDown/UIDropDownItem";

    public const string kPREFAB_UI_EVENT = "Prefabs/UI/Event/UIEvent";
    public const string kPREFAB_UI_EVENT_SLOT = "Prefabs/UI/Event/UIEventSlot";

    public const string kPREFAB_UI_GACHA = "Prefabs/UI/Gacha/UIGacha";
    public const string kPREFAB_UI_GACHA_RESULT = "Prefabs/UI/Gacha/UIGachaResult";
    public const string kPREFAB_UI_GACHA_SLOT = "Prefabs/UI/Gacha/UIGachaSlot";
    public const string kPREFAB_UI_GACHA_CARD_SLOT = "Prefabs/UI/Gacha/UIGachaCardSlot";
    /// <summary>
    /// The path cannot be guessed from the constant: RESULT_ONE_CARD stands for
    /// UIGachaCardAppearance, while kPREFAB_UI_GACHA_RESULT is a template of its own.
    /// </summary>
    public const string kPREFAB_UI_GACHA_RESULT_ONE_CARD = "Prefabs/UI/Gacha/UIGachaCardAppearance";
    public const string kPREFAB_UI_GACHA_RECORD_POPUP = "Prefabs/UI/Gacha/UIGachaRecordPopup";
    /// <summary>
    /// RECORD_DETAIL becomes DetailRecord in the path, here and in the slot below. The plain record
    /// slot, kPREFAB_UI_GACHA_RECORD_SLOT, differs from the detail slot by that one word, so the
    /// two are easily mixed up.
    /// </summary>
    public const string kPREFAB_UI_GACHA_RECORD_DETAIL_POPUP = "Prefabs/UI/Gacha/UIGachaDetailRecordPopup";
    public const string kPREFAB_UI_GACHA_RECORD_DETAIL_SLOT = "Prefabs/UI/Gacha/UIGachaDetailRecordSlot";
    public const string kPREFAB_UI_GACHA_RECORD_SLOT = "Prefabs/UI/Gacha/UIGachaRecordSlot";
    /// <summary>
    /// Written ExChange, with a capital C, in this path and the next. A path typed by hand as
    /// "Exchange" is a different string.
    /// </summary>
    public const string kPREFAB_UI_GACHA_EXCHANGE_POPUP = "Prefabs/UI/Gacha/UIGachaExChangePopup";
    public const string kPREFAB_UI_GACHA_EXCHANGE_SLOT = "Prefabs/UI/Gacha/UIGachaExChangeSlot";
    /// <summary>
    /// From here to the end of the group the constants start with a capital K. Both spellings occur
    /// within the gacha group, so a case-sensitive search for one prefix finds only part of it.
    /// </summary>
    public const string KPREFAB_UI_GACHA_TOPBAR = "Prefabs/UI/Gacha/UIGachaTopBar";
    public const string KPREFAB_UI_GACHA_PROB_POPUP = "Prefabs/UI/Gacha/UIGachaProbPopup";
    public const string KPREFAB_UI_GACHA_PROB_SLOT = "Prefabs/UI/Gacha/UIGachaProbSlot";
    /// <summary>
    /// CONTENTS is plural in the constant, but the template is UIGachaProbContentSlot.
    /// </summary>
    public const string KPREFAB_UI_GACHA_PROB_CONTENTS_SLOT = "Prefabs/UI/Gacha/UIGachaProbContentSlot";
    public const string KPREFAB_UI_GACHA_PROB_EXPLAIN_SLOT = "Prefabs/UI/Gacha/UIGachaProbExplainSlot";

    public const string kPREFAB_UI_INTIMACY_MISSION = "Prefabs/UI/IntimacyMission/UIIntimacyMission";

    public const string kPREFAB_UI_INVENTORY = "Prefabs/UI/Inventory/UIInventory";
    /// <summary>
    /// This popup and the slot below have "Item" in their template names but not in their
    /// constants.
    /// </summary>
    public const string kPREFAB_UI_INVENTORY_POPUP = "Prefabs/UI/Inventory/UIInventoryItemPopup";
    public const string kPREFAB_UI_INVENTORY_SLOT = "Prefabs/UI/Inventory/UIInventoryItemSlot";

    public const string kPREFAB_UI_LOBBY = "Prefabs/UI/Lobby/UILobby";
    /// <summary>
    /// Written UITopbar with a small b, whereas the gacha screen's bar is UIGachaTopBar.
    /// </summary>
    public const string kPREFAB_UI_LOBBY_TOPBAR = "Prefabs/UI/Lobby/UITopbar";
    public const string kPREFAB_UI_LOBBY_BOTTOM_NAV = "Prefabs/UI/Lobby/UIBottomNav";
    public const string kPREFAB_UI_LOBBY_OPENING = "Prefabs/UI/Lobby/UIOpening";
    /// <summary>
    /// A Lobby template although its constant does not say LOBBY.
    /// kPREFAB_UI_COMMON_SELECT_CHARACTER is a different template, in the Common folder.
    /// </summary>
    public const string kPREFAB_UI_CHARACTER_SELECT_POPUP = "Prefabs/UI/Lobby/UISelectCharacterPopup";
    public const string kPREFAB_UI_LOBBY_POPUP = "Prefabs/UI/Lobby/UILobbyPopup";
    /// <summary>
    /// Ends in UILobbyNotice without "Popup", and is separate from kPREFAB_UI_NOTICE, which leads
    /// to UINotice in the Notice folder.
    /// </summary>
    public const string kPREFAB_UI_LOBBY_NOTICE_POPUP = "Prefabs/UI/Lobby/UILobbyNotice";
    public const string kPREFAB_UI_LOBBY_NOTICE_SLOT = "Prefabs/UI/Lobby/UILobbyNoticeSlot";
    public const string kPREFAB_UI_LOBBY_FREE_CHARGING_POPUP = "Prefabs/UI/Lobby/UIFreeChargingPopup";
    public const string kPREFAB_UI_LOBBY_FREE_CHARGING_SLOT = "Prefabs/UI/Lobby/UIFreeChargingSlot";

    public const string kPREFAB_UI_MAIL = "Prefabs/UI/Mail/UIMail";
    public const string kPREFAB_UI_MAIL_POPUP = "Prefabs/UI/Mail/UIMailPopup";
    public const string kPREFAB_UI_MAIL_SLOT = "Prefabs/UI/Mail/UIMailSlot";
    public const string kPREFAB_UI_MAIL_REWARD_SLOT = "Prefabs/UI/Mail/UIMailRewardSlot";

    public const string kPREFAB_UI_MISSION = "Prefabs/UI/Mission/UIMission";
    public const string kPREFAB_UI_MISSION_SLOT = "Prefabs/UI/Mission/UIMissionSlot";

    public const string kPREFAB_UI_NOTICE = "Prefabs/UI/Notice/UINotice";

    public const string kPREFAB_UI_PRIVACY_POPUP = "Prefabs/UI/Privacy/UIPrivacyPopup";
    /// <summary>
    /// The age popup and its slot drop "Privacy" from their template names, while the agreement
    /// popup two lines on keeps it as UIPrivacyAgeAgreePopup.
    /// </summary>
    public const string kPREFAB_UI_PRIVACY_AGE_POPUP = "Prefabs/UI/Privacy/UIAgePopup";
    public const string kPREFAB_UI_PRIVACY_AGE_SLOT = "Prefabs/UI/Privacy/UIAgeSlot";
    public const string kPREFAB_UI_PRIVACY_AGE_AGREE_POPUP = "Prefabs/UI/Privacy/UIPrivacyAgeAgreePopup";

    public const string kPREFAB_UI_PROFILE = "Prefabs/UI/Profile/UIProfile";
    public const string kPREFAB_UI_PROFILE_POPUP = "Prefabs/UI/Profile/UIProfilePopup";
    public const string kPREFAB_UI_PROFILE_SETTING = "Prefabs/UI/Profile/UISetting";
    public const string kPREFAB_UI_PROFILE_LANGUAGE = "Prefabs/UI/Profile/UILanguage";
    /// <summary>
    /// Setting, language and this login popup leave "Profile" out of their template names, unlike
    /// the slot and the select popup that follow.
    /// </summary>
    public const string kPREFAB_UI_PROFILE_CONFIG_LOGIN_POPUP = "Prefabs/UI/Profile/UIConfigLoginPopup";
    public const string kPREFAB_UI_PROFILE_SLOT = "Prefabs/UI/Profile/UIProfileSlot";
    /// <summary>
    /// The path has "Image", which the constant leaves out; kPREFAB_UI_PROFILE_POPUP is another
    /// template.
    /// </summary>
    public const string kPREFAB_UI_PROFILE_SELECT_POPUP = "Prefabs/UI/Profile/UIProfileImageSelectPopup";

    public const string kPREFAB_UI_PVP = "Prefabs/UI/PVP/UIPVP";
    public const string kPREFAB_UI_PVP_OPPONENT_SLOT = "Prefabs/UI/PVP/UIPVPOpponentSlot";
    public const string kPREFAB_UI_PVP_DETAIL = "Prefabs/UI/PVP/UIPVPDetail";
    public const string kPREFAB_UI_PVP_CARD_SLOT = "Prefabs/UI/PVP/UIPVPCardSlot";
    public const string kPREFAB_UI_PVP_BATTLE = "Prefabs/UI/PVP/UIPVPBattle";
    public const string kPREFAB_UI_PVP_RESULT = "Prefabs/UI/PVP/UIPVPResult";
    public const string kPREFAB_UI_PVP_RANK_POPUP = "Prefabs/UI/PVP/UIPVPRankPopup";
    public const string kPREFAB_UI_PVP_RANK_SLOT = "Prefabs/UI/PVP/UIPVPRankSlot";
    public const string kPREFAB_UI_PVP_REWARD_POPUP = "Prefabs/UI/PVP/UIPVPRewardPopup";
    public const string kPREFAB_UI_PVP_REWARD_SLOT = "Prefabs/UI/PVP/UIPVPRewardSlot";
    public const string kPREFAB_UI_PVP_STAY_REWARD_POPUP = "Prefabs/UI/PVP/UIPVPStayRewardPopup";
    public const string kPREFAB_UI_PVP_ELEMENT_POPUP = "Prefabs/UI/PVP/UIPVPElementPopup";
    /// <summary>
    /// CHARGE_COUNT is turned round in the path, which ends in UIPVPCountChargingPopup.
    /// </summary>
    public const string kPREFAB_UI_PVP_CHARGE_COUNT_POPUP = "Prefabs/UI/PVP/UIPVPCountChargingPopup";
    public const string kPREFAB_UI_PVP_RULE_POPUP = "Prefabs/UI/PVP/UIPVPRulePopup";

    public const string kPREFAB_UI_REPORT = "Prefabs/UI/Report/UIReport";
    /// <summary>
    /// The prefix is spelled kRPEFAB, as it is for kRPEFAB_UI_ROOM_SPECIAL_SLOT. A search by the
    /// usual prefix misses both, so search for the path instead when you look for every template.
    /// </summary>
    public const string kRPEFAB_UI_REPORT_SELECT_SLOT = "Prefabs/UI/Report/UIReportSelectSlot";
    public const string kPREFAB_UI_REPORT_SCORE_POINT = "Prefabs/UI/Report/UIReportScorePoint";
    public const string kPREFAB_UI_REPORT_REVIEW = "Prefabs/UI/Report/UIReportReview";
    public const string kPREFAB_UI_REPORT_STAR_PARTICLE = "Prefabs/UI/Report/UIReportStarParticle";

    public const string kPREFAB_UI_ROOM = "Prefabs/UI/Room/UIRoom";
    public const string kPREFAB_UI_ROOM_CHARACTER_SLOT = "Prefabs/UI/Room/UIRoomCharacterSlot";
    public const string kPREFAB_UI_ROOM_INFO = "Prefabs/UI/Room/UIRoomInfo";
    public const string kPREFAB_UI_ROOM_PROFILE_POPUP = "Prefabs/UI/Room/UIRoomProfilePopup";
    public const string kPREFAB_UI_ROOM_SPECIAL_POPUP = "Prefabs/UI/Room/UIRoomSpecialPopup";
    public const string kRPEFAB_UI_ROOM_SPECIAL_SLOT = "Prefabs/UI/Room/UIRoomSpecialSlot";
    public const string kPREFAB_UI_ROOM_ITEM_SLOT = "Prefabs/UI/Room/UIRoomItemSlot";
    public const string kPREFAB_UI_ROOM_PROFILE_DIRECTION = "Prefabs/UI/Room/UIRoomProfileDirection";
    public const string kPREFAB_UI_ROOM_INTIMACY_COOLDOWN_POPUP = "Prefabs/UI/Room/UIRoomIntimacyCooldownPopup";
    /// <summary>
    /// Buying and using a present are two templates whose names differ in one word, so check which
    /// of the two a caller needs.
    /// </summary>
    public const string kPREFAB_UI_ROOM_PRESENT_BUY_POPUP = "Prefabs/UI/Room/UIRoomPresentBuyPopup";
    public const string kPREFAB_UI_ROOM_PRESENT_USE_POPUP = "Prefabs/UI/Room/UIRoomPresentUsePopup";

    public const string kPREFAB_UI_SHOP = "Prefabs/UI/Shop/UIShop";
    public const string kPREFAB_UI_SHOP_PACKAGE_SLOT = "Prefabs/UI/Shop/UIShopPackageSlot";
    public const string kPREFAB_UI_SHOP_ITEM_SLOT = "Prefabs/UI/Shop/UIShopItemSlot";
    public const string kPREFAB_UI_SHOP_CARD_SLOT = "Prefabs/UI/Shop/UIShopCardSlot";
    public const string kPREFAB_UI_SHOP_PAY_SLOT = "Prefabs/UI/Shop/UIShopPaySlot";
    public const string kPREFAB_UI_SHOP_GOLD_PASS = "Prefabs/UI/Shop/UIGoldPassPopup";
    /// <summary>
    /// Three names lie close together: this slot is UIPassSlot, the next is UIGoldPassItemSlot, and
    /// the popup above, whose constant does not say POPUP, is UIGoldPassPopup.
    /// </summary>
    public const string kPREFAB_UI_SHOP_GOLD_PASS_SLOT = "Prefabs/UI/Shop/UIPassSlot";
    public const string kPREFAB_UI_SHOP_GOLD_PASS_ITEM_SLOT = "Prefabs/UI/Shop/UIGoldPassItemSlot";
    public const string kPREFAB_UI_SHOP_WEEK_PASS = "Prefabs/UI/Shop/UIWeekPassPopup";
    /// <summary>
    /// The path ends in UISubCategoryTag; "Tag" does not appear in the constant.
    /// </summary>
    public const string kPREFAB_UI_SHOP_SUBCATEGORY = "Prefabs/UI/Shop/UISubCategoryTag";
    public const string kPREFAB_UI_SHOP_BUY_POPUP = "Prefabs/UI/Shop/UIShopBuyPopup";
    public const string kPREFAB_UI_SHOP_DIA_BUY_POPUP = "Prefabs/UI/Shop/UIDiaBuyPopup";

    public const string kPREFAB_UI_STORY_DEBUG = "Prefabs/UI/Story/UIDebug";
    public const string kPREFAB_UI_STORY_ILLUST = "Prefabs/UI/Story/UIIllust";
    public const string kPREFAB_UI_STORY_ILLUST_SLOT = "Prefabs/UI/Story/UIIllustSlot";
    public const string kPREFAB_UI_STORY_LOG = "Prefabs/UI/Story/UILog";
    public const string kPREFAB_UI_STORY_LOG_SLOT = "Prefabs/UI/Story/UILogSlot";
    /// <summary>
    /// Many names in the Story folder are as general as UIBackground, UICharacter or UISelect, and
    /// only the folder shows that they belong to the story. UIStoryOption, UIStoryLogo and
    /// UIStoryCommonFullPopup carry the word themselves.
    /// </summary>
    public const string kPREFAB_UI_STORY_BACKGROUND = "Prefabs/UI/Story/UIBackground";
    public const string kPREFAB_UI_STORY_CHARACTER = "Prefabs/UI/Story/UICharacter";
    public const string kPREFAB_UI_STORY_SCREEN_EFFECT = "Prefabs/UI/Story/UIScreenEffect";
    public const string kPREFAB_UI_STORY_SCRIPT = "Prefabs/UI/Story/UIScript";
    public const string kPREFAB_UI_STORY_SELECT = "Prefabs/UI/Story/UISelect";
    public const string kPREFAB_UI_STORY_SELECT_TIMER = "Prefabs/UI/Story/UISelectTimer";
    public const string kPREFAB_UI_STORY_OPTION = "Prefabs/UI/Story/UIStoryOption";
    public const string kPREFAB_UI_STORY_LOGO = "Prefabs/UI/Story/UIStoryLogo";
    /// <summary>
    /// Kept in the Story folder, though its constant has no STORY in it.
    /// </summary>
    public const string kPREFAB_UI_FAVOR_EFFECT = "Prefabs/UI/Story/UIFavorEffect";
    public const string kPREFAB_UI_STORY_COMMON_FULL_POPUP = "Prefabs/UI/Story/UIStoryCommonFullPopup";
    public const string kPREFAB_UI_STORY_ENDING_SELECT_POPUP = "Prefabs/UI/Story/UIEndingSelectPopup";
    public const string kPREFAB_UI_STORY_ENDING_PREVIEW_POPUP = "Prefabs/UI/Story/UIEndingPreviewPopup";
    public const string kPREFAB_UI_STORY_ENDING_ITEM_POPUP = "Prefabs/UI/Story/UIEndingItemPopup";

    public const string kPREFAB_UI_SPINE_CHARACTER_SLOT = "Prefabs/UI/Spine/UISpineCharacterSlot";
    public const string kPREFAB_UI_SPINE_BOUNDING_BOX = "Prefabs/UI/Spine/UISpineBoundingBox";

    /// <summary>
    /// The last part is also the name of the UITitle class, which NetworkManager notifies of a
    /// sign-in's success, failure or refusal.
    /// </summary>
    public const string kPREFAB_UI_TITLE = "Prefabs/UI/Title/UITitle";

    public const string kPREFAB_UI_TUTORIAL = "Prefabs/UI/Tutorial/UITutorial";
    public const string kPREFAB_UI_TUTORIAL_CONTENT_OPEN_POPUP = "Prefabs/UI/Tutorial/UITutorialContentOpenPopup";
    public const string kPREFAB_UI_TUTORIAL_EXPLAIN_POPUP = "Prefabs/UI/Tutorial/UITutorialExplainPopup";
    public const string kPREFAB_UI_TUTORIAL_GACHA_POPUP = "Prefabs/UI/Tutorial/UITutorialGachaPopup";
    public const string kPREFAB_UI_TUTORIAL_ICON = "Prefabs/UI/Tutorial/UITutorialIcon";
    public const string kPREFAB_UI_TUTORIAL_IMAGE_POPUP = "Prefabs/UI/Tutorial/UITutorialImagePopup";

    /// <summary>
    /// The upgrade screen's path ends in UICardList, so a search for "UIUpgrade" finds nothing. The
    /// card's own upgrade template is the next constant, where UPGRADE stands twice: once for the
    /// folder and once for the template.
    /// </summary>
    public const string kPREFAB_UI_UPGRADE = "Prefabs/UI/Upgrade/UICardList";
    public const string kPREFAB_UI_UPGRADE_CARD_UPGRADE = "Prefabs/UI/Upgrade/UICardUpgrade";
    public const string kPREFAB_UI_UPGRADE_CARD_ACTIVATION_POPUP = "Prefabs/UI/Upgrade/UICardActivationPopup";
    public const string kPREFAB_UI_UPGRADE_CARD_REWARD_POPUP = "Prefabs/UI/Upgrade/UICardRewardPopup";
    public const string kPREFAB_UI_UPGRADE_CARD_REWARD_SLOT = "Prefabs/UI/Upgrade/UICardRewardSlot";
}
