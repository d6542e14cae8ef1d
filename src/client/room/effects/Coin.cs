namespace Pelanware.Room.Effects;

/// <summary>One coin of a flight.</summary>
public sealed class Coin : Component
{
    public required Sprite sprRenderer { get; init; }

    public static SceneObject Build() => Kit.Coin(34).Out(out Sprite sprite).With(new Coin { sprRenderer = sprite });
}

/// <summary>A rectangle round its object, in world units, for coins to land in.</summary>
public sealed class CoinMoveArea : Component
{
    public required float m_Horizontal { get; init; }
    public required float m_Vertical { get; init; }

    public Vector3 GetCoinPos() => CoinEffManager.Scatter(Owner.Position, new Vector2(m_Horizontal, m_Vertical) / 2);
}
