using static Lantern.Games.Tables.Cloth.BoardPlan;

namespace Lantern.Games.Tables.Roulette;

/// <summary>A roulette board: coloured numbers in their grid, with the outside bets along it.</summary>
sealed class RouletteDesign(RouletteLayout wheel) : BoardDesign(PlanOf(wheel), PlanOf(wheel).Turned())
{
    const int Red = 60, Black = 61, Small = 62, Big = 63, Even = 64, Odd = 65, FirstColumn = 66;
    const int BigEven = 69, BigOdd = 70, SmallEven = 71, SmallOdd = 72, FirstHead = 73, FirstDozen = 78;

    const float StackedDrop = 4;

    static readonly Gradient Ebony = new(new SKColor(0xff3d3a4a), new SKColor(0xff121019));
    static readonly TextStyle Words = Theme.Heading with { Size = 17, Shadow = Palette.Shade.Faded(0.5f) };

    public override SKColor Line => Palette.Gold.Top.Mix(Palette.Felt.Top, 0.25f);

    public override SKColor GroundOf(BetArea area) => Palette.Shade.Faded(area.Kind == AreaKind.Number ? 0.04f : 0.2f);

    public override bool Covers(BetArea held, BetArea other) => other.Kind == AreaKind.Number && held.Numbers.Contains(other.BetStart);

    public override Node PrintOf(BetArea area, float odds) => area.Kind switch
    {
        AreaKind.Number => NumberLozenge(area),
        AreaKind.Red => Lozenge(NumberColor.Red, area, 17).Sized(72, 32),
        AreaKind.Black => Lozenge(NumberColor.Black, area, 17).Sized(72, 32),
        AreaKind.Small or AreaKind.Big or AreaKind.Dozen => Captioned(area, Span(area.Numbers)),
        _ => Captioned(area, ""),
    };

    // A number keeps clear of the amounts in the corners of its cell, which is small on the big wheel and, in landscape,
    // on the middle one.
    Box NumberLozenge(BetArea area)
    {
        var color = wheel.GetNumberColor(area.BetStart);
        if (wheel == RouletteLayout.T24)
            return Lozenge(color, area, 22).Sized(54, 38);
        var lozenge = Lozenge(color, area, 21);
        return wheel == RouletteLayout.T50
            ? lozenge.Sized(34, 28)
            : lozenge.Arranged((box, portrait) => box.Sized(portrait ? 48 : 40, portrait ? 34 : 30));
    }

    static BoardPlan PlanOf(RouletteLayout wheel)
    {
        var plan = new BoardPlan();
        if (wheel == RouletteLayout.T50)
        {
            foreach (var head in Run(0, 5))
                plan.Band(0, head, 1.2f, 1, FirstHead + head).Band(1.2f, head, 10, 1, Run(head * 10, 10));
            return plan.Row(1.2f, Small, SmallOdd, SmallEven, Odd, Even, BigOdd, BigEven, Big);
        }

        var streets = wheel.Highest / 3;
        foreach (var column in Run(0, 3))
        {
            plan.Band(0, 2 - column, streets, 1, Run(0, streets).Select(street => (street * 3) + column));
            plan.Band(streets, 2 - column, 1.2f, 1, FirstColumn + column);
        }

        return plan
            .Band(0, 3, streets, 0.85f, wheel == RouletteLayout.T36 ? Run(FirstDozen, 3) : [SmallOdd, SmallEven, BigOdd, BigEven])
            .Band(0, 3.85f, streets, 0.85f, Small, Even, Red, Black, Odd, Big);
    }

    // The small half of the largest wheel takes in its highest number.
    static string Span(IReadOnlyList<int> numbers) =>
        numbers[^1] - numbers[^2] > 1 ? $"{numbers[^1]}, {numbers[0]}-{numbers[^2]}" : $"{numbers[0]}-{numbers[^1]}";

    static Box Lozenge(NumberColor color, BetArea area, float textSize)
    {
        var fill = color switch
        {
            NumberColor.Red => Palette.Ruby,
            NumberColor.Black => Ebony,
            NumberColor.Blue => Palette.Sapphire,
            _ => Palette.Gold,
        };
        var name = new Label(Theme.Heading with { Size = textSize, Color = NumberBall.InkOn(color) }, BetNames.NameOf(area));
        return new Box(new Skin(fill, Skin.Round) { Edge = fill.Top.Mix(SKColors.White, 0.3f) }) { name };
    }

    // In a small cell a name of two words stands on two lines: on one it would run under the amounts in the cell's corners.
    // The two lines sit a little low, clear of the tag in the top corner.
    Column Captioned(BetArea area, string numbers)
    {
        var isStacked = area.Kind is AreaKind.Column or AreaKind.Head
            || (wheel == RouletteLayout.T50 && area.Kind is AreaKind.BigEven or AreaKind.BigOdd or AreaKind.SmallEven or AreaKind.SmallOdd);
        var name = BetNames.NameOf(area);
        return new Column
        {
            isStacked ? new Label(Words with { Size = 15 }, Phrase.Of(() => OnTwoLines(name.ToString()))) : new Label(Words, name) { Fit = TextFit.Wrap },
            new Label(Theme.Caption with { Size = 13, Color = Palette.Gold.Top }, numbers) { Visible = numbers.Length > 0 },
        }.Margined(isStacked ? new Insets(Space.Tight, StackedDrop, Space.Tight, 0) : new Insets(Space.Tight, 0));
    }

    static string OnTwoLines(string name) => name.LastIndexOf(' ') is > 0 and var space ? $"{name[..space]}\n{name[(space + 1)..]}" : name;
}
