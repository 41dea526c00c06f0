using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Practice.Games.Bandar;

// How a test or a scene sets a game up.
public abstract partial class BandarTable
{
    readonly Dictionary<int, int[]> promisedHands = [];

    /// <summary>The chair that is the Bandar of the next game, or else the first after it that holds the buy-in.</summary>
    public int? NextBandar { get; set; }

    /// <summary>The next start names no Bandar, and no game follows it.</summary>
    public bool NextStartHasNoBandar { get; set; }

    /// <summary>The table starts without made-up past games; set before anyone looks at them.</summary>
    public bool HasNoPast { get; set; }

    /// <summary>Nobody wins or loses at the next result, and it shows no hands.</summary>
    public bool NextGameIsVoid { get; set; }

    public Camera Camera
    {
        get
        {
            if (field is null)
            {
                field = Server.Studio.AddCamera($"{Game.Id}-{Id}");
                field.Show(Film(Phase));
            }

            return field;
        }
    }

    /// <summary>The camera's address, unless steering has set another.</summary>
    public string VideoAddress { get => field ?? Camera.Address; set; }

    /// <summary>Fixes a chair's hand in the next deal. A tile has its smaller half first.</summary>
    public void Promise(int chair, params int[] pieces) => promisedHands[chair] = pieces;

    /// <summary>Ends the current wait now.</summary>
    public void EndPhase() => Proceed();

    /// <summary>Slams a chair's tiles or stops its dice, once, while the hands are out.</summary>
    public void ShowHand(int chair)
    {
        if (Phase == enGameState.enGameState_dealing && MayShow && SeatAt(chair) is { IsPlaying: true } && shownChairs.Add(chair))
        {
            OnHandShown(chair);
        }
    }
}
