using Lantern.Games.Cards.Betting.Seats;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>A bet at the flat table: the badge of the action, and the amount in its colour, which counts up as the chips land.</summary>
sealed class UIGame5PlayerChip : BetMarker
{
    public const float EmblemSize = 30;

    static readonly SKColor Calm = new(29, 199, 189);
    static readonly SKColor Bold = new(250, 195, 48);
    static readonly SKColor Out = new(255, 71, 71);
    static readonly string[] mTypeArray =
        ["5/marker_ante", "5/marker_blind", "5/marker_call", "5/marker_fold", "5/marker_check", "5/marker_raise"];

    readonly Image badge = new Image().Sized(EmblemSize);

    public UIGame5PlayerChip()
    {
        ArrivalSeconds = FlightSeconds;
        Emblem.Add(badge);
    }

    public static string PictureOf(enChipType type) => mTypeArray[(int)type];

    protected override void Dress(enChipType type)
    {
        badge.Source = PictureOf(type);
        mValueText.Color = type switch
        {
            enChipType.FOLD => Out,
            enChipType.BIG_BLIND or enChipType.RIASE => Bold,
            _ => Calm,
        };
    }
}
