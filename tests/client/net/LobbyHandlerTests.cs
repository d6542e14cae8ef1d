using System.Reflection;

namespace Pelanware.Tests.Client.Net;

/// <summary>
/// The lobby's receivers are found by their mark, like a game's handlers. The dispatcher keeps the first receiver of a
/// number, so a second one would never be called.
/// </summary>
public sealed class LobbyHandlerTests : StageTest
{
    [Fact]
    public void No_lobby_message_has_two_receivers()
    {
        var marked = typeof(cSocketProcess).Assembly.GetTypes().Where(type => type.IsDefined(typeof(LobbyHandlerAttribute)))
            .Select(type => (Number: ((PacketHandler)Activator.CreateInstance(type)!).GetNumber(), type.Name));
        var own = typeof(cSocketProcess).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ReceivesAttribute)))
            .Select(method => (
                Number: ((ServerMessage)Activator.CreateInstance(method.GetParameters().Single().ParameterType)!).Number,
                method.Name));
        var receivers = marked.Concat(own).ToList();

        Assert.True(receivers.Count > 100, $"Only {receivers.Count} receivers were found.");
        Assert.Empty(receivers.GroupBy(receiver => receiver.Number).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(receiver => receiver.Name))}"));
    }
}
