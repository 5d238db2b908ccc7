/*
 * The moments at which a component is run; Scheduler passes the three frame ones.
 */
namespace Shanhe.Engine.Scenes;

internal enum Hook
{
    Create,
    Activate,
    FirstFrame,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Deactivate,
    Destroy,
}
