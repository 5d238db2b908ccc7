namespace Shanhe.Engine.Animation;

/// <summary>
/// What particles are sent out, and how. Lengths are in the object's own units: pixels on a canvas. A pair of numbers
/// is the range that each particle draws its value from.
/// </summary>
public sealed class Emitter : ITemplateData
{
    /// <summary>Without one, particles are plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether it plays whenever its object is activated.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>How many leave at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave in a second.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds the rate is kept up; 0 for ever.</summary>
    public float Duration { get; set; }

    /// <summary>The size of the rectangle around the object in which they appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Whether they stay behind when the object moves on, making a trail.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Whether they ignore the time scale.</summary>
    public bool RealTime { get; set; }

    public Vector2 Lifetime { get; set; } = Vector2.One;

    public Vector2 Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width in degrees of the fan around the direction.</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Gravity { get; set; }

    /// <summary>Degrees in a second. Particles that spin also start at any angle.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>The width at birth; the height follows the sprite's proportions.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The factor that the size has come to at the end of life.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The colours that a particle passes through, evenly spread over its life.</summary>
    public List<Color> Colors { get; set; } = [Color.White, Color.White.Faded(0)];
}
