using System.Text.Json.Nodes;
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Tests.Betting;

/// <summary>A person at a betting table, who keeps every frame that arrives.</summary>
sealed class BettingClient
{
    readonly BettingTable table;
    readonly RawClient raw;

    public BettingClient(BettingTable table, string name = "mali")
    {
        this.table = table;
        raw = RawClient.LoggedIn(table.Server, name);
        Send($$$"""{"cmd":31,"body":{"gameid":"{{{table.Game.Id}}}","roomid":"{{{table.Id}}}","takeInJetton":-1}}""");
    }

    public List<JsonNode> Frames { get; } = [];

    public Account Account => raw.Account;

    public bool HasTurn => Account.Seat?.Chair == table.TurnChair;

    /// <summary>Gives a table these bots, which check or call unless they are scripted, and the button to chair 0.</summary>
    public static T WithBots<T>(T table, (int Chair, long Chips)[] bots)
        where T : BettingTable
    {
        table.SeatBots(bots);
        table.NextButton = 0;
        table.UnscriptedMove = Move.Call;
        return table;
    }

    public BettingClient Sit(int chair, long chips) => Send($$$"""{"cmd":29,"body":{"chair":{{{chair}}},"takeInJetton":{{{chips}}}}}""");

    public BettingClient Send(string frame)
    {
        raw.Line.Send(frame);
        Read();
        return this;
    }

    public BettingClient Send(int subcmd, string record) =>
        Send($$$"""{"cmd":11,"gameid":"{{{table.Game.Id}}}","subcmd":{{{subcmd}}},"body":{"privatedata":{{{Quoted(record)}}}}}""");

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

    static string Quoted(string text) => JsonValue.Create(text).ToJsonString();
}
