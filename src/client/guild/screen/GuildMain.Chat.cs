/*
 * Keeps the guild chat as one growing text in chatBuilder, which ShowChat copies to the label.
 * InitChat puts history pages in front, AddChat puts live lines at the end, and both share
 * lastCheckedDate to know when a new day begins. OnChat sends a line and starts the cool-down
 * routine, during which chatFlag blocks further sends.
 */
using System.Globalization;
using System.Text;
using Pelanware.Lobby.Filter;

namespace Pelanware.Guild.Screen;

// The guild's chat: the history, the live lines with a line for each new day, and the cool-down between sends.
public sealed partial class GuildMain
{
    readonly StringBuilder chatBuilder = new();
    DateTime lastCheckedDate;
    bool isCheckedLastDate;
    bool chatFlag;
    Routine? coolDown;
    /// <summary>
    /// Elapsed share of the cool-down, from 0 to 1, not seconds.
    /// </summary>
    float coolTimeT;

    public void OnChatButton() => OnChat(chat.UnicodeText);

    public void OnChat(string text)
    {
        if (text == "")
            return;
        if (chatFlag)
        {
            // With an interval of 5 and half of it gone, 2.5 is rounded up to 3, so the message
            // doesn't say 0 while time is left. The typed text stays in the input.
            var left = (int)Math.Ceiling(chatInterval - chatInterval * coolTimeT);
            MessageScroll.PushMessage(string.Format(CultureInfo.InvariantCulture, STM.Get("T_GUILD_CHAT_COOLTIME_MSG"), left), 3, isSkip: true);
            return;
        }
        chatFlag = true;
        coolTimeT = 0;
        coolDown = StartRoutine(CountingRoutine());
        GuildReq.GuildChat(Slang.Filter(text.Replace("<", "(").Replace(">", ")")), GuildCode);
        chat.SetSilently("");
    }

    IEnumerator CountingRoutine()
    {
        while (coolTimeT < 1)
        {
            yield return null;
            coolTimeT += Clock.Delta / chatInterval;
        }
        chatFlag = false;
    }

    void EndCoolDown()
    {
        coolDown?.Stop();
        // A stopped routine never reaches its own last line, so the flag is cleared here;
        // otherwise sending would stay blocked.
        chatFlag = false;
    }

    public void InitChat(R_00_GD_CHATLIST message)
    {
        if (!IsShown)
            return;
        if (message.nCUR_PAGE == 1)
        {
            chatScroll.ScrollToStart();
            chatBuilder.Clear();
            isCheckedLastDate = false;
        }
        var day = DateTime.MaxValue;
        foreach (var line in message.lCHATLIST)
        {
            var date = line.GetDate();
            if (!isCheckedLastDate)
            {
                // The first line is taken as the newest, and its day is what live lines are
                // compared with.
                isCheckedLastDate = true;
                lastCheckedDate = date;
            }
            // Lines run from new to old, each inserted at the top. When the day drops, the
            // separator of the later day goes in first, so it ends up above that day's lines and
            // below the older ones. MaxValue marks that no line has been seen yet.
            if (date < day)
            {
                if (day != DateTime.MaxValue)
                    chatBuilder.Insert(0, Separator(day));
                day = date;
            }
            chatBuilder.Insert(0, line.ToChatString());
        }
        ShowChat();
    }

    public void AddChat(R_00_GD_CHAT message)
    {
        if (!IsShown)
            return;
        var date = message.stCHAT.GetDate();
        // A line whose day can't be read counts as the earliest date, so it adds no separator.
        if (date > lastCheckedDate)
        {
            lastCheckedDate = date;
            chatBuilder.Append(Separator(date));
        }
        chatBuilder.Append(message.stCHAT.ToChatString());
        ShowChat();
        chatScroll.ScrollToEnd();
    }

    string Separator(DateTime day) =>
        string.Format(CultureInfo.InvariantCulture, dateStringFormat, day.ToString(" dd.MM ", CultureInfo.InvariantCulture));

    /// <summary>
    /// Only the shown copy loses its last line break; the builder keeps it, so the next line starts
    /// on its own row.
    /// </summary>
    void ShowChat() => chatText.Text = chatBuilder.ToString().TrimEnd('\n');
}
