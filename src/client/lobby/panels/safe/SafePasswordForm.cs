namespace Pelanware.Lobby.Panels.Safe;

/// <summary>What the forms around the safe's password share: fields, an OK that follows them, and a web request.</summary>
public abstract class SafePasswordForm<TPacket> : Popup<TPacket>
{
    const float Patience = 10;

    double _waitsUntil;

    public required Button okButton { get; init; }

    protected static string LoginId => Uri.EscapeDataString(cGlobalInfos._g_strLoginID);
    protected static string GameCode => Uri.EscapeDataString(cGlobalInfos._g_strGameCode);

    protected abstract TextInput[] Fields { get; }

    /// <summary>Whether OK can be pressed.</summary>
    protected abstract bool IsFilled { get; }

    public override void Initialize(TPacket info) => Fields[0].Focus();

    public void OnEdit() => okButton.Interactable = IsFilled;

    public abstract void OnOk();

    protected static void Report(string key, float seconds, bool isSkip = false) =>
        MessageScroll.PushMessage(STM.Get(key), seconds, isSkip);

    /// <summary>The web API takes the password in the query, so this address must never be logged or shown.</summary>
    protected static string AddressWith(WEBURL entry, TextInput password) =>
        $"{cWWWManager.Get_UrlStatic(entry)}?uid={LoginId}&upwd={Uri.EscapeDataString(password.UnicodeText)}&gcode={GameCode}";

    protected override void OnCreated()
    {
        foreach (var field in Fields)
        {
            field.Changed += _ => OnEdit();
            field.Submitted += _ => OnSubmitted(field);
        }
        okButton.Clicked += OnOk;
        OnEdit();
    }

    /// <summary>The enter key goes on to the next field, and from the last to OK.</summary>
    protected virtual void OnSubmitted(TextInput field)
    {
        if (field == Fields[^1])
            okButton.Click();
        else
            Fields[Array.IndexOf(Fields, field) + 1].Focus();
    }

    /// <summary>Not the top popup: a notice may have opened over this one while it waited.</summary>
    protected void CloseSelf() => PopupManager.Instance.Dismiss(Owner);

    /// <param name="answered">Told whether the web API agreed.</param>
    protected void Ask(string url, Action<bool> answered, WebForm? form = null, bool showsLoading = true)
    {
        // A request has no time limit of its own, so one that hangs gives way to the next.
        if (Clock.Time < _waitsUntil)
            return;
        StopAllRoutines();
        StartRoutine(WebRoutine());

        IEnumerator WebRoutine()
        {
            _waitsUntil = Clock.Time + Patience;
            if (showsLoading)
                Loading.OnFor(this, Patience);
            var result = PelanWeb.Instance.LoadWeb(url, form);
            yield return result;
            if (showsLoading)
                Loading.Off();
            _waitsUntil = 0;
            answered(result[0] == "0");
        }
    }
}
