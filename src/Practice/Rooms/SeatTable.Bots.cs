using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

// The bots' life at a table apart from their play: coming, going and chatting.
public abstract partial class SeatTable
{
    const double DriftSeconds = 8;

    DateTimeOffset nextDrift;

    /// <summary>How many seats the bots leave to people, unless the table is a crowded one.</summary>
    protected virtual int SeatsKeptFree => 1;

    /// <summary>Whether the game's table shows chat.</summary>
    protected virtual bool HasChat => true;

    int BotCeiling => Setup.IsCrowded ? Setup.Seats : Math.Max(Setup.Seats - SeatsKeptFree, 1);

    List<Seat> BotSeats => [.. Seats.Where(seat => seat.Member is Bot)];

    /// <summary>Seats a new bot; by default on any free chair and with about the usual take-in.</summary>
    public Seat SeatBot(int chair = AnyChair, long? chips = null)
    {
        if (!HasFreeSeat || SeatAt(chair) is not null)
        {
            throw new InvalidOperationException($"Chair {chair} of room {Id} is not free.");
        }

        var bot = Bot.Create(Random, Seats.Select(seat => seat.Member));
        long takeIn = chips ?? BotTakeIn();
        Server.Ledger.House.Pay(bot.Wallet, takeIn * Random.Next(2, 12));
        return Sit(bot, chair == AnyChair ? Random.Pick(FreeChairs) : chair, takeIn);
    }

    /// <summary>Sends bots away or fetches them until this many sit here, or the table is full.</summary>
    public void SetBots(int count)
    {
        foreach (var seat in BotSeats.Skip(count))
        {
            StandUp(seat);
        }

        while (BotSeats.Count < count && HasFreeSeat)
        {
            SeatBot();
        }
    }

    /// <summary>Replaces the bots by these, and keeps them from coming and going.</summary>
    public void SeatBots(params (int Chair, long Chips)[] bots)
    {
        Server.Steer.Quiet = true;
        SetBots(0);
        foreach (var (chair, chips) in bots)
        {
            SeatBot(chair, chips);
        }
    }

    /// <summary>Seats the bots with which the room opens.</summary>
    internal void Open()
    {
        SetBots(Setup.IsCrowded ? BotCeiling : Random.Next((BotCeiling + 1) / 2, BotCeiling + 1));
        nextDrift = Server.Now.AddSeconds(DriftSeconds);
    }

    /// <summary>Lets bots come and go at a table that is not being played, so that the room list looks alive.</summary>
    internal void Drift()
    {
        if (script is not { IsRunning: true } && Server.Now >= nextDrift)
        {
            nextDrift = Server.Now.AddSeconds(DriftSeconds);
            Mingle();
        }
    }

    /// <summary>The chips that a bot brings.</summary>
    protected virtual long BotTakeIn() => Math.Clamp(Setup.UsualTakeIn * Random.Next(5, 17) / 10, Setup.MinTakeIn, Setup.MaxTakeIn);

    /// <summary>Now and then, has the bot on this seat say something fitting a moment later. A person's seat stays silent.</summary>
    protected void BotRemark(Seat seat, Remark occasion)
    {
        if (!HasChat || Server.Steer.Quiet || Visitors.Count == 0 || seat.Member is not Bot || !Random.OneIn(4))
        {
            return;
        }

        var words = Random.Pick(RoomWords.Remarks[occasion]);
        After(Random.Between(1, 3), () =>
        {
            if (!seat.HasLeft)
            {
                Chat(seat.Member, listener => new chatContent { type = enChatType.enChatType_Text, tent = words.In(listener.Language) });
            }
        });
    }

    void Mingle()
    {
        if (Server.Steer.Quiet)
        {
            return;
        }

        var bots = BotSeats;
        bool isWanted = Setup.IsCrowded || Seats.Count < LeastPlayers || Random.OneIn(4);
        if (HasFreeSeat && (bots.Count == 0 || (isWanted && Seats.Count < BotCeiling)))
        {
            BotRemark(SeatBot(), Remark.Greeting);
        }
        else if (!Setup.IsCrowded && bots.Count > LeastPlayers && Random.OneIn(5))
        {
            StandUp(Random.Pick(bots));
        }
        else if (bots.Count > 0 && Seats.Count >= LeastPlayers)
        {
            BotRemark(Random.Pick(bots), Remark.SmallTalk);
        }
    }
}
