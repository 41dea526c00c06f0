namespace Lantern.Client.Ui;

/// <summary>The colours of the night market: deep indigo, lacquer red, jade and gold.</summary>
public static class Palette
{
    public static readonly SKColor Text = new(0xfffff6e3);
    public static readonly SKColor Quiet = new(0xffb4a6c9);
    public static readonly SKColor Paper = new(0xfffffdf7);
    public static readonly SKColor Ink = new(0xff1d1530);
    public static readonly SKColor Shade = new(0xff07050f);

    /// <summary>Figures and words that stand for a gain or a success, on a dark ground.</summary>
    public static readonly SKColor Good = new(0xff5ce6b0);

    /// <summary>Figures and words that stand for a loss or a failure, on a dark ground.</summary>
    public static readonly SKColor Bad = new(0xffff808a);

    public static readonly Gradient Night = new(new SKColor(0xff3a1f52), new SKColor(0xff0c0918));
    public static readonly Gradient Panel = new(new SKColor(0xff33264f), new SKColor(0xff1d1533));
    public static readonly Gradient Plum = new(new SKColor(0xff5a4a82), new SKColor(0xff33264f));
    public static readonly Gradient Felt = new(new SKColor(0xff1fa078), new SKColor(0xff0a4638));
    public static readonly Gradient Gold = new(new SKColor(0xfffff0b8), new SKColor(0xfff2c566), new SKColor(0xffb9802b));
    public static readonly Gradient Jade = new(new SKColor(0xff35c493), new SKColor(0xff128060));
    public static readonly Gradient Ruby = new(new SKColor(0xffea5560), new SKColor(0xffa71f31));
    public static readonly Gradient Sapphire = new(new SKColor(0xff5b9bf0), new SKColor(0xff2550b0));

    /// <summary>Gold as one colour, for icons, figures and thin lines.</summary>
    public static SKColor Accent => Gold.Middle;
}
