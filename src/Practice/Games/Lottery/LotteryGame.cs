/*
 * Sets up the six markets with their timetables and bet families, and keeps the players in the
 * lobby informed of them. SendRoomList makes an account a watcher; Market calls Announce when it
 * closes or reopens, which sends each watcher a fresh list, and StopWatching when a player enters.
 * A list is built anew for each account, because its texts are in the account's language.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using static Lantern.Protocol.LotteryProto.command;
using static Lantern.Protocol.LotteryProto.enCountryType;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

/// <summary>The lottery: six markets, and what their lobby asks about them.</summary>
public sealed partial class LotteryGame(PracticeServer server) : PracticeGame(server, "40", "Lottery")
{
    static readonly Timetable Hourly = new(TimeSpan.FromHours(1), TimeSpan.Zero);
    static readonly Timetable Morning = new(TimeSpan.FromDays(1), new TimeSpan(11, 30, 0));
    /// <summary>
    /// The late start keeps this market closed for its first hour, so a closed market can be seen
    /// soon after the server starts.
    /// </summary>
    static readonly Timetable Evening = Morning with { At = new TimeSpan(17, 30, 0), LateStart = TimeSpan.FromHours(1) };

    readonly List<Account> watchers = [];
    /// <summary>
    /// The session token under which each account last asked for the notice.
    /// </summary>
    readonly Dictionary<Account, string?> greetedSessions = [];

    /// <summary>Films the draws of CHINA4D.</summary>
    public Camera Camera => field ??= Server.Studio.AddCamera(Id);

    /// <summary>Steering: false withholds the notice.</summary>
    public bool HasNotice { get; set; } = true;

    /// <summary>Steering: changes every market list before it is sent.</summary>
    public Action<SC_SUBS_QUERY_COUNTRYLIST>? EditList { get; set; }

    IEnumerable<Market> Markets => Rooms.Cast<Market>();

    public Market Market(enCountryType country) => Markets.First(market => market.Number == (int)country);

    /// <summary>
    /// Removing before adding keeps an account in the list once, however often it asks; a double
    /// entry would get every announcement twice.
    /// </summary>
    public override void SendRoomList(Account account, int type)
    {
        watchers.Remove(account);
        watchers.Add(account);
        SendMarkets(account);
    }

    /// <summary>
    /// Gives the text once per session token and an empty string after that. The token is noted
    /// even while HasNotice is false, so a withheld notice does not turn up later in the same
    /// session.
    /// </summary>
    public override string Notice(Account account)
    {
        bool isDue = HasNotice && greetedSessions.GetValueOrDefault(account) != account.Token;
        greetedSessions[account] = account.Token;
        return isDue ? LotteryWords.Notice.In(account.Language) : "";
    }

    internal oneCountry[] Listings(Account account) => [.. Markets.Select(market => market.Listing(account.Language))];

    /// <summary>Tells the players in the lottery's lobby that a market has opened or closed.</summary>
    internal void Announce()
    {
        // Accounts that sit in any room by now are dropped before the lists go out.
        watchers.RemoveAll(account => account.Room is not null);
        watchers.ForEach(SendMarkets);
    }

    internal void StopWatching(Account account) => watchers.Remove(account);

    protected override IEnumerable<Room> CreateRooms()
    {
        // The ranges below pick families by their place in the enum's value order, so a new enum
        // value can shift what SINGAPORE and SINGAPORE49 offer. The first family of each array
        // counts as well: Market.Record adds bot tickets only if it is not above SPECIALD4_D3_D2.
        enRoomType[] all = Enum.GetValues<enRoomType>();
        enRoomType[] modeA = [.. all.Except([enRoomType.SPECIALD4_D3_D2])];
        return
        [
            new Market(this, INDOLOTERE, Morning, modeA),
            new Market(this, KOREA, Hourly with { Interval = TimeSpan.FromMinutes(10) }, modeA),
            new Market(this, CHINA4D, new Timetable(TimeSpan.FromMinutes(3), At: null), all, Camera),
            new Market(this, SINGAPORE, Hourly, all[1..7]),
            new Market(this, SINGAPORE49, Hourly, [enRoomType.COLOK_JITU2, .. all[7..12]]),
            new Market(this, INDOLOTERE1730, Evening, modeA),
        ];
    }

    void SendMarkets(Account account)
    {
        var list = new SC_SUBS_QUERY_COUNTRYLIST
        {
            countryList = Listings(account),
            haveCountryTypes = [.. Markets.Select(market => market.Number)],
            vidioShow =
            [
                new()
                {
                    countryName = WriteAllCoinData.JudgeCountry((int)CHINA4D),
                    countryType = (int)CHINA4D,
                    videoStatus = enVedioButtonType.haveVideo,
                    timeVedioAddress = Camera.Address,
                },
                new()
                {
                    countryName = nameof(INDOLOTERE),
                    countryType = (int)INDOLOTERE,
                    videoStatus = enVedioButtonType.haveImage,
                    timeVedioTime = [$@"{Morning.At:hh\:mm}", $@"{Evening.At:hh\:mm}"],
                },
            ],
            result = true,
        };
        // Runs last, so that steering can change any field of the finished list.
        EditList?.Invoke(list);
        Send(account, (int)SUBS_QUERY_COUNTRYLISTS, list);
    }
}
