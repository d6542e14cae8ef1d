namespace Pelanware.App.Display;

/// <summary>Shows the frame rate on a label, from red when slow to green at full speed.</summary>
public sealed class FrameCalc : Component
{
    FrameSamples _samples;

    public required Label label { get; init; }
    public float tweenTime { get; init; } = 0.1f;

    /// <summary>The colour for a share of the full rate.</summary>
    public Func<float, Color> frameColor { get; init; } = share => Color.Lerp(Palette.Bad, Palette.Good, Math.Min(share, 1));

    protected override void OnUpdate()
    {
        _samples.Take();
        if (_samples.Seconds < 1)
            return;
        var (rate, color) = ((long)MathF.Round(_samples.Average), frameColor(_samples.Average / Stage.FramesPerSecond));
        _samples = default;
        if (label.Text == "")
        {
            (label.Text, label.Tint) = ($"{rate}", color);
            return;
        }
        CC.NumberTween(label, rate, tweenTime);
        CC.ColorTween(label, color, tweenTime);
    }
}
