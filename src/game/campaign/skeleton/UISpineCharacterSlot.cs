namespace Quillmoor.Game;

/// <summary>A heroine as an animated skeleton in her costume, whose bounding boxes can be touched.</summary>
public sealed partial class UISpineCharacterSlot : SObject
{
    private const string kSPINE_DATA_PATH = "Spine/SpineCharacter/Char_{0}/SpineData_Char_{0}";
    private const string kBODY_IDLE = "IDLE";
    private const string kEYE_BLINK = "BLINK";
    private const float kTIME_MIX_DURATION_DELAY = 0.1f;
    private const float kTIME_POSE_DURATION_DELAY = 0.5f;

    private readonly List<UISpineBoundingBox> m_ListOfBoundingBox = [];
    private Skeleton m_SkeletonAnimation = null!;
    private Node m_RootOfSpineCharacter = null!;
    private List<SpineCharacterPosition> m_ListOfSpinePosition = [];
    private Action? m_DefaultTouchCallback;
    private VNCharacterData? m_Data;
    private bool m_IsTopCharacter;

    /// <summary>The parts that move by themselves; each value is the part's animation track.</summary>
    public enum kPARTS_TYPE
    {
        BODY = 0,
        FACE = 1,
        MOUTH = 2,
        POSE = 3,
        EYE = 4,
    }

    public enum kPOSE_NAME
    {
        GOOD = 0,
        GREAT = 1,
        PERPECT = 2,
        HATE = 3,
    }

    /// <summary>A slot from the pool, still hidden. Its parent belongs at the canvas's centre.</summary>
    public static UISpineCharacterSlot Take(Node parent) =>
        PoolManager.Instance.Take<UISpineCharacterSlot>(Constants.kPREFAB_UI_SPINE_CHARACTER_SLOT, parent);

    /// <summary>Shows a heroine. Her touch regions are made anew, so give them their callback afterwards.</summary>
    /// <param name="isRoom">Whether she takes touches from the start.</param>
    /// <param name="isSetOrder">Draws her at <paramref name="depth"/> rather than in her place among the widgets.</param>
    public void UpdateUI(VNCharacterData data, int depth, int layerNum, bool isRoom, bool isSetOrder)
    {
        m_SkeletonAnimation.ClearTracks();
        UIRoomInfo.OnChangeTop -= OnChangeTop;
        UIRoomInfo.OnChangeTop += OnChangeTop;
        m_IsTopCharacter = isRoom;
        if (m_Data?.INDEX != data.INDEX)
            UpdateSkeleton(string.Format(kSPINE_DATA_PATH, data.INDEX));

        m_Data = data;
        UpdateBodyPosition(data.INDEX);
        UpdateBodyScale(data.INDEX);
        SetGameLayerRecursive(layerNum);
        m_RootOfSpineCharacter.Panel?.DestroyNow();
        if (isSetOrder)
            m_RootOfSpineCharacter.Add(new Panel { Depth = depth });

        UpdateSpineAnimation(kPARTS_TYPE.BODY, isLoop: true);
        UpdateSpineAnimation(kPARTS_TYPE.FACE, isLoop: true);
        UpdateCostume();

        // She blinks a few seconds after she appears, in the skin that she wears.
        m_SkeletonAnimation.Prepare(kEYE_BLINK);
        AttachBoundingBox();
        Show();
        GameManager.Instance.CheckTopLayer();
    }

    public void UpdateCostume()
    {
        if (m_Data != null)
            UpdateCostume($"{DataManager.Instance.GetUserCostumeState(m_Data.INDEX)}");
    }

    /// <summary>Wears the skin of that name; false, with nothing changed, when there is none.</summary>
    public bool UpdateCostume(string costumeIndex) => m_SkeletonAnimation.Wear(costumeIndex);

    public void UpdateSpineAnimation(kPARTS_TYPE part, bool isLoop, int? index = null)
    {
        var name = GetAnimationName(part, index);
        if (GetPlayingAnimation(part) == name)
            return;

        UpdateAnimationMixDuration(part);
        if (HasAnimation(name))
            m_SkeletonAnimation.Play((int)part, name, isLoop);
        else
            EmptyTrack(part);
    }

    public void UpdateMouth(bool isPlay)
    {
        if (isPlay)
            UpdateSpineAnimation(kPARTS_TYPE.MOUTH, isLoop: true);
        else
            EmptyTrack(kPARTS_TYPE.MOUTH);
    }

    public void UpdatePose(bool isPlay, int? posIndex = null)
    {
        if (isPlay)
            UpdateSpineAnimation(kPARTS_TYPE.POSE, isLoop: false, posIndex);
        else
            EmptyTrack(kPARTS_TYPE.POSE);
    }

    /// <summary>The animation that is moving a part; null once a pose has ended, so that it can be played again.</summary>
    public string? GetPlayingAnimation(kPARTS_TYPE part) =>
        m_SkeletonAnimation.HasEnded((int)part) ? null : m_SkeletonAnimation.AnimationOn((int)part);

    public override void DisposeObject()
    {
        (m_Data, m_DefaultTouchCallback, m_IsTopCharacter) = (null, null, false);
        UIRoomInfo.OnChangeTop -= OnChangeTop;
        PoolManager.Instance.Push<UISpineCharacterSlot>(this);
        GameManager.Instance.DisposeObjectList(m_ListOfBoundingBox);
    }

    protected override void OnDestroy() => UIRoomInfo.OnChangeTop -= OnChangeTop;

    private static SkeletonData? GetSkeletonDataResource(string path) =>
        VNTools.ResourcePath == VNTools.kRESOURCE_PATH.ResourcesFolder
            ? ResourceManager.Instance.LoadResource<SkeletonData>(path)
            : ResourceManager.Instance.LoadBundle<SkeletonData>(kBUNDLE.Spine, path, ".asset");

    private void UpdateSkeleton(string path) => m_SkeletonAnimation.Data = GetSkeletonDataResource(path);

    private SpineCharacterPosition? PlacementOf(int characterCode) =>
        m_ListOfSpinePosition.Find(placement => placement.CODE == characterCode);

    private void UpdateBodyPosition(int characterCode) =>
        m_RootOfSpineCharacter.Position = PlacementOf(characterCode)?.POS ?? m_RootOfSpineCharacter.Position;

    private void UpdateBodyScale(int characterCode) =>
        m_RootOfSpineCharacter.Scale = PlacementOf(characterCode)?.SIZE ?? m_RootOfSpineCharacter.Scale;

    private void SetGameLayerRecursive(int layerNum)
    {
        foreach (var node in Node.Descendants().Prepend(Node))
            node.Layer = layerNum;
    }

    private string GetAnimationName(kPARTS_TYPE part, int? index) =>
        part switch
        {
            _ when m_Data == null => "",
            kPARTS_TYPE.BODY => kBODY_IDLE,
            kPARTS_TYPE.FACE => $"{part}/{m_Data.FACE}",
            kPARTS_TYPE.MOUTH => $"{part}/{part}",
            kPARTS_TYPE.POSE when index != null => $"{part}/{(kPOSE_NAME)index}",
            kPARTS_TYPE.EYE => kEYE_BLINK,
            _ => "",
        };

    private bool HasAnimation(string aniName) => m_SkeletonAnimation.Data?.HasAnimation(aniName) ?? false;

    private float UpdateAnimationMixDuration(kPARTS_TYPE part) =>
        m_SkeletonAnimation.MixTime = part is kPARTS_TYPE.BODY or kPARTS_TYPE.FACE or kPARTS_TYPE.MOUTH
            ? kTIME_MIX_DURATION_DELAY
            : kTIME_POSE_DURATION_DELAY;

    private void EmptyTrack(kPARTS_TYPE part) => m_SkeletonAnimation.Empty((int)part, UpdateAnimationMixDuration(part));

    [Template(Constants.kPREFAB_UI_SPINE_CHARACTER_SLOT)]
    private void Build()
    {
        // A skeleton hangs down from its origin, and its cut-off shins must stay below the tallest canvas.
        static SpineCharacterPosition Standing(kCHARACTER heroine, float top, float scale) =>
            new()
            {
                CODE = (int)heroine,
                POS = new Vector2(0, top),
                SIZE = new Vector2(scale),
            };

        m_ListOfSpinePosition =
        [
            Standing(kCHARACTER.Char2, 510, 1.04f),
            Standing(kCHARACTER.Char3, 484, 1.02f),
            Standing(kCHARACTER.Char4, 500, 1.03f),
            Standing(kCHARACTER.Char5, 520, 1.05f),
        ];
        m_RootOfSpineCharacter = Node.Child("Character");
        var body = m_RootOfSpineCharacter.Area(360, 1000).Named("Body").At(0, -900).Node;
        body.Tag = nameof(kTAG.DefaultTouchArea);
        body.Add(new TouchBox { TakesPointer = false });
        m_SkeletonAnimation = m_RootOfSpineCharacter.Child("Skeleton").Add<Skeleton>();
    }
}
