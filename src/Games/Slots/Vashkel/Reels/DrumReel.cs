using Lantern.Engine.Effects;
using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Reels;

/// <summary>
/// One reel of three cells on a drum. It runs along a strip whose head is what it shows at rest and whose tail is the result; a symbol's
/// picture number k is its one sprite, drawn at step k of its way down the drum. The pace of each step follows a curve over the strip.
/// Cell 0 is the bottom cell, cell 2 the top; at rest they show the grid's rows 2, 1 and 0.
/// </summary>
public sealed class DrumReel : Node
{
    public const int m_PerScrollImgCount = 3;
    public const int m_TotalFakeCount = 45;

    /// <summary>The pictures of a symbol in one cell.</summary>
    public const int _dragonIndexInterval = 16;

    const float _AC_START_ACCELE_VALUE_ = 0.085f;
    const float _AC_START_SLOW_VALUE_ = 0.85f;
    const float _AC_STOP_VALUE_ = 1;
    const float m_TotalWhrilTime = 10;
    const float m_EachWhrilInterval = 0.015f;

    /// <summary>Half the angle of the drum that the window shows, in radians.</summary>
    const float DrumAngle = 38 * MathF.PI / 180 * 2;

    static readonly Curve m_ScrollTimeClipAC = Curve.Linear(new(0, 0.08f), new(0.8f, 0.1f), new(0.86f, 0.9f), new(1, 0.95f));

    readonly int index;
    readonly VashkelPays pays;
    readonly float progressSpan;
    readonly Func<int, Picture?> pictureOf;
    readonly int m_EachWhrilFPS;
    readonly int[] strip = new int[m_TotalFakeCount];
    int[] shown;
    int[] result = [0, 0, 0];
    int position;
    int frame;
    int stopFrame;
    double nextStep = -1;

    /// <param name="index">Which reel it is, from the left; the first runs fastest.</param>
    /// <param name="pays">The symbols and how often each stands on the reel.</param>
    /// <param name="progressSpan">The strip positions that the pace's curve spans.</param>
    /// <param name="pictureOf">The sprite of a symbol; none for an empty cell.</param>
    public DrumReel(int index, VashkelPays pays, float progressSpan, Func<int, Picture?> pictureOf)
    {
        (this.index, this.pays, this.progressSpan, this.pictureOf) = (index, pays, progressSpan, pictureOf);
        m_EachWhrilFPS = 4 - index;
        shown = [.. Enumerable.Range(0, m_PerScrollImgCount).Select(_ => Stage.Random.Next(1, pays.Symbols + 1))];
        Array.Copy(shown, strip, m_PerScrollImgCount);
        Clips = true;
    }

    /// <summary>The reel's motion has changed.</summary>
    public event Action<int, ReelStatus>? StatusChanged;

    public ReelStatus Status { get; private set; }

    /// <summary>Leaves the symbol of the pay row out, for a blink.</summary>
    public bool HidesPayRow { get; set => Set(ref field, value); }

    public bool IsRunning => nextStep >= 0;

    /// <summary>The strip position at which it stops.</summary>
    public static int StopPosition => m_TotalFakeCount - m_PerScrollImgCount;

    /// <summary>The symbols shown at rest, from the bottom cell.</summary>
    public IReadOnlyList<int> Shown => shown;

    protected override SKRect? PaintArea => Bounds;

    /// <summary>Starts to run towards this result, rows from the top, that many seconds after the spin began on the server.</summary>
    public void Start(IReadOnlyList<int> rows, float catchUp, double now)
    {
        result = [rows[2], rows[1], rows[0]];
        CreateFakeData();
        position = (int)Math.Min(MathF.Floor(Math.Clamp(catchUp / m_TotalWhrilTime, 0, 1) * m_TotalFakeCount), StopPosition);
        stopFrame = 0;
        if (strip[StopPosition + 1] == VashkelPays.Blank)
        {
            // An empty pay cell rests half a cell on, between the symbols above and below it.
            strip[StopPosition + 1] = strip[StopPosition];
            result[1] = result[0];
            stopFrame = _dragonIndexInterval / 2;
        }

        nextStep = now;
        Invalidate();
    }

    /// <summary>Jumps to three positions before the stop, with the symbols in view, unless it is that close already.</summary>
    public void StopWhirl()
    {
        if (!IsRunning || position >= StopPosition - m_PerScrollImgCount)
            return;

        for (var cell = 0; cell < m_PerScrollImgCount; cell++)
            strip[StopPosition - m_PerScrollImgCount + cell] = strip[(position + cell) % m_TotalFakeCount];
        position = StopPosition - m_PerScrollImgCount;
    }

    /// <summary>Rests on the result at once and reports nothing.</summary>
    public void Rest()
    {
        if (IsRunning)
            Land(report: false);
    }

    /// <summary>Moves on by one tick of the clock.</summary>
    public void Tick(double now)
    {
        if (!IsRunning || now < nextStep)
            return;

        var curve = m_ScrollTimeClipAC.Evaluate(position / progressSpan);
        SetStatus(curve switch
        {
            > 0 and <= _AC_START_ACCELE_VALUE_ => ReelStatus.StartAccelerate,
            > _AC_START_ACCELE_VALUE_ and <= _AC_START_SLOW_VALUE_ => ReelStatus.FullSpeed,
            > _AC_START_SLOW_VALUE_ and < _AC_STOP_VALUE_ => ReelStatus.StartSlowdown,
            _ => Status,
        });
        frame += Math.Max(1, m_EachWhrilFPS - (int)(curve * m_EachWhrilFPS));
        if (frame >= _dragonIndexInterval)
            (position, frame) = ((position + 1) % m_TotalFakeCount, frame - _dragonIndexInterval);
        nextStep = now + (curve * m_EachWhrilInterval);
        Invalidate();
        if (position >= StopPosition && frame >= stopFrame)
            Land(report: true);
    }

    /// <summary>Draws a symbol's picture at its step down the drum, counted from the middle of the top cell.</summary>
    public static void DrawOnDrum(Painter painter, Picture picture, float steps, Vector2 size)
    {
        var cell = size.Y / m_PerScrollImgCount;
        var angle = ((steps / _dragonIndexInterval) - 1) * DrumAngle / 2;
        if (MathF.Abs(angle) >= MathF.PI / 2)
            return;

        var radius = cell / MathF.Sin(DrumAngle / 2);
        var (middle, squeeze) = ((size.Y / 2) + (radius * MathF.Sin(angle)), MathF.Cos(angle) * 1.08f);
        var (width, height) = (cell * 0.92f, cell * 0.92f * squeeze);
        var paint = painter.Texture(SKColors.White.Mix(new SKColor(0xff1a1024), 1 - MathF.Pow(MathF.Cos(angle), 1.5f)));
        painter.DrawPicture(picture, SKRect.Create((size.X - width) / 2, middle - (height / 2), width, height), paint);
    }

    protected override void Draw(Painter painter)
    {
        // The symbol that comes in above the top cell is drawn too, squeezed at the top of the drum.
        for (var place = 0; place <= m_PerScrollImgCount; place++)
        {
            var symbol = strip[(position + place) % m_TotalFakeCount];
            if (pictureOf(symbol) is { } picture && !(HidesPayRow && place == 1))
                DrawOnDrum(painter, picture, frame + ((m_PerScrollImgCount - 1 - place) * _dragonIndexInterval), Size);
        }
    }

    /// <summary>Fills the strip between what rests and the result; neighbours are mostly unlike.</summary>
    void CreateFakeData()
    {
        var random = Stage.Random;
        var counts = pays._SYMBOL_IN_CONFIG_[index];
        var previous = pays.IsSymbol(shown[^1]) ? shown[^1] : random.Next(1, pays.Symbols + 1);
        for (var place = m_PerScrollImgCount; place < StopPosition; place++)
        {
            int symbol;
            do
            {
                symbol = random.Next(101) >= 80 ? previous : DrawOtherThan(previous);
            }
            while (counts[symbol - 1] < 1);

            strip[place] = previous = symbol;
        }

        Array.Copy(shown, strip, m_PerScrollImgCount);
        Array.Copy(result, 0, strip, StopPosition, m_PerScrollImgCount);

        int DrawOtherThan(int other)
        {
            int symbol;
            do
            {
                symbol = random.Next(1, pays.Symbols + 1);
            }
            while (symbol == other && pays.Symbols > 1);
            return symbol;
        }
    }

    void Land(bool report)
    {
        nextStep = -1;
        shown = [.. result];
        Array.Copy(shown, strip, m_PerScrollImgCount);
        (position, frame) = (0, stopFrame);
        Invalidate();
        if (report)
            SetStatus(ReelStatus.ScrollEnd);
        else
            Status = ReelStatus.ScrollEnd;
    }

    void SetStatus(ReelStatus status)
    {
        if (status == Status)
            return;

        Status = status;
        StatusChanged?.Invoke(index, status);
    }
}
