namespace Pelanware.StandIn.Hosting;

/// <summary>What a test can see of a listener's packets, and the faults that it can script. For use in lock-step.</summary>
public sealed class PacketScript(bool keepRecord)
{
    readonly List<WireMessage> _record = [];
    readonly List<Rule<Func<ServerMessage, ServerMessage?>>> _replacements = [];
    readonly List<Rule<Action<Peer, ClientRequest>>> _interceptions = [];

    /// <summary>While set, requests are still handled but nothing is sent.</summary>
    public bool Mute { get; set; }

    /// <summary>While set, the messages for which it holds are not sent: a server that has stopped all but some.</summary>
    public Func<ServerMessage, bool>? Withholds { get; set; }

    /// <summary>The requests of a kind that have arrived, oldest first; <see cref="ClientRequest"/> gives all.</summary>
    public List<T> Received<T>() where T : ClientRequest => [.. _record.OfType<T>()];

    public List<T> Sent<T>() where T : ServerMessage => [.. _record.OfType<T>()];

    public void ClearRecord() => _record.Clear();

    /// <summary>Loses the next messages of a kind.</summary>
    public void Drop<T>(int times = 1) where T : ServerMessage, IWireMessage => Replace<T>(_ => null, times);

    /// <summary>Sends something else, or the same with other values, in place of the next messages of a kind.</summary>
    public void Replace<T>(Func<T, ServerMessage?> replace, int times = 1) where T : ServerMessage, IWireMessage =>
        _replacements.Add(new(T.PacketNumber, message => replace((T)message)) { Times = times });

    /// <summary>Answers the next requests of a kind in place of their handler.</summary>
    public void Instead<T>(Action<Peer, T> answer, int times = 1) where T : ClientRequest, IWireMessage =>
        _interceptions.Add(new(T.PacketNumber, (peer, request) => answer(peer, (T)request)) { Times = times });

    /// <summary>Leaves the next requests of a kind unanswered.</summary>
    public void Ignore<T>(int times = 1) where T : ClientRequest, IWireMessage => Instead<T>((_, _) => { }, times);

    internal bool Intercept(Peer peer, ClientRequest request)
    {
        if (keepRecord)
            _record.Add(request);
        var answer = Take(_interceptions, request.Number);
        answer?.Invoke(peer, request);
        return answer is not null;
    }

    internal ServerMessage? Outgoing(ServerMessage message)
    {
        if (Mute || Withholds?.Invoke(message) == true)
            return null;
        var sent = Take(_replacements, message.Number) is { } replace ? replace(message) : message;
        // A copy, because a feature may change the message and send it again.
        if (keepRecord && sent is not null)
            _record.Add(MessageCatalogue.Read(sent.Direction, new Packet(sent.Number, sent.ToBytes()))!);
        return sent;
    }

    static T? Take<T>(List<Rule<T>> rules, int number) where T : Delegate
    {
        if (rules.Find(rule => rule.Number == number && rule.Times > 0) is not { } found)
            return null;
        found.Times--;
        return found.Effect;
    }

    sealed record Rule<T>(int Number, T Effect)
    {
        public int Times { get; set; }
    }
}
