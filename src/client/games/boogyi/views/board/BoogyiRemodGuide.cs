/*
 * Fades a note in, holds it for two seconds and fades it out again.
 */
namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>The note that a failed arrangement can be made again.</summary>
public sealed class BoogyiRemodGuide : ResourceItemBase
{
    const float guideShowTime = 2, FadeSeconds = 0.3f;

    public required AlphaGroup guide { get; init; }

    public void Show()
    {
        Fade(1);
        After(FadeSeconds + guideShowTime, Hide);
    }

    public void Hide() => Fade(0);

    void Fade(float alpha)
    {
        // Drops the hide still due from an earlier Show, which would cut this one short.
        StopAllRoutines();
        guide.StopAllRoutines();
        CC.AlphaTween(guide, alpha, FadeSeconds);
    }
}
