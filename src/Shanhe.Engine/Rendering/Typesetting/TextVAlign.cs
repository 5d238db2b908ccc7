/*
 * Order matters: TextLayout halves these values into the share of spare room above.
 */
namespace Shanhe.Engine.Rendering.Typesetting;

public enum TextVAlign { Top, Middle, Bottom }
