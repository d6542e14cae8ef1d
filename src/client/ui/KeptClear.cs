namespace Pelanware.Ui;

/// <summary>
/// Marks a picture that the player reads though it is no text and takes no tap, such as a row's verdict, so that what
/// comes over the screen stands clear of it as of a label.
/// </summary>
public sealed class KeptClear : Component;
