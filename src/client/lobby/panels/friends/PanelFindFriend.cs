/*
 * Sends a nick name to the server once it is long enough. OnCreated joins the field and the
 * button: each edit rechecks the length, and Enter clicks the button, so both ways of confirming
 * lead to OnFind. The answer is not handled here.
 */
namespace Pelanware.Lobby.Panels.Friends;

/// <summary>Asks for a nick name. The server answers with that player's profile, which closes this popup.</summary>
public sealed class PanelFindFriend : Popup
{
    public const string Id = "FindFriend";

    const int ShortestNick = 6;

    public required TextInput inputField { get; init; }
    public required Button btnOk { get; init; }

    public override void OpenWith(object? arg) => Initialize();

    public void Initialize()
    {
        // No edit has happened yet at this point, so the button's state has to be set by hand.
        OnEdit();
        inputField.Focus();
    }

    /// <summary>
    /// With a shortest nick of 6, five characters keep the button disabled and the sixth enables
    /// it.
    /// </summary>
    public void OnEdit() => btnOk.Interactable = inputField.UnicodeText.Length >= ShortestNick;

    public void OnFind() => MainReq.FindFriend(inputField.UnicodeText);

    protected override void OnCreated()
    {
        inputField.Changed += _ => OnEdit();
        inputField.Submitted += _ => btnOk.Click();
        btnOk.Clicked += OnFind;
    }

    [Popup(Id, IsUnique = true)]
    static SceneObject Build() =>
        Kit.Popup(PanelFindFriend.Id, "T_FRIEND_FIND", 600, 320, out var close,
            Kit.Column(
                Kit.Label("Guide", "M_FRIEND_FIND", TextStyle.Paragraph).Wrapped().Tall(56),
                Kit.Input("Name", "T_NICK_PLACEHOLDER", out var name, "search").Wide(420),
                Kit.Spacer(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Wide(220)).Spaced(12).Fill())
        .With(new PanelFindFriend { CloseButton = close, inputField = name, btnOk = ok });
}
