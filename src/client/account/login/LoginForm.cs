namespace Pelanware.Account.Login;

/// <summary>A window of fields, whose OK can be pressed once each of them holds something.</summary>
public abstract class LoginForm : LoginWindow
{
    /// <summary>Seconds that a ticker message stays, and that the loading indicator may.</summary>
    protected const float scrollTime = 3, loadingTime = 1.5f;

    const int LongestText = 64;

    public required Button B_Okay { get; init; }

    protected abstract TextInput[] Fields { get; }

    /// <summary>A field of a form, as wide as its column.</summary>
    public static SceneObject Field(string name, string hint, string icon, out TextInput input, bool secret = false)
    {
        var field = Kit.Input(name, hint, out input, icon).Wide(0);
        (input.IsPassword, input.Limit) = (secret, LongestText);
        return field;
    }

    public static bool AreFilled(params TextInput[] fields) => Array.TrueForAll(fields, field => field.Text != "");

    public override void Open()
    {
        base.Open();
        OnCheck();
        Fields[0].Focus();
    }

    public override void Close()
    {
        Clear();
        base.Close();
    }

    public void Clear() => Array.ForEach(Fields, field => field.Text = "");

    public void OnCheck() => B_Okay.Interactable = AreFilled(Fields);

    protected override void OnCreated()
    {
        foreach (var field in Fields)
        {
            field.Changed += _ => OnCheck();
            field.Submitted += _ => B_Okay.Click();
        }
        B_Okay.Clicked += Submit;
    }

    protected abstract void Submit();
}
