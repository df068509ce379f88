/*
 * Selects the method that Behaviour.Invoke calls; focus and pause pairs share one.
 */
namespace Quarn;

enum Hook
{
    Create,
    Enable,
    FirstFrame,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
