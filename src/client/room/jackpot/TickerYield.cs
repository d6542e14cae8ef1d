namespace Pelanware.Room.Jackpot;

/// <summary>
/// Fades the jackpot's plaque out while a ticker line stands over it: the line is shorter than the plaque, which would show
/// beneath it.
/// </summary>
sealed class TickerYield : AlphaGroup
{
    // Seconds; as long as the ticker waits before its slide, so the plaque is gone before the line comes down.
    const float Fade = 0.1f;

    MessageScroll? _ticker;

    protected override void OnStart() => _ticker = MessageScroll.IsExist ? MessageScroll.Instance : null;

    protected override void OnUpdate()
    {
        var step = Clock.Delta / Fade;
        Alpha = _ticker is { IsPlaying: true } ? Math.Max(Alpha - step, 0) : Math.Min(Alpha + step, 1);
        TakesHits = Alpha == 1;
    }
}
