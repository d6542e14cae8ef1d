namespace Pelanware.Games.Susun.Views;

/// <summary>
/// What plays over a special thirteen-card hand as it is paid: a card turns over on a pad while a light and a ring spin
/// behind it, under the special hand's caption.
/// </summary>
public sealed class SusunMaubinh : Component
{
    const float Spin = -400, FadeOut = 0.5f;

    public required SceneObject MyPadMaubinhPad { get; init; }
    public required AlphaGroup MaubinhText { get; init; }
    public required Sprite MaubinhRotate { get; init; }
    public required Sprite Light { get; init; }
    public required Sprite Rotate2 { get; init; }

    /// <param name="RotateTC">The time of one frame of the turning card.</param>
    /// <param name="LoopTime">How long the light spins.</param>
    public IEnumerator MaubinhAnimation(TimeContainer? textTC, TimeContainer RotateTC, TimeContainer? LightRotateTC, TimeContainer LoopTime)
    {
        MyPadMaubinhPad.SetActive(true);
        foreach (var shown in new[] { Light.Owner, Rotate2.Owner, MaubinhRotate.Owner, MaubinhText.Owner })
            shown.SetActive(true);
        MaubinhText.Alpha = 1;
        MaubinhRotate.Tint = Rotate2.Tint = Color.White;
        StartRoutine(SpriteChange(MaubinhRotate, SusunJokboManager.Anirotate, 0, SusunJokboManager.Anirotate.Count, RotateTC, false));
        StartRoutine(RotateZRoop(Light, Spin, true));
        StartRoutine(RotateZRoop(Rotate2, Spin, true));
        yield return CC.Wait(this, LoopTime);
        Light.Owner.SetActive(false);
        CC.AlphaTween(MaubinhRotate, 0, FadeOut);
        CC.AlphaTween(Rotate2, 0, FadeOut);
        yield return CC.AlphaTween(MaubinhText, 0, FadeOut);
        foreach (var hidden in new[] { MaubinhRotate.Owner, Rotate2.Owner, MaubinhText.Owner })
            hidden.SetActive(false);
    }

    /// <summary>Hides the pad, which stays after the animation until the table is cleared.</summary>
    public void Clear() => MyPadMaubinhPad.SetActive(false);

    /// <summary>
    /// Shows the pictures in turn, one a period of the timer; the first one stays for two. A finished timer shows the last at
    /// once.
    /// </summary>
    public static IEnumerator SpriteChange(Sprite render, IReadOnlyList<string> aniSprite, int startFrame, int endFrame,
        TimeContainer tc, bool isLoop)
    {
        render.Picture = aniSprite[startFrame];
        var (i, progress) = (startFrame, 0f);
        while (i < endFrame)
        {
            if (tc.m_cancel)
            {
                render.Picture = aniSprite[endFrame - 1];
                yield break;
            }
            progress += tc.time > 0 ? Clock.Delta / tc.time : 1;
            if (progress >= 1)
            {
                progress = 0;
                render.Picture = aniSprite[i];
                i++;
                if (isLoop && i >= endFrame)
                    i = startFrame;
            }
            yield return null;
        }
    }

    /// <summary>Turns a sprite about its face, in degrees a second, for as long as it is there.</summary>
    public static IEnumerator RotateZRoop(Sprite img, float speed, bool clockwise)
    {
        while (img.IsAlive)
        {
            var euler = img.Owner.LocalEuler;
            img.Owner.LocalEuler = euler with { Z = (euler.Z + (clockwise ? -1 : 1) * Clock.Delta * speed) % 360 };
            yield return null;
        }
    }
}
