namespace Quillmoor.Game;

/// <summary>A widget that is a particle effect: showing it plays the effect, and hiding it stops it.</summary>
public class UIBaseParticle : SObject
{
    protected Particles? m_ParticleSystem;

    public virtual Particles ParticleSystem => m_ParticleSystem ??= Node.Get<Particles>()!;

    public override void Show() => ParticleSystem.Play();

    public override void Hide() => ParticleSystem.Stop();

    public override void DisposeObject() { }
}
