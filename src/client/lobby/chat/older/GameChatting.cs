namespace Pelanware.Lobby.Chat.Older;

/// <summary>An emoticon page that plays the player's own emoticons and nobody else's.</summary>
public sealed class GameChatting : EmoticonPage<GameChatting>
{
    public override void SetTab(int idx)
    {
        SoundManager.Instance.PlaySound("E_CLICK");
        base.SetTab(idx);
    }

    protected override IEnumerator Play(string nick, EmoticonInfoSet emoticon)
    {
        if (Speaker.IsMe(nick))
            yield return PlayOver(myTransform, emoticon);
    }
}
