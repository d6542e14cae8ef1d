/*
 * Holds three small guild popups: the daily score guide, the notice editor and the tutorial
 * picture. The first only writes server values into labels. The editor cleans and splits its text
 * before sending it through GuildReq, and the tutorial keeps the loading display on until its
 * picture arrives.
 */
namespace Pelanware.Guild.Screen;

/// <summary>How a member earns the guild's score each day, and what the player has earned today.</summary>
public sealed class GuildDaily : Popup<R_00_GD_M_DAYSCORE>
{
    public const string Id = "GuildDailyInfo";

    public required Label less { get; init; }
    public required Label more { get; init; }
    public required Label loginValue { get; init; }
    public required Label lessValue { get; init; }
    public required Label moreValue { get; init; }
    public required Label today { get; init; }

    public override void Initialize(R_00_GD_M_DAYSCORE info)
    {
        less.Text = MyanmarText.ToZawgyi(info.st2UNDER.szTEXT);
        more.Text = MyanmarText.ToZawgyi(info.st2OVER.szTEXT);
        loginValue.Text = $"{info.stLOGIN.nVAL}";
        lessValue.Text = $"{info.st2UNDER.nVAL}";
        moreValue.Text = $"{info.st2OVER.nVAL}";
        var value = $"{info.stTODAY.nVAL}/{info.nMAX}";
        // Only a total below zero is coloured: -5 of 100 shows as a red -5/100, while 0 stays
        // plain.
        today.Text = info.stTODAY.nVAL < 0 ? $"<color=#ff5e39>{value}</color>" : value;
    }
}

/// <summary>The notice's editor. The notice travels in three parts, the last taking whatever is left.</summary>
public sealed class GuildEdit : Popup<string>
{
    public const string Id = "GuildIntroduceEdit";

    public required TextInput _inputField { get; init; }
    public int splitLength { get; init; } = 200;

    public override void Initialize(string info) => _inputField.SetSilently(info);

    public void OnOk()
    {
        // Angle brackets become round ones so the notice can't carry markup tags. It is one
        // character for one, so the length to be split stays the same.
        var text = _inputField.Text.Replace("<", "(").Replace(">", ")");
        PopupClose();
        GuildReq.GuildMNoticeEdit(GuildMain.Instance?.GuildCode ?? "", Split(text, splitLength));
    }

    /// <summary>Always three parts, empty ones included.</summary>
    public static List<string> Split(string text, int length)
    {
        // With a length of 200, 450 characters give 200, 200 and 50, and 650 give 200, 200 and
        // 250. Exactly 200 fill the first part and leave two empty. The size checks and Math.Min
        // keep the cuts inside the text, as a range past its end would throw.
        var size = text.Length;
        return
        [
            text[..Math.Min(length, size)],
            size > length ? text.Substring(length, Math.Min(length, size - length)) : "",
            size > 2 * length ? text[(2 * length)..] : "",
        ];
    }
}

/// <summary>The guide's picture, from the server's address.</summary>
public sealed class GuildTutorial : Popup<string>
{
    public const string Id = "GuildTutorial";

    public required Sprite guide { get; init; }

    public override void Initialize(string info)
    {
        // Must come before Loading.On: without a picture request there would be no callback to
        // turn the loading display off.
        if (UrlOpener.AsWebAddress(info) is null)
            return;
        Loading.On(10);
        PelanImageCache.Instance.LoadTexture(info, picture =>
        {
            guide.Picture = picture;
            Loading.Off();
        }, null);
    }
}
