namespace Pelanware.Lobby.Main;

/// <summary>A box that opens the coin event's page, and asks for the events again when the page is closed.</summary>
public sealed class CoinPlayEvent : Component
{
    string m_URL = "";

    public required RigPlayer spine { get; init; }
    public required Label lb_text { get; init; }

    public void Set(string text, string url)
    {
        spine.Play("box_main", loop: true);
        lb_text.Text = text;
        m_URL = url;
    }

    public void Click() => JavaCallTest.Instance.JavaOpenWeb(m_URL, () => new S_00_REQ_EVENTLIST().send());
}
