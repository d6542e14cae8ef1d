namespace Pelanware.Desktop.Driving;

/// <summary>A command cannot be carried out on what the screen shows.</summary>
public sealed class DriverException(string message) : Exception(message);
