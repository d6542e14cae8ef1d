namespace Pelanware.Guild;

/// <summary>How a guild screen over the whole window opens and closes: behind a touch blocker, with the popups held, through black.</summary>
public static class GuildScreenFade
{
    /// <param name="atBlack">Shows or hides the screen, while nothing of it can be seen.</param>
    public static IEnumerator Play(SceneObject inputBlock, bool useFadeOut, float fadeTime, Action atBlack)
    {
        var popups = PopupManager.Instance;
        // A popup whose answer closes the screen starts its own veil's fade in the same call, which would cut this one off.
        yield return null;
        while (popups.IsPlaying)
            yield return null;
        inputBlock.SetActive(true);
        popups.IsPlaying = true;
        var fade = useFadeOut ? MonoFade.Instance : null;
        if (fade is not null)
            yield return Until(fade.Fade(1, fadeTime));
        atBlack();
        if (fade is not null)
            yield return Until(fade.Fade(0, fadeTime));
        inputBlock.SetActive(false);
        popups.IsPlaying = false;
    }

    // Polled: a fade that another one cuts off would never resume its waiter.
    static IEnumerator Until(Routine? fade)
    {
        while (fade is { IsRunning: true })
            yield return null;
    }
}
