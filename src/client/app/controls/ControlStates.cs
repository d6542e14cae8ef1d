/*
 * Chooses a value by using a control's state as index.
 */
namespace Pelanware.App.Controls;

static class ControlStates
{
    public static T Pick<T>(this ControlState state, params ReadOnlySpan<T> inStateOrder) => inStateOrder[(int)state];
}
