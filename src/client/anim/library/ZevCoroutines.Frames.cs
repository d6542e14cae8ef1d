namespace Pelanware.Anim.Library;

// Frame by frame: frame n is the picture whose name is `name` followed by n, and frameSpeed is the seconds that each stays.
public sealed partial class ZevCoroutines
{
    const float ClosingFadeSeconds = 1, ClosingSeconds = 1.1f;

    /// <summary>Plays the frames once and then a clip of the object's figure; with init, the first frame returns later.</summary>
    public IEnumerator AniSprite(
        Sprite img, string name, float frameSpeed, int startFrame, int endFrame, bool init, float initTimer, string? endAnimation)
    {
        yield return AniSprite(img, name, frameSpeed, startFrame, endFrame);
        if (!string.IsNullOrEmpty(endAnimation))
            img.Owner.Get<RigPlayer>()?.Play(endAnimation);
        foreach (var p in Progress(init ? initTimer : 0))
        {
            if (p >= 1)
                img.Picture = name + startFrame;
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator AniSpriteEnd(Sprite img, string name, float frameSpeed, int startFrame, int endFrame, int endSet)
    {
        yield return AniSprite(img, name, frameSpeed, startFrame, endFrame);
        img.Picture = name + endSet;
    }

    /// <summary>Plays the frames <paramref name="roopCnt"/> times, and at least once.</summary>
    public IEnumerator AniSprite(
        Sprite img, string name, float frameSpeed, int startFrame, int endFrame, int roopCnt = 1, EndMessage? message = null)
    {
        yield return PlayRange(img, name, startFrame, endFrame, roopCnt, frameSpeed, _ => frameSpeed);
        message?.Send();
    }

    /// <summary>The frame before <paramref name="ChangeFrame"/> stays for <paramref name="ChangeSpeed"/> seconds.</summary>
    public IEnumerator AniSpriteChange(
        Sprite img, string name, float frameSpeed, int startFrame, int endFrame, int roopCnt, int ChangeFrame,
        float ChangeSpeed) =>
        PlayRange(img, name, startFrame, endFrame, roopCnt, frameSpeed, next => next == ChangeFrame ? ChangeSpeed : frameSpeed);

    /// <summary>
    /// Shows the sprite and plays frames 0 to maxFrame (from 1 in later passes); then, if rooping, the frames after roopStart up
    /// to
    /// roopEnd over <paramref name="BG"/>; then, if objDisable, hides it, with objDisableAlpha after a fade.
    /// </summary>
    public IEnumerator EffSprite(Sprite img, string name, int effCnt, float frameSpeed, int maxFrame, SceneObject? BG,
        bool rooping, bool infiniteRoop, int roopStart, int roopEnd, int roopCnt, bool objDisable, bool objDisableAlpha)
    {
        yield return Wait.EndOfFrame;
        img.Owner.SetActive(true);
        if (effCnt > 0)
            yield return Flip(Passes(1, maxFrame, effCnt).Prepend(0));
        if (rooping)
        {
            BG?.SetActive(true);
            yield return Flip(Passes(roopStart + 1, roopEnd, infiniteRoop ? int.MaxValue : roopCnt));
            BG?.SetActive(false);
        }
        if (!objDisable)
            yield break;
        if (objDisableAlpha)
        {
            StartRoutine(AlphaChange(img, false, ClosingFadeSeconds));
            var frames = Flip(Passes(roopStart + 1, roopEnd, int.MaxValue));
            foreach (var _ in Progress(ClosingSeconds))
            {
                frames.MoveNext();
                yield return Wait.EndOfFrame;
            }
            img.Alpha = 1;
        }
        img.Picture = name + 0;
        img.Owner.SetActive(false);

        // The last frame has its full time before the next phase begins.
        IEnumerator Flip(IEnumerable<int> numbers)
        {
            for (var frames = ShowInTurn(img, name, numbers, _ => frameSpeed); frames.MoveNext();)
                yield return Wait.EndOfFrame;
            for (var frameTime = frameSpeed; (frameTime -= Clock.Delta) > 0;)
                yield return Wait.EndOfFrame;
        }
    }

    static IEnumerable<int> Passes(int first, int last, int count) => last < first
        ? []
        : Enumerable.Repeat(Enumerable.Range(first, last - first + 1), Math.Max(count, 0)).SelectMany(pass => pass);

    static IEnumerator PlayRange(
        Sprite img, string name, int first, int last, int count, float firstStay, Func<int, float> waitBefore)
    {
        yield return Wait.EndOfFrame;
        img.Picture = name + first;
        var shown = 0;
        var rest = Passes(first, last, Math.Max(count, 1)).Skip(1);
        for (var frames = ShowInTurn(img, name, rest, next => shown++ == 0 ? firstStay : waitBefore(next)); frames.MoveNext();)
            yield return Wait.EndOfFrame;
    }

    /// <summary>Counts down to each frame and shows it. It is to be stepped once a frame.</summary>
    static IEnumerator ShowInTurn(Sprite img, string name, IEnumerable<int> numbers, Func<int, float> waitBefore)
    {
        foreach (var number in numbers)
        {
            for (var frameTime = waitBefore(number); (frameTime -= Clock.Delta) > 0;)
                yield return null;
            img.Picture = name + number;
            yield return null;
        }
    }
}
