using System.Reflection;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// Offers a bench scene to <c>./run bench NAME</c>. A game's table is offered from the game's own folder of the stand-in,
/// as a <see cref="TableBench"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
sealed class BenchAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Every bench scene by its name, in the order of the names.</summary>
    public static IReadOnlyList<(string Name, Func<IBenchScene> Create)> All { get; } =
        [.. typeof(BenchAttribute).Assembly.GetTypes()
            .Select(type => (Mark: type.GetCustomAttribute<BenchAttribute>(), Type: type))
            .Where(marked => marked.Mark is not null)
            .Select(marked => (marked.Mark!.Name, (Func<IBenchScene>)(() => (IBenchScene)Activator.CreateInstance(marked.Type)!)))
            .Concat(TableBench.All.Select(game => (game.Name, (Func<IBenchScene>)(() => new GameTableBench(game)))))
            .OrderBy(marked => marked.Name, StringComparer.Ordinal)];

    public static IBenchScene Create(string name) => All.Single(marked => marked.Name == name).Create();
}
