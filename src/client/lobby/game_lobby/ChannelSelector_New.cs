/*
 * Shows up to one channel per tab and asks for a change when another is tapped. OnCreated ties
 * each tab to its slot, Initialize fills the tabs and keeps their levels in channelList, and
 * Select looks the level up there.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The row of channels above the ante pad. The current one cannot be tapped.</summary>
public sealed class ChannelSelector_New : MonoSingleton<ChannelSelector_New>
{
    List<int> channelList = [];

    public required IReadOnlyList<Label> textList { get; init; }
    public required IReadOnlyList<Button> buttonList { get; init; }
    public int current { get; private set; } = -1;

    public void Initialize(R_00_REF_CHANNELLEVEL01 info)
    {
        var channels = info.lCHLVLIST.Take(buttonList.Count).ToList();
        channelList = channels.ConvertAll(channel => channel.nCHANNELLEVEL);
        // If no shown channel is marked as current, the former level is kept.
        current = channels.FindLast(channel => channel.nCURRENTSET == 1)?.nCHANNELLEVEL ?? current;
        foreach (var (slot, button) in buttonList.Index())
        {
            var channel = channels.ElementAtOrDefault(slot);
            button.Owner.SetActive(channel is not null);
            // Compares levels, not slots; a tab without a channel is hidden anyway.
            button.Interactable = channel?.nCHANNELLEVEL != current;
            textList[slot].Text = MyanmarText.ToZawgyi(channel?.szCHANNELNAME ?? "");
        }
    }

    public void Select(int idx)
    {
        // A tab can be there before Initialize has given it a channel.
        if (idx >= channelList.Count)
            return;
        LobbyReq.ChangeChannel(channelList[idx]);
        // Locks the tapped tab at once and frees the others, ahead of any reply; current itself
        // waits for the next Initialize.
        foreach (var (slot, button) in buttonList.Index())
            button.Interactable = slot != idx;
    }

    protected override void OnCreated()
    {
        foreach (var (slot, button) in buttonList.Index())
            button.Clicked += () => Select(slot);
    }
}
