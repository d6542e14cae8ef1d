namespace Pelanware.Games.Domino.Views;

/// <summary>A glint that lights the game's name on the felt as the table opens, and fades again.</summary>
public sealed class Domino_TitleSparkle : ResourceItemBase
{
    public const string LogoTimer = "DOMINO_LOGO_TIME";

    /// <summary>Seconds of the first fade when the table opens.</summary>
    const float OpeningTime = 1;

    public required Sprite gameLogoHighlight { get; init; }

    /// <summary>The glint is a child, so that its host goes on running while it is hidden.</summary>
    public static SceneObject Build(Vector2 at) =>
        new SceneObject("TitleSparkle",
                Kit.Picture("Glint", Art.Shine).Sized(460, 96).Tinted(Palette.Gold).Inactive().Out(out Sprite glint))
            .At(at)
            .With(new Domino_TitleSparkle { id = nameof(Domino_TitleSparkle), gameLogoHighlight = glint });

    public void LogoAppear(float aniTime) => StartRoutine(Appear(aniTime));

    public void LogoDisappear(float aniTime) => StartRoutine(Disappear(aniTime));

    protected override void OnStart()
    {
        base.OnStart();
        LogoAppear(OpeningTime);
    }

    IEnumerator Appear(float aniTime)
    {
        gameLogoHighlight.Owner.SetActive(true);
        CC.AlphaTween(gameLogoHighlight, 0, 1, new TimeContainer(LogoTimer, aniTime));
        yield return CC.WaitRoutine(new TimeContainer(LogoTimer, 2 * aniTime));
        yield return Disappear(0.5f);
    }

    IEnumerator Disappear(float aniTime)
    {
        CC.AlphaTween(gameLogoHighlight, 1, 0, new TimeContainer(LogoTimer, aniTime));
        yield return CC.WaitRoutine(new TimeContainer(LogoTimer, aniTime));
        gameLogoHighlight.Owner.SetActive(false);
    }
}
