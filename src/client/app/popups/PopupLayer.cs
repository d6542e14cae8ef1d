/*
 * Builds the backdrop and the shield and hands both to the PopupManager on the same root, which
 * moves the one and switches the other.
 */
namespace Pelanware.App.Popups;

/// <summary>The layer that every scene's popups open in.</summary>
static class PopupLayer
{
    /// <summary>
    /// The shield starts without taking hits, so IsPlaying is false and the first Open starts the
    /// routine.
    /// </summary>
    [ScenePart]
    static SceneObject Build() =>
        ScreenRoot.Create("Popups", Layer.GameUI, 200,
            new SceneObject("Backdrop",
                MonoBlur.Create(),
                MonoFade.Create(new SpriteOnClick { onClickEvent = () => PopupManager.Instance.TapOutside() }))
            .Fill().Out(out var backdrop),
            new SceneObject("Shield").Fill().Sorted(Layer.GameUI, 1000).With(new HitArea { TakesHits = false }, out var shield))
        .With(new PopupManager { Backdrop = backdrop, Shield = shield });
}
