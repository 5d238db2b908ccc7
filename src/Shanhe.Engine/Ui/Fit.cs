/*
 * Selects the axes that Layout fits to content, unless the parent's rule places the object.
 */
namespace Shanhe.Engine.Ui;

[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
