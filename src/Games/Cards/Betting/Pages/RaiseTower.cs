using Lantern.Engine.Effects;
using Lantern.Rules.Betting;

namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>Where the raise page sets the amount: the figure, the slider, plus and minus, and the all-in effect.</summary>
sealed class RaiseTower : Box
{
    static readonly Skin Frame = Theme.Dialog with { Radius = 18 };
    static readonly Skin Blazing = Frame with { Edge = Palette.Ruby, Shadow = Palette.Ruby.Top, ShadowSpread = 18, ShadowDrop = 0 };
    static readonly TextStyle Shout = Theme.Banner with { Font = Font.SansBold, Size = 32 };
    static readonly ParticleStyle Embers =
        TableEffects.Sparks with { Burst = 8, Rate = 14, Size = (8, 18), Speed = (40, 120), Direction = (-130, -50), Drag = 0 };

    readonly RaiseRange range;
    readonly BettingSounds sounds;
    readonly Label mTotalText = new(Theme.LargeAmount with { Size = 26 }) { Name = "Amount" };
    readonly ParticleEmitter mAllInEffect = new ParticleEmitter(Embers).Sized(140, 8).At(Anchor.Top);
    readonly Label mAllInText;
    readonly RaiseSlider slider;
    readonly StepButton plus;
    readonly StepButton minus;

    public RaiseTower(RaiseRange range, BettingProfile profile)
        : base(Frame)
    {
        (this.range, sounds, TakesPointer) = (range, profile.Sounds, true);
        slider = new RaiseSlider(range) { Name = "Slider" };
        slider.Changed += fraction => Move(range.AtSlider(fraction));
        plus = new StepButton(up: true, () => Step(mConfirmValue < range.Most, range.Step)) { Sound = sounds.Buttons.Click };
        minus = new StepButton(up: false, () => Step(mConfirmValue > range.Least, -range.Step)) { Sound = sounds.Buttons.Click };
        mAllInText = new Label(Shout, profile.Texts.SliderAllInTitle).Named("AllInText");

        var title = new Label(Theme.Overline, range.MostIsAllIn ? profile.Texts.SliderAllInTitle : profile.Texts.SliderMostTitle);
        var steps = new Row(Space.Medium) { minus, plus };
        var content = new Column(6) { mTotalText, new Divider(), title, slider.Growing().FillWidth(0, Space.Tight), steps };
        this.Sized(164, 400).Padded(10).Add(content.Fill(), mAllInEffect, mAllInText.At(Anchor.Top, 0, -52));
        Show(range.Clamp(range.Least));
    }

    /// <summary>The chosen amount: the player's whole stake in this betting round.</summary>
    public long mConfirmValue { get; private set; }

    /// <summary>Takes the amount nearest to the aim. The chips clink whenever the aim is not the amount held, even where that is held at its bound.</summary>
    public void SetBet(long amount)
    {
        if (amount != mConfirmValue)
            SoundManager.PlaySound(sounds.AmountChanged);
        Show(range.Clamp(amount));
    }

    /// <summary>Goes to the upper bound without the clink of chips: the button that does it already clicks.</summary>
    public void SetMost() => Show(range.Clamp(range.Most));

    /// <summary>Takes one step from the amount held, within the bounds; the chips clink only when the amount may move that way.</summary>
    void Step(bool canMove, long step)
    {
        if (canMove)
            SoundManager.PlaySound(sounds.AmountChanged);
        Show(range.Clamp(mConfirmValue + step));
    }

    void Move(long amount)
    {
        if (amount == mConfirmValue)
            return;

        SoundManager.PlaySound(sounds.AmountChanged);
        Show(amount);
    }

    void Show(long amount)
    {
        var isMost = amount >= range.Most;
        mConfirmValue = amount;
        mTotalText.Text = MoneyConvert.GetThousandsSeparator(amount);
        slider.LitSegments = range.LitSegments(amount);
        (minus.Enabled, plus.Enabled) = (amount != range.Least, amount != range.Most);
        (Skin, mAllInText.Visible) = (isMost ? Blazing : Frame, isMost && range.MostIsAllIn);
        if (isMost)
            mAllInEffect.Play();
        else
            mAllInEffect.Stop(clear: true);
    }
}
