namespace Shanhe.Engine.Animation;

/// <summary>Particles on a canvas. They vanish when the object is deactivated.</summary>
public sealed class Particles : Graphic
{
    private readonly ParticleCloud cloud = new();

    public Emitter Emitter { get; set; } = new();

    /// <summary>Whether particles are being sent out, or some still live.</summary>
    public bool IsPlaying => cloud.IsPlaying;

    public void Play() => cloud.Play();

    /// <summary>Sends out no more; those that are out live on.</summary>
    public void Stop() => cloud.Stop();

    protected internal override void Draw(Painter painter) => cloud.Draw(painter, Emitter, Owner, Color);

    protected override void OnActivate()
    {
        if (Emitter.AutoPlay) Play();
    }

    protected override void OnLateFrame() => cloud.Step(Emitter, Owner.LocalToWorld.Translation);

    protected override void OnDeactivate() => cloud.Clear();
}
