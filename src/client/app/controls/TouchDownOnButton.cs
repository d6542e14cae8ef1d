namespace Pelanware.App.Controls;

/// <summary>Keeps the click sound from the button on its object, and from all buttons below it.</summary>
public sealed class TouchSoundBlock : Component
{
    public bool bTouchBlock { get; set; } = true;
}

/// <summary>Plays the click sound for every button and toggle outside the game rooms, which have sounds of their own.</summary>
public sealed class TouchDownOnButton : Component
{
    /// <summary>Plays the sound.</summary>
    public required Action source { get; init; }

    protected override void OnEnabled() => Button.AnyClicked += OnClicked;

    protected override void OnDisabled() => Button.AnyClicked -= OnClicked;

    [StartUp]
    static SceneObject Build() =>
        new SceneObject("ClickSound").With(new TouchDownOnButton { source = () => Sound.Instance?.EffPlay("Click") });

    void OnClicked(Button button)
    {
        var blocked = button.Silent || button.Owner.GetInParents<TouchSoundBlock>() is { bTouchBlock: true };
        if (!blocked && !Stage.Scene.Name.Contains("Game"))
            source();
    }
}
