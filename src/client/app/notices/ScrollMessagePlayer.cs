namespace Pelanware.App.Notices;

/// <summary>Sends one text of the string tables to the ticker, for wiring to a button.</summary>
public sealed class ScrollMessagePlayer : Component
{
    public required string stringKey { get; init; }
    public float time { get; init; } = 3;
    public bool isSkip { get; init; }

    public void Play() => MessageScroll.PushMessage(STM.Get(stringKey), time, isSkip);
}
