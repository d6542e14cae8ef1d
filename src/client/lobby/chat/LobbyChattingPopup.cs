/*
 * Switches the side panel between the chat page and the emoticon page. OpenChat and OpenEmo turn
 * the panel on and then choose a side, while the side buttons only choose. Each late update closes
 * the panel once neither page is active.
 */
namespace Pelanware.Lobby.Chat;

/// <summary>The lobby's side panel, which shows the chat or the emoticons.</summary>
public sealed class LobbyChattingPopup : Component
{
    public required SceneObject chatting { get; init; }
    public required SceneObject emoticon { get; init; }

    /// <summary>The emoticon page's tabs.</summary>
    public required SceneObject tab { get; init; }

    public required Button sideChatting { get; init; }
    public required Button sideEmoticon { get; init; }

    public void OpenChat()
    {
        Owner.SetActive(true);
        OnSideChat();
    }

    public void OpenEmo()
    {
        Owner.SetActive(true);
        OnSideEmoticon();
    }

    public void OnSideChat()
    {
        Show(chat: true);
        // Comes after Show, so that the input is active when it takes the focus and the player can
        // type at once.
        chatting.GetInChildren<TextInput>()?.Focus();
    }

    public void OnSideEmoticon() => Show(chat: false);

    public void Close() => Owner.SetActive(false);

    /// <summary>
    /// Paired with OnDisabled, so the static event holds no handler of a hidden panel, and a scene
    /// move closes an open one.
    /// </summary>
    protected override void OnEnabled() => PelanSceneManager.onSceneMoveStart += Close;

    protected override void OnDisabled() => PelanSceneManager.onSceneMoveStart -= Close;

    // The emoticon page hides itself once one is chosen.
    protected override void OnLateUpdate()
    {
        if (!chatting.ActiveSelf && !emoticon.ActiveSelf)
            Close();
    }

    void Show(bool chat)
    {
        chatting.SetActive(chat);
        emoticon.SetActive(!chat);
        tab.SetActive(!chat);
        (sideChatting.Interactable, sideEmoticon.Interactable) = (!chat, chat);
    }
}
