/*
 * Represents one market as a room: who is in it, what they are told and how their messages are
 * answered. OnEntering creates the Customer that holds a visitor's play mode and message count,
 * and OnLeaving removes it; Status, SeqFor and Count look it up, so they work only for accounts in
 * between. Replies to a refresh or a bet raise the count, while a status only reports it.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using static Lantern.Protocol.LotteryProto.command;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

/// <summary>One lottery, which sells tickets for its next draw. Its number is its country type.</summary>
public sealed partial class Market : Room
{
    /// <summary>The take-in that asks for play mode B; it moves no chips.</summary>
    const long ModeB = 1;

    readonly LotteryGame game;
    readonly Timetable timetable;
    /// <summary>
    /// Never empty: Record reads the first entry to decide whether bots buy tickets.
    /// </summary>
    readonly enRoomType[] families;
    /// <summary>
    /// Null for a market whose draws are not filmed.
    /// </summary>
    readonly Camera? camera;
    readonly Dictionary<Account, Customer> customers = [];

    internal Market(LotteryGame game, enCountryType country, Timetable timetable, enRoomType[] families, Camera? camera = null)
        : base(game, (int)country, type: 0)
    {
        (this.game, this.timetable, this.families, this.camera) = (game, timetable, families, camera);
        // Comes after the assignments, because Start records past draws and plans the first change
        // with the timetable, families and camera.
        Start();
    }

    /// <summary>Steering: changes every status before it is sent.</summary>
    public Action<SC_SUBS_GAME_STATUS>? EditStatus { get; set; }

    /// <summary>The market as one of its visitors is told it.</summary>
    public SC_SUBS_GAME_STATUS Status(Account viewer)
    {
        var status = new SC_SUBS_GAME_STATUS
        {
            gameUniqueId = Periode,
            logicSeq = SeqFor(viewer),
            nowPlayer = new ChairStatus { playerid = viewer.Id, playerNickName = viewer.Name, jetton = viewer.Balance },
            countryType = Number,
            dateStr = WireText.Format(drawsAt, "dd/MM/yyyy HH:mm"),
            roomLists = [.. families.Select(Tariff.Room)],
            shioGameNumber = [.. Tariff.Signs()],
            isPlayModeA = customers[viewer].PlayMode == (int)enRoomType.D4_D3_D2,
            countryList = game.Listings(viewer),
        };
        EditStatus?.Invoke(status);
        return status;
    }

    public override void RequestLeave(Account account) => Dismiss(account, "");

    /// <summary>Sends a player to the lobby; their tickets stay in the draw.</summary>
    public void Dismiss(Account account, string reason)
    {
        // Only the visit ends here. The sold list is untouched, so the draw still settles the
        // player's tickets.
        TryRelease(account);
        Send(account, (int)SUBS_LEAVE, new SC_SUBS_ROOM_BACKLOBBY
        {
            result = true,
            levelPlayerId = account.Id,
            jetton = account.Balance,
            reason = reason,
        });
    }

    /// <summary>
    /// A bet whose body yields no CS_SUBS_SEND_BET gets no reply, and neither does any other
    /// subcommand.
    /// </summary>
    public override void OnMessage(Account account, Request request)
    {
        if (request.Subcmd == (int)SUBS_REFRESH_BALANCE)
        {
            Send(account, request.Subcmd, new SC_SUBS_REFRESH_BALANCE { allPacketJetton = account.Balance, logicSeq = Count(account) });
        }
        else if (request.Subcmd == (int)SUBS_BET && request.Private<CS_SUBS_SEND_BET>() is { } wish)
        {
            Send(account, request.Subcmd, AnswerBets(account, wish.betLists, request.Refusal));
        }
    }

    /// <summary>
    /// The seconds are rounded up and stay at 1 or more while the market is open: 12.3 gives 13,
    /// and a market held open past its time gives 1. Once it is closed they are 0, and changesAt is
    /// shown as the next opening instead.
    /// </summary>
    internal oneCountry Listing(enLanguageType language) => new()
    {
        countryType = Number,
        roomTypeList = [.. families.Cast<int>()],
        showName = WriteAllCoinData.JudgeCountry(Number),
        betIsOpen = IsOpen,
        openLeftSecond = IsOpen ? Math.Max((int)Math.Ceiling((changesAt - Server.Now).TotalSeconds), 1) : 0,
        openShowStr = LotteryWords.UntilClosing.In(language),
        notOpenShowDate = IsOpen ? "" : WireText.Format(changesAt, "dd/MM HH:mm"),
        notOpenShowStr = IsOpen ? "" : LotteryWords.NextOpening.In(language),
    };

    protected override void OnEntering(Account account, long takeIn)
    {
        // A take-in of 1 chooses SPECIALD4_D3_D2 and any other amount D4_D3_D2. Objection and
        // Status read the choice for the whole visit.
        customers[account] = new Customer((int)(takeIn == ModeB ? enRoomType.SPECIALD4_D3_D2 : enRoomType.D4_D3_D2));
        game.StopWatching(account);
    }

    protected override void OnLeaving(Account account) => customers.Remove(account);

    protected override int SeqFor(Account account) => customers[account].Seq;

    protected override string Snapshot(Account viewer) => Wire.Write(Status(viewer));

    protected override IEnumerable<RoomMember> Members(Account viewer) =>
        [new() { id = viewer.Id, name = viewer.Name, icon = viewer.Icon, jetton = viewer.Balance }];

    /// <summary>
    /// Raises the count before returning it; as it starts at 1, the first counted reply carries 2
    /// unless a reopening has raised it already.
    /// </summary>
    int Count(Account account) => ++customers[account].Seq;
}
