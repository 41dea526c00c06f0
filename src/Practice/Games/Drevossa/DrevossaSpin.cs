using Lantern.Protocol.DrevossaProto;
using static Lantern.Protocol.DrevossaProto.enGameDisplayResult;

namespace Lantern.Practice.Games.Drevossa;

/// <summary>A spin that a scene orders, in the letters of <see cref="DrevossaReels"/>. It pays what the rules say.</summary>
/// <param name="Rows">The three rows from the top, with blanks between them.</param>
/// <param name="Show">How the god appears.</param>
/// <param name="Prizes">The ingot's prizes, in bets; an ingot without any gives free games.</param>
public sealed record DrevossaSpin(string Rows, enGameDisplayResult Show = enGameDisplay_None, params int[] Prizes)
{
    public static DrevossaSpin Loss { get; } = new("GKUNF ALJDT QBFKA");

    public static DrevossaSpin OneLine { get; } = new("GKJFN AAAKD QLTBJ");

    /// <summary>A line each of hornbills, lions and carp.</summary>
    public static DrevossaSpin Animals { get; } = new("BBBNK LLLJA FFFTD");

    /// <summary>Five dragons, and more lines than are shown.</summary>
    public static DrevossaSpin ManyLines { get; } = new("DDDDD ADDKQ DJDTN");

    /// <summary>Massive at a bet of 600 in room type 1.</summary>
    public static DrevossaSpin Massive { get; } = new("KQJNA GGGGG TAKQF");

    public static DrevossaSpin FuTrigger { get; } = new("UKJFN AQUKD GLTBU");

    public static DrevossaSpin Coins { get; } = new("BCJCN LKCQD QBTFJ", enGameDisplay_Normal);

    public static DrevossaSpin CoinTrigger { get; } = new("BKJFN LCCCD QBTAJ", enGameDisplay_LIANHUA);

    public static DrevossaSpin Ingot { get; } = new("BCJCN LKCQI QBTFJ", enGameDisplay_DAO, 2, 5, 10);

    public static DrevossaSpin IngotTrigger { get; } = Ingot with { Prizes = [] };
}
