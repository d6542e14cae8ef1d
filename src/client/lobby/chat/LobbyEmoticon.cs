using Pelanware.Lobby.Crowd;

namespace Pelanware.Lobby.Chat;

/// <summary>The lobby's emoticons. Each plays over its sender, who is first brought into the crowd if need be.</summary>
public sealed class LobbyEmoticon : EmoticonPage<LobbyEmoticon>
{
    protected override IEnumerator Play(string nick, EmoticonInfoSet emoticon)
    {
        var crowd = CrowManager.Instance;
        if (!Speaker.IsMe(nick) && crowd.FindTransform(nick) is null)
            yield return crowd.SwapCrowd(nick);
        if (IsAlive && (Speaker.IsMe(nick) ? myTransform : crowd.FindTransform(nick)) is { } target)
            yield return PlayOver(target, emoticon);
    }
}
