using System.Globalization;

namespace Pelanware.App.Calendar;

/// <summary>The system's dialog for choosing a date.</summary>
public interface IDateDialog
{
    /// <param name="monthOfYear">From 0.</param>
    /// <param name="callback">Told on the main thread, and only if a date was chosen.</param>
    void Show(DateCallback callback, int year, int monthOfYear, int dayOfMonth);
}

/// <summary>Takes the dialog's answer to the field that opened it.</summary>
public sealed class DateCallback(DatePicker picker)
{
    public void onDateSet(int year, int monthOfYear, int dayOfMonth) => picker.SetupDateTime(year, monthOfYear + 1, dayOfMonth);
}

/// <summary>A date field. Two can be linked as a period, whose start then never lies after its end.</summary>
public sealed class DatePicker : Component
{
    public required Label target { get; init; }
    public DateOnly currentSelect { get; private set; } = DateOnly.FromDateTime(Clock.Now);
    public DatePicker? endTarget { get; set; }
    public DatePicker? startTarget { get; set; }

    /// <summary>A field of 200 by 52 that opens the dialog when tapped.</summary>
    public static SceneObject Create(string name, out DatePicker picker)
    {
        var field = Kit.Pressable(name, out var button, Kit.Surface("Field", Art.Field, 200, 52,
            Kit.Icon("calendar", 28).At(Anchor.Left, 13, 0),
            Kit.Label("Date", out var date).Fill(44, 2, 12, 2)));
        button.Clicked += (picker = field.Attach(new DatePicker { target = date })).OnClick;
        picker.ShowDate();
        return field;
    }

    public static void Link(DatePicker start, DatePicker end) => (start.endTarget, end.startTarget) = (end, start);

    public void OnClick() =>
        Outside.Get<IDateDialog>().Show(new DateCallback(this), currentSelect.Year, currentSelect.Month - 1, currentSelect.Day);

    /// <param name="month">From 1.</param>
    public void SetupDateTime(int year, int month, int day)
    {
        currentSelect = new DateOnly(year, month, day);
        if (endTarget?.currentSelect < currentSelect)
            currentSelect = endTarget.currentSelect;
        if (startTarget?.currentSelect > currentSelect)
            currentSelect = startTarget.currentSelect;
        ShowDate();
    }

    /// <summary>Sets both ends of a linked pair from "yyyyMMdd" texts, which one by one would hold each other back.</summary>
    public void SetupPeriod(string start, string end)
    {
        var other = endTarget ?? throw new InvalidOperationException($"{this} is not the start of a period.");
        other.currentSelect = DateOnly.ParseExact(end, "yyyyMMdd", CultureInfo.InvariantCulture);
        other.ShowDate();
        var (year, month, day) = DateOnly.ParseExact(start, "yyyyMMdd", CultureInfo.InvariantCulture);
        SetupDateTime(year, month, day);
    }

    public string GetDateString() => currentSelect.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    void ShowDate() => target.Text = currentSelect.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
}
