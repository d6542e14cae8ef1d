namespace Pelanware.Protocol;

/// <summary>
/// Declares a message: its fields, in wire order, are its body. A name that begins with <c>S_</c> makes it a request, which
/// carries the connection's counter when its first field is <c>nIDX</c>; <c>R_</c> makes it a message from a server.
/// </summary>
/// <param name="number">The member of the family's packet-number enumeration that bears the class's name.</param>
[AttributeUsage(AttributeTargets.Class)]
sealed class MessageAttribute(object number) : Attribute
{
    public object Number => number;
}

/// <summary>Declares a record that travels inside messages as its fields in order, with nothing around them.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class SubRecordAttribute : Attribute;

/// <summary>The integer travels as its low 8 bits and reads back as 0 to 255. Unmarked integers are int32.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class ByteAttribute : Attribute;

/// <summary>The list's count is an int16. Lists of plain values have this form, and no others.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class ShortCountAttribute : Attribute;
