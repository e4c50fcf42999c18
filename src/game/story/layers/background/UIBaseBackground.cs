/*
 * Shows the backdrop of a story line, at once or through an effect, together with the particles
 * listed for that picture. UpdateUI stores the line and its end callback, then either loads the
 * picture through UpdateTexture and reports straight away, or plays the steps from BeginEffect as
 * a routine that reports when it ends. FinishDirection stops that routine and jumps to the end
 * state. UpdateTexture takes the picture's name from m_Data, so that must be set whenever it runs.
 */
namespace Quillmoor.Game;

/// <summary>The story's backdrop, with its effects and the particles that belong to the picture.</summary>
public partial class UIBaseBackground : UIBaseVNLayer
{
    private const string kBUNDLE_NAME = nameof(kBUNDLE.BG);
    private const string kBUNDLE_PATH = "Textures/BG/{0}";
    private const int kIMAGE_MIN_WIDTH = 720;
    private const int kIMAGE_MIN_HEIGHT = 1560;
    private const int kINFERENCE_IMAGE_HEIGHT = 1560;

    public Image m_Texture = null!;
    public List<VNBackgroundParticleData> m_Particles = [];
    public List<string> m_ListOfStretchTexture = [];
    public List<string> m_ListOfInferenceTexture = [];

    protected VNBackgroundData? m_Data;

    /// <summary>
    /// Its node carries the name of the picture it was made for, by which UpdateParticle tells
    /// whether it still fits.
    /// </summary>
    private SObject? m_EnableParticle;
    private Image? m_DummyTexture;
    private Camera? m_Camera;
    private StoryEffect? m_Effect;

    public override void Initialization()
    {
        base.Initialization();
        m_Camera = StoryEffect.FindCamera();
    }

    public override void Hide()
    {
        base.Hide();
        DisposeObject();
    }

    public override void DisposeObject()
    {
        m_Texture.Picture = null;
        DisposeParticle();
        DisposeDummyTexture();
    }

    public virtual void UpdateUI(VNBackgroundData data, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        m_Data = data;
        // A line without a picture name leaves the backdrop as it stands and only ends.
        if (string.IsNullOrEmpty(data.IMAGE_NAME))
        {
            StopRoutines();
            ExecuteEndCallback();
            return;
        }

        // Set before anything is loaded, because the plain path below sets it back to false before
        // UpdateUI returns.
        EnableDirection = true;
        // Must come before BeginEffect, which may put a new copy into the field and so lose the
        // only hold on the old one.
        DisposeDummyTexture();
        Show();

        m_Effect = BeginEffect(data);
        if (m_Effect == null)
            UpdateTexture(ExecuteEndCallback);
        else
            Direct(m_Effect.Steps);
    }

    public override void FinishDirection()
    {
        // A line that has already ended must not be finished or reported a second time.
        if (!EnableDirection)
            return;
        // The steps stop first, or a later step would overwrite the end state that Finish puts up.
        StopVNCoroutine();
        m_Effect?.Finish();
        // Cleared only after Finish, since that of FadeOutIn still loads the picture named in
        // m_Data.
        m_Data = null;
        ReportFinished();
    }

    public virtual Picture? GetResource(string path) => VNTools.Load<Picture>(kBUNDLE_NAME, path, ".png");

    /// <summary>Starts decoding the backdrop of the line that comes next, unless it is the one shown.</summary>
    public void Prepare(VNBackgroundData data)
    {
        if (data.IMAGE_NAME != "" && data.IMAGE_NAME != m_Texture.Picture?.Name)
            GetResource(string.Format(kBUNDLE_PATH, data.IMAGE_NAME))?.Prepare();
    }

    public bool IsDefineEffect(VNBackgroundData data) => Enum.IsDefined(data.EFFECT);

    /// <summary>
    /// With a callback, this ends the line itself; without one, the report is left to the routine
    /// of the effect.
    /// </summary>
    protected void UpdateTexture(Action? endCallback = null)
    {
        var name = m_Data!.IMAGE_NAME;
        if (m_Texture.Present(name, kBUNDLE_PATH, GetResource))
        {
            // Each side is raised on its own, without keeping the proportions: 1000 by 1000
            // becomes 1000 by 1560.
            if (m_ListOfStretchTexture.Contains(name))
                m_Texture.Size = Vector2.Max(m_Texture.Size, new Vector2(kIMAGE_MIN_WIDTH, kIMAGE_MIN_HEIGHT));
            // Scales to a fixed height and keeps the proportions: 800 by 1040 becomes 1200 by
            // 1560.
            if (m_ListOfInferenceTexture.Contains(name))
                m_Texture.Size = m_Texture.NaturalSize * kINFERENCE_IMAGE_HEIGHT / m_Texture.NaturalSize.Y;
            ResetWidget();
        }
        UpdateParticle();

        if (endCallback == null)
            return;
        // Lowered before the callback runs, so that a callback which starts another line does not
        // have its true overwritten.
        EnableDirection = false;
        endCallback();
    }

    protected void UpdateParticle()
    {
        var entry = m_Particles.Find(particle => particle.IMAGE_NAME == m_Texture.Picture?.Name);
        // An effect that already belongs to this picture runs on without a restart. A picture with
        // no entry gets past this check, so that the old effect is taken away below.
        if (m_Particles.Count == 0 || (entry != null && m_EnableParticle?.Node.Name == entry.IMAGE_NAME))
            return;

        DisposeParticle();
        if (entry == null)
            return;
        VNParticleManager.Instance.Create(entry, 1);
        m_EnableParticle = VNParticleManager.Instance.Pop(entry.IMAGE_NAME, m_Texture.Node);
        m_EnableParticle?.Show();
    }

    protected void DisposeParticle()
    {
        // The effect goes back to its pool and is not destroyed; the field is cleared so that it
        // is not handed back twice.
        m_EnableParticle?.DisposeObject();
        m_EnableParticle = null;
    }

    protected void DisposeDummyTexture()
    {
        m_DummyTexture?.Node.DestroyNow();
        m_DummyTexture = null;
    }

    private void ResetWidget()
    {
        m_Texture.Color = Palette.White;
        m_Texture.Node.ResetTransform();
    }

    [Template(Constants.kPREFAB_UI_STORY_BACKGROUND)]
    private void Build()
    {
        var root = Theme.Layer(this, StoryDepths.Background);
        root.Wash(Palette.Ink.Darker(0.6f));

        var scene = root.Child("Scene");
        scene.Add(new Panel { FollowsCamera = true });
        m_Texture = scene.Picture(0, 0);
        // Leaves depth 1 for the copy that KeepOldPicture puts one below it.
        m_Texture.Depth = 2;
        m_Texture.Node.Add(new MirroredEdges(m_Texture));

        m_ListOfStretchTexture = ["Black", "White"];
        // The names must equal those of the pictures, as UpdateParticle finds its entry by them.
        m_Particles =
        [
            new("Glasshouse_Day", VNParticleObject.Pollen()),
            new("Glasshouse_Dusk", VNParticleObject.Pollen()),
            new("Glasshouse_Night", VNParticleObject.Fireflies()),
            new("Moor_Day", VNParticleObject.Petals()),
            new("Moor_Dusk", VNParticleObject.Petals()),
            new("Moor_Night", VNParticleObject.Fireflies()),
            new("Lake_Night", VNParticleObject.Fireflies()),
            new("Observatory_Night", VNParticleObject.Stardust()),
        ];
    }
}
