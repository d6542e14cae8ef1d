/*
 * Shows the guild of the player on a profile and offers to apply to it or to invite the player.
 * Create builds the row and binds its controls, and OnCreated connects the two buttons. Show fills
 * the row and keeps the guild code and nick, which the click handlers later send, so it has to run
 * before a click means anything.
 */
using Pelanware.Guild;

namespace Pelanware.Lobby.Panels.Profile;

/// <summary>The guild on a profile, with the button to apply to it or to invite the player into one's own.</summary>
public sealed class GuildStrip : Component
{
    /// <summary>
    /// The values of join.nTYPE that decide which of the two buttons may be used.
    /// </summary>
    const int Apply = 114, Invite = 115;

    public int iconSize { get; init; } = 15;
    public required Sprite guildBack { get; init; }

    /// <summary>Apart from the name, which a player wrote and which must not be read as tags.</summary>
    public required Label Emblem { get; init; }

    public required Label guildNameForOther { get; init; }
    public required Button btGuildApply { get; init; }
    public required Button btGuildInvite { get; init; }

    public static SceneObject Create(out GuildStrip strip) =>
        Kit.Surface("Guild", Art.LitRow, 288, 52,
                Kit.Label("Emblem", out var emblem).Rich(),
                Kit.Label("Name", out var name, TextStyle.Small with { Size = 19 }).Flex(),
                Kit.Button("Apply", Tone.Jade, "B_USERINFO_GUILD_APPLY", out var apply).Sized(100, 40).FontSize(17),
                Kit.Button("Invite", Tone.Jade, "B_USERINFO_GUILD_INVITE", out var invite).Sized(100, 40).FontSize(17))
            .With(new RowLayout { Spacing = 6 }).Padded(8, 0).Out(out Sprite back)
            .With(new GuildStrip
            {
                iconSize = 28,
                guildBack = back,
                Emblem = emblem,
                guildNameForOther = name,
                btGuildApply = apply,
                btGuildInvite = invite,
            }, out strip);

    string _guildCode = "", _nick = "";

    /// <param name="nick">The player shown, whom the invitation names.</param>
    public void Show(st00_GUILD guild, st00_BUTTON join, string nick)
    {
        (_guildCode, _nick) = (guild.szGD_CODE, nick);
        // An empty name means that the player has no guild; the row then takes the plainer
        // background and a fixed text.
        var hasGuild = guild.szGD_NAME != "";
        guildBack.Picture = hasGuild ? Art.LitRow : Art.Row;
        guildNameForOther.Text = hasGuild ? MyanmarText.ToZawgyi(guild.szGD_NAME) : STM.Get("T_GUILD_USERINFO_NOCLAN");
        // The icon index comes as text, and the sprites are numbered one lower: "5" gives icon_4.
        // Text that is no number leaves the emblem empty.
        Emblem.Text = hasGuild && int.TryParse(guild.szICON_IDX, out var icon)
            ? $"<size={iconSize}><sprite name=icon_{icon - 1}></size>"
            : "";
        // Apply takes over the server's state, but only for a player with a guild and when the
        // type is 114; otherwise it gets 0.
        btGuildApply.SetState(hasGuild && join.nTYPE == Apply ? join.nSTATE : 0);
        // Invite does not ask for a guild. Type 115 with state 1 gives 1, and any other pair gives
        // 0.
        btGuildInvite.SetState(join is { nTYPE: Invite, nSTATE: 1 } ? 1 : 0);
    }

    public void OnGuildApply()
    {
        GuildReq.GuildJiAC(_guildCode, (int)EGuildButton._GD_BTN_JI_REC_JOIN, (int)EGuildButton._GD_BTN_JI_TAB_RECOMMEND);
        // Switched off as soon as the request is sent, so that a second tap does not repeat it.
        btGuildApply.Interactable = false;
    }

    public void OnGuildInvite()
    {
        GuildReq.GuildMasterInvite(_nick);
        btGuildInvite.Interactable = false;
    }

    protected override void OnCreated()
    {
        btGuildApply.Clicked += OnGuildApply;
        btGuildInvite.Clicked += OnGuildInvite;
    }
}
