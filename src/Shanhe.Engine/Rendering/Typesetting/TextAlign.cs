/*
 * TextLayout halves these values into shares of spare room (0, 0.5, 1), so order matters.
 */
namespace Shanhe.Engine.Rendering.Typesetting;

public enum TextAlign { Left, Center, Right }
