namespace Pelanware.App.Display;

public static class ScreenShape
{
    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => (float)Screen.PixelWidth / Screen.PixelHeight;
}
