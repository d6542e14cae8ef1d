/*
 * Builds three popups, each made by a method that its Popup attribute ties to an id. Each method
 * lays out the frame, attaches the class that runs the popup and hands it the controls it fills or
 * reads. GuildMain opens the editor with the present notice and the guide with its address, while
 * MDayScore opens the daily score with its message.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Screen;

/// <summary>The guild screen's small popups: the daily score, the notice editor and the guide.</summary>
static class ScreenPopupsLayout
{
    [Popup(GuildDaily.Id, IsUnique = true)]
    static SceneObject Daily()
    {
        // The captions of Less and More are handed to GuildDaily to be filled, while Login and
        // Today have fixed text keys.
        var popup = Kit.Popup(GuildDaily.Id, "T_GUILD_DAILY_TITLE", 680, 440, out var close,
            Kit.Column(
                Line("Login", Kit.Label("Name", "T_GUILD_DAILY_LOGIN", TextStyle.Body), out var login),
                Line("Less", Kit.Label("Name", out var less, TextStyle.Body), out var lessValue),
                Line("More", Kit.Label("Name", out var more, TextStyle.Body), out var moreValue),
                Kit.Rule(560),
                Line("Today", Kit.Label("Name", "T_GUILD_DAILY_TODAY", TextStyle.Heading with { Size = 22 }), out var today))
                .Spaced(12).Fill());
        return popup.With(new GuildDaily
        {
            CloseButton = close,
            less = less,
            more = more,
            loginValue = login,
            lessValue = lessValue,
            moreValue = moreValue,
            today = today,
        });

        // The caption takes the width left over and the value a fixed 160 at the right, so the
        // values stand in one column.
        static SceneObject Line(string name, SceneObject caption, out Label value) => Kit.Row(name, 60,
            caption.AlignLeft().Flex(),
            Kit.Label("Value", out value, TextStyle.Amount with { Size = 24 }).Rich().AlignRight().Wide(160));
    }

    [Popup(GuildEdit.Id)]
    static SceneObject Edit()
    {
        // The text area has no size of its own: Flex gives it the height that the button of 60 and
        // the gap of 12 leave.
        var popup = Kit.Popup(GuildEdit.Id, "T_GUILD_NOTICE_EDIT_TITLE", 760, 500, out var close,
            Kit.Column(
                Kit.TextArea("Text", "T_GUILD_NOTICE_EDIT_HINT", 0, 0, out var input).Flex(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok, "check").Sized(232, 60)).Spaced(12).Fill());
        input.Limit = 600;
        // The input keeps what is typed in Zawgyi, so the notice goes out converted.
        var panel = new GuildEdit { CloseButton = close, _inputField = input };
        return popup.With(panel).Calling(ok, panel.OnOk);
    }

    [Popup(GuildTutorial.Id)]
    static SceneObject Tutorial()
    {
        // The picture starts empty, as the address is known only when the popup is opened.
        var popup = Kit.Popup(GuildTutorial.Id, "T_GUILD_GUIDE_TITLE", 1040, 620, out var close,
            Kit.Well("Frame", 0, 0, Kit.Picture("Guide", null).Fill(8).Out(out Sprite guide)).Fill());
        return popup.With(new GuildTutorial { CloseButton = close, guide = guide });
    }
}
