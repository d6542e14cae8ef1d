namespace Pelanware.Lobby.Main.Older;

/// <summary>Stands the games' buttons in a column. A missing button keeps its slot.</summary>
public sealed class GameBtnPosSet : Component
{
    const float Top = 460;

    public required IReadOnlyList<SceneObject?> gameBtns { get; init; }
    public float between { get; init; } = 120;

    public void Init()
    {
        foreach (var (slot, button) in gameBtns.Index())
            button?.LocalPosition = button.LocalPosition with { Y = Top - between * slot };
    }

    protected override void OnStart() => Init();
}

/// <summary>The button to the service's other games, which only a phone shows.</summary>
public sealed class OtherGameActivateChecker : Component
{
    public void OnOtherButtonClick() => MainReq.OtherGames();

    protected override void OnStart() => Owner.SetActive(cGlobalInfos.IsPlatformMobile());
}

/// <summary>Gives a picture button the pictures of the player's language.</summary>
public sealed class DominoMainButtonInitializer : Component
{
    string _suffix = "";

    public required string spritename { get; init; }

    public void SetLanguage(int lang)
    {
        _suffix = lang == (int)__LANGCODE.LOCAL ? "_in" : "";
        Show(Owner.Require<Button>().State);
    }

    protected override void OnStart()
    {
        Owner.Require<Button>().StateChanged += Show;
        SetLanguage(Config.getInt(CONFIGIDX.LANGUAGE));
    }

    void Show(ControlState state) =>
        Owner.Require<Sprite>().Picture =
            spritename + (state is ControlState.Hovered or ControlState.Pressed ? "_over" : "") + _suffix;
}

/// <summary>Pins the parts of the older main screen to its root.</summary>
public sealed class MainSet : Component
{
    public SceneObject? backGround { get; init; }
    public SceneObject? girl { get; init; }
    public SceneObject? menu { get; init; }
    public SceneObject? otherGames { get; init; }

    /// <summary>The moving scenery, which takes the root's size.</summary>
    public SceneObject? bg { get; init; }

    public void Setup(SceneObject root)
    {
        foreach (var part in new[] { backGround, bg, girl, menu, otherGames })
            part?.SetParent(root);
        backGround?.Fill();
        bg?.Fill();
        girl?.At(Anchor.Bottom, 0, 0);
        menu?.At(Anchor.Right, 0, 0);
        otherGames?.At(Anchor.TopRight, 0, 0);
    }
}
