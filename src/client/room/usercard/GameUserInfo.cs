/*
 * Shows one player from a server reply and turns taps on the card into requests. Init stores the
 * reply in _info and refills the widgets from it, and it may run again while the card is open. The
 * tap handlers read the player from _info, so they act on whoever is shown at that moment. They do
 * not wait for an answer: a button that changes does so as soon as its request is sent.
 */
namespace Pelanware.Room.UserCard;

/// <summary>A player's card: who they are, what can be done about them, and what can be thrown at them.</summary>
public sealed partial class GameUserInfo : GamePopupBase<R_97_USERINFO>
{
    const string TabSetting = "ACTIONEMOTICON_TAB";
    const int Usable = (int)BTN_STATE.BTN_ENABLE, Used = (int)BTN_STATE.BTN_DISABLE;

    R_97_USERINFO _info = new();

    public required Label lbNick { get; init; }
    public required Label lbStatusMsg { get; init; }
    public required Label lbGold { get; init; }
    public required Label lbLike { get; init; }
    public required Label lbLv { get; init; }
    public required Gauge lbProgress { get; init; }

    public required Sprite photo { get; init; }
    public required Sprite bigPhoto { get; init; }
    public required SceneObject goBigPhoto { get; init; }

    /// <summary>Says that the player has no large photo.</summary>
    public required SceneObject bigGuide { get; init; }

    public required UGUIButtonChildImageSwap vip { get; init; }

    public required Button like { get; init; }
    public required Button addFriend { get; init; }
    public required Button block { get; init; }
    public float disabledBtnIconAlpha { get; init; } = 0.5f;

    public required IReadOnlyList<Button> actionEmoticonButtonList { get; init; }
    public required Button tab1 { get; init; }
    public required Button tab2 { get; init; }
    public required SceneObject tabC1 { get; init; }
    public required SceneObject tabC2 { get; init; }

    string Target => _info.stUSER.szID;

    /// <summary>
    /// Gives the share of the level that is done: 150 between 100 and 300 gives 0.25. A range that
    /// is empty or reversed gives 1, which also avoids a division by zero. The result is not
    /// clamped, so a value outside the range falls outside 0 to 1.
    /// </summary>
    public static float GetLevelGagePer(long cur, long min, long max) => max > min ? (float)(cur - min) / (max - min) : 1;

    public override void Init(R_97_USERINFO info)
    {
        // Must come first, because Target, MasterMark and StateOf read the field during the rest
        // of the fill.
        _info = info;
        lbNick.Text = MasterMark + RichUtil.WithoutTags(MyanmarText.ToZawgyi(Target));
        lbStatusMsg.Text = info.szSTATUSMSG == "" ? STM.Get("M_NO_STATUS_MESSAGE") : info.szSTATUSMSG;
        lbGold.Text = info.stMONEY.ToNumberString();
        lbLike.Text = ((long)info.nLIKECNT).ToNumberString();
        lbLv.Text = $"{info.stLV.nLEVEL}";
        lbProgress.Value = GetLevelGagePer(info.stLV.stPOINT, info.stLV.stMIN_POINT, info.stLV.stMAX_POINT);
        DBManager.SetVIPImage(vip, info.stPHOTO.nVIPTYPE);

        // Any saved value but 0 opens the second tab. No click sounds, since nobody tapped.
        ShowTab(Settings.GetInt(TabSetting) == 0 ? 0 : 1, sound: false);
        foreach (var button in actionEmoticonButtonList)
            button.SetActiveAlpha(Target != GameUtils.MyNick);

        // The server's entry decides if there is one; otherwise the like is usable only while
        // nLIKE is 0.
        Offer(like, StateOf(_SYS_BUTTONLIST._BTN_LIKE) ?? (info.nLIKE == 0 ? Usable : Used));
        Offer(addFriend, StateOf(_SYS_BUTTONLIST._BTN_FRIEND));
        Offer(block, StateOf(_SYS_BUTTONLIST._BTN_FRIEND_BLOCK));
        GuildInit(info);
    }

    /// <summary>
    /// Init leaves the portrait alone, so the packet handler calls this after it, on a refill too.
    /// </summary>
    public void SetupProfile(Picture? texture) => photo.Picture = texture;

    public void OnLike()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_SENDLIKE(Target);
        FadeIcon(like, disabledBtnIconAlpha);
    }

    public void OnFriendAdd()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_ADDFRIEND(Target);
        // Friend and block are opposites: using one disables it and enables the other, and OnBlock
        // does the reverse.
        Offer(addFriend, Used);
        Offer(block, Usable);
    }

    public void OnBlock()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_USERBLOCK(Target);
        Offer(addFriend, Usable);
        Offer(block, Used);
    }

    /// <param name="no">From 0.</param>
    public void OnActionEmoticon(int no)
    {
        // Buttons count from 0 but the request counts from 1, so the first button sends 1.
        Common_SendPk.Req_97_EMO_TOSEND(Target, no + 1);
        Close();
    }

    public void OnTab1(bool sound) => ShowTab(0, sound);

    public void OnTab2(bool sound) => ShowTab(1, sound);

    public void OnBigPhoto()
    {
        // Keeps the reply of this tap, because _info may be replaced before the load ends.
        var (shown, hasBig) = (_info, _info.stPHOTO.nBIG_PHOTO == 1);
        goBigPhoto.SetActive(true);
        // The small photo fills the frame until the large one arrives, and stays if there is none.
        bigPhoto.Picture = photo.Picture;
        bigGuide.SetActive(!hasBig);
        if (!hasBig)
            return;
        PelanImageCache.Instance.LoadTexture(shown.stPHOTO.szPHOTO, PelanImageCache.EPhotoType.Zoom, shown.nSEX == 0, large =>
        {
            // The card may have been closed or refilled during the load, so a late picture is
            // dropped unless its player is still the one shown.
            if (IsAlive && shown.stUSER.szID == Target)
                bigPhoto.Picture = large;
        }, photo.Picture);
    }

    static void FadeIcon(Button button, float alpha)
    {
        // Needs a button built with an icon, as like, addFriend and block are.
        var icon = button.Skin().IconSprite!;
        // An earlier fade still running would go on writing the alpha against the new one.
        icon.StopAllRoutines();
        CC.AlphaTween(icon, alpha, 0.1f);
    }

    // Of several entries for one button the last counts.
    int? StateOf(_SYS_BUTTONLIST button) => _info.lBTN.FindLast(entry => entry.nINDEX == (int)button)?.nSTATE;

    /// <summary>
    /// A null state, meaning no entry in the reply, leaves the button untouched. Any state other
    /// than Usable dims the icon.
    /// </summary>
    void Offer(Button button, int? state)
    {
        if (state is not { } given)
            return;
        button.SetState(given);
        FadeIcon(button, given == Usable ? 1 : disabledBtnIconAlpha);
    }

    void ShowTab(int page, bool sound)
    {
        tab1.ShowPage(tabC1, page == 0);
        tab2.ShowPage(tabC2, page == 1);
        if (sound)
            Sound.Instance.EffPlay("E_CLICK");
        // Saved at each switch, so that the next card opens on the same page.
        Settings.SetInt(TabSetting, page);
    }
}
