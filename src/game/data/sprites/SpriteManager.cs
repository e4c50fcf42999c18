namespace Quillmoor.Game;

/// <summary>Knows how a game id becomes an atlas, a sprite name or a picture's path, and fills widgets with them.</summary>
public sealed partial class SpriteManager : SingletonObject<SpriteManager>
{
    private static readonly string[] kHEROINE_NAMES = ["Omra", "Tavi", "Lume", "Ryn"];
    private static readonly string[] kELEMENT_SUFFIXES = ["Light", "Water", "Soil", "Wind"];
    private static readonly string[] kGRADE_LETTERS = ["F", "C", "B", "A"];
    private static readonly string[] kSPECIAL_ICONS = ["105", "152", "154"];
    private static readonly string[] kCARD_GRADES = ["N", "R", "Sr", "Ssr"];

    public enum kATLAS
    {
        Common32 = 0,
        FaceChip = 1,
        Emotion = 2,
        Item = 3,
        Chapter = 4,
        EndingPreview = 5,
        Textures = 6,
        Contents = 7,
    }

    /// <summary>The ending of a lettered sprite's name in the current language.</summary>
    public static string LanguageSuffix => LocalizationSettings.Instance.IsKorean ? "Kor" : "Eng";

    public static string? HeroineName(int characterIndex) =>
        kHEROINE_NAMES.ElementAtOrDefault(characterIndex - (int)kCHARACTER.Char2);

    public static string? ElementSuffix(int property) =>
        kELEMENT_SUFFIXES.ElementAtOrDefault(property - (int)CardData.kPROPERTIES.LIGHT);

    public void UpdateAtlas(Sprite sprite, kATLAS atlas)
    {
        var name = atlas.ToString();
        if (sprite.Atlas?.Name != name)
            sprite.Atlas = ResourceManager.Instance.LoadBundleAtlas(kBUNDLE.Atlas, "Atlas/" + name, ".asset");
    }

    /// <summary>Starts decoding, on pool threads, the pictures of sprites that a screen about to open will show.</summary>
    public void Prepare(kATLAS atlas, params ReadOnlySpan<string> spriteNames)
    {
        var found =
            atlas == kATLAS.Common32
                ? Theme.CommonAtlas
                : ResourceManager.Instance.LoadBundleAtlas(kBUNDLE.Atlas, "Atlas/" + atlas, ".asset");
        foreach (var name in spriteNames)
            found?.Find(name)?.Picture.Prepare();
    }

    public void UpdateAtlas(Sprite sprite, kATLAS atlas, string spriteName)
    {
        sprite.Enabled = true;
        UpdateSprite(atlas, sprite, spriteName, isMakePixelPerfect: true);
    }

    /// <param name="size">The side of a square to fit the sprite into, or 0.</param>
    public void UpdateSprite(
        kATLAS atlas,
        Sprite sprite,
        string spriteName,
        bool isMakePixelPerfect = false,
        int size = 0
    )
    {
        UpdateAtlas(sprite, atlas);
        sprite.SpriteName = spriteName;
        if (isMakePixelPerfect)
            sprite.UseNaturalSize();

        if (size != 0)
            UpdateMaxSize(sprite, size);
    }

    public void UpdateMaxSize(Sprite sprite, int size) =>
        sprite.Size = Vector2.Truncate(
            UtilManager.Instance.FixedToMaxSize(size, size, (int)sprite.Width, (int)sprite.Height)
        );

    public void UpdateMaxHorizontalSize(Sprite sprite, int size)
    {
        UpdateMaxSize(sprite, size);
        if (sprite.Width > 0)
            sprite.Size = new Vector2(size, (int)(sprite.Height * size / sprite.Width));
    }

    public void UpdateItem(Sprite sprite, int itemCode, bool isMakePixelPerfect = false, int size = 0) =>
        UpdateItem(sprite, itemCode.ToString(), isMakePixelPerfect, size);

    public void UpdateItem(Sprite sprite, string spriteName, bool isMakePixelPerfect = false, int size = 0) =>
        UpdateSprite(kATLAS.Item, sprite, spriteName, isMakePixelPerfect, size);

    public void UpdateCommon(Sprite sprite, string spriteName, bool isMakePixelPerfect = false, int size = 0) =>
        UpdateSprite(kATLAS.Common32, sprite, spriteName, isMakePixelPerfect, size);

    /// <summary>Starts decoding, on pool threads, the frames of an emotion that a character is about to show.</summary>
    public void PrepareEmotion(int emotion, int frames)
    {
        var names = Enumerable.Range(1, frames).Select(frame => EmotionName(emotion, frame)).ToArray();
        if (VNTools.ResourcePath != VNTools.kRESOURCE_PATH.ResourcesFolder)
        {
            Prepare(kATLAS.Emotion, names);
            return;
        }

        var atlas = ResourceManager.Instance.LoadResource<Atlas>("Atlas/" + nameof(kATLAS.Emotion));
        foreach (var name in names)
            atlas?.Find(name)?.Picture.Prepare();
    }

    private static string EmotionName(int emotion, int frame) => $"Emotion{emotion}_{frame}";

    public void UpdateEmotion(Sprite[] sprites, int emotion)
    {
        foreach (var (index, sprite) in sprites.Index())
        {
            if (VNTools.ResourcePath == VNTools.kRESOURCE_PATH.ResourcesFolder)
                sprite.Atlas = ResourceManager.Instance.LoadResource<Atlas>("Atlas/" + nameof(kATLAS.Emotion));

            UpdateAtlas(sprite, kATLAS.Emotion, EmotionName(emotion, index + 1));
        }
    }

    public void UpdateRoomProfileSD(Sprite sprite, int characterIndex) =>
        UpdateCommon(sprite, "Profile_SD_" + HeroineName(characterIndex));

    public void UpdateCharacterSelectNameTag(Sprite sprite, int characterIndex) =>
        UpdateCommon(sprite, "Character_Name_Tag_" + HeroineName(characterIndex));

    public void UpdateFaceChip(Sprite sprite, int characterIndex) =>
        UpdateSprite(kATLAS.FaceChip, sprite, FaceChipName(characterIndex));

    /// <summary>Starts decoding, on a pool thread, the face chip of a line about to be shown.</summary>
    public void PrepareFaceChip(int characterIndex) => Prepare(kATLAS.FaceChip, FaceChipName(characterIndex));

    private static string FaceChipName(int characterIndex) => $"FaceChip_{characterIndex:00}";

    public void UpdateFaceChip(Sprite sprite, VNScriptData data) =>
        UpdateFaceChip(sprite, data.FACE_CHIP != 0 ? data.FACE_CHIP : data.NAME_INDEX);

    public void UpdateSpecialICon(Sprite sprite, EpisodeSpecialData.kTYPE type) =>
        UpdateItem(sprite, kSPECIAL_ICONS.ElementAtOrDefault(type - EpisodeSpecialData.kTYPE.Memory) ?? "");

    /// <summary>A heroine's ending letter is the first of her name.</summary>
    public void UpdateEndingPreview(Sprite sprite, DirectionData directionData, bool isBig)
    {
        if (directionData.TYPE is not (DirectionData.kTYPE.GiveEnding or DirectionData.kTYPE.TakeEnding))
            return;

        var ending = directionData.TYPE == DirectionData.kTYPE.GiveEnding ? 1 : 2;
        if (HeroineName(TableManager.Instance.GetCharIndexWithDirctionIndex(directionData.INDEX)) is { } name)
            UpdateAtlas(sprite, kATLAS.EndingPreview, $"EndingPreview_{BigOrSmall(isBig)}_{name[0]}{ending:00}");
    }

    public void UpdateBonusTitle(Sprite sprite) =>
        UpdateAtlas(sprite, kATLAS.Chapter, "Image_Text_ResearchBonusTime_" + LanguageSuffix);

    public void UpdateAutoStamp(Sprite sprite) =>
        UpdateAtlas(sprite, kATLAS.Common32, "ChapterAuto_Stamp_" + LanguageSuffix);

    public void UpdateReportSelectSprite(Sprite sprite, int property) =>
        UpdateSprite(kATLAS.Chapter, sprite, "Icon_Element" + ElementSuffix(property));

    public void UpdateReportGrade(Sprite sprite, int star) =>
        UpdateSprite(kATLAS.Chapter, sprite, Named("Chapter_Report_Score", kGRADE_LETTERS.ElementAtOrDefault(star)));

    /// <summary>
    /// Starts decoding every grade and graph that a report's result may show: which one it shows is known only once the
    /// last score is in, and they are few and small.
    /// </summary>
    public void PrepareReportGrades()
    {
        foreach (var letter in kGRADE_LETTERS)
            Prepare(kATLAS.Chapter, Named("Chapter_Report_Score", letter), Named("Chapter_Report_Graph", letter));
    }

    /// <summary>
    /// Starts decoding what a report's scoring may show of a card: the big frame of each grade and the icons of each
    /// element. Which ones it shows is known only as the samples are handed in, and they are few.
    /// </summary>
    public void PrepareReportScoring()
    {
        foreach (
            var grade in (CardData.kGRADE[])
                [CardData.kGRADE.N, CardData.kGRADE.R, CardData.kGRADE.SR, CardData.kGRADE.SSR]
        )
            Prepare(kATLAS.Contents, $"{BigOrSmall(true)}_Frame_{grade}");

        for (var element = CardData.kPROPERTIES.LIGHT; element <= CardData.kPROPERTIES.WIND; element++)
        {
            var suffix = ElementSuffix((int)element);
            Prepare(kATLAS.Chapter, Named("Icon_Element", suffix), Named("Icon_Element", suffix, "_gray"));
        }
    }

    /// <summary>Starts decoding the title that a report's research bonus shows.</summary>
    public void PrepareBonusTitle() => Prepare(kATLAS.Chapter, "Image_Text_ResearchBonusTime_" + LanguageSuffix);

    public void UpdateReportGraph(Sprite sprite, int star) =>
        UpdateAtlas(sprite, kATLAS.Chapter, Named("Chapter_Report_Graph", kGRADE_LETTERS.ElementAtOrDefault(star)));

    public void UpdateElement(Sprite sprite, int propertie, bool isGray = false) =>
        UpdateSprite(kATLAS.Chapter, sprite, Named("Icon_Element", ElementSuffix(propertie), isGray ? "_gray" : ""));

    public void UpdateCardGrade(Sprite sprite, CardData.kGRADE grade, bool isMakePixelPerfect = false)
    {
        sprite.Enabled |= isMakePixelPerfect;
        UpdateSprite(kATLAS.Contents, sprite, CardGradeName(grade), isMakePixelPerfect);
    }

    public void UpdateCardFrame(Sprite sprite, CardData.kGRADE grade, bool isBig) =>
        UpdateSprite(kATLAS.Contents, sprite, CardFrameName(grade, isBig));

    /// <summary>
    /// Starts decoding what stands around a card's picture on its face: its frame, its grade, its element and the
    /// empty marks of its growth.
    /// </summary>
    public void PrepareCardFace(CardData card, bool isBig)
    {
        Prepare(kATLAS.Contents, CardFrameName(card.GRADE, isBig), CardGradeName(card.GRADE), "Pip_Empty");
        Prepare(kATLAS.Chapter, "Icon_Element" + ElementSuffix((int)card.PROPERTIES));
    }

    private static string CardGradeName(CardData.kGRADE grade) =>
        Named("Icon_", kCARD_GRADES.ElementAtOrDefault(grade - CardData.kGRADE.N), "_Big");

    private static string CardFrameName(CardData.kGRADE grade, bool isBig) => $"{BigOrSmall(isBig)}_Frame_{grade}";

    public void UpdatePVPRankIcon(Sprite sprite, int rank) =>
        UpdatePVPRankIcon(sprite, (kPVP_RANK_TYPE)TableManager.Instance.GetPVPRankInfoData(rank)!.TYPE);

    public void UpdatePVPRankIcon(Sprite sprite, kPVP_RANK_TYPE type) =>
        UpdateCommon(sprite, $"Icon_Ranking{(int)type}");

    /// <param name="pvpState">The battle's state by its number; each round has two.</param>
    public void UpdatePVPRound(Sprite sprite, int pvpState) =>
        UpdateCommon(sprite, pvpState is >= 1 and <= 6 ? $"Image_Text_Round{(pvpState + 1) / 2}" : "");

    public void UpdatePVPRound(Sprite sprite, PVPResultData.kPVP_RESULT_TYPE pvpType) =>
        UpdateCommon(
            sprite,
            pvpType switch
            {
                PVPResultData.kPVP_RESULT_TYPE.Defeat => "Image_Text_Lose",
                PVPResultData.kPVP_RESULT_TYPE.Draw => "Image_Text_Draw",
                PVPResultData.kPVP_RESULT_TYPE.Victory => "Image_Text_Win",
                _ => "",
            }
        );

    public void UpdateAttendanceTitleSprite(Sprite sprite, AttendanceData attendanceData) =>
        UpdateCommon(sprite, attendanceData.TITLE_NAME);

    private static string BigOrSmall(bool isBig) => isBig ? "Big" : "Small";

    private static string Named(string prefix, string? kind, string suffix = "") =>
        kind == null ? "" : prefix + kind + suffix;
}
