using Pelanware.Anim.Tweens;

namespace Pelanware.App;

/// <summary>
/// The client's code that the first frames of its screens call with values of the framework's types or of the engine's, which
/// the precompiled code leaves to the compiler, run once on a worker as the client starts.
/// </summary>
static class CodeAheadOfScreens
{
    public static void Ask() => CodeAhead.Run(Run);

    internal static void Run()
    {
        CC.ReckonAhead();
        PopupManager.ReckonQueueAhead();
    }
}
