/*
 * Shows the current channel and unfolds the others above it. Initialize splits the list into the
 * current channel and the selectable ones, SelectStart opens the backdrop and slides a button out
 * for each, and Select or OnCancel closes it. A slot is the same position in selectableList and in
 * the button, text and gauge lists. InitCCu looks levels up through that state, so it has to
 * follow Initialize.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The older choice of channel: the current one, from which the others unfold upwards.</summary>
public sealed class ChannelSelector : MonoSingleton<ChannelSelector>
{
    const float offsetLength = 60, UnfoldSeconds = 0.2f;

    List<st00_CHANNELLEVEL01> selectableList = [];

    public required Label currentText { get; init; }
    public required Sprite currentCCU { get; init; }
    public required IReadOnlyList<Label> selectableTextList { get; init; }
    public required IReadOnlyList<Button> buttonList { get; init; }
    public required IReadOnlyList<Sprite> ccuList { get; init; }

    /// <summary>The backdrop, which holds the unfolded buttons.</summary>
    public required SceneObject back { get; init; }

    public int current { get; private set; } = -1;
    public bool m_isOpen => back.ActiveSelf;

    public void Initialize(R_00_REF_CHANNELLEVEL01 info)
    {
        // Cut to the number of buttons, as SelectStart indexes buttonList by these slots.
        selectableList = [.. info.lCHLVLIST.Where(channel => channel.nCURRENTSET != 1).Take(buttonList.Count)];
        // With no channel marked as current, the former level and name stay, though the selectable
        // list is already replaced.
        if (info.lCHLVLIST.FindLast(channel => channel.nCURRENTSET == 1) is not { } mine)
            return;
        current = mine.nCHANNELLEVEL;
        currentText.Text = MyanmarText.ToZawgyi(mine.szCHANNELNAME);
    }

    public void SelectStart()
    {
        OnCancel();
        back.SetActive(true);
        foreach (var (slot, button) in buttonList.Index())
            button.Owner.SetActive(slot < selectableList.Count);
        foreach (var (slot, channel) in selectableList.Index())
        {
            selectableTextList[slot].Text = MyanmarText.ToZawgyi(channel.szCHANNELNAME);
            // Slot 0 comes to rest at 60, slot 1 at 120 and slot 2 at 180.
            CC.MoveUI(buttonList[slot], Vector2.Zero, new Vector2(0, offsetLength * (slot + 1)), UnfoldSeconds);
        }
    }

    /// <summary>
    /// Needs a slot that holds a channel; SelectStart hides the buttons beyond those. Only a
    /// request goes out, and current changes with the next Initialize.
    /// </summary>
    public void Select(int idx)
    {
        LobbyReq.ChangeChannel(selectableList[idx].nCHANNELLEVEL);
        OnCancel();
    }

    public void OnCancel() => back.SetActive(false);

    public void InitCCu(R_00_REF_CHLVCCUINFO01 info)
    {
        currentCCU.FillAmount = CrowdOf(current);
        foreach (var (slot, gauge) in ccuList.Index())
            gauge.FillAmount = CrowdOf(selectableList.ElementAtOrDefault(slot)?.nCHANNELLEVEL);

        // An nPERCENT of 45 gives 0.45. A slot without a channel passes null, which equals no
        // level, and so shows an empty gauge, as does a level missing from the figures.
        float CrowdOf(int? level) => info.lCHLVCCULIST.FindLast(channel => channel.nCHLV == level)?.nPERCENT / 100f ?? 0;
    }
}
