namespace Pelanware.Lobby.GameLobby;

/// <summary>The moving emblem and the name of the game whose lobby this is.</summary>
public sealed class LobbyTitleSelector : MonoSingleton<LobbyTitleSelector>
{
    string m_currentCode = "";

    public required IReadOnlyList<Title> datalist { get; init; }
    public required RigPlayer spine { get; init; }
    public required Label nameLabel { get; init; }

    public static void SetTitle(string code) => Instance?.SetTitleInner(code);

    public void SetTitleInner(string code)
    {
        if (code == m_currentCode)
            return;
        m_currentCode = code;
        if (datalist.FirstOrDefault(title => title.code == code) is not { } title)
            return;
        Owner.AnchoredPosition = title.localStartPosition;
        Owner.Require<DisablePositionSetter>().Origin = title.localPosition;
        spine.Play(title.animationName, loop: true);
        nameLabel.Text = STM.Get(title.nameKey);
    }

    /// <summary>One game's title, with where it rests and where it slides in from.</summary>
    public sealed record Title(
        string code, string animationName, string nameKey, Vector2 localPosition, Vector2 localStartPosition);
}
