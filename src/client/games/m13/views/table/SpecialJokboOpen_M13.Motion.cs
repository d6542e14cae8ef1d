using Pelanware.Anim.Effects;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

// The moving pictures of the special finish: frames played in turn, the wheel turning, the fade.
public sealed partial class SpecialJokboOpen_M13
{
    /// <summary>Shows the pictures one after another over the timer, which it runs itself.</summary>
    public static IEnumerator PlaySpriteAnimation(Sprite renderer, IReadOnlyList<string> sprites, TimeContainer? tc)
    {
        if (sprites.Count == 0)
            yield break;
        var shown = 0;
        renderer.Picture = sprites[0];
        while (tc is not null && tc.t < 1)
        {
            yield return null;
            tc.Advance();
            var index = Math.Clamp((int)(tc.t * sprites.Count), 0, sprites.Count - 1);
            if (index != shown)
                renderer.Picture = sprites[shown = index];
        }
        renderer.Picture = sprites[^1];
    }

    /// <summary>The frames played so many times over, one timer each.</summary>
    public static IEnumerator RepeatPlaySpriteAnimation(Sprite renderer, IReadOnlyList<string> sprites, TimeContainer.Stack tcStack, int repeatCount)
    {
        for (var i = 0; i < repeatCount; i++)
            yield return PlaySpriteAnimation(renderer, sprites, tcStack.Pop());
    }

    /// <summary>The wheel behind the title turns whole, once a timer.</summary>
    public IEnumerator RepeatRotation(TimeContainer.Stack tcStack)
    {
        for (var i = 0; i < DSRotateCount; i++)
        {
            var from = monoBack.LocalEuler.Z;
            yield return CC.RotationLocal(monoBack.Require<Sprite>(), new Vector3(0, 0, from), new Vector3(0, 0, 360), tcStack.Pop());
            monoBack.LocalEuler = Vector3.Zero;
        }
    }

    public IEnumerator FadeOut(TimeContainer.Stack tcStackAlpha)
    {
        CC.AlphaTween(sprText, 0, tcStackAlpha.Pop());
        CC.AlphaTween(sprGold, 0, tcStackAlpha.Pop());
        CC.AlphaTween(sprBack, 0, tcStackAlpha.Pop());
        yield return CC.AlphaTween(sprChar, 0, tcStackAlpha.Pop());
        sprText.Owner.SetActive(false);
        // The light's plate faded long ago, but not the name written on it.
        sprTextLight.Owner.SetActive(false);
        sprChar.Owner.SetActive(false);
        monoBack.SetActive(false);
    }
}
