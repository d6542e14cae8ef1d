namespace Pelanware.StandIn.People;

/// <summary>A feature whose requests name other players.</summary>
public abstract class PeopleFeature : Feature
{
    protected LobbyServer Lobby => Get<LobbyServer>();
    protected AccountBook Book => Get<AccountStore>().Book;

    protected static void TellRefused(LobbyPlayer player) =>
        player.Tell("That player cannot be reached.", "ထိုကစားသမားကို ဆက်သွယ်၍ မရပါ။");

    protected long NextPostNumber() => ++Get<AccountStore>().State.LastPostNumber;

    /// <summary>Answers a request about the player that it names, or says that there is none.</summary>
    protected void AnswerAbout<T>(Func<T, string> nickOf, Action<LobbyPlayer, PlayerAccount, T> handler)
        where T : ClientRequest, IWireMessage => Lobby.Answer<T>((player, request) =>
    {
        if (Book.FindByNick(nickOf(request)) is { } other)
            handler(player, other, request);
        else
            player.Tell("There is no player of that name.", "ထိုအမည်ဖြင့် ကစားသမား မရှိပါ။");
    });
}
