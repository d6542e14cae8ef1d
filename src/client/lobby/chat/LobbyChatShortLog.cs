namespace Pelanware.Lobby.Chat;

/// <summary>The two newest lines of the chat.</summary>
public sealed class LobbyChatShortLog : Component
{
    /// <summary>The newer one.</summary>
    public required Label text1 { get; init; }

    public required Label text2 { get; init; }

    public void Push(string text) => (text2.Text, text1.Text) = (text1.Text, text);

    protected override void OnEnabled() => text1.Text = text2.Text = "";
}
