namespace Pelanware.App;

public sealed partial class PelanSceneManager
{
    static double _lockedUntil;

    /// <summary>Keeps a second tap from asking for a second screen. Once set, it releases itself after a second.</summary>
    public static bool ButtonLock
    {
        get => Clock.Time < _lockedUntil;
        set => _lockedUntil = value ? Clock.Time + 1 : 0;
    }
}
