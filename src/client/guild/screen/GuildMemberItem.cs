/*
 * Shows the guild's members in a list whose rows are reused. The controller holds the data, and
 * UpdateContent redraws a row whenever it is given a member, so it must set or clear what the last
 * one left. The member is kept in _item, which LoadPhoto and OnClick read later.
 */
namespace Pelanware.Guild.Screen;

/// <summary>The guild's members, the player first.</summary>
public sealed class GuildMemberItemController : BaseController<st00_GDMEMBER>
{
    public void AddTestItem()
    {
        // Puts a new list in place of the old one, so the list given before is left unchanged.
        CellData = [.. CellData, new st00_GDMEMBER()];
        ReloadData();
    }
}

/// <summary>A member's row: level, nick with the master's or newcomer's mark, score and whereabouts.</summary>
public sealed class GuildMemberItem : BaseCell<st00_GDMEMBER>
{
    public required Label lv { get; init; }
    public required Label nick { get; init; }
    public required Label point { get; init; }
    public required Label state { get; init; }
    public required string normalSprite { get; init; }
    public required string meSprite { get; init; }
    public required Sprite back { get; init; }
    public required Sprite pic { get; init; }
    public required Button button { get; init; }
    public Color connectedColor { get; init; } = Palette.Good;

    public st00_GDMEMBER _item { get; private set; } = new();

    public override void UpdateContent(st00_GDMEMBER item)
    {
        _item = item;
        var user = item.stUSER;
        // An empty nick marks a filler row. Its texts and face are cleared and its button is
        // turned off, so a click opens no profile.
        if (user.szNICK == "")
        {
            lv.Text = nick.Text = point.Text = state.Text = "";
            pic.ShowFace(false);
            back.Picture = normalSprite;
            button.Interactable = false;
            return;
        }
        // Needed because the row may have been a filler before.
        button.Interactable = true;
        var isMe = user.szNICK == cGlobalInfos._g_pacMainMyInfo?.szNICK;
        back.Picture = isMe ? meSprite : normalSprite;
        lv.Text = $"{user.nLEVEL}";
        var mark = item.nGDLV switch
        {
            (int)EGuildMemberType.Master => "<sprite name=\"master\">",
            (int)EGuildMemberType.New => "<sprite name=\"new\">",
            _ => "",
        };
        // Only the nick is made literal: the mark is a sprite tag and has to work as one.
        nick.Text = mark + RichUtil.Literal(user.szNICK);
        point.ShowScore(item.stGD_SCORE);
        (state.Text, var colour) = isMe ? ("-", (Color?)null) : item.nSTATE switch
        {
            (int)EGuildMemberState._GD_MEMBER_INGAME => (STM.Get("T_GUILD_MAIN_STATE1"), connectedColor),
            (int)EGuildMemberState._GD_MEMBER_TODAY => (STM.Get("T_GUILD_MAIN_STATE2"), Palette.Cream),
            (int)EGuildMemberState._GD_MEMBER_NEAR => (STM.Get("T_GUILD_MAIN_STATE3"), Palette.Cream),
            (int)EGuildMemberState._GD_MEMBER_OLD => (STM.Get("T_GUILD_MAIN_STATE4"), Palette.Cream),
            _ => ("", null),
        };
        if (colour is { } tint)
            state.Tint = tint;
        LoadPhoto();
    }

    public void LoadPhoto()
    {
        // The member is captured for the check, which turns false once the row is given another,
        // so a late photo can be told from a current one.
        var shown = _item;
        pic.ShowPhoto(shown.stUSER, () => _item == shown);
    }

    public void OnClick() => GuildRows.OpenProfile(_item.stUSER);

    /// <summary>
    /// Subscribed once, when the row is created. In UpdateContent each reuse would add another
    /// handler, and one click would open the profile several times.
    /// </summary>
    protected override void OnCreated() => button.Clicked += OnClick;
}
