namespace Pelanware.Lobby.Main;

/// <summary>A badge that shows one count of the <see cref="NewManager"/>. The picture on its own object is the mark.</summary>
public sealed class NewImage : Component
{
    static readonly TextStyle _figures = new(Font.Black, 15, Color.White);

    public required string key { get; init; }
    public Label? lbNumber { get; init; }

    /// <summary>A red counter for the top right corner of a button.</summary>
    public static SceneObject Create(string key) =>
        Kit.Surface("Badge", Art.Tag(Tone.Ruby), 28, 26, Kit.Label("Count", out var count, _figures).Fill(1))
            .At(Anchor.TopRight, 10, 6).With(new NewImage { key = key, lbNumber = count });

    public void SetView(int number)
    {
        Owner.Require<Sprite>().Enabled = number != 0;
        lbNumber?.Text = $"{number}";
        lbNumber?.Alpha = number != 0 ? 1 : 0;
    }

    public void Clear() => NewManager.Clear(key);

    protected override void OnEnabled() => NewManager.Subscribe(key, this);

    protected override void OnDisabled() => NewManager.Unsubscribe(key, this);
}
