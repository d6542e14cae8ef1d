/*
 * Fills the profile popup and follows it until it closes. Initialize keeps the record in _info,
 * passes it to the card and the guild strip, and shows either the user's own buttons or those for
 * another player. Later answers change _info and the labels in place. Changes to the status text
 * and the voice stay local until OnClosing, which compares them with the values kept at the start
 * and sends both in one request.
 */
using Pelanware.Lobby.Filter;

namespace Pelanware.Lobby.Panels.Profile;

/// <summary>A player's profile: who they are at the left, and their records or the form for a gift at the right.</summary>
public sealed partial class PanelUserInfo : Popup<R_00_SHOW_USERINFO_FRAME02>
{
    /// <summary>
    /// The status text and sex as Initialize received them, kept so that OnClosing can tell whether
    /// anything changed.
    /// </summary>
    string m_initialMsg = "";
    int m_initialSex;

    /// <summary>Changed in place as the server's answers come.</summary>
    public R_00_SHOW_USERINFO_FRAME02 _info { get; private set; } = new();

    public required ProfileCard Card { get; init; }
    public required GuildStrip Guild { get; init; }
    public required GameInfoListController gameInfoListController { get; init; }
    public required PanelBigPhoto big { get; init; }
    public required PhotoStateView PhotoState { get; init; }
    public required SceneObject leftMe { get; init; }
    public required SceneObject rightInformation { get; init; }
    public required SceneObject rightGift { get; init; }
    public required Label lbVoice { get; init; }
    public required Button btnMySafeBox { get; init; }
    public required Button btnGiftHistory { get; init; }

    bool IsMe => _info.nISME == 1;

    public override void Initialize(R_00_SHOW_USERINFO_FRAME02 info)
    {
        (_info, m_initialMsg, m_initialSex) = (info, info.szSTATUSMSG, info.nSEX);
        leftMe.SetActive(IsMe);
        leftOtherUser.SetActive(!IsMe);
        // Goes back to the records, so that a gift form or photo state left open for an earlier
        // player is hidden.
        SetOtherView(isInformation: true);
        Card.Show(info);
        Guild.Show(info.stGD, info.stJOIN, info.szNICK);
        ShowVoice();
        if (!IsMe)
            UpdateBtnState();
        // The server's states come after SetOtherView and UpdateBtnState, which set some of the
        // same buttons, so at opening the server has the last word.
        btnOtherFriendAdd.SetStateAlpha(info.nBTN_ADDFRIEND);
        btnOtherMsg.SetStateAlpha(info.nBTN_MESSAGE);
        btnOtherPresent.SetStateAlpha(info.nBTN_GIFT);
        btnOtherPresentWant.SetStateAlpha(info.nBTN_BEGGING);
        btnGiftHistory.SetState(info.nBTN_GIFTHISTORY);
        // Without safe data the button gets state 0.
        btnMySafeBox.SetState(cGlobalInfos._g_pacSafeState?.nBTNSTATE ?? 0);
    }

    public void UpdateGameInfo(R_00_REF_USERINFO_GAME02 rec) => gameInfoListController.CellData = rec.lRECORDSETLIST;

    /// <summary>The older records lack today's winnings, and are not shown.</summary>
    public void UpdateGameInfo(R_00_REF_USERINFO_GAME01 rec) { }

    public void UpdateGold(R_00_REF_MAINMYASSET01 rec)
    {
        // The answer may concern another player than the one shown, and is then dropped.
        if (rec.szNICK != _info.szNICK)
            return;
        _info.stGAMEMONEY = rec.nMYMONEY;
        Card.lbGold.Text = rec.nMYMONEY.ToNumberString();
    }

    public void UpdatePhotoInfo(R_00_REF_PHOTOSTATE01 rec)
    {
        // Must come before Show: SwapTab hides the photo state as well as the records, and Show
        // makes it visible again.
        SwapTab(false);
        PhotoState.Show(rec);
    }

    public void SwapTab(bool flag)
    {
        // Does not touch the gift form; SetOtherView switches that one.
        rightInformation.SetActive(flag);
        PhotoState.Owner.SetActive(false);
    }

    public void OnInformationTab() => SwapTab(true);

    public void OnBig() =>
        big.Initialize(new BigPhotoReqData { photoData = _info.stPHOTO, smallTexture = Card.picture.Photo.Picture });

    public void OnSafe() => MainReq.SafeOpenCheck();

    public void OnGiftHistory() => MainReq.GiftHistory(1);

    public void OnVoice()
    {
        // Changes only _info and the caption. Two taps bring back the first value, and closing
        // then has no voice change to send.
        _info.nSEX = _info.nSEX == 0 ? 1 : 0;
        ShowVoice();
    }

    public void OnEndEdit()
    {
        var status = Card.ifStatusMsg;
        // Text equal to the first message is left unfiltered, so a look without an edit changes
        // nothing.
        if (status.Text != m_initialMsg)
            status.UnicodeText = Slang.Filter(status.UnicodeText);
    }

    public override void OnClosing(bool closeSimple)
    {
        // Only the user's own profile is saved, recognised by its nick. If the user's own data is
        // missing, nothing is sent.
        if (_info.szNICK != cGlobalInfos._g_pacMainMyInfo?.szNICK)
            return;
        // The back key closes the panel in mid-edit.
        OnEndEdit();
        if (Card.ifStatusMsg.Text != m_initialMsg || _info.nSEX != m_initialSex)
            MainReq.SetStatusMessage(Card.ifStatusMsg.Text, _info.nSEX);
    }

    /// <summary>
    /// Filters each time an edit ends, so that the player sees the filtered text before it is sent.
    /// </summary>
    protected override void OnCreated() => Card.ifStatusMsg.EditEnded += _ => OnEndEdit();

    void ShowVoice() => lbVoice.Text = STM.Get(_info.nSEX == 0 ? "T_USERINFO_VOICE_MALE" : "T_USERINFO_VOICE_FEMALE");
}
