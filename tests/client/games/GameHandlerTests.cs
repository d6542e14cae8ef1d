using System.Reflection;

namespace Pelanware.Tests.Client.Games;

/// <summary>A game's handlers are found by their mark, so a forgotten one would fail only when its packet arrives.</summary>
public sealed class GameHandlerTests : StageTest
{
    const int RoomFamily = 97;

    public static TheoryData<string> BuiltGames => [.. Builders.Marked<SceneAttribute>()
        .Select(scene => scene.Mark.Name).Where(name => name.StartsWith("Game", StringComparison.Ordinal)).Order()];

    [Theory]
    [MemberData(nameof(BuiltGames))]
    public void Every_message_of_a_built_games_family_has_one_handler_in_its_scene(string scene)
    {
        var family = int.Parse(scene["Game".Length..]);
        var handled = GameHandlerAttribute.TypesOf(StepsOf(scene))
            .Select(type => ((PacketHandler)Activator.CreateInstance(type)!).GetNumber())
            .GroupBy(number => number).ToDictionary(group => group.Key, group => group.Count());
        var sent = MessageCatalogue.All
            .Where(kind => kind.Direction == PacketDirection.ToClient && kind.Number / 10_000 == family)
            .Select(kind => kind.Number).ToHashSet();

        Assert.NotEmpty(sent);
        Assert.Empty(sent.Where(number => handled.GetValueOrDefault(number) != 1)
            .Select(number => $"{number}: {handled.GetValueOrDefault(number)} handlers"));
        // Beside its own family a game may answer the room's common messages in its own way, but no other family's.
        Assert.Empty(handled.Keys.Where(number => !sent.Contains(number) && number / 10_000 != RoomFamily)
            .Select(number => $"{number} is not of family {family}"));
    }

    // The game whose scene is built by a type of its folder is the one whose step list lies in that folder.
    static Type StepsOf(string scene)
    {
        var builder = typeof(Builders).Assembly.GetTypes().Single(type =>
            type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Any(method => method.GetCustomAttributes<SceneAttribute>().Any(mark => mark.Name == scene)));
        var folder = builder.Namespace!;
        return Assert.Single(typeof(Builders).Assembly.GetTypes(), type =>
            type.IsSubclassOf(typeof(StepListBase)) && !type.IsAbstract
            && type.Namespace is { } space && (space == folder || space.StartsWith(folder + ".", StringComparison.Ordinal)));
    }
}
