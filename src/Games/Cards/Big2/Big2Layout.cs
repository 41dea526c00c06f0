namespace Lantern.Games.Cards.Big2;

/// <summary>Where everything lies on the Big2 table, in landscape and in portrait.</summary>
static class Big2Layout
{
    /// <summary>The anchor at the bottom of the table, where the own chair sits.</summary>
    public const int Bottom = 2;

    /// <summary>The seats' anchors, by number: 0 at the top, 1 on the right, 2 at the bottom, 3 on the left.</summary>
    public static readonly Spot[] Anchors =
    [
        new(0, -236, 0, -430),
        new(474, -150, 226, -244),
        new(-424, 214, -232, 420),
        new(-474, -150, -226, -244),
    ];

    /// <summary>Lying wide, the hand rests on the felt inside the rail, a lifted card still under the turn buttons.</summary>
    public static readonly Spot Hand = new(40, 184, 0, 330);
    public static readonly Spot Groups = new(-120, 74, 250, 214);
    public static readonly Spot TurnButtons = new(150, 74, 0, 172);
    /// <summary>Lying wide the combinations stand in a column clear of the right seat's plate, the rail and the row of cards.</summary>
    public static readonly Spot Combinations = new(412, 70, 0, 66);
    /// <summary>The auto-play notice stands in the band of the turn buttons, which it hides, over the hand.</summary>
    public static readonly Spot Hosting = new(40, 74, 0, 120);
    /// <summary>
    /// The notice stands over the turn buttons; upright, under the own play, so that the combinations keep below the plays
    /// and the emblem that they are laid on.
    /// </summary>
    public static readonly Spot Notice = new(40, 22, 0, -30);
    public static readonly Spot OwnPlay = new(250, -20, 0, -106);
    public static readonly Spot Banner = new(0, -24, 0, -222);
    /// <summary>Upright, the countdown stands on the emblem, which the upright felt draws in its upper half, where the plays lie.</summary>
    public static readonly Spot Countdown = new(0, -40, 0, -120);
    /// <summary>
    /// A tip stands in the open felt under the top seat, above the banner of the last play and the notices of the turn; upright,
    /// between the side seats' plates and above their plays.
    /// </summary>
    public static readonly Spot Tip = new(0, -112, 0, -130);

    /// <summary>Which way a seat's marks lean, towards the middle: -1 leans left, 1 right.</summary>
    public static int SideOf(int place, bool portrait) => place switch
    {
        1 => -1,
        3 => 1,
        _ => portrait && place == Bottom ? 1 : place == Bottom ? 1 : -1,
    };

    /// <summary>
    /// Where a seat's last play lies, from its head towards the middle of the table. Upright, the side seats lay theirs low
    /// enough that the banner of a play, which stands over the middle, never reaches them.
    /// </summary>
    public static Vector2 TowardMiddle(int place, bool portrait) => place switch
    {
        0 => portrait ? new(0, 130) : new(0, 140),
        1 => portrait ? new(-110, 160) : new(-190, 10),
        3 => portrait ? new(110, 160) : new(190, 10),
        _ => new(0, -150),
    };

    /// <summary>The anchors that a seat passes on its way from one to another, counting up and round from 3 to 0.</summary>
    public static IEnumerable<int> PathBetween(int from, int to)
    {
        for (var place = from; place != to; place = (place + 1) % Anchors.Length)
            yield return place;
        yield return to;
    }

    /// <summary>The anchor of a chair: the own chair at the bottom, the next ones left, top and right; a watcher sees chair i at anchor i.</summary>
    public static int PlaceOf(int chair, int ownChair) => ownChair < 0 ? chair : (Bottom + chair - ownChair + Anchors.Length) % Anchors.Length;
}
