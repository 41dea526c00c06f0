namespace Lantern.Games.Tables.Cloth;

/// <summary>The board: it takes taps, shows the bets, tilts when betting closes, and lights the winning areas.</summary>
public sealed class UIGame7TableChips : Node
{
    const float TiltDegrees = 16;
    const float TiltedLift = 25;

    /// <summary>How far away the eye is, in heights of the board.</summary>
    const float EyeDistance = 2.1f;

    readonly DealerProfile profile;
    readonly DealerModel table;
    readonly PrintedCloth cloth;
    readonly Node lights = new Node().Fill();
    readonly AreaPrints prints = new();
    readonly Dictionary<int, AreaButton> buttons;
    readonly Image marker = new Image(Art("marker")).Tall(40).Named("Marker").Hidden();
    readonly List<int> lit = [];
    Tween? tilting;
    float tilt;

    public UIGame7TableChips(DealerProfile profile, DealerModel table)
    {
        (this.profile, this.table) = (profile, table);
        cloth = new PrintedCloth(profile, table.Layout.Areas) { KeepsPicture = true };
        buttons = table.Layout.Areas.ToDictionary(area => area.Index, CreateButton);
        prints.Add(buttons.Values);
        this.Named("Board").With(cloth.Fill(), lights, prints);
        table.Restored += PrintAreas;
        table.Bets.AreaChanged += SetOneBet;
        table.Bets.Cleared += ClearAllChips;
    }

    /// <summary>An area is being pressed at a point of the canvas, whether or not betting is open.</summary>
    public event Action<BetArea, Vector2>? Pressed;

    public event Action? Released;

    public IEnumerable<AreaButton> Areas => buttons.Values;

    /// <summary>The indexes of the areas lit, in the order of their lighting: an area that a result wins twice is lit twice.</summary>
    public IReadOnlyList<int> LitAreas => lit;

    public void TableTo3D(bool isTo3d, bool isTween)
    {
        tilting?.Kill();
        foreach (var button in Areas)
            button.IsFlat = !isTo3d;
        if (isTween)
            tilting = this.Tween(tilt, isTo3d ? 1 : 0, TweenTime, ShowTilt);
        else
            ShowTilt(isTo3d ? 1 : 0);
    }

    /// <summary>Lights the areas that a result wins, one after the other, and marks the winning number.</summary>
    public void SetHightLight(int[] ball)
    {
        RemoveHighLight();
        AreaButton[] winners = [.. table.Layout.GetWinArray(ball).Select(index => buttons[index])];
        cloth.Winners = [.. winners.Select(winner => winner.Area.Index)];
        lights.Run(Light(winners));
        if (winners is not [{ Area.Kind: AreaKind.Number } number, ..])
            return;

        number.Add(marker.At(Anchor.Left, 1, -4));
        marker.Visible = true;
        marker.PopIn(from: 2);
    }

    /// <summary>Where a win's chip starts: at the marker, or else on the area of the first winning bet.</summary>
    public Node? WinningSpot(SC_SUBS_GAME_RESULET result) => marker.Visible
        ? marker
        : result.winBet.Select(bet => buttons.GetValueOrDefault(table.Layout.TransformBetTypeIndex(bet.betType, bet.betStart)))
            .FirstOrDefault(button => button is not null);

    protected override void Start() => PrintAreas();

    protected override void LayOutChildren()
    {
        cloth.Place(Vector2.Zero, Size);
        lights.Place(Vector2.Zero, Size);
        prints.Place(Vector2.Zero, Size);
        foreach (var (index, button) in buttons)
        {
            var cell = cloth.CellOf(index);
            button.Place(new Vector2(cell.Left, cell.Top), new Vector2(cell.Width, cell.Height));
        }

        ShowTilt(tilt);
    }

    AreaButton CreateButton(BetArea area)
    {
        var button = new AreaButton(area);
        button.Clicked += () =>
        {
            if (table.IsBetting)
                table.Bets.SendBet(area);
        };
        button.PressedAt += point => Pressed?.Invoke(area, point);
        button.Held += isDown =>
        {
            foreach (var other in Areas)
                other.IsHinted = isDown && table.IsBetting && (other == button || profile.Design.Covers(area, other.Area));
            if (!isDown)
                Released?.Invoke();
        };
        return button;
    }

    void PrintAreas()
    {
        foreach (var button in Areas)
            button.Print(profile.Design.PrintOf(button.Area, table.Limits.OddsOf(button.Area.BetType)));
    }

    void SetOneBet(BetArea area) => buttons[area.Index].Show(table.Bets[area], GetChipsImg(table.Bets[area]));

    string GetChipsImg(AreaBets bets)
    {
        if (bets.IsErrorBet)
            return Art("chip_error");

        List<long> values = [.. table.Limits.CurAllBlind.SkipLast(1).Take(ChipRack.Presets)];
        var chip = values.FindLastIndex(value => value <= bets.Own);
        var isTyped = chip < 0 || !values.Contains(table.Bets.CurOneChips);
        return ChipRack.PictureOf(values.Count == 0 ? 0 : isTyped ? ChipRack.Presets : chip);
    }

    void ClearAllChips()
    {
        RemoveHighLight();
        foreach (var button in Areas)
        {
            SetOneBet(button.Area);
            button.IsHinted = false;
        }
    }

    void RemoveHighLight()
    {
        lights.StopAll();
        lights.DestroyChildren();
        lit.Clear();
        cloth.Winners = [];
        marker.Visible = false;
    }

    IEnumerable<Wait> Light(AreaButton[] winners)
    {
        foreach (var winner in winners)
        {
            // Lit again, an area keeps its one light and starts its blink afresh.
            var index = winner.Area.Index;
            if (lights.Children.OfType<AreaLight>().FirstOrDefault(light => light.Index == index) is { } light)
                light.Blink();
            else
                lights.Add(new AreaLight(cloth, index) { Perspective = cloth.Perspective }.Named($"Light{index}").Fill());
            lit.Add(index);
            yield return Wait.Seconds(profile.PauseAfter(winner.Area));
        }
    }

    // The cloth is drawn in true perspective. What stands on it only follows in place and size, and so stays easy to read.
    // Upright, the board stays flat and full-sized: leaning or drawn back, its rows would be too small to read.
    void ShowTilt(float amount)
    {
        tilt = amount;
        if (Size.Y <= 0)
            return;

        var (lean, lift) = IsPortrait ? (0, 0) : (amount, TiltedLift * amount);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TiltDegrees * lean));
        var scale = float.Lerp(1, IsPortrait ? 1 : profile.TiltedScale, amount);
        var leaning = new SKMatrix(scale, 0, 0, 0, scale * cos, 0, 0, -sin / (EyeDistance * Size.Y), 1);
        var perspective = cloth.Perspective = SKMatrix.CreateTranslation(-Size.X / 2, -Size.Y / 2)
            .PostConcat(leaning)
            .PostConcat(SKMatrix.CreateTranslation(Size.X / 2, (Size.Y / 2) - lift));
        for (var i = 0; i < lights.Children.Count; i++)
            ((AreaLight)lights.Children[i]).Perspective = perspective;
        foreach (var (index, button) in buttons)
        {
            var flat = cloth.CellOf(index);
            var (left, right) = (perspective.MapPoint(flat.Left, flat.MidY), perspective.MapPoint(flat.Right, flat.MidY));
            button.Lean(lean);
            button.Position = new Vector2(((left.X + right.X) / 2) - flat.MidX, left.Y - flat.MidY);
            button.Scale = new Vector2((right.X - left.X) / flat.Width, perspective.MapRect(flat).Height / flat.Height);
        }
    }
}
