namespace Lantern.Client.Ui;

/// <summary>A field that shows the chosen option, and opens a list of them all over the page.</summary>
public class UIDropDown : ThemedButton
{
    static readonly ButtonKind Look = new(Theme.Well with { Edge = Palette.Quiet.Faded(0.35f) }, Palette.Text);

    readonly List<string> valueLists = [];
    readonly List<string?> pictures = [];
    readonly Label chosen = new(Theme.Body) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Icon arrow = new("down", 20);
    DropDownList? list;

    public UIDropDown(string? icon = null)
        : base(Look)
    {
        PressedScale = 0.985f;
        var content = new Row(12).Fill(new Insets(Space.Medium, 0));
        if (icon is not null)
            content.Add(new Icon(icon, 22));
        this.Tall(Space.Control).Face.Add(content.With(chosen.Growing(), arrow));
        Clicked += OpenListView;
    }

    /// <summary>An option was picked: its text.</summary>
    public event Action<string>? onValueChange;

    /// <summary>An option was picked: the index of the first option with its text.</summary>
    public event Action<int>? onItemEvent;

    public string CurText { get => chosen.ShownText; set => chosen.Text = value; }

    /// <summary>Adds an option, with a small picture before its text where it has one.</summary>
    public void AddOneOption(string value, string? picture = null)
    {
        valueLists.Add(value);
        pictures.Add(picture);
        if (CurText.Length == 0)
            CurText = value;
    }

    public void Clear()
    {
        valueLists.Clear();
        pictures.Clear();
        CurText = "";
    }

    protected override void OnDestroy() => list?.Destroy();

    void OpenListView()
    {
        // On a page fitted upright into a window of the other shape, the list takes the page's scale.
        list = new DropDownList(this, valueLists, pictures, Pick);
        (Ancestor<Viewport>()?.Content ?? Ancestor<Page>() ?? Stage.Root).Add(list);
        arrow.RotateTo(180, Motion.Quick);
        list.WhenDestroyed(() => arrow.RotateTo(0, Motion.Quick));
    }

    void Pick(string value)
    {
        CurText = value;
        onValueChange?.Invoke(value);
        list?.Destroy();
        if (valueLists.IndexOf(value) is >= 0 and var index)
            onItemEvent?.Invoke(index);
    }
}
