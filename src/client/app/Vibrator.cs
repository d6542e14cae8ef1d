namespace Pelanware.App;

/// <summary>The device's motor, where it has one.</summary>
public interface IVibrator
{
    void Vibrate();
}

/// <summary>One short vibration, and the player's setting for it.</summary>
public static class Vibrator
{
    public static void Vibrate() => Outside.Find<IVibrator>()?.Vibrate();

    /// <summary>Stores the setting and gives it back. Switching it on is felt once.</summary>
    public static bool Switch(bool on)
    {
        Config.setInt(CONFIGIDX.VIBRATE, on ? 1 : 0);
        if (on)
            Vibrate();
        return on;
    }
}
