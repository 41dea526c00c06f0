using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Cloth;

namespace Lantern.Games.Cards.QiuQiu3D.Chips;

/// <summary>A pile of chips on the cloth: a stack, a bet or a pot. It shows its amount less what is still flying to it.</summary>
public sealed class Point3DChips : Body
{
    /// <summary>The words of a bet that laid no chips, the same in every language.</summary>
    public const string FoldWord = "FOLD";
    public const string CheckWord = "CHECK";

    const float WaitSeconds = 0.1f;
    const float FlySeconds = 0.5f;
    const float SpreadSeconds = 0.2f;
    const float Hop = 0.25f;

    readonly ChipHeaps lying;
    readonly ChipHeaps flying;
    readonly Model[] shadows;
    readonly Label figure = new(Theme.Amount with { Size = 14 }) { Name = "Amount" };
    readonly Label word = new(Theme.Overline with { Color = Palette.Text, LetterSpacing = 1 }) { Name = "Word" };
    string? shownWord;
    long incoming;
    Tween? flight;

    public Point3DChips(PieceSet pieces, Vector3 position)
    {
        var step = position.X > 0 ? 0.17f : -0.17f;
        (Position, lying, flying) = (position, Add(new ChipHeaps(pieces, step)), Add(new ChipHeaps(pieces, step)));
        shadows = [.. Enumerable.Range(0, ChipHeaps.MostHeaps).Select(_ => Add(pieces.ChipShadow()))];
        for (var heap = 0; heap < shadows.Length; heap++)
            (shadows[heap].Position, shadows[heap].Visible) = (lying.BaseOf(heap) + new Vector3(0.012f, 0, -0.012f), false);
        Caption.Add(new Row(6) { word, figure });
    }

    public event Action? ShownAmountChanged;

    /// <summary>The amount in figures, and the word; for whoever wants them pinned beside the pile.</summary>
    public Box Caption { get; } = new Box(Theme.Pill).Tall(22).Padded(new Insets(9, 0)).Hidden();

    public long Amount { get; private set; }

    public long ShownAmount { get; private set; }

    public bool IsFlying => flight is { IsRunning: true };

    public void SetChips(long amount)
    {
        Amount = amount;
        Show();
    }

    /// <summary>Puts a word before the figures; none takes it away.</summary>
    public void SetBetText(string? text)
    {
        if (text == shownWord)
            return;

        (shownWord, word.Text) = (text, text ?? "");
        Show();
    }

    /// <summary>Sends chips from the top of this pile to the top of another.</summary>
    /// <param name="amount">What flies.</param>
    /// <param name="target">The other pile.</param>
    /// <param name="arrived">Credits the chips as they land. Without it they count as part of the target's amount already.</param>
    public void Fly(long amount, Point3DChips target, Action? arrived = null)
    {
        if (amount <= 0)
            return;

        StopBothAni();
        var owed = arrived is null ? amount : 0;
        target.incoming += owed;
        flying.Show(amount);
        var tops = Enumerable.Range(0, ChipHeaps.MostHeaps).Select(heap => ToLocal(target.TopOf(heap))).ToArray();
        const float Seconds = FlySeconds + SpreadSeconds;
        flight = Clock.Tween(Seconds, t => Carry(t * Seconds, tops)).Eased(Ease.Linear).Delayed(WaitSeconds).Then(() =>
        {
            flying.Show(0);
            target.incoming -= owed;
            arrived?.Invoke();
            target.Show();
        });
    }

    /// <summary>Lets a flight arrive at once.</summary>
    public void StopBothAni() => flight?.Kill(complete: true);

    Vector3 TopOf(int heap) => ToWorld(lying.PlaceOf(heap, lying.HeightOf(heap)));

    // The top chip of each heap leaves first, and so lands lowest.
    void Carry(float seconds, Vector3[] tops)
    {
        for (var heap = 0; heap < tops.Length; heap++)
        {
            var height = flying.HeightOf(heap);
            for (var turn = 0; turn < height; turn++)
            {
                var level = height - 1 - turn;
                var t = Ease.InQuad(Math.Clamp((seconds - (SpreadSeconds * turn / height)) / FlySeconds, 0, 1));
                var goal = tops[heap] + (Vector3.UnitY * turn * PieceSet.ChipThickness);
                var rise = Vector3.UnitY * Hop * 4 * t * (1 - t);
                flying.ChipAt(heap, level).Position = Vector3.Lerp(flying.PlaceOf(heap, level), goal, t) + rise;
            }
        }
    }

    void Show()
    {
        var shown = Math.Max(0, Amount - incoming);
        (figure.Visible, word.Visible) = (shown > 0, shownWord is not null);
        Caption.Visible = figure.Visible || word.Visible;
        if (shown == ShownAmount)
            return;

        lying.Show(ShownAmount = shown);
        figure.Text = MoneyConvert.GetThousandsSeparator(shown);
        for (var heap = 0; heap < shadows.Length; heap++)
            shadows[heap].Visible = lying.HeightOf(heap) > 0;
        ShownAmountChanged?.Invoke();
    }
}
