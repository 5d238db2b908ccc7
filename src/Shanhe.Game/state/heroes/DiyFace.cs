namespace Shanhe.Game.State.Heroes;

/// <summary>The face that the player put together: the number of the sprite chosen for each part.</summary>
public sealed class DiyFace
{
    public int face = 1;
    public int eye = 1;
    public int brow = 1;
    public int hair = 1;
    public int mouth = 1;

    /// <summary>Names the folder of the sprites.</summary>
    public string heroId = "";
}
