namespace Pelanware.Account.Web;

/// <summary>The fields of a form, in the order in which they are sent: <c>new WebForm { { "id", id } }</c>.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(KeyValuePair.Create(name, value));
}
