namespace Quillmoor.Game;

/// <summary>A popup before a part of a heroine's story. It comes from a pool and is not in the layer stack.</summary>
public abstract class StoryEntryPopup : AnimatedPopup
{
    private Action? m_ReturnToPool;
    private Image m_TextureOfHeroine = null!;

    public static T Open<T>()
        where T : StoryEntryPopup
    {
        var popup = PoolManager.Instance.Pop<T>()!;
        popup.m_ReturnToPool = () => PoolManager.Instance.Push<T>(popup);
        popup.m_TextureOfHeroine.Showing(kBUNDLE.UICharacter, $"SD_{Route.Heroine}_1");
        popup.Initialization();
        GameManager.Instance.AddPopup(popup);
        popup.Show();
        return popup;
    }

    public override void OnEscapeEvent() => PlayHide(DisposeObject);

    public override void DisposeObject()
    {
        GameManager.Instance.RemovePopup(this);
        Callback.RunOnce(ref m_ReturnToPool);
        base.DisposeObject();
    }

    /// <summary>The frame, with the heroine beside a plate for the details and a message below them.</summary>
    protected (PopupFrame Frame, Node Details, Label Message) BuildFrame(Wording title)
    {
        var frame = Theme.Popup(this, Depths.ThirdPopup, title, height: 616);
        var plate = frame.Body.Plate(frame.InnerWidth, 224, Palette.Blush).At(0, frame.Top - 112).Node;
        m_TextureOfHeroine = plate.Figure(162, 216).At(-196, 0);
        var message = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).Lines(3).At(0, frame.Top - 298);
        return (frame, plate.Child("Details", 80, 0), message);
    }

    /// <summary>Fills the details with an episode's number over its dots.</summary>
    protected static (Label Number, UICharacterStoryProgress Dots) BuildProgress(Node details) =>
        (
            details.Label("", TypeSize.Title, 340).InBold().At(0, 32),
            UICharacterStoryProgress.Build(details.Child("Progress", 0, -36))
        );
}
