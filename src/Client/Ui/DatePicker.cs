namespace Lantern.Client.Ui;

/// <summary>Shows a date, today's at first, and opens a calendar over its page to change it.</summary>
public sealed class DatePicker : PickerButton
{
    CalendarPage? calendar;

    public DatePicker()
        : base(new Icon("calendar"), Theme.Body) => Date = Today;

    /// <summary>By the device's clock.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(Stage.Current.Platform.Clock.GetLocalNow().DateTime);

    public DateOnly Date
    {
        get;
        set
        {
            field = value;
            Value.Text = Phrase.Of(() => $"{value.Day} {CalendarPage.NameOfMonth(value)}");
        }
    }

    protected override void OpenPicker() => (Ancestor<Page>() ?? Stage.Root).Add(calendar = new CalendarPage(Date, day => Date = day));

    protected override void OnDestroy() => calendar?.Close();
}
