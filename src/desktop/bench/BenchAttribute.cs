using System.Reflection;

namespace Pelanware.Desktop.Bench;

/// <summary>Offers a bench scene to <c>./run bench NAME</c>, so that a game's bench is found from its own file.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
sealed class BenchAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Every marked scene by its name, in the order of the names.</summary>
    public static IReadOnlyList<(string Name, Type Scene)> All { get; } =
        [.. typeof(BenchAttribute).Assembly.GetTypes()
            .Select(type => (Mark: type.GetCustomAttribute<BenchAttribute>(), Type: type))
            .Where(marked => marked.Mark is not null)
            .Select(marked => (marked.Mark!.Name, marked.Type))
            .OrderBy(marked => marked.Name, StringComparer.Ordinal)];

    public static IBenchScene Create(string name) =>
        (IBenchScene)Activator.CreateInstance(All.Single(marked => marked.Name == name).Scene)!;
}
