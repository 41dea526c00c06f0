/*
 * Shows one month at a time in a dialogue whose heading row and weekday names are built once,
 * while the grid of days is refilled for each month. The constructor opens on the month of the
 * chosen day, and the arrows call Show with the month before or after. Show stores the first day
 * of that month, from which the next click on an arrow counts. A click on a day closes the page
 * and then hands the day to the callback.
 */
using System.Globalization;

namespace Lantern.Client.Ui;

/// <summary>A month of the Gregorian calendar, with arrows to the others. Today has a gold rim; a click on a day picks it.</summary>
public sealed class CalendarPage : DialogPage
{
    const int DaysInWeek = 7;

    static readonly ButtonKind Ordinary = new(Theme.Row, Palette.Text);
    static readonly ButtonKind Current = new(Theme.Row with { Edge = Palette.Gold, EdgeWidth = 2 }, Palette.Accent);

    readonly Label monthName = new(Theme.Heading) { Name = "Month" };
    readonly Grid days = new(DaysInWeek, Space.Tight);
    readonly IconButton previous;
    readonly IconButton next;
    readonly DateOnly chosen;
    readonly Action<DateOnly> pick;
    DateOnly month;

    public CalendarPage(DateOnly chosen, Action<DateOnly> pick)
        : base(enLanguage.KEY_BANK_DEPOSIT_DATE_NOTICE)
    {
        (this.chosen, this.pick) = (chosen, pick);
        previous = new IconButton("left", () => Show(month.AddMonths(-1))).Named("PreviousMonth");
        next = new IconButton("right", () => Show(month.AddMonths(1))).Named("NextMonth");
        var weekdays = Enumerable.Range(0, DaysInWeek)
            .Select(day => new Label(Theme.Caption, Phrase.Of(() => Word(enLanguage_Lantern.KEY_CALENDAR_WEEKDAYS, day))));
        Body.Add(new Row { previous, monthName.Growing(), next }, new Grid(DaysInWeek, Space.Tight).With(weekdays), days.Growing());
        Show(new DateOnly(chosen.Year, chosen.Month, 1));
    }

    /// <summary>The month and the year of a day, in the player's language.</summary>
    public static string NameOfMonth(DateOnly day) => $"{Word(enLanguage_Lantern.KEY_CALENDAR_MONTHS, day.Month - 1)} {day.Year}";

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? new Vector2(PortraitWidth, 640) : new Vector2(496, 560));

    /// <summary>
    /// The words of a list come as one text split at spaces, so no word may hold a space; an index
    /// past the last word gives an empty text.
    /// </summary>
    static string Word(Enum list, int index) => LocManager.GetText(list).Split(' ').ElementAtOrDefault(index) ?? "";

    void Show(DateOnly firstDay)
    {
        month = firstDay;
        monthName.Text = Phrase.Of(() => NameOfMonth(firstDay));
        // AddMonths throws outside the years 1 to 9999, so each arrow is disabled at its end of
        // that range.
        previous.Enabled = month > DateOnly.MinValue;
        next.Enabled = (month.Year, month.Month) != (DateOnly.MaxValue.Year, DateOnly.MaxValue.Month);

        days.DestroyChildren();
        // Empty nodes push day 1 under its weekday. DayOfWeek counts from Sunday as 0, so a month
        // that starts on a Wednesday gets three, and the weekday words have to begin with Sunday.
        days.Add(Enumerable.Range(0, (int)month.DayOfWeek).Select(_ => new Node()));
        days.Add(Enumerable.Range(0, DateTime.DaysInMonth(month.Year, month.Month)).Select(offset => DayButton(month.AddDays(offset))));
    }

    TextButton DayButton(DateOnly day)
    {
        var number = day.Day.ToString(CultureInfo.InvariantCulture);
        // The chosen day comes first: if it is also today, it is gold and has no rim of its own.
        var button = new TextButton(day == chosen ? ButtonKind.Gold : day == DatePicker.Today ? Current : Ordinary, number, () =>
        {
            Close();
            pick(day);
        });
        button.Face.Padding = default;
        return button.Named($"Day{number}").Tall(null).Fill();
    }
}
