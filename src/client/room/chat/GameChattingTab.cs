namespace Pelanware.Room.Chat;

/// <summary>The chat panel's three pages: the log, the emoticons and the saved lines.</summary>
public sealed class GameChattingTab : Component
{
    /// <summary>The strip that turns the emoticons' own pages.</summary>
    public required SceneObject tab { get; init; }

    public required SceneObject chatting { get; init; }
    public required SceneObject emoticon { get; init; }
    public required SceneObject macro { get; init; }
    public required Button sideChatting { get; init; }
    public required Button sideEmoticon { get; init; }
    public required Button sideMacro { get; init; }

    public void OpenChat() => Open(chatting);

    public void OpenEmo() => Open(emoticon);

    public void OpenMacro() => Open(macro);

    /// <summary>Opens a page, or closes the panel if that page shows.</summary>
    public void Toggle(SceneObject page)
    {
        if (page.ActiveInHierarchy)
            Close();
        else
            Open(page);
    }

    public void Close()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Owner.SetActive(false);
    }

    protected override void OnEnabled() => Show(emoticon);

    protected override void OnDisabled() => GameChatItem.StandAgainClear();

    void Open(SceneObject page)
    {
        Sound.Instance.EffPlay("E_CLICK");
        Owner.SetActive(true);
        Show(page);
    }

    void Show(SceneObject page)
    {
        sideChatting.ShowPage(chatting, page == chatting);
        sideEmoticon.ShowPage(emoticon, page == emoticon);
        sideMacro.ShowPage(macro, page == macro);
        tab.SetActive(page == emoticon);
    }
}
