namespace Shanhe.Game.World.Fog;

/// <summary>One fog cell as the mask's kernel reads it: where it lies in the world and how thick its fog is.</summary>
public struct FogCellElement
{
    public float PositionX;
    public float PositionY;
    public float Visibility;
}
