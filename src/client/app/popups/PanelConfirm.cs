/*
 * Asks a question and gives the answer back through a shared MSGResult. Show returns it at once,
 * still waiting; Initialize takes the same object from the ConfirmData, and a button sets its
 * answer, on which a routine that yielded it resumes.
 */
namespace Pelanware.App.Popups;

/// <summary>What a confirm popup asks.</summary>
public sealed class ConfirmData
{
    public string title = "", contents1 = "", contents2 = "";
    public MSGResult result = new();
}

/// <summary>A yes or no question in two lines, which only its buttons close.</summary>
public sealed class PanelConfirm : Popup<ConfirmData>
{
    public const string Id = "Confirm";

    MSGResult result = new();

    public required Label title { get; init; }
    public required Label contents1 { get; init; }
    public required Label contents2 { get; init; }
    public required Button buttonYes { get; init; }
    public required Button buttonNo { get; init; }

    public static MSGResult Show(string title, string contents1, string contents2)
    {
        var data = new ConfirmData { title = title, contents1 = contents1, contents2 = contents2 };
        // Blocking, because the inherited OnTapOutside would close the popup without setting an
        // answer.
        PopupManager.Instance.Open(Id, data, block: true);
        return data.result;
    }

    public override void Initialize(ConfirmData info)
    {
        result = info.result;
        title.Text = info.title;
        contents1.Text = info.contents1;
        contents2.Text = info.contents2;
    }

    public void OnYes() => Answer(EAnswer.yes);

    public void OnNo() => Answer(EAnswer.no);

    protected override void OnCreated()
    {
        buttonYes.Clicked += OnYes;
        buttonNo.Clicked += OnNo;
    }

    void Answer(EAnswer answer)
    {
        // The first answer stands: No after Yes leaves it at yes.
        if (result.keepWaiting)
            result.answer = answer;
        // Dismiss finds this popup wherever it lies, while Close is ignored as long as others are
        // opening.
        PopupManager.Instance.Dismiss(Owner);
    }
}
