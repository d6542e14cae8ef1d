namespace Pelanware.App.Utilities;

/// <summary>Puts a text on the system's clipboard.</summary>
public static class ClipBoardExtension
{
    public static void CopyToClipboard(this string text) => Clipboard.Current.Text = text;
}
