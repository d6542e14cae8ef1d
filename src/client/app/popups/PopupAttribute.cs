namespace Pelanware.App.Popups;

/// <summary>Builds the popup that <see cref="PopupManager"/> opens under this id.</summary>
public sealed class PopupAttribute(string id) : BuilderAttribute
{
    /// <summary>Never stacked twice: opening it again hands the new argument to the open one.</summary>
    public bool IsUnique { get; init; }

    public bool OpenAnimation { get; init; } = true;

    /// <summary>The id under which the object that it shrinks into on closing is <c>Registered</c>.</summary>
    public string? ClosesInto { get; init; }

    /// <summary>The scene whose own buttons open it, where it is built once ahead, in a quiet frame, and let go.</summary>
    public string? BuildsAheadIn { get; init; }

    /// <summary>
    /// Built ahead before the scene's other popups: one that a button of the screen's own bar opens, which a player reaches
    /// for soon after the screen shows, while a dozen others would take a few seconds of quiet frames to come to it.
    /// </summary>
    public bool BuildsAheadFirst { get; init; }

    /// <summary>Registers the popup once for each game, as its id followed by the game's code ("RoomList06").</summary>
    public bool EachGame { get; init; }

    public IEnumerable<PopupInfo> Describe(Func<SceneObject> build) =>
        (EachGame ? Enum.GetValues<EGAMELIST>().Where(game => game != EGAMELIST.UNSELECTED).Select(game => id + game.Code()) : [id])
        .Select(name => new PopupInfo(name, build, IsUnique, OpenAnimation, ClosesInto, BuildsAheadIn, BuildsAheadFirst));
}

/// <summary>One entry of the popup registry; see <see cref="PopupAttribute"/>.</summary>
public sealed record PopupInfo(
    string name, Func<SceneObject> prefab, bool isUnique = false, bool openAnimation = true, string? closePos = null,
    string? buildsAheadIn = null, bool buildsAheadFirst = false);
