/*
 * Loads single pictures from bundles and puts them into Image widgets, where the class's other
 * half works with atlas sprites. Most methods build a name and pass it through UpdateBundleTexture
 * to Load, which turns bundle and name into a path. Profiles build their own path because they try
 * one picture and fall back to another. For a battle, the same pose number has to go to
 * PreparePVPSDCharacter and then UpdatePVPSDCharacter, or the pictures decoded ahead are not the
 * ones shown.
 */
namespace Quillmoor.Game;

public sealed partial class SpriteManager
{
    public const string kDEFAULT_PROFILE = "Textures/UIProfile/Profile_1_1";

    /// <summary>
    /// The highest pose number. PickPVPPose adds 1 to it for the upper bound, so poses run from 1
    /// to 5.
    /// </summary>
    private const int kPVP_POSES = 5;

    public void UpdateBundleTexture(kBUNDLE bundle, Image texture, string textureName, bool isMakePixelPerfect = false)
    {
        // The new picture goes in before UseNaturalSize, so that the size is taken from it and not
        // from the previous one.
        texture.Picture = Load(bundle, textureName);
        if (isMakePixelPerfect)
            texture.UseNaturalSize();
    }

    public void UpdateBGTexture(Image texture, string textureName) =>
        UpdateBundleTexture(kBUNDLE.BG, texture, textureName);

    public void UpdateCharacterBody(Image texture, int characterIndex) =>
        UpdateBundleTexture(kBUNDLE.Character, texture, $"Char_{characterIndex}/body_0", true);

    public void UpdateStoryPreviewCharacter(Image texture, int charIndex) =>
        UpdateBundleTexture(kBUNDLE.UICharacter, texture, "Story_Ingame_" + HeroineName(charIndex), true);

    public void UpdateBanner(Image texture, string bannerName) =>
        UpdateBundleTexture(
            kBUNDLE.Banner,
            texture,
            $"{LocalizationSettings.Instance.GetCurrentLanguage()}/{bannerName}"
        );

    public void UpdateCardTexture(Image texture, string textureName) => texture.Picture = GetCardTexture(textureName);

    public Picture? GetCardTexture(string textureName) => Load(kBUNDLE.Card, textureName);

    public Picture? GetBundleTexture(kBUNDLE bundle, string textureName) => Load(bundle, textureName);

    /// <summary>
    /// An index without a PROFILE row leaves the widget's picture as it was; the default profile
    /// steps in only when a row exists but its picture does not load.
    /// </summary>
    public void UpdateProfile(Image? texture, int profileIndex)
    {
        if (TableManager.Instance.GetProfileData(profileIndex) is { } profile)
            UpdateProfile(texture, profile.PROFILE_NAME);
    }

    /// <summary>
    /// A null widget skips the whole right-hand side, so nothing is loaded for it. Otherwise the
    /// named picture is tried first, and a null result leads to defaultPath.
    /// </summary>
    public void UpdateProfile(Image? texture, string? profileName, string defaultPath = kDEFAULT_PROFILE) =>
        texture?.Picture =
            ResourceManager.Instance.TryLoadBundle<Picture>(
                kBUNDLE.UIProfile,
                "Textures/UIProfile/" + profileName,
                ".png"
            ) ?? ResourceManager.Instance.LoadBundle<Picture>(kBUNDLE.UIProfile, defaultPath, ".png");

    public void UpdatePVPTexture(Image? texture, string textureName) =>
        texture?.Picture = Load(kBUNDLE.Illust, textureName);

    /// <summary>One of the poses in which a character plays a round of a battle.</summary>
    public static int PickPVPPose() => Chance.Next(1, kPVP_POSES + 1);

    public void UpdatePVPSDCharacter(Image? texture, Image shadowTexture, int character, int pose)
    {
        // Without a figure the shadow is left untouched too.
        if (texture == null)
            return;

        texture.Picture = Load(kBUNDLE.UICharacter, PVPFigureName(character, pose));
        shadowTexture.Picture = Load(kBUNDLE.UICharacter, PVPShadowName(character, pose));
    }

    /// <summary>Decodes a pose's figure and shadow on a pool thread, ahead of the round that shows them.</summary>
    public void PreparePVPSDCharacter(int character, int pose)
    {
        Load(kBUNDLE.UICharacter, PVPFigureName(character, pose))?.Prepare();
        Load(kBUNDLE.UICharacter, PVPShadowName(character, pose))?.Prepare();
    }

    /// <summary>
    /// The last number tells figure from shadow: character 2 in pose 3 has PVP_2_3_1 as its figure
    /// and PVP_2_3_2 as its shadow.
    /// </summary>
    private static string PVPFigureName(int character, int pose) => $"PVP_{character}_{pose}_1";

    private static string PVPShadowName(int character, int pose) => $"PVP_{character}_{pose}_2";

    /// <summary>
    /// The type must have a HELP row, since the lookup's result is used without a null check.
    /// </summary>
    public void UpdateHelpImage(Image texture, HelpData.kTYPE type) =>
        UpdateBundleTexture(kBUNDLE.UIBG, texture, TableManager.Instance.GetHelp(type)!.IMAGE_NAME);

    public void UpdateAttendanceBG(Image texture, AttendanceData attendanceData) =>
        UpdateBGTexture(texture, attendanceData.BG_NAME);

    public void UpdateAttendanceChar(Image texture, AttendanceData attendanceData)
    {
        texture.Node.Active = !string.IsNullOrEmpty(attendanceData.CHAR_NAME);
        if (texture.Node.Active)
            UpdateBundleTexture(kBUNDLE.UICharacter, texture, attendanceData.CHAR_NAME);
    }

    /// <summary>
    /// A {0} in the image name becomes Kor or Eng, so Event_{0} loads Event_Kor in Korean; a name
    /// without it is used unchanged.
    /// </summary>
    public void UpdateLobbyPopupTextrue(Image texture, PopupData popupdata) =>
        UpdateBundleTexture(kBUNDLE.Lobby, texture, popupdata.IMAGE_NAME.Replace("{0}", LanguageSuffix), true);

    /// <summary>
    /// The bundle's enum name doubles as its folder: BG and Sky give Textures/BG/Sky. Renaming a
    /// kBUNDLE member therefore changes the paths.
    /// </summary>
    private static Picture? Load(kBUNDLE bundle, string name) =>
        ResourceManager.Instance.LoadBundle<Picture>(bundle, $"Textures/{bundle}/{name}", ".png");
}
