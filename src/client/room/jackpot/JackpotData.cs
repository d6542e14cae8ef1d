namespace Pelanware.Room.Jackpot;

/// <summary>What a holder's portrait shows. The texts are in Unicode.</summary>
public sealed record JackpotData
{
    public Picture? texture { get; init; }
    public long gold { get; init; }
    public string? name { get; init; }
    public int roomIdx { get; init; }
    public string? msg { get; init; }

    /// <summary>Without a holder, or for an empty chair, it has neither name nor photo.</summary>
    public static JackpotData Of(GamePlayer? holder, int roomIdx, long gold, string? msg)
    {
        var data = new JackpotData { gold = gold, roomIdx = roomIdx, msg = msg };
        return holder is { Nick: not "" } ? data with { texture = holder.userPhoto.Picture, name = holder.Nick } : data;
    }
}
