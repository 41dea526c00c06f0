using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The flower that opens in the free games, on the envelopes' prize or on a line's multiplier.</summary>
sealed class Lotus : UISpriteAnimation
{
    public const float OpeningSeconds = 0.5f;

    const int Frames = 15;
    const float FramesASecond = 60;

    readonly UIGame17ImageNumberText value;

    public Lotus(SlotSkin skin)
        : base(skin.Frames("lotus", Frames))
    {
        value = new UIGame17ImageNumberText(skin.Digits, 44).Named("LotusValue");
        this.Named("Lotus").Hidden().Add(value);
        FPS = FramesASecond;
    }

    /// <summary>A value below 2 is not shown.</summary>
    public void SetLianhuaValue(int amount, char startChar) => (value.Sign, value.Amount, value.Visible) = (startChar, amount, amount > 1);

    public void ShowLianhua(bool isImmediately = false)
    {
        if (Visible)
            return;

        Visible = true;
        value.KillTweens();
        value.Scaled(isImmediately ? 1 : 0).ScaleTo(1, Motion.Quick).Eased(Ease.OutBack).Delayed(OpeningSeconds);
        if (isImmediately)
            ShowInEnd();
        else
            Rewind();
    }
}
