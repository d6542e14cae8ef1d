/*
 * Sends a guild number to the server once the field holds exactly needLength characters. Check
 * keeps the button in step with that rule on opening and on each change.
 */
namespace Pelanware.Guild.FindByCode;

/// <summary>Looks a guild up by its five-digit number.</summary>
public sealed class GuildFindByCode : Popup<int>
{
    public const string Id = "GuildFindByCode";

    public required TextInput inputField { get; init; }
    public required Label guide { get; init; }
    public required Button onOK { get; init; }
    public int needLength { get; init; } = 5;

    public override void Initialize(int info)
    {
        guide.Text = STM.Get("T_GUILD_FIND_GUIDE_2");
        inputField.Limit = needLength;
        Check();
    }

    public void Check() => onOK.Interactable = inputField.Text.Length == needLength;

    public void OnSubmit(string text)
    {
        // Submitting from the field does not go through onOK, so the length is tested again: four
        // digits send nothing.
        if (text.Length == needLength)
            Find();
    }

    public void Find() => GuildReq.GuildFind(inputField.Text);

    /// <summary>The desktop's keyboard types into the field itself.</summary>
    public void OnGuildNumberTouch() => inputField.Focus();
}
