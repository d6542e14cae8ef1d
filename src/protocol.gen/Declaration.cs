using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pelanware.Protocol.Gen;

/// <summary>How a field travels.</summary>
enum Wire
{
    Int32,
    Byte,
    Text,
    Record,
    List,
}

/// <summary>A declared field. <see cref="Wire"/> is null when its type and attributes name no wire form.</summary>
sealed class Field(string name, Wire? wire)
{
    public string Name => name;
    public Wire? Wire => wire;
}

/// <summary>
/// A class marked as a message or a sub-record. It is read from the syntax alone: binding a thousand classes would cost more
/// than the rest of the generator, and the compiler checks the generated code anyway.
/// </summary>
sealed class Declaration
{
    public Declaration(ClassDeclarationSyntax type)
    {
        Namespace = type.FirstAncestorOrSelf<BaseNamespaceDeclarationSyntax>()?.Name.ToString() ?? "";
        Name = type.Identifier.Text;
        Number = Attribute(type, "Message")?.ArgumentList?.Arguments.FirstOrDefault()?.ToString();
        Fields =
        [
            .. from field in type.Members.OfType<FieldDeclarationSyntax>()
               where !field.Modifiers.Any(modifier => modifier.Text is "const" or "static")
               from variable in field.Declaration.Variables
               select new Field(variable.Identifier.Text, WireOf(field)),
        ];
    }

    public string Namespace { get; }
    public string Name { get; }

    /// <summary>The packet number as written in the attribute; null for a sub-record.</summary>
    public string? Number { get; }

    public IReadOnlyList<Field> Fields { get; }

    public bool IsRequest => Number is not null && Name.StartsWith("S_");

    public bool HasCounter => IsRequest && Fields.FirstOrDefault()?.Name == "nIDX";

    /// <summary>The names, without their endings, of the amounts declared as an <c>_H</c> and an <c>_L</c> field.</summary>
    public IEnumerable<string> Amounts =>
        from high in Fields
        where high.Name.EndsWith("_H")
        let amount = high.Name.Substring(0, high.Name.Length - 2)
        where Fields.Any(low => low.Name == amount + "_L")
        select amount;

    /// <summary>What is wrong with the declaration, in words that follow its name.</summary>
    public IEnumerable<string> Faults()
    {
        if (Number is not null && !Number.EndsWith("." + Name)) yield return $"takes the number of {Number}";
        foreach (var field in Fields.Where(field => field.Wire is null)) yield return $"has no wire form for {field.Name}";
    }

    public static bool IsDeclaration(SyntaxNode node) =>
        node is ClassDeclarationSyntax type && (Attribute(type, "Message") ?? Attribute(type, "SubRecord")) is not null;

    static Wire? WireOf(FieldDeclarationSyntax field) =>
        (field.Declaration.Type.ToString(), Attribute(field, "Byte"), Attribute(field, "ShortCount")) switch
        {
            ("int", null, null) => Wire.Int32,
            ("int", not null, null) => Wire.Byte,
            ("string", null, null) => Wire.Text,
            ("List<int>" or "List<string>", null, var shortCount) => shortCount is null ? null : Wire.List,
            (var type, null, null) when type.StartsWith("List<") => Wire.List,
            (_, null, null) when field.Declaration.Type is NameSyntax => Wire.Record,
            _ => null,
        };

    static AttributeSyntax? Attribute(MemberDeclarationSyntax member, string name) =>
        member.AttributeLists.SelectMany(list => list.Attributes).FirstOrDefault(attribute => attribute.Name.ToString() == name);
}
