/*
 * Averages the rates of single frames: 0.01 s and 0.03 s give (100 + 33) / 2, about 67.
 */
namespace Pelanware.App.Display;

struct FrameSamples
{
    double _sum;
    int _count;

    public float Seconds { get; private set; }
    public readonly float Average => (float)(_sum / _count);

    public void Take()
    {
        if (Clock.UnscaledDelta <= 0)
            return;
        Seconds += Clock.UnscaledDelta;
        _sum += 1 / Clock.UnscaledDelta;
        _count++;
    }
}
