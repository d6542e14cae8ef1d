namespace Pelanware.Protocol.Shared;

/// <summary>An amount of gold in the room protocols. Converts to and from <c>long</c>; compare amounts by their Value.</summary>
[SubRecord]
public sealed partial class stINT64
{
    public int nHI;
    public int nLO;

    public long Value => WireAmount.Join(nHI, nLO);

    public static implicit operator long(stINT64 amount) => amount.Value;

    public static implicit operator stINT64(long value)
    {
        var (high, low) = WireAmount.Split(value);
        return new stINT64 { nHI = high, nLO = low };
    }
}
