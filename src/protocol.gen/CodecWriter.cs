using System.Text;

namespace Pelanware.Protocol.Gen;

/// <summary>Writes the generated half of one declaration: its constructors, reader, writer and <c>clear</c>.</summary>
static class CodecWriter
{
    public static string Class(Declaration type)
    {
        var code = new StringBuilder();
        var bases = type.Number is null ? "WireRecord" : $"{(type.IsRequest ? "ClientRequest" : "ServerMessage")}, IWireMessage";
        code.Append($"partial class {type.Name} : {bases}\n{{\n");
        void Member(string member) => code.Append("    ").Append(member).Append('\n');

        Member($"public {type.Name}() {{ }}");
        Member($"public {type.Name}(ByteBuffer[] bBuffer) => set(bBuffer);");
        if (type.Number is not null)
        {
            Member($"public const int PacketNumber = (int){type.Number};");
            Member("static int IWireMessage.PacketNumber => PacketNumber;");
            Member("public override int Number => PacketNumber;");
        }

        if (type.HasCounter) Member("public override int? Counter { get => nIDX; protected set => nIDX = value ?? 0; }");

        foreach (var amount in type.Amounts)
        {
            var halves = $"({amount}_H, {amount}_L)";
            Member($"public long {amount} {{ get => WireAmount.Join{halves}; set => {halves} = WireAmount.Split(value); }}");
        }

        if (type.Fields.Count > 0)
        {
            string Body(Func<Field, string> statement) => $"{{ {string.Join(" ", type.Fields.Select(statement))} }}";
            Member($"public override void set(ByteBuffer[] bBuffer) {Body(Read)}");
            Member($"public override void get(ByteBuffer bBuffer) {Body(Write)}");
            Member($"public override void clear() {Body(Clear)}");
        }

        return code.Append("}\n").ToString();
    }

    /// <summary>The message's line in the catalogue; empty for a sub-record.</summary>
    public static string CatalogueEntry(Declaration type)
    {
        if (type.Number is null) return "";
        var name = $"global::{type.Namespace}.{type.Name}";
        var direction = type.IsRequest ? "ToServer" : "ToClient";
        return $"        new(PacketDirection.{direction}, {name}.PacketNumber, \"{type.Name}\", () => new {name}()),\n";
    }

    static string Read(Field field) => field.Wire switch
    {
        Wire.Record => $"{field.Name}.set(bBuffer);",
        Wire.List => $"ListCodec.Read(bBuffer, {field.Name});",
        _ => $"{field.Name} = PKMAKER.get_{Operation(field)}(bBuffer);",
    };

    static string Write(Field field) => field.Wire switch
    {
        Wire.Record => $"{field.Name}.get(bBuffer);",
        Wire.List => $"ListCodec.Write(bBuffer, {field.Name});",
        _ => $"PKMAKER.make_{Operation(field)}(bBuffer, {field.Name});",
    };

    static string Clear(Field field) => field.Wire switch
    {
        Wire.Record => $"{field.Name}.clear();",
        Wire.List => $"ListCodec.Clear({field.Name});",
        Wire.Text => $"{field.Name} = \"\";",
        _ => $"{field.Name} = 0;",
    };

    static string Operation(Field field) => field.Wire switch
    {
        Wire.Byte => "Byte",
        Wire.Text => "String",
        _ => "Long",
    };
}
