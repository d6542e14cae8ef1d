namespace Pelanware.Anim.Library;

/// <summary>The two ends of a colour cycle. A channel that is not to change keeps its start value.</summary>
public sealed record ColorRange(Color Start, Color End, bool ChangeR = true, bool ChangeG = true, bool ChangeB = true)
{
    /// <summary>Always opaque.</summary>
    public Color At(float level)
    {
        var blend = Color.Lerp(Start, End, level);
        return new Color(ChangeR ? blend.R : Start.R, ChangeG ? blend.G : Start.G, ChangeB ? blend.B : Start.B);
    }
}
