namespace Quillmoor.Game;

/// <summary>The burst of hearts that answers a touch; it is richer at each happy step.</summary>
public sealed class UIRoomTouchParticle : UIBaseParticle
{
    private readonly List<ParticleObject> m_ListOfParticleObjects = [];

    public static UIRoomTouchParticle Build(Node parent)
    {
        var hearts = parent.Burst(8, 260, "Glyph_Heart");
        (hearts.Colors, hearts.StartSize, hearts.Lifetime) = ([Palette.Rose, Palette.Blush], (56, 88), (0.8f, 1.2f));
        var touch = hearts.Node.Add<UIRoomTouchParticle>();
        foreach (var (step, sprite) in ((string[])["Fx_Sparkle", "Fx_Petal", "Glyph_Star"]).Index())
            touch.m_ListOfParticleObjects.Add(
                new ParticleObject(step, hearts.Node.Burst(8 * (step + 1), 300, sprite).Node)
            );

        return touch;
    }

    public void Show(int step)
    {
        Sfx.Play(kSFX.GET_FAVOR);

        // The step's own burst plays as it is switched on, so the last one has to go off first.
        Hide();
        SetActive(step);
        Show();
    }

    public override void Show()
    {
        Node.Active = true;
        base.Show();
    }

    public override void Hide()
    {
        Node.Active = false;
        base.Hide();
    }

    private void SetActive(int step) => m_ListOfParticleObjects.ForEach(entry => entry.OBJ.Active = entry.STEP == step);

    private sealed record ParticleObject(int STEP, Node OBJ);
}
