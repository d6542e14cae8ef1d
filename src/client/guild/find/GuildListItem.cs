/*
 * Fills one reusable row of the guild list and sends the player's answer for it. UpdateContent
 * stores the item in _info and sets the buttons the server listed for it; those buttons, not the
 * current tab, also decide the background and the level column. OnCreated ties each button to
 * OnClick, which acts on whatever _info holds at that moment, so a row that is given another guild
 * needs no new handlers.
 */
namespace Pelanware.Guild.Find;

/// <summary>A guild in the find screen's list, with the buttons that its tab offers.</summary>
public sealed class GuildListItem : BaseCell<st00_GD_LIST_ITEM>
{
    public required Button accept { get; init; }
    public required Button refuse { get; init; }
    public required Button apply { get; init; }
    public required Button cancel { get; init; }
    public required Label ranking { get; init; }
    public required Label guildName { get; init; }
    public required Label guildMember { get; init; }
    public required Label guildIntroduce { get; init; }
    public required Label guildLevelLimit { get; init; }
    public required Sprite back { get; init; }
    public required string recommandBack { get; init; }
    public required string applyCancelBack { get; init; }
    public required SceneObject speaker { get; init; }

    public st00_GD_LIST_ITEM _info { get; private set; } = new();

    public override void UpdateContent(st00_GD_LIST_ITEM item)
    {
        _info = item;
        // The row may have shown another guild before, so every button starts hidden and only
        // those in lBTN are set again below.
        foreach (var button in (Button[])[accept, refuse, apply, cancel])
            button.Owner.SetActive(false);
        var info = item.stINFO;
        // A guild without a name is an empty row: its texts are cleared, and the early return
        // leaves all four buttons hidden.
        if (info.stGD.szGD_NAME == "")
        {
            ranking.Text = guildName.Text = guildMember.Text = guildIntroduce.Text = guildLevelLimit.Text = "";
            speaker.SetActive(false);
            back.Picture = recommandBack;
            return;
        }
        speaker.SetActive(true);
        // Hidden unless the join button turns up in lBTN, which matches the level head showing on
        // tab 1 only.
        guildLevelLimit.Owner.SetActive(false);
        foreach (var button in item.lBTN)
        {
            switch ((EGuildButton)button.nTYPE)
            {
                case EGuildButton._GD_BTN_JI_REC_JOIN:
                    apply.SetState(button.nSTATE);
                    guildLevelLimit.Owner.SetActive(true);
                    guildLevelLimit.Text = info.nLV_LIMIT == 0 ? "-" : $"{info.nLV_LIMIT}";
                    back.Picture = recommandBack;
                    break;
                case EGuildButton._GD_BTN_JI_INV_ACCEPT:
                    accept.SetState(button.nSTATE);
                    back.Picture = applyCancelBack;
                    break;
                case EGuildButton._GD_BTN_JI_INV_REJECT:
                    refuse.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_JI_REQ_CANCEL:
                    cancel.SetState(button.nSTATE);
                    back.Picture = applyCancelBack;
                    break;
            }
        }
        ranking.Text = info.nRANK == 0 ? "-" : $"{info.nRANK}";
        guildName.Text = GuildName.Titled(info.stGD);
        guildMember.Text = $"{info.nCUR_USER} / {info.nMAXUSER}";
        // The label is built with Rich(), so a note goes through RichUtil.Literal first; an empty
        // note gets a stock text instead.
        guildIntroduce.Text = info.szNOTE == "" ? STM.Get("T_GUILD_FIND_NOTEXT") : RichUtil.Literal(info.szNOTE);
    }

    /// <summary>Applying asks first; the other answers go at once, and the row goes with them.</summary>
    public void OnClick(int kind)
    {
        if (kind == (int)EGuildButton._GD_BTN_JI_REC_JOIN)
        {
            PopupManager.Instance.Open(Apply.GuildApply.Id, _info);
            return;
        }
        var tab = kind switch
        {
            (int)EGuildButton._GD_BTN_JI_INV_ACCEPT or (int)EGuildButton._GD_BTN_JI_INV_REJECT => (int)EGuildButton._GD_BTN_JI_TAB_INVITE,
            (int)EGuildButton._GD_BTN_JI_REQ_CANCEL => (int)EGuildButton._GD_BTN_JI_TAB_REQUEST,
            _ => -1,
        };
        // The request goes out before Remove, since the reload there can give this row another
        // item and so replace _info. The ?. covers a row that has no GuildFindPopup above it.
        GuildReq.GuildJiAC(_info.stINFO.stGD.szGD_CODE, kind, tab);
        Owner.GetInParents<GuildFindPopup>()?.Remove(_info);
    }

    protected override void OnCreated()
    {
        apply.Clicked += () => OnClick((int)EGuildButton._GD_BTN_JI_REC_JOIN);
        accept.Clicked += () => OnClick((int)EGuildButton._GD_BTN_JI_INV_ACCEPT);
        refuse.Clicked += () => OnClick((int)EGuildButton._GD_BTN_JI_INV_REJECT);
        cancel.Clicked += () => OnClick((int)EGuildButton._GD_BTN_JI_REQ_CANCEL);
    }
}
