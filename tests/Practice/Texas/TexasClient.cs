using System.Text.Json.Nodes;
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.Texas;
using Lantern.Protocol;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Tests.Texas;

/// <summary>A person at a hold'em table, who keeps every frame that arrives.</summary>
sealed class TexasClient
{
    readonly TexasTable table;
    readonly RawClient raw;

    public TexasClient(TexasTable table, string name = "mali")
    {
        this.table = table;
        raw = RawClient.LoggedIn(table.Server, name);
        Send($$$"""{"cmd":31,"body":{"gameid":"4","roomid":"{{{table.Id}}}","takeInJetton":-1}}""");
    }

    public List<JsonNode> Frames { get; } = [];

    public Account Account => raw.Account;

    public bool HasTurn => Account.Seat?.Chair == table.TurnChair;

    /// <summary>The nine-seat table with blinds of 50 and 100, with these bots, which check or call unless they are scripted.</summary>
    public static TexasTable Table(params (int Chair, long Chips)[] bots)
    {
        var table = RawClient.NewServer().Game<TexasGame>().Table(4);
        table.SeatBots(bots);
        table.NextButton = 0;
        table.UnscriptedMove = Move.Call;
        return table;
    }

    public TexasClient Sit(int chair, long chips) => Send($$$"""{"cmd":29,"body":{"chair":{{{chair}}},"takeInJetton":{{{chips}}}}}""");

    public TexasClient Send(string frame)
    {
        raw.Line.Send(frame);
        Read();
        return this;
    }

    public TexasClient Send(int subcmd, string record) =>
        Send($$$"""{"cmd":11,"gameid":"4","subcmd":{{{subcmd}}},"body":{"privatedata":{{{JsonValue.Create(record).ToJsonString()}}}}}""");

    public void Read() => Frames.AddRange(raw.Received());

    /// <summary>The records of one subcommand that have come so far.</summary>
    public List<JsonNode> Got(int subcmd) => [.. Frames.Where(frame => (int?)frame["subcmd"] == subcmd).Select(Record)];

    public static JsonNode Record(JsonNode frame) => JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;

    /// <summary>Lets time pass until the condition holds, making <paramref name="move"/> on every turn; returns the seconds.</summary>
    public double Until(Func<bool> condition, Move? move = null)
    {
        int tenths = 0;
        for (; !condition(); tenths++)
        {
            Assert.True(tenths < 3_000, "The table hangs.");
            if (move is not null && HasTurn)
            {
                Send(4, Wire.Write(move.Answer(Notice)));
            }

            table.Server.Advance(TimeSpan.FromMilliseconds(100));
            Read();
        }

        return tenths / 10.0;
    }

    public double UntilNext(int subcmd, Move? move = null)
    {
        int before = Got(subcmd).Count;
        return Until(() => Got(subcmd).Count > before, move);
    }

    public SC_SUBS_NOTICE_BET Notice => table.Status(Account).noticeBet!;
}
