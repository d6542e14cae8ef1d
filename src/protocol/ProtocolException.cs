namespace Pelanware.Protocol;

/// <summary>A frame or a packet that breaks the wire format, or a value that the format cannot carry.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
