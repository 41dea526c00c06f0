using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.QiuQiu3D.Chips;
using Lantern.Games.Cards.QiuQiu3D.Tiles;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu3D.Seats;

/// <summary>All that one chair has on the 3D table: its tiles, its two piles of chips and its plate.</summary>
public sealed class Point3DSeat
{
    internal Point3DSeat(Point3DController scene, int chair, int position, int size)
    {
        Place = scene.IsReplay ? PointLayout.Places[position].Replayed : PointLayout.Places[position];
        Cards = new Point3DCard(scene, Place.Tiles, isInFront: position == 0, layer: chair, twist: 180f * chair / size);
        (Stack, Bet) = (scene.AddPile(Place.Stack, hasCaption: false), scene.AddPile(Place.Bet, hasCaption: true));
        scene.Pin(Info = new Point3DPlayerInfo(chair, Place), Place.Head);

        // The bets are gone by the time that a hand is named, so its word takes their room.
        scene.Pin(new Node { Info.Result.SpecialWord.At(0, -8).Scaled(0.72f) }, Place.Bet * (scene.IsReplay ? 0.3f : 0.7f));
    }

    public SeatPlace Place { get; }

    public Point3DCard Cards { get; }

    public Point3DChips Stack { get; }

    public Point3DChips Bet { get; }

    public Point3DPlayerInfo Info { get; }

    /// <summary>Brings the piles and the plate up to the model, leaving the tiles and whatever is in flight alone.</summary>
    public void Show(BettingSeat seat, BettingModel table)
    {
        Stack.SetChips(seat.ShownStack);
        Bet.SetChips(seat.Bet);
        Bet.SetBetText((seat.mIsPlaying && table.mIsGameStart ? seat.mBetState : default) switch
        {
            enTPBetState.enTPBetState_FOLD => Point3DChips.FoldWord,
            enTPBetState.enTPBetState_CHECK => Point3DChips.CheckWord,
            _ => null,
        });
        Info.SetPlayerInfo(seat, table);
    }
}
