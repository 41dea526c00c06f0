/*
 * Drives the live-draw panel against a fake video source, checking which addresses are opened,
 * what the panel shows and how many streams stay open. The constructor builds the player with the
 * fake and sends a market list with two entries, and xUnit creates a new instance for every test,
 * so no state passes between them. Shown reduces the panel to one word, and After and Next advance
 * the clock before reading it. The nested Cameras count frames from the stage's own time, which
 * ties the change from "waiting" to "video" to the waits a test asks for.
 */
using Lantern.Engine.Platform;
using static Lantern.Games.Lottery.Tests.Frames;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The live draws of the lottery's lobby, on cameras that the test switches on and off.</summary>
public sealed class LiveDrawTests : IDisposable
{
    /// <summary>
    /// One entry has an address and no times, the other times and no address. The first therefore
    /// plays, and the second can only show a still with its draw times.
    /// </summary>
    const string Entries =
        """[{"countryName":"CHINA4D","countryType":3,"videoStatus":2,"timeVedioAddress":"rtmp://v/c4d","timeVedioTime":[]},""" +
        """{"countryName":"INDO","countryType":1,"videoStatus":3,"timeVedioAddress":"","timeVedioTime":["11:30","17:30"]}]""";

    readonly Cameras cameras = new();
    readonly Player player;

    public LiveDrawTests()
    {
        player = LotteryMoves.Lobby(new PlayerSetup { Video = cameras });
        // The replacement depends on the exact text of the empty entry in MarketList. If that
        // wording changed, nothing would be replaced and the OpenVideo button these tests click
        // would not be offered.
        player.Receive(Game(11, MarketList.Replace("\"vidioShow\":[]", $"\"vidioShow\":{Entries}", StringComparison.Ordinal))).Wait(0.2);
    }

    /// <summary>
    /// Holds every address opened so far, closed ones included, so a restart shows as a repeated
    /// entry.
    /// </summary>
    string Addresses => string.Join(' ', cameras.Opened);

    UIGame7LiveStream Stream => player.Find<UIGame7LiveStream>("LiveStream");

    /// <summary>
    /// Exactly one of the three signs may be on. Any other combination is returned as the tuple's
    /// own text, which matches no expected word and shows in the failure which signs were mixed.
    /// </summary>
    string Shown => (player.Sees("VideoWaiting"), Stream.IsPlaying, player.Sees("LiveOff")) switch
    {
        (true, false, false) => "waiting",
        (false, true, false) => "video",
        (false, false, true) => "off",
        var mixed => $"{mixed}",
    };

    public void Dispose() => player.Dispose();

    string Next() => After(0);

    /// <summary>
    /// The extra step after the wait lets the panel react to the time that has passed. With 0
    /// seconds, as Next uses it, that single step is the whole advance.
    /// </summary>
    string After(double seconds)
    {
        player.Wait(seconds).Step();
        return Shown;
    }

    [Fact]
    public void Opening_marks_the_first_market_and_plays_its_draw_and_closing_stops_it()
    {
        player.Click("OpenVideo").Step();
        Assert.Equal(("CHINA4D", "INDO"), (player.TextOf("Live0"), player.TextOf("Live1")));
        Assert.Equal([ButtonKind.Gold, ButtonKind.Plain], Marks());
        // One step after opening, the address is already in use but no frame has been counted, so
        // the panel waits under its network tip. After another 0.5 seconds the fake reports about
        // 5 frames and the video shows.
        Assert.Equal(("rtmp://v/c4d", "waiting", true), (Addresses, Shown, player.Sees("NetTip")));
        Assert.Equal("video", After(0.5));

        player.Click("Live1").Wait(0.2);
        Assert.Equal([ButtonKind.Plain, ButtonKind.Gold], Marks());
        // Moving to an entry without an address has to release the stream of the previous one,
        // hence 0 open cameras.
        Assert.Equal((true, "11:30   17:30", 0), (player.Sees("Still"), player.TextOf("DrawTimes"), cameras.Live));

        player.Click("Live0").Wait(0.5).Click("CloseVideo").Wait(0.2);
        Assert.Equal((false, 0), (player.Sees("LiveStream"), cameras.Live));
    }

    // A market's screen offers the live draws of the lobby's last list, opens them as the lobby does and stops them on closing.
    [Fact]
    public void A_markets_screen_opens_the_live_draws_of_the_lobbys_list_and_closing_stops_them()
    {
        player.Click("Market3").Wait(0.3);
        // The choice of play mode appears only for some markets, so it is answered only if it is
        // there.
        if (player.Sees("typeA"))
            player.Click("typeA");
        player.WaitUntil(() => player.IsAtTable).Wait(0.6);

        player.Click("OpenVideo").Step();
        Assert.Equal(("CHINA4D", "INDO", "rtmp://v/c4d"), (player.TextOf("Live0"), player.TextOf("Live1"), Addresses));
        Assert.Equal("video", After(0.5));

        player.Click("CloseVideo").Wait(0.2);
        Assert.Equal((false, 0, true), (player.Sees("LiveStream"), cameras.Live, player.Sees("FamilyPage")));
    }

    [Fact]
    public void The_address_playing_is_not_restarted_and_a_new_one_restarts_with_the_network_tip()
    {
        // Four seconds outlast the network tip, so a tip seen later in this test belongs to a new
        // start.
        player.Click("OpenVideo").Wait(4);
        Assert.Equal(("video", false), (Shown, player.Sees("NetTip")));

        Stream.OnPathPrepared("rtmp://v/c4d");
        // Tuple parts are evaluated from left to right: the addresses are read before Next takes
        // its step, the tip after it.
        Assert.Equal(("rtmp://v/c4d", "video", false), (Addresses, Next(), player.Sees("NetTip")));

        Stream.OnPathPrepared("rtmp://v/indo");
        // A single live camera shows that the old stream was disposed when the new address was
        // opened.
        Assert.Equal(("rtmp://v/c4d rtmp://v/indo", 1, "waiting", true), (Addresses, cameras.Live, Next(), player.Sees("NetTip")));
    }

    [Fact]
    public void The_button_bar_slides_out_for_ten_seconds_or_until_its_button_is_tapped_again()
    {
        player.Click("OpenVideo").Wait(0.5);
        Assert.False(player.CanClick("VideoPlay"));

        // The bar is reached as the parent of one of its buttons. It rests at X 60 when in and at
        // 0 when out, so a value from 1 to 59 means it is still sliding.
        var bar = player.Click("VideoMenu").Find("VideoPlay").Parent!;
        Assert.InRange(player.Wait(0.1).Find("VideoPlay").Parent!.Position.X, 1, 59);
        Assert.Equal(Vector2.Zero, player.Wait(0.2).Find("VideoPlay").Parent!.Position);
        // The waits add up to 0.1 + 0.2 + 9.4 = 9.7 seconds, just short of ten. The next 0.7 pass
        // the limit and leave time for the slide back.
        Assert.True(player.Wait(9.4).CanClick("VideoPlay"));
        player.Wait(0.7);
        Assert.Equal((new Vector2(60, 0), false), (bar.Position, player.CanClick("VideoPlay")));

        player.Click("VideoMenu").Wait(2).Click("VideoMenu").Wait(0.1);
        Assert.InRange(bar.Position.X, 1, 59);
        player.Wait(0.2);
        Assert.Equal((new Vector2(60, 0), false), (bar.Position, player.CanClick("VideoPlay")));
    }

    [Fact]
    public void A_panel_opened_twice_starts_with_its_bar_in_stops_on_one_tap_and_plays_again_on_the_next()
    {
        var bar = player.Click("OpenVideo").Wait(0.5).Click("VideoMenu").Find("VideoPlay").Parent!;
        // The panel is closed while its bar is still out, which is the state that must not carry
        // over to the next opening.
        player.Wait(0.4).Click("CloseVideo").Wait(0.2).Click("OpenVideo");
        Assert.Equal((new Vector2(60, 0), false, false), (bar.Position, player.Sees("VideoPlay"), player.Sees("NetTip")));
        player.Wait(0.5);
        Assert.Equal(("video", 2), (Shown, cameras.Opened.Count));

        // The same button stops and starts: the first tap leaves no camera open, the next opens a
        // fresh one whose frames count from zero, so the panel waits again.
        player.Click("VideoMenu").Wait(0.4).Click("VideoPlay");
        Assert.Equal(("off", 0), (Shown, cameras.Live));

        player.Click("VideoPlay");
        Assert.Equal(("waiting", true, 1), (Shown, player.Sees("NetTip"), cameras.Live));
        Assert.Equal("video", After(0.5));
    }

    [Fact]
    public void A_second_refresh_keeps_the_network_tip_three_seconds_from_itself()
    {
        // The second refresh comes 2 seconds after the first. At 2.9 seconds more the first tip
        // would have run out long ago, so a visible tip proves that the time was started anew.
        player.Click("OpenVideo").Wait(0.5).Click("VideoMenu").Wait(0.4).Click("VideoRefresh").Wait(2).Click("VideoRefresh");

        Assert.True(player.Wait(2.9).Sees("NetTip"));
        Assert.False(player.Wait(0.2).Sees("NetTip"));
        Assert.Equal(3, cameras.Opened.Count);
    }

    // A stream that ends of itself will never come back, as nothing retries it: the panel says so rather than wait forever.
    [Fact]
    public void A_draw_that_ends_of_itself_gives_the_notice_and_a_minimised_window_stops_it()
    {
        player.Click("OpenVideo").Wait(0.5);
        cameras.EndAll();
        Assert.Equal("off", Next());

        player.Click("VideoMenu").Wait(0.4).Click("VideoRefresh").Wait(0.5);
        player.Window.IsMinimised = true;
        // Minimising must dispose the stream, not merely hide it. Once the window is back the draw
        // plays again without a tap.
        Assert.Equal(("off", 0), (Next(), cameras.Live));
        player.Window.IsMinimised = false;
        Assert.Equal(("video", 1), (After(0.5), cameras.Live));
    }

    ButtonKind[] Marks() => [player.Find<TextButton>("Live0").Kind, player.Find<TextButton>("Live1").Kind];

    /// <summary>Cameras that send a frame every step until they are ended.</summary>
    sealed class Cameras : IVideoSource
    {
        readonly List<Camera> open = [];

        public List<string> Opened { get; } = [];

        public int Live => open.Count;

        public IVideoStream Open(Uri address)
        {
            // OriginalString keeps the address as it was written, so the tests can compare it with
            // the text of the entry.
            Opened.Add(address.OriginalString);
            open.Add(new Camera(this));
            return open[^1];
        }

        /// <summary>
        /// Only marks the cameras as ended. They stay in the list, and so in Live, until the panel
        /// disposes them.
        /// </summary>
        public void EndAll()
        {
            foreach (var camera in open)
                camera.Ending = "the draw is over";
        }

        sealed class Camera(Cameras owner) : IVideoStream
        {
            readonly double opened = Stage.Current.Time;

            /// <summary>
            /// Ten frames per second of stage time, cut to a whole number: none before 0.1 seconds,
            /// 5 after half a second. An ended camera falls back to 0.
            /// </summary>
            public long Frames => Ending is null ? (long)((Stage.Current.Time - opened) * 10) : 0;

            public SKSizeI Size => new(64, 36);

            public string? Ending { get; set; }

            public Picture? Newest() => null;

            /// <summary>
            /// Takes the camera out of the owner's list, which is what lowers Live. A second call
            /// finds nothing to remove and does no harm.
            /// </summary>
            public void Dispose() => owner.open.Remove(this);
        }
    }
}
