namespace Pelanware.Engine.Widgets;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Where input fields copy to and paste from: within the program, until the host puts the system's in place.</summary>
public static class Clipboard
{
    public static IClipboard Current { get; set; } = new Private();

    sealed class Private : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
