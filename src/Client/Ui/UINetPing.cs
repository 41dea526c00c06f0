namespace Lantern.Client.Ui;

/// <summary>Four bars that show how quickly the configured server answered one ping. They stay dim until it has.</summary>
public sealed class UINetPing : Row
{
    const int Bars = 4;

    static readonly Skin Dim = new(Palette.Quiet.Faded(0.35f), 1.5f);

    public UINetPing()
        : base(3)
    {
        Align = Align.End;
        Add(Enumerable.Range(1, Bars).Select(bar => new Box(Dim).Sized(4, 2 + (4 * bar))));
    }

    /// <summary>The bars that are lit; 0 while no answer has come.</summary>
    public int Strength { get; private set; }

    public static int GetNetStrength(int iDelay) => iDelay switch
    {
        <= 110 => 4,
        <= 220 => 3,
        <= 330 => 2,
        _ => 1,
    };

    protected override void Start()
    {
        if (GameManager.GetInstance().josnConfigData.ip_data is [{ ip.Length: > 0 } server, ..])
            this.Run(SendPing(server.ip));
    }

    IEnumerable<Wait> SendPing(string host)
    {
        var ping = Stage.Platform.Device.Ping(host);
        do
            yield return Wait.Seconds(1);
        while (!ping.IsCompleted);

        if (ping is { IsCompletedSuccessfully: true, Result: { } delay })
            SetDisplay(delay);
    }

    void SetDisplay(int iDelay)
    {
        Strength = GetNetStrength(iDelay);
        var lit = Dim with { Fill = Strength switch { 1 => Palette.Bad, 2 => Palette.Accent, _ => Palette.Good } };
        foreach (var bar in Children.Take(Strength).Cast<Box>())
            bar.Skin = lit;
    }
}
