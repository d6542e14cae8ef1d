namespace Pelanware.Room.Menus;

/// <summary>Keeps the player's taps from the table, or from everything.</summary>
public sealed class InputBlocker : MonoSingleton<InputBlocker>
{
    const string TableCover = "WorldUIInputBlock";

    // Beneath nothing but the cover of a scene load.
    const int ShieldOrder = 890;

    public required Visual Shield { get; init; }

    /// <summary>False keeps taps from the seats and all that lies beneath them.</summary>
    public static bool UIInput
    {
        set => ResourceContainer.Require<HitArea>(TableCover).TakesHits = !value;
    }

    public static void Block() => Instance.Shield.TakesHits = true;

    public static void Release() => Instance.Shield.TakesHits = false;

    public static void BlockInput(float time)
    {
        Block();
        Instance.After(time, Release);
    }

    public static SceneObject Build() =>
        new SceneObject("InputBlocker",
                ScreenRoot.Create("TableCover", Layer.World, SeatsLayout.Order + 1)
                    .With(new HitArea { TakesHits = false }, out var cover).Registered(TableCover, cover),
                ScreenRoot.Create("Shield", Layer.GameUI, ShieldOrder).With(new HitArea { TakesHits = false }, out var shield))
            .With(new InputBlocker { Shield = shield });
}
