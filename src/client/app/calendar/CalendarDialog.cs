/*
 * Shows one modal calendar at a time and reports the chosen date to the caller's callback. Show
 * builds the dialog around a MonthView, which tracks the chosen day, and OK reads that day back.
 * Cancel and the back key only close, so the callback hears nothing. Months count from 0 in Show
 * and the callback, but from 1 in DateOnly.
 */
namespace Pelanware.App.Calendar;

/// <summary>The date dialog of a desktop: a calendar over everything else in the scene.</summary>
public sealed class CalendarDialog : Component, IDateDialog
{
    const int Week = 7;

    SceneObject? _open;

    public void Show(DateCallback callback, int year, int monthOfYear, int dayOfMonth)
    {
        // Replaces a dialog that is still open; its callback is not told.
        Close();
        // A monthOfYear of 11 becomes December; DateOnly throws if the three numbers form no real
        // date.
        _open = Stage.Instantiate(Dialog(new DateOnly(year, monthOfYear + 1, dayOfMonth), out var month, out var ok));
        ok.Clicked += () =>
        {
            // Closing first lets the callback call Show again without its new dialog being closed
            // here.
            Close();
            callback.onDateSet(month.Chosen.Year, month.Chosen.Month - 1, month.Chosen.Day);
        };
    }

    [StartUp]
    static SceneObject Build() => new SceneObject("Calendar").With(new CalendarDialog());

    static SceneObject Weekday(int day) =>
        Kit.Label("Weekday", $"T_CALENDAR_DAY_{day}", TextStyle.Small).Flex();

    void Close()
    {
        _open?.Destroy();
        _open = null;
    }

    SceneObject Dialog(DateOnly date, out MonthView month, out Button ok)
    {
        var panel = Kit.Popup("Panel", "T_CALENDAR_TITLE", 640, 600,
            Kit.Column(
                Kit.Row(
                    Kit.IconButton("Previous", "left", out var previous, size: 48),
                    Kit.Label("Month", out var heading, TextStyle.Heading).Flex(),
                    Kit.IconButton("Next", "right", out var next, size: 48)).Tall(52),
                Kit.Row(Enumerable.Range(0, Week).Select(Weekday)).Spaced(6).Tall(32),
                Kit.Grid(Week, 0, 52).Spaced(6).Flex().Out(out var days),
                Kit.Row(
                    Kit.Button("Cancel", Tone.Lacquer, "B_CANCEL", out var cancel).Wide(200),
                    Kit.Button("OK", Tone.Jade, "B_OK", out ok).Wide(200)).Spaced(24).Tall(56))
            .Fill());
        // Lambdas cannot capture an out parameter, hence the local copy for the two arrows.
        var view = month = panel.Attach(new MonthView { Heading = heading, Days = days, Chosen = date });
        previous.Clicked += () => view.Turn(-1);
        next.Clicked += () => view.Turn(1);
        cancel.Clicked += Close;
        return ScreenRoot.Create("DateDialog", Layer.GameUI, 400, Kit.Dimmer(), panel).With(new BackKeyCatcher(Close));
    }
}
