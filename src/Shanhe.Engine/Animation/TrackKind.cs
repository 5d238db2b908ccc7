/*
 * Chooses how KeyReader reads a value and where Track writes it.
 */
namespace Shanhe.Engine.Animation;

/// <summary>What a track changes.</summary>
internal enum TrackKind
{
    Position,
    Offset,
    Rotation,
    Scale,
    Size,
    Opacity,
    Color,
    Amount,
    Active,
    Sprite,
}
