using Lantern.Rules.Tembrill;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>
/// The free spins' strip of multipliers. A light with a lit label on either side runs along it, turns at its ends, and after its fourth
/// turn runs to the spin's multiplier, whose plate then pulses.
/// </summary>
sealed class UIGame18TextForMultiplier : Node
{
    const float _jumpClipTime = 0.05f;
    const float _flickTime = 0.2f;
    const int _jumpLaps = 4;
    const int FewestLabels = 4;

    static readonly SKColor DefaultColor = new(0, 109, 255);

    readonly Stack strip = new Column(2);
    readonly Image[] m_MultiplierTextAry;
    readonly Image[] m_MultiplierTextImgArg;
    readonly bool isSmall;
    int _jumpDirection;
    int _curIndex;

    /// <param name="isSmall">A small strip that always lies across, as a stored free game shows it.</param>
    public UIGame18TextForMultiplier(bool isSmall = false)
    {
        this.isSmall = isSmall;
        var size = isSmall ? new Vector2(31, 21) : new Vector2(48, 30);
        var times = Enumerable.Range(1, TembrillPays.TopMultiplier).ToList();
        m_MultiplierTextAry = [.. times.Select(n => new Image(TembrillProfile.Skin.Picture($"times_{n}")).Sized(size).Named($"Times{n}"))];
        m_MultiplierTextImgArg = [.. times.Select(n => new Image(TembrillProfile.Skin.Picture($"times_lit_{n}")).Sized(size).Named($"TimesLit{n}"))];
        Add(strip.With(times.Select(n => new Node { m_MultiplierTextAry[n - 1], m_MultiplierTextImgArg[n - 1] }.Sized(size))));
        Init();
    }

    enum EnMultiplierTextStatus
    {
        Default,
        Neighbor,
        Middle,
    }

    int Count => m_MultiplierTextAry.Length;

    /// <summary>Back to the start: the light on the second label, running on.</summary>
    public void Init()
    {
        StopRun();
        (_jumpDirection, _curIndex) = (1, 1);
        if (Count < FewestLabels)
            return;

        for (var index = 0; index < Count; index++)
            SetTextStatus(index, index switch { 1 => EnMultiplierTextStatus.Middle, 0 or 2 => EnMultiplierTextStatus.Neighbor, _ => default });
    }

    /// <summary>Lights a multiplier, counted from 0, and the labels beside it, at once.</summary>
    public void SetSpecialShow(int targetMultiplier)
    {
        if (Count < FewestLabels || targetMultiplier < 0 || targetMultiplier >= Count)
            return;

        for (var index = 0; index < Count; index++)
        {
            SetTextStatus(index, Math.Abs(index - targetMultiplier) switch
            {
                0 => EnMultiplierTextStatus.Middle,
                1 => EnMultiplierTextStatus.Neighbor,
                _ => EnMultiplierTextStatus.Default,
            });
        }
    }

    /// <summary>Runs the light to a multiplier, counted from 0; a strip out of sight stays as it is.</summary>
    public void StartJump(int targetMutiplier)
    {
        if (!Visible)
            return;

        StopJump();
        if (targetMutiplier >= 0 && targetMutiplier < Count)
            this.Run(IEMultiplierTextJump(targetMutiplier));
    }

    /// <summary>Stops the run and the pulse, with the light on the multiplier that it ran to.</summary>
    public void StopJump()
    {
        StopRun();
        if (Count >= FewestLabels)
            SetSpecialShow(_curIndex);
    }

    protected override void Arrange(bool portrait) => strip.Axis = portrait || isSmall ? Axis.Horizontal : Axis.Vertical;

    void StopRun()
    {
        this.StopAll();
        foreach (var image in m_MultiplierTextImgArg)
            image.KillTweens();
    }

    IEnumerable<Wait> IEMultiplierTextJump(int endMultiplier)
    {
        var last = Count - 1;
        var turn = _jumpDirection == 1 ? last : 0;
        var lapsLeft = _jumpLaps;
        var position = _curIndex;
        _curIndex = endMultiplier;
        if (lapsLeft <= 0)
            turn = endMultiplier;

        while (true)
        {
            Draw(position - (2 * _jumpDirection), EnMultiplierTextStatus.Default);
            Draw(position - _jumpDirection, EnMultiplierTextStatus.Neighbor);
            Draw(position, EnMultiplierTextStatus.Middle);
            Draw(position + _jumpDirection, EnMultiplierTextStatus.Neighbor);
            if (position < 0 || position > last || position == turn)
            {
                lapsLeft--;
                _jumpDirection = -_jumpDirection;
                turn = lapsLeft <= 0 ? endMultiplier : _jumpDirection == 1 ? last : 0;
                if (position == turn)
                    lapsLeft = -1;
            }

            position += _jumpDirection;
            yield return Wait.Seconds(_jumpClipTime);
            if (lapsLeft < 0)
                break;
        }

        m_MultiplierTextImgArg[_curIndex].Scaled(1).ScaleTo(1.3f, _flickTime).Looped(LoopMode.Restart);
    }

    void Draw(int index, EnMultiplierTextStatus status)
    {
        if (index >= 0 && index < Count)
            SetTextStatus(index, status);
    }

    void SetTextStatus(int index, EnMultiplierTextStatus status)
    {
        var (label, image) = (m_MultiplierTextAry[index], m_MultiplierTextImgArg[index]);
        label.Tint = status == EnMultiplierTextStatus.Default ? DefaultColor : SKColors.White;
        label.Alpha = status == EnMultiplierTextStatus.Middle ? 0 : 1;
        image.Alpha = status == EnMultiplierTextStatus.Middle ? 1 : 0;
        image.Scaled(1);
    }
}
