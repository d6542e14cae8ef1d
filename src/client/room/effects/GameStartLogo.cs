namespace Pelanware.Room.Effects;

/// <summary>The game's name, which can fade in and out over the table.</summary>
public sealed class GameStartLogo : ResourceItemBase
{
    public required AlphaGroup LogoImage { get; init; }

    public static SceneObject Build(string title) =>
        Kit.Surface("StartLogo", Art.Band, 720, 120, Kit.Label("Text", title, TextStyle.Banner).Fill(60, 0, 60, 0))
            .With(new AlphaGroup { Alpha = 0 }, out var look)
            .With(new GameStartLogo { id = nameof(GameStartLogo), LogoImage = look });

    /// <param name="tc">One timer for each of the two fades.</param>
    public IEnumerator LogoStart(TimeContainer.Stack tc)
    {
        yield return CC.AlphaTween(LogoImage, 0, 1, tc.Pop());
        yield return CC.AlphaTween(LogoImage, 1, 0, tc.Pop());
    }
}
