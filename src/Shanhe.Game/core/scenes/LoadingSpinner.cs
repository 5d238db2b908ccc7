namespace Shanhe.Game.Core.Scenes;

/// <summary>Spins a picture that looks the same after half a turn.</summary>
public sealed class LoadingSpinner : Component
{
    private const float HalfTurn = 180;

    public float halfRotationTime = 0.5f;

    private float elapsed;

    protected override void OnFrame()
    {
        elapsed = (elapsed + Stage.Time.Delta) % halfRotationTime;
        Owner.LocalRotation = new(0, 0, HalfTurn * elapsed / halfRotationTime);
    }
}
