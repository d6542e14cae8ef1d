/*
 * Holds the half of the profile that deals with another player. The button handlers send requests
 * through MainReq, and the methods that take a record apply an answer, mostly by changing _info
 * and then refreshing the buttons from it. Adding a friend, writing a message and asking for gold
 * pass through AskIfBlocked first. SetOtherView turns the right side between the records and the
 * gift form.
 */
using Pelanware.Lobby.Panels.Messages;
using Pelanware.Lobby.Panels.Money;

namespace Pelanware.Lobby.Panels.Profile;

// What can be done about another player.
public sealed partial class PanelUserInfo
{
    public const string Id = "UserInfo";

    const int Guest = (int)E_ACCOUNTTYPE.ACCOUNTTYPE_GUEST;

    public required SceneObject leftOtherUser { get; init; }
    public required PanelGoldSend pGoldSend { get; init; }
    public required Button btnOtherInformation { get; init; }
    public required Button btnOtherFriendAdd { get; init; }

    /// <summary>The block button.</summary>
    public required Button btnOtherFriendRemove { get; init; }

    public required Button btnOtherPresent { get; init; }
    public required Button btnOtherPresentWant { get; init; }
    public required Button btnOtherMsg { get; init; }

    bool IsBlocked => _info.nISBLOCKEDUSER == 1;

    public void OhterLike() => MainReq.UserLike(_info.szNICK);

    public void OtherInformation() => SetOtherView(isInformation: true);

    /// <summary>
    /// Only asks for the gift form; the view turns when UpdateGiftInfo gets the answer.
    /// </summary>
    public void OtherPresent() => MainReq.PresentInfo();

    public void OtherBlockFriend() => MainReq.UserBlock(_info.szNICK);

    public void OtherAddFriend() => AskIfBlocked("M_BLOCKFRIEND", () =>
    {
        // The block is lifted before the friend request goes out. _info keeps its old values until
        // AddFriend receives the answer.
        if (IsBlocked)
            MainReq.UnBlock(_info.szNICK);
        MainReq.AddFriend(_info.szNICK);
    });

    /// <summary>
    /// The block is not lifted here; its state is passed on to the writing popup.
    /// </summary>
    public void OtherMessage() => AskIfBlocked("M_BLOCKSENDMESSAGE", () =>
        PopupManager.Instance.Open(PanelWriteMessage.Id, new WriteMessageInfo(_info.szNICK, _info.nISBLOCKEDUSER)));

    public void OtherPresentWant() => AskIfBlocked("M_BLOCKSENDMESSAGE", () =>
    {
        if (IsBlocked)
        {
            MainReq.UnBlock(_info.szNICK);
            // Cleared at once, without waiting for an answer, so that the request below carries 0
            // and the buttons already match.
            _info.nISBLOCKEDUSER = 0;
            UpdateBtnState();
        }
        MainReq.SendBeggin(_info.szNICK, _info.nISBLOCKEDUSER);
    });

    public void UpdateGiftInfo(R_00_REF_SENDGIFTFORM01 rec)
    {
        SetOtherView(isInformation: false);
        pGoldSend.Initialize(rec);
    }

    public void SuccessGift(R_00_SUCC_SENDGIFT01 rec) => pGoldSend.SuccessGift(rec);

    public void RecBlockUser(R_00_SUCC_USERBLOCK01 rec)
    {
        _info.nISBLOCKEDUSER = 1;
        // With a remembered guest login, blocking ends the friendship in _info as well.
        if (Config.getInt(CONFIGIDX.GUESTLOGIN_BEFORE) == 1)
            _info.nISFRIEND = 0;
        UpdateBtnState();
    }

    public void AddFriend(R_00_REF_ADDFRIEND01 rec)
    {
        // An answer about someone other than the player shown is ignored.
        if (rec.stFRIEND.szNICK != _info.szNICK)
            return;
        (_info.nISFRIEND, _info.nISBLOCKEDUSER) = (1, 0);
        UpdateBtnState();
    }

    public void SuccessLike(R_00_SUCC_USERLIKE01 rec)
    {
        _info.nISLIKED = 1;
        Card.btnLike.Owner.SetActive(false);
        Card.lbLike.Text = ((long)rec.nLIKECOUNT).ToNumberString();
    }

    void SetOtherView(bool isInformation)
    {
        SwapTab(isInformation);
        rightGift.SetActive(!isInformation);
        // Each button leads to the view that is not showing, so the two take opposite values.
        btnOtherInformation.SetActiveAlpha(!isInformation);
        btnOtherPresent.SetActiveAlpha(isInformation);
    }

    void UpdateBtnState()
    {
        // A blocked friend can still be added, since OtherAddFriend is also a way to lift the
        // block.
        btnOtherFriendAdd.SetActiveAlpha(_info.nISFRIEND == 0 || IsBlocked);
        btnOtherFriendRemove.SetActiveAlpha(!IsBlocked);
        // The marks matter only if the player shown or the user is a guest. Own data that is null
        // compares as unequal to Guest and so counts as no guest.
        if (_info.nACCOUNTTYPE != Guest && cGlobalInfos._g_pacMainMyInfo?.nACCOUNTTYPE != Guest)
            return;
        foreach (var marker in Owner.GetAllInChildren<ButtonCheckAndEnabler>(includeInactive: true))
        {
            // Switched off and on again, so that enabling runs afresh after the changes above.
            // Marks are built disabled, and this is where they are first enabled.
            marker.Enabled = false;
            marker.Enabled = true;
        }
    }

    /// <summary>
    /// Runs goOn at once for a player who is not blocked. Otherwise goOn is handed to a question
    /// popup, and this method returns before it is answered.
    /// </summary>
    void AskIfBlocked(string question, Action goOn)
    {
        if (!IsBlocked)
        {
            goOn();
            return;
        }
        // Tags are taken out of the name, so that it cannot style the question.
        var text = STM.Get(question).Replace("@nickname", RichUtil.WithoutTags(_info.szNICK));
        PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), text, isOkPopup: false, goOn);
    }
}
