/*
 * Checks when the server closes a client's line: after 15 seconds of silence with nobody logged
 * in, or when too much text lies unread. Time passes only through client.Wait, so the limits can
 * be tested to a fraction of a second.
 */
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests;

public class LineTests
{
    const string Heartbeat = """{"cmd":50,"isInRoom":0,"logicSeq":-1000,"tstamp":0}""";

    readonly PracticeServer server = NewServer();

    [Theory]
    [InlineData(false, false, 14.9, true)]
    [InlineData(false, false, 15, false)]
    [InlineData(false, true, 60, true)]
    [InlineData(true, false, 60, true)]
    public void A_line_with_nobody_logged_in_is_closed_after_15_s_of_silence(bool logsIn, bool beats, double seconds, bool isOpen)
    {
        var client = new RawClient(server);
        if (logsIn)
            client.LogIn("mali");

        // Waits in slices of 2.5 s so that a heartbeat can fall well within each 15 s span. The
        // last slice is cut to fit: 14.9 s is five full slices and one of 2.4 s.
        for (double waited = 0; waited < seconds; waited += 2.5)
        {
            client.Wait(Math.Min(2.5, seconds - waited));
            if (beats)
                client.Check(Heartbeat, """{"cmd":50,"tstamp":0}""");
        }

        Assert.Equal(isOpen, client.Line.IsOpen);
    }

    [Fact]
    public void A_line_that_was_logged_out_falls_under_the_deadline_again()
    {
        var client = LoggedIn(server);
        client.Ask("""{"cmd":82}""");

        client.Wait(14);
        Assert.True(client.Line.IsOpen);
        // The 14 s and this one add up to the limit, counted from the logout.
        client.Wait(1);
        Assert.False(client.Line.IsOpen);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_line_whose_client_leaves_four_million_characters_unread_is_closed(bool reads, bool isOpen)
    {
        var client = LoggedIn(server);

        // Five messages make 5,000,000 characters, which passes the limit if none is read. Reading
        // each at once leaves at most one waiting.
        for (int i = 0; i < 5; i++)
        {
            client.Account.SendText(new string('x', 1_000_000));
            if (reads)
                Assert.True(client.Line.TryReceive(out _));
        }

        Assert.Equal(isOpen, client.Line.IsOpen);
    }
}
