/*
 * Draws the month that starts at _month as a grid of day buttons. Creation, Turn and a click on a
 * day all go through Show, which rebuilds the grid. Turning the page leaves Chosen alone.
 */
namespace Pelanware.App.Calendar;

/// <summary>One month of a calendar at a time, with one chosen day.</summary>
public sealed class MonthView : Component
{
    DateOnly _month;

    public required Label Heading { get; init; }

    /// <summary>A grid of seven columns, from Sunday.</summary>
    public required SceneObject Days { get; init; }

    public required DateOnly Chosen { get; set; }

    public void Turn(int months)
    {
        // Counts months so that January of year 1 is 12 and December 9999 is 119,999. Turns beyond
        // either end, where AddMonths would throw, do nothing.
        if (_month.Year * 12 + _month.Month - 1 + months is >= 12 and < 10_000 * 12)
            Show(_month.AddMonths(months));
    }

    /// <summary>
    /// Steps back to the first of the month: for the 17th it adds -16 days.
    /// </summary>
    protected override void OnCreated() => Show(Chosen.AddDays(1 - Chosen.Day));

    void Show(DateOnly firstDay)
    {
        _month = firstDay;
        Heading.Text = $"{STM.Get($"T_CALENDAR_MONTH_{firstDay.Month}")} {firstDay.Year}";
        foreach (var old in Days.Children)
            old.Inactive().Destroy();
        // Sunday is 0, so a month that starts on a Wednesday gets three blanks first.
        Days.Add(Enumerable.Range(0, (int)firstDay.DayOfWeek).Select(_ => new SceneObject("Blank")));
        Days.Add(Enumerable.Range(0, DateTime.DaysInMonth(firstDay.Year, firstDay.Month)).Select(i => Day(firstDay.AddDays(i))));
    }

    SceneObject Day(DateOnly date)
    {
        var cell =
            Kit.Button($"Day{date.Day}", date == Chosen ? Tone.Amber : Tone.Night, $"{date.Day}", out var button).FontSize(20);
        button.Clicked += () =>
        {
            Chosen = date;
            // Rebuilds the cells so that the amber mark moves to the new day.
            Show(_month);
        };
        return cell;
    }
}
