/*
 * Loads and shows the pictures of one character: a body with the face painted into it, and frames
 * of eyes and mouth in widgets of their own. UpdateBody has to run before UpdateFace, which paints
 * onto the picture that the body widget holds and puts the result back there. That result is
 * either shared through FaceMerges and released, or the slot's own and disposed of. AddFace and
 * PrepareParts load the same pictures ahead for a coming line without changing what the slot
 * shows. FaceMerges also calls CombineTextures on a pool thread, so it must not touch the state of
 * a slot.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game;

public partial class UIBaseCharacterSlot
{
    public enum kIMAGE_TYPE
    {
        Body = 0,
        Face = 1,
        Eyes = 2,
        Mouth = 3,
    }

    private const string kBUNDLE_NAME = nameof(kBUNDLE.Character);
    private const string kBUNDLE_PATH = "Textures/Character/Char_{0}/";
    private const string kIMAGE_BODY_NAME = "body_";
    private const string kIMAGE_FACE_NAME = "face_";
    private const string kIMAGE_EYES_NAME = "eyes_";
    private const string kIMAGE_MOUTH_NAME = "mouth_";

    protected Node m_RootOfEyes = null!;
    protected Image[] m_TextureOfEyes = [];
    protected Node m_RootOfMouth = null!;
    protected Image[] m_TextureOfMouth = [];
    protected Pivot m_Pivot = Pivot.Top;
    protected bool m_IsEyesDirection = true;
    protected bool m_IsMouthDirection = true;
    protected bool m_IsEyesImg;
    /// <summary>
    /// The reverse of the line's MOUTH flag: a line that sets MOUTH gets no mouth frames.
    /// </summary>
    protected bool m_IsActiveMouth;

    // Made at run time, so its pixels are the slot's to free, unless the merges that it came from share it.
    private Picture? m_MergedTexture;
    /// <summary>
    /// Null when the slot painted the picture itself. It is set together with m_MergedTexture, as
    /// LetGoOfMerged chooses by it between releasing and disposing.
    /// </summary>
    private FaceMerges? m_MergedFrom;

    // Fully optimised from the first call, as a face is merged only now and then and is wanted in the same frame.
    /// <summary>A copy of the body with the face's middle painted that far from the middle of its top edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Picture CombineTextures(Picture bodyTexture, Picture faceTexture, int facePosX, int facePosY)
    {
        var (width, height) = (bodyTexture.Width, bodyTexture.Height);
        // Rows count from the bottom. A face of 300 by 400 on a body of 800 by 1600 gets left 250
        // and bottom 1400, so its middle lies on the top edge, and a facePosY of -300 lowers it to
        // 1100. Halves round up, and heights of which just one is odd add one more row.
        var left = (int)MathF.Ceiling((width - faceTexture.Width) * 0.5f) + facePosX;
        var bottom =
            (int)MathF.Ceiling(height - faceTexture.Height * 0.5f) + (height + faceTexture.Height) % 2 + facePosY;

        // Only what lies under the face changes; the rest of the body is copied as it stands.
        var (fromX, toX) = (Math.Max(1, -left), Math.Min(faceTexture.Width, width - left));
        // Cuts the face to the body: with bottom 1400, a height of 1600 and a face 400 high, only
        // its rows 0 to 199 are painted. A left of -5 starts at the face's column 5. Rows start at
        // 0, but columns at 1 at the least, so the face's column 0 is not painted.
        var (fromY, toY) = (Math.Max(0, -bottom), Math.Min(faceTexture.Height, height - bottom));
        // A face that lies wholly beside the body would otherwise give a negative size.
        var (across, down) = (Math.Max(toX - fromX, 0), Math.Max(toY - fromY, 0));
        // Even with nothing to paint, the result comes from WithPixels and is not the body itself,
        // since the caller disposes of what it gets.
        if (across == 0 || down == 0)
            return bodyTexture.WithPixels(0, 0, 0, 0, []);

        var under = bodyTexture.ReadPixels(left + fromX, bottom + fromY, across, down);
        var face = faceTexture.ReadPixels();
        for (var y = 0; y < down; y++)
        {
            for (var x = 0; x < across; x++)
            {
                ref var pixel = ref under[y * across + x];
                // The two arrays have rows of different length: the patch has only the columns
                // across, while the face is read at its full width and shifted by fromX and fromY.
                pixel = GetCombineColor(pixel, face[(fromY + y) * faceTexture.Width + fromX + x]);
            }
        }
        return bodyTexture.WithPixels(left + fromX, bottom + fromY, across, down, under);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Pixel GetCombineColor(Pixel main, Pixel append)
    {
        // Where the body is transparent, the face's pixel is taken whole, with its own alpha.
        // Where both have some alpha, the result is fully opaque.
        if (main.A == 0)
            return append;
        if (append.A == 0)
            return main;

        // An alpha of 51 gives a share of 0.2, so 200 over 100 becomes 120.
        var share = append.A / 255f;
        return new Pixel(
            Mix(main.R, append.R, share),
            Mix(main.G, append.G, share),
            Mix(main.B, append.B, share),
            byte.MaxValue
        );
    }

    /// <summary>
    /// The share lies between 0 and 1, so the result stays between the two bytes and the cast
    /// cannot overflow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Mix(byte under, byte over, float share) => (byte)MathF.Round(float.Lerp(under, over, share));

    /// <summary>
    /// An override changes both the path that is loaded and the name that Holds compares, so the
    /// loaded picture's Name must equal it, or Holds never matches.
    /// </summary>
    protected virtual string GetImageFileName(kIMAGE_TYPE type, string prefix, int code) => prefix + code;

    protected virtual string GetBundleName(kIMAGE_TYPE type, int code) => kBUNDLE_NAME;

    protected virtual Picture? GetResource(kIMAGE_TYPE type, string path, int code) =>
        VNTools.Load<Picture>(GetBundleName(type, code), path, ".png");

    /// <summary>
    /// A character without an entry gives false and a zero position, and then no face is painted,
    /// now or ahead.
    /// </summary>
    protected virtual bool TryGetFacePosition(int character, out Vector2 pos)
    {
        var found = PositionOf(m_ListOfFacePosition, character);
        pos = found ?? Vector2.Zero;
        return found != null;
    }

    /// <summary>The body that the character wears in the line.</summary>
    protected virtual int BodyOf(VNCharacterData data) => data.BODY;

    /// <summary>
    /// Adds the body and the face that the character would show, and where, for them to be painted together ahead.
    /// </summary>
    public void AddFace(VNCharacterData data, List<(Picture Body, Picture Face, int X, int Y)> faces)
    {
        if (!TryGetFacePosition(data.INDEX, out var pos))
            return;

        var body = BodyOf(data);
        // Nothing is added unless both pictures load. The position is cut to whole numbers just as
        // in UpdateFace, 12.7 to 12, because FaceMerges finds a painted face by these exact
        // values.
        if (
            GetResource(kIMAGE_TYPE.Body, PathOf(data.INDEX, kIMAGE_TYPE.Body, kIMAGE_BODY_NAME, body), body)
                is { } bodyPicture
            && GetResource(
                kIMAGE_TYPE.Face,
                PathOf(data.INDEX, kIMAGE_TYPE.Face, kIMAGE_FACE_NAME, data.FACE),
                data.FACE
            )
                is { } face
        )
            faces.Add((bodyPicture, face, (int)pos.X, (int)pos.Y));
    }

    /// <summary>
    /// Starts decoding, on pool threads, the eyes and the mouth that the character would blink and talk with in the
    /// line, as the slot would show them.
    /// </summary>
    public virtual void PrepareParts(VNCharacterData data)
    {
        var (eyes, mouth) = ShownParts(data);
        if (eyes)
        {
            // The files are numbered from 1, so three widgets ask for eyes_1 to eyes_3, as
            // UpdateEyes does.
            for (var code = 1; code <= m_TextureOfEyes.Length; code++)
                PreparePart(data, kIMAGE_TYPE.Eyes, kIMAGE_EYES_NAME, code);
        }

        // A line with MOUTH set shows no mouth frames in UpdateMouth, so none are decoded for it.
        if (mouth && !data.MOUTH)
        {
            for (var code = 1; code <= m_TextureOfMouth.Length; code++)
                PreparePart(data, kIMAGE_TYPE.Mouth, kIMAGE_MOUTH_NAME, code);
        }
    }

    /// <summary>Whether the slot shows the character's own eyes and mouth over her face.</summary>
    protected virtual (bool Eyes, bool Mouth) ShownParts(VNCharacterData data) =>
        (m_IsEyesDirection, m_IsMouthDirection);

    private void PreparePart(VNCharacterData data, kIMAGE_TYPE type, string prefix, int code) =>
        GetResource(type, PathOf(data.INDEX, type, prefix, code), code)?.Prepare();

    /// <summary>Where the faces painted ahead are taken from; none when the slot is on its own.</summary>
    public FaceMerges? Merges { get; set; }

    protected virtual void UpdateBody()
    {
        // A widget that already holds this body keeps its pivot and position as well as its
        // picture.
        if (Holds(m_TextureOfBody, kIMAGE_TYPE.Body, kIMAGE_BODY_NAME, m_Data!.BODY))
            return;
        UpdateTexture(
            kIMAGE_TYPE.Body,
            m_TextureOfBody,
            PathOf(kIMAGE_TYPE.Body, kIMAGE_BODY_NAME, m_Data.BODY),
            m_Data.BODY
        );
        m_TextureOfBody.Pivot = m_Pivot;
        m_TextureOfBody.Node.Position = PositionOf(m_ListOfBodyPosition, m_Data.INDEX) ?? Vector2.Zero;
    }

    protected virtual void UpdateFace()
    {
        var hasFace = TryGetFacePosition(m_Data!.INDEX, out var pos);
        m_WidgetOfFace.Node.Position = pos;
        // Without a place for the face or a body to paint on, the body widget is left as it is.
        if (!hasFace || m_TextureOfBody.Picture is not { } body)
            return;

        var code = m_Data.FACE;
        var (x, y) = ((int)pos.X, (int)pos.Y);
        if (GetResource(kIMAGE_TYPE.Face, PathOf(kIMAGE_TYPE.Face, kIMAGE_FACE_NAME, code), code) is not { } face)
        {
            // Face 0 without a picture stands for the bare body, which UpdateBody puts back if
            // need be; with any other code the body widget stays unchanged.
            if (code == 0)
                UpdateBody();
        }
        else if (Merges is { } merges)
            ShowMerged(merges.Show(body, face, x, y), merges);
        else
            ShowMerged(CombineTextures(body, face, x, y), null);
    }

    protected virtual void UpdateEyes()
    {
        m_IsEyesImg = m_IsEyesDirection && m_TextureOfEyes.Length > 0;
        if (!m_IsEyesImg)
            return;

        foreach (var (i, widget) in m_TextureOfEyes.Index())
        {
            if (!Holds(widget, kIMAGE_TYPE.Eyes, kIMAGE_EYES_NAME, i + 1))
                UpdateTexture(kIMAGE_TYPE.Eyes, widget, PathOf(kIMAGE_TYPE.Eyes, kIMAGE_EYES_NAME, i + 1), i + 1);
        }
        // Without an entry the eyes stay where they are, whereas the body goes to zero.
        m_RootOfEyes.Position = PositionOf(m_ListOfEyesPosition, m_Data!.INDEX) ?? m_RootOfEyes.Position;
    }

    protected virtual void UpdateMouth()
    {
        // Set before the early return, so that it follows the line even when no frame is loaded.
        m_IsActiveMouth = !m_Data!.MOUTH;
        if (!m_IsMouthDirection || !m_IsActiveMouth || m_TextureOfMouth.Length == 0)
            return;

        foreach (var (i, widget) in m_TextureOfMouth.Index())
            UpdateTexture(kIMAGE_TYPE.Mouth, widget, PathOf(kIMAGE_TYPE.Mouth, kIMAGE_MOUTH_NAME, i + 1), i + 1);
        m_RootOfMouth.Position = PositionOf(m_ListOfMouthPosition, m_Data.INDEX) ?? m_RootOfMouth.Position;
    }

    protected void UpdateTexture(kIMAGE_TYPE type, Image widget, string path, int code)
    {
        if (widget.Present(GetResource(type, path, code)))
            widget.Alpha = 1;
    }

    /// <summary>
    /// A shared face must be given back here too, or its count would stay up and FaceMerges.Prepare
    /// would not let it go.
    /// </summary>
    protected override void OnDestroy() => LetGoOfMerged();

    private string PathOf(kIMAGE_TYPE type, string prefix, int code) => PathOf(m_Data!.INDEX, type, prefix, code);

    /// <summary>
    /// Character 12 with body 3 gives Textures/Character/Char_12/body_3, unless GetImageFileName is
    /// overridden; the extension is passed on separately.
    /// </summary>
    private string PathOf(int character, kIMAGE_TYPE type, string prefix, int code) =>
        string.Format(kBUNDLE_PATH, character) + GetImageFileName(type, prefix, code);

    /// <summary>
    /// An empty widget has no name and so never matches, which makes the caller load the picture.
    /// </summary>
    private bool Holds(Image widget, kIMAGE_TYPE type, string prefix, int code) =>
        widget.Picture?.Name == GetImageFileName(type, prefix, code);

    private void ShowMerged(Picture? merged, FaceMerges? from)
    {
        // Show has already counted the new picture. If it is the same one as before, its count
        // goes from 1 to 2 and back to 1, and it stays held.
        LetGoOfMerged();
        (m_MergedTexture, m_MergedFrom) = (merged, from);
        m_TextureOfBody.Picture = merged;
    }

    private void LetGoOfMerged()
    {
        // Other slots may show a shared picture, so it is only released; the slot's own is freed.
        // Both fields are then cleared, which makes a second call do nothing.
        if (m_MergedTexture != null && m_MergedFrom != null)
            m_MergedFrom.Release(m_MergedTexture);
        else
            m_MergedTexture?.Dispose();

        (m_MergedTexture, m_MergedFrom) = (null, null);
    }

    private void ClearPictures()
    {
        // Also empties the body widget, so that Holds fails and the next UpdateBody loads the body
        // and sets its place afresh.
        ShowMerged(null, null);
        foreach (var frame in m_TextureOfEyes.Concat(m_TextureOfMouth))
            frame.Picture = null;
    }
}
