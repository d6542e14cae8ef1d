using Pelanware.Account.Shop;

namespace Pelanware.Lobby.Main;

/// <summary>Reaches by key the buttons of the scene "Main" that the server switches and labels.</summary>
public sealed class ButtonManager : MonoSingleton<ButtonManager>
{
    Dictionary<string, Button> m_dic = [];

    public required IReadOnlyList<DataSet> buttonSet { get; init; }

    public static void OpenAppUrl(string url) => UrlOpener.Open(url);

    public void Set(string key, int state) => UGUIUtil.SetState(ButtonOf(key), state);

    /// <summary>Writes into the button's first label, and shows its first animation while there is a text.</summary>
    public void SetLabel(string key, string text)
    {
        var owner = ButtonOf(key).Owner;
        if (owner.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Owner.SetActive(true);
            label.Text = text;
        }
        owner.GetInChildren<RigPlayer>(includeInactive: true)?.Owner.SetActive(text != "");
    }

    public void SetBallon(string key, string text) =>
        ButtonOf(key).Owner.GetInChildren<BallonText>(includeInactive: true)?.Set(text);

    public void InitButton(string key, int time) => Part<HurryUpButton>(key).Init(time);

    /// <summary>The component of the given type on the keyed button's object.</summary>
    public T Part<T>(string key) where T : Component => ButtonOf(key).Owner.Require<T>();

    protected override void OnCreated() => m_dic = buttonSet.ToDictionary(entry => entry.key, entry => entry.button);

    Button ButtonOf(string key) => m_dic.GetValueOrDefault(key) ?? throw new KeyNotFoundException("invalid key. Key : " + key);

    public sealed record DataSet(string key, Button button);
}

/// <summary>Gives the button on its object a key in the scene's <see cref="ButtonManager"/>.</summary>
public sealed class KeyedButton(string key) : Component
{
    public static List<ButtonManager.DataSet> Collect(SceneObject root) =>
        [.. root.GetAllInChildren<KeyedButton>(includeInactive: true).Select(keyed => keyed.Entry)];

    ButtonManager.DataSet Entry => new(key, Owner.Require<Button>());
}
