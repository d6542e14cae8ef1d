/*
 * Keeps a guild's chat and notice and passes both on to the members online. Say and Tell both end
 * in Keep, which stores a line and then sends it, while SendChat gives one player the recent
 * lines. ChatRecord words each line for its reader. OnChat and OnNotice check the sender's guild
 * before they change anything.
 */
using System.Globalization;
using Pelanware.StandIn.People;

namespace Pelanware.StandIn.Lobby.Guilds;

// The guild's chat and its notice.
public sealed partial class GuildDesk
{
    const int ChatKept = 200, ChatPage = 30, NoticeLongest = 600;

    /// <summary>Shows a line to every member online, and keeps it.</summary>
    public void Say(Guild guild, string nick, string text, int kind) => Keep(guild, new GuildChatLine(Now, nick, text, kind));

    /// <summary>Tells every member online something that the service says, each in their own language, and keeps it.</summary>
    public void Tell(Guild guild, string nick, Wording text) =>
        Keep(guild, new GuildChatLine(Now, nick, text.English, (int)_enGUILDCHATTYPE._GD_CHAT_SYSTEM, text.Myanmar));

    void Keep(Guild guild, GuildChatLine line)
    {
        guild.Chat.Add(line);
        // Each call adds one line, so removing one is enough to hold the limit.
        if (guild.Chat.Count > ChatKept)
            guild.Chat.RemoveAt(0);
        foreach (var player in Online(guild))
            player.Send(new R_00_GD_CHAT { szGD_CODE = guild.Code, stCHAT = ChatRecord(line, player) });
    }

    /// <summary>
    /// OfType drops the nulls, which are ids without an account and accounts not on the lobby.
    /// </summary>
    IEnumerable<LobbyPlayer> Online(Guild guild) =>
        guild.Members.Select(member => Accounts.Find(member.Id)).OfType<PlayerAccount>().Select(Lobby.Find).OfType<LobbyPlayer>();

    void SendChat(LobbyPlayer player, Guild guild)
    {
        // The list goes only to a current member, and only if the lobby still finds this same
        // player object for the account.
        if (GuildOf(player.Account) != guild || Lobby.Find(player.Account) != player)
            return;
        // Newest come first: of 200 kept lines, the last 30. Enumerable.Reverse is called by name
        // because List's own Reverse would turn the kept chat around in place.
        player.Send(new R_00_GD_CHATLIST
        {
            nCUR_PAGE = 1,
            nMAX_PAGE = 1,
            szGD_CODE = guild.Code,
            lCHATLIST = [.. Enumerable.Reverse(guild.Chat).Take(ChatPage).Select(line => ChatRecord(line, player))],
        });
    }

    /// <summary>
    /// Only lines with a Myanmar wording follow the reader's language; what members type is shown
    /// as written.
    /// </summary>
    static st00_GUILD_CHAT ChatRecord(GuildChatLine line, LobbyPlayer reader) => new()
    {
        szTIME = line.At.LocalDateTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture),
        szNICK = line.Nick,
        szMSG = line.Myanmar is { } myanmar ? reader.Text(line.Text, myanmar) : line.Text,
        szCOLOR = line.Kind switch { 2 => "7fd4ff", 1 => "ffb347", _ => "fff4dc" },
        nMSGTYPE = line.Kind,
    };

    void OnChat(LobbyPlayer player, S_00_REQ_GD_CHAT request)
    {
        var account = player.Account;
        if (GuildOf(account) is not { } guild || guild.Code != request.szGD_CODE || request.szMSG.Trim() == "")
            return;
        // Longer text is cut, not refused: 250 characters keep their first 200.
        Say(guild, account.Nick, request.szMSG[..Math.Min(request.szMSG.Length, 200)], guild.MasterId == account.Id ? 1 : 0);
    }

    void OnNotice(LobbyPlayer player, S_00_REQ_GD_M_NOTICE_EDIT request)
    {
        if (GuildOf(player.Account) is not { } guild || guild.MasterId != player.Account.Id || guild.Code != request.szGD_CODE)
        {
            player.Ticker("Only the master writes the notice.", "အဖွဲ့ခေါင်းဆောင်သာ ကြေညာချက် ရေးနိုင်သည်။");
            return;
        }
        // Parts past the third are dropped before counting. The limit covers the three together,
        // so 300, 200 and 100 just pass.
        var parts = request.lNOTICE.Take(3).ToList();
        if (parts.Sum(part => part.Length) > NoticeLongest)
        {
            player.Ticker("The notice is too long.", "ကြေညာချက် ရှည်လွန်းသည်။");
            return;
        }
        guild.Notice = parts;
        foreach (var member in Online(guild))
            member.Send(Notice(guild, member.Account.Id == guild.MasterId));
    }
}
