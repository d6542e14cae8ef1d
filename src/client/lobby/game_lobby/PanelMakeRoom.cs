/*
 * Fills the toggles from the form's data and sends a room request made of the chosen ones. Listen,
 * set up in OnCreated, keeps one index per group up to date as toggles switch on; Initialize fills
 * the groups through Fill, and OnOk turns the indexes back into entries. The stake index counts in
 * the filtered anteList, the other two in lists whose first entry is left out.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The form for a new room: a stake, a table size and a rule variant. Toggles without an entry are hidden.</summary>
public sealed class PanelMakeRoom : Popup<R_00_SHOW_MAKEROOMFORM01>
{
    public const string Id = "MakeRoom";

    R_00_SHOW_MAKEROOMFORM01 _info = new();
    List<st00_GPSANTE01> anteList = [];
    int m_anteIdx, m_playerIdx, m_optionIdx;

    public required Toggle[] ante { get; init; }
    public required Toggle[] player { get; init; }
    public required Toggle[] option { get; init; }
    public required SceneObject[] anteBlockList { get; init; }

    public override void Initialize(R_00_SHOW_MAKEROOMFORM01 info)
    {
        _info = info;
        // With the stake filter off this stays empty, all stake toggles hide and OnOk sends
        // nothing. The cut to ante.Length keeps the slots below within both arrays.
        anteList = [.. info.lANTELIST.Where(stake => info.nUSEFILTER_ANTE == 1 && stake.nANTEMONEY != 0).Take(ante.Length)];
        Fill(ante, true, anteList.Select(stake => (stake.nANTEMONEY.ToNumberString(), stake.nCURRENTSET)));
        foreach (var (slot, stake) in anteList.Index())
        {
            // State 2 shows the lock and state 1 lets the stake be chosen; any other value does
            // neither.
            anteBlockList[slot].SetActive(stake.nBTNSTATE == 2);
            ante[slot].Interactable = stake.nBTNSTATE == 1;
        }

        // The first entry of these lists is "any", which a room cannot be.
        Fill(option, info.nUSEFILTER_OPTION == 1,
            info.lOPTIONLIST.Skip(1).Select(entry => (PlaySets.Plain(entry.szFILTERNAME), entry.nCURRENTSET)));
        Fill(player, info.nUSEFILTER_PLAYER == 1,
            info.lPLAYERLIST.Skip(1).Select(entry => (PlaySets.Plain(entry.szFILTERNAME), entry.nCURRENTSET)));
    }

    public void OnAnte(Toggle tg) => m_anteIdx = Array.IndexOf(ante, tg);

    public void OnPlayer(Toggle tg) => m_playerIdx = Array.IndexOf(player, tg);

    public void OnOption(Toggle tg) => m_optionIdx = Array.IndexOf(option, tg);

    public void OnOk()
    {
        if (anteList.ElementAtOrDefault(m_anteIdx) is not { } stake)
            return;
        // The + 1 makes up for the skipped "any": the first player toggle, index 0, stands for
        // entry 1 of the list. Where no such entry exists, 0 is sent.
        LobbyReq.MakeRoom(stake.nANTEMONEY_H, stake.nANTEMONEY_L,
            _info.lOPTIONLIST.ElementAtOrDefault(m_optionIdx + 1)?.nOPTIONIDX ?? 0,
            _info.lPLAYERLIST.ElementAtOrDefault(m_playerIdx + 1)?.nCOUNT ?? 0);
    }

    protected override void OnCreated()
    {
        Listen(ante, OnAnte);
        Listen(player, OnPlayer);
        Listen(option, OnOption);
    }

    static void Listen(Toggle[] group, Action<Toggle> chosen)
    {
        foreach (var toggle in group)
        {
            toggle.Changed += on =>
            {
                // Only the toggle that goes on counts; one that goes off would otherwise overwrite
                // the index with its own.
                if (on)
                    chosen(toggle);
            };
        }
    }

    /// <summary>
    /// Entries beyond the toggles are dropped. If none is marked as current, no toggle is switched
    /// and the earlier choice stands.
    /// </summary>
    static void Fill(Toggle[] group, bool used, IEnumerable<(string Caption, int Current)> entries)
    {
        // An unused group gets an empty list, which hides all its toggles.
        var shown = used ? entries.ToList() : [];
        foreach (var (slot, toggle) in group.Index())
            toggle.Owner.SetActive(slot < shown.Count);
        foreach (var (toggle, entry) in group.Zip(shown))
        {
            var label = toggle.Owner.GetInChildren<Label>()!;
            (label.Rich, label.Text) = (true, entry.Caption);
            // Switched through IsOn and not silently, because the panel's index moves only through
            // Changed.
            if (entry.Current == 1)
                toggle.IsOn = true;
        }
    }
}
