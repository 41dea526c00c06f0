/*
 * Puts small made-up pages on a stage and checks what Inspection.Faults says of them. Pages from
 * Faulty must get exactly one complaint, and most other tests show a near relative of such a page
 * that must get none, so together they mark where a fault begins. Two tests watch the script
 * instead: how a click waits for its control, and how a logged exception surfaces. Pages are
 * passed as functions, so their nodes are built afresh for the test that stages them. The helpers
 * at the end make the cards, buttons and notices.
 */
using Lantern.Client.Core.Notices;
using Lantern.Client.Resources;
using Lantern.Client.Ui;
using Lantern.Games.Cards.Big2.Hand;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Common.Dominoes;
using Lantern.Games.Common.PlayingCards;
using Lantern.Games.Common.Seats;
using Lantern.Rules.Poker;
using Lantern.Scenes;
using Lantern.Scenes.Checks;

namespace Lantern.Workbench.Tests;

public class InspectionTests
{
    /// <summary>
    /// The size counts in the small print case: 20 scaled by 0.5 is the 10 units that its complaint
    /// names.
    /// </summary>
    static readonly TextStyle Words = new() { Size = 20 };

    static readonly Skin Plate = new(SKColors.Gray);

    /// <summary>
    /// Only the edge is painted, so a picture beneath the rim stays visible.
    /// </summary>
    static readonly Skin Rim = new(SKColors.Transparent, 12) { Edge = SKColors.Gold, EdgeWidth = 2 };

    /// <summary>
    /// Each key is both the name of the case and a piece of text that the complaint must contain,
    /// so rewording a complaint means changing its key. A page must have just the one fault. Plate,
    /// for example, is 40 high and its label too, and moving the label down by 20 pushes it out of
    /// the bottom and nowhere else.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Faulty = new()
    {
        ["missing picture"] = () => new Image("common/no_such_picture"),
        ["missing text"] = () => new Label(Words, (enLanguage)99_999),
        ["missing glyph"] = () => new Label(Words, "漢"),
        ["overflows"] = () => new Label(Words, "Far more words than so small a box can hold").Sized(60, 24),
        ["out of the bottom of Plate"] = () => new Box(Plate).Named("Plate").Sized(120, 40)
            .With(new Label(Words, "Name").Sized(120, 40).At(0, 20)),
        ["out of the left of Card"] = () => new Node { new Box(Plate).Fill(), new Label(Words, "Name").At(Anchor.Left, -20, 0) }
            .Named("Card").Sized(120, 40),
        ["Edge is off the screen"] = () => Button("Edge").At(Anchor.Right, 20, 0),
        ["Under cannot be hit: the pointer meets Over"] = () => new Node { Button("Under"), Button("Over") },
        ["Flat cannot be hit"] = () => Button("Flat").Sized(0, 0),
        ["is drawn 10 units high"] = () => new Node { new Label(Words, "Small print") }.Scaled(0.5f),
        ["reads the currency code XTS"] = () => new Label(Words, "0 XTS"),
        ["overlap"] = () => new Node { new Label(Words, "Left"), new Label(Words, "Right").At(20, 4) },
        ["lies over"] = () => new Node { Card(faceDown: false), new Label(Words, "Notice").At(0, 30) },
        ["Ribbon lies over SeatPlate"] = () => new Node { new SeatPlate(), new Box(Plate).Named("Ribbon").Sized(200, 50).With(new Label(Words, "You win!")) },
        ["Loose lies over SeatPlate"] = () => new Node { new SeatPlate(), Card(faceDown: true).Named("Loose").At(20, 10) },
        ["is cut by the window's edge"] = () => new Label(Words, "Runs off the window").At(Anchor.Right, 60, 0),
        ["is cut by Window"] = () => new Node { Clips = true }.Named("Window").Sized(200, 30).With(new Label(Words, "Half a line").At(0, 20)),
        ["is 99% bare"] = () => new Box(Plate).Sized(800, 400).With(new Label(Words, "Alone")),
    };

    /// <summary>
    /// Only the keys go to the runner, and the test looks its page up by them; a string can be
    /// listed as a case of its own, which a function cannot.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_faulty_page_gets_one_complaint(string complaint)
    {
        using var player = Player.OnStage(Faulty[complaint]);

        // Single fails on no complaint as well as on a second one, so a page that trips another
        // check also fails here.
        Assert.Contains(complaint, Assert.Single(Inspection.Faults(player)));
    }

    [Fact]
    public void Controls_that_are_rightly_out_of_reach_are_no_fault()
    {
        // Later children lie over earlier ones. The first button is behind a node that fills the
        // window, the second is scrolled to 900 in a list 100 high, and the third is hidden. Only
        // the last is a fault, since the drawer over it covers just part of the window.
        using var player = Player.OnStage(() => new Node().Fill().With(
            Button("BehindTheDialogue"),
            new Node { TakesPointer = true }.Fill(),
            new Node { Clips = true, TakesPointer = true }.Sized(200, 100).With(Button("ScrolledAway").At(0, 900)),
            Button("Hidden").Hidden(),
            Button("BehindTheDrawer").At(300, 0),
            new Node { TakesPointer = true }.Named("Drawer").Sized(200, 200).At(300, 0)));

        Assert.Contains("BehindTheDrawer", Assert.Single(Inspection.Faults(player)));
        // Naming the drawer as a permitted cover removes the one complaint, which shows that it
        // came from the drawer alone.
        Assert.Empty(Inspection.Faults(player.MayCover("Drawer")));
    }

    [Fact]
    public void A_click_waits_for_its_control_and_says_what_is_in_the_way()
    {
        var clicks = 0;
        using var player = Player.OnStage(() => new Node { Button("Under"), Button("Over") });
        player.Find<Button>("Under").Clicked += () => clicks++;

        // While Over stays in place the click gives up with an exception that names what the
        // pointer meets.
        Assert.Contains("meets Over", Assert.Throws<SceneException>(() => player.Click("Under")).Message);

        // Scheduled before the click, so that the click has something to wait for: Under comes
        // free after one second.
        player.Stage.Root.After(1, player.Find("Over").Destroy);
        player.Click("Under", times: 2);
        // Exactly 2 also shows that the failed attempt above never reached the button.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void An_exception_that_the_client_logs_fails_the_script()
    {
        using var player = Player.OnStage(() => Button("Broken"));
        player.Find<Button>("Broken").Clicked += () => throw new InvalidOperationException("broken");

        // The script fails with a SceneException, and the handler's own exception is kept inside
        // it for the reader to find.
        Assert.IsType<InvalidOperationException>(Assert.Throws<SceneException>(() => player.Click("Broken")).InnerException);
    }

    [Fact]
    public void Texts_that_are_meant_to_overhang_or_are_clipped_are_no_fault()
    {
        // The badge overhangs its plate, the box of "Short" is 120 wide on a plate of 60 though
        // its word is not, and "Above" stands clear of the plate. The last label belongs to a list
        // 300 high that is seen through a window of 100.
        using var player = Player.OnStage(() => new Node().Fill().With(
            new Box(Plate).Sized(60, 40).With(new Badge("99").At(40, -12), new Label(Words, "Short").Sized(120, 40), new Label(Words, "Above").At(Anchor.Top, 0, -40)),
            new Node { Clips = true }.Sized(200, 100).At(0, 200).With(
                new Box(Plate).Sized(200, 300).With(new Label(Words, "Cut off by the list").At(0, 150)))));

        Assert.Empty(Inspection.Faults(player));
    }

    /// <summary>
    /// JACKPOT is a fault in th but not in in, so the verdict depends on the language's tables and
    /// not on the letters. Mali passes in th although it is in Latin letters.
    /// </summary>
    [Theory]
    [InlineData("en", "JACKPOT", false)]
    [InlineData("th", "JACKPOT", true)]
    [InlineData("th", "แจ็กพอต", false)]
    [InlineData("in", "JACKPOT", false)]
    [InlineData("in", "Good luck!", true)]
    [InlineData("th", "Mali", false)]
    public void A_text_in_english_where_the_tables_translate_it_is_a_fault(string language, string text, bool isFault)
    {
        // Declared before the player, so the language is set when the page is built and is
        // released only after the player is disposed.
        using var staging = new Staging { Language = language };
        using var player = Player.OnStage(() => new Label(Words, text));

        // Looks for this one complaint and ignores others that the bare label may get.
        Assert.Equal(isFault, Inspection.Faults(player).Any(fault => fault.Contains("is in English", StringComparison.Ordinal)));
    }

    [Fact]
    public void Texts_that_a_player_reads_apart_are_no_fault()
    {
        // A shadow repeats its text 1 and 2 units off, the panel covers "Hidden" completely, and
        // "13" stands on the back of a card. The same overlaps are faults in Faulty when two
        // different texts collide or the card lies face up.
        using var player = Player.OnStage(() => new Node().Fill().With(
            new Label(Words with { Color = SKColors.Black }, "Shadow").At(1, 2),
            new Label(Words, "Shadow"),
            new Label(Words, "Hidden").At(0, 100),
            new Box(Plate).Sized(200, 60).At(0, 100).With(new Label(Words, "Panel")),
            Card(faceDown: true).At(300, 0),
            new Label(Words, "13").At(300, 0),
            new Label(Words, "Price 500").At(0, -100)));

        Assert.Empty(Inspection.Faults(player));
    }

    [Theory]
    [InlineData("PlayingCard")]
    [InlineData("SeatPlate")]
    public void A_notice_whose_panel_hides_the_back_of_a_piece_or_a_seat_is_a_fault(string under)
    {
        // The notice comes last, so it lies over the seat or card that shares its place.
        using var player = Player.OnStage(() => new Node().Fill().With(under == "SeatPlate" ? new SeatPlate() : Card(faceDown: true), Tip("Your turn")));

        // The half second gives the notice time to open before the page is judged.
        Assert.Contains($"the notice \"Your turn\" lies over {under}", Assert.Single(Inspection.Faults(player.Wait(0.5))));
    }

    [Fact]
    public void What_lies_at_the_edge_of_the_play_or_is_opened_over_it_is_no_fault()
    {
        // The small counter only touches the seat's edge, and the panel with "Stakes" lies over
        // the seat but holds a button to press.
        using var player = Player.OnStage(() => new Node().Fill().With(
            new Box(Plate).Sized(300, 200).At(-300, 0).With(new SeatPlate(), Card(faceDown: false).At(100, 0)),
            new Box(Plate).Sized(24, 24).At(-356, -22).With(new Label(Words, "3")),
            new Box(Plate).Sized(200, 120).At(-300, 0).With(new Label(Words, "Stakes").At(Anchor.Top, 0, 10), Button("Stake").At(0, 20)),
            new SeatPlate().At(300, 0)));

        Assert.Empty(Inspection.Faults(player));
    }

    [Fact]
    public void A_banner_on_a_dim_over_the_whole_window_covers_nothing_that_the_dim_darkens()
    {
        // Order matters: the dim must lie between the seat and the ribbon. Without it the same
        // ribbon over a seat is a complaint in Faulty.
        using var player = Player.OnStage(() => new Node().Fill().With(
            new SeatPlate(), new Box(Theme.Scrim).Fill(), new Box(Plate).Named("Ribbon").Sized(200, 50).With(new Label(Words, "You win!"))));

        Assert.Empty(Inspection.Faults(player));
    }

    [Fact]
    public void A_piece_over_a_hand_whose_pieces_are_away_is_no_fault()
    {
        // The row is given no cards, so the tile covers nothing that a player could read.
        using var player = Player.OnStage(() => new Node().Fill().With(new HandRow(), new DominoTile(width: 120).At(0, 40)));

        Assert.Empty(Inspection.Faults(player));
    }

    [Fact]
    public void A_card_on_its_way_or_the_showdown_banner_is_a_moment_that_passes()
    {
        // Three overlaps that would not last: a card flying over a seat, a card flying beneath a
        // panel, and the banner over a seat.
        using var player = Player.OnStage(() =>
        {
            var banner = new VersusBanner();
            banner.SlideIn(2);
            return new Node().Fill().With(
                new SeatPlate().At(-300, -150), Flying(Card(faceDown: true).At(-280, -140)),
                Flying(Card(faceDown: true).At(300, -150)), new Box(Plate).Sized(200, 50).At(300, -150).With(new Label(Words, "Call")),
                new SeatPlate().At(0, 200), banner.At(0, 200));
        });

        // Judged at 2.5 seconds, while the cards, whose moves take 5, are still on their way.
        Assert.Empty(Inspection.Faults(player.Wait(2.5)));
    }

    [Fact]
    public void Texts_that_roll_or_scroll_through_their_window_are_not_cut()
    {
        // Both texts are cut by a window 30 high, as in the "Window" case of Faulty, but one is a
        // digit in a narrow window and the other sits in a ScrollView.
        using var player = Player.OnStage(() => new Node().Fill().With(
            new Node { Clips = true }.Sized(20, 30).At(-200, 0).With(new Label(Words, "7").At(0, 14)),
            new ScrollView(new Label(Words, "A row scrolled half away").At(0, 20)).Sized(300, 30).At(200, 0)));

        Assert.Empty(Inspection.Faults(player));
    }

    /// <summary>
    /// Each goes on the same plate of 800 by 400 that is 99% bare with a lone label. Of its 320,000
    /// square units a picture of 760 by 360 covers about 85%, and the painted node of 560 by 360
    /// covers 63%. The seat, the empty list and the spinner are given no size, and pass for what
    /// they are.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Filled = new()
    {
        ["a picture"] = () => new Image("common/backdrop").Sized(760, 360),
        ["the play"] = () => new SeatPlate(),
        ["an empty list"] = () => new EmptyState("Nothing yet"),
        ["a spinner"] = () => new Spinner(),
        ["a field"] = () => new TextField(Words) { Skin = Plate }.Sized(760, 360),
        ["what a node paints"] = () => new Code().Sized(560, 360),
        ["a picture under its rim"] = () => new Node { new Image("common/backdrop").Fill(), new Box(Rim).Fill() }.Sized(760, 360),
    };

    public static TheoryData<string> Fillings => [.. Filled.Keys];

    [Theory]
    [MemberData(nameof(Fillings))]
    public void A_panel_that_holds_enough_or_that_the_play_lies_on_or_that_waits_is_not_bare(string filling)
    {
        using var player = Player.OnStage(() => new Box(Plate).Sized(800, 400).With(Filled[filling]()));

        Assert.Empty(Inspection.Faults(player));
    }

    // A node that paints its own picture, as a code to scan does.
    sealed class Code : Node
    {
        /// <summary>
        /// Fills its bounds without a skin or an image, so only the painting itself shows that the
        /// panel is not bare.
        /// </summary>
        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(Bounds, painter.Fill(SKColors.White));
    }

    static UITipsPage Tip(string text)
    {
        var tip = new UITipsPage();
        tip.OpenTipsPage(text, 5);
        return tip;
    }

    /// <summary>
    /// Any face will do, since no test here depends on which card it is.
    /// </summary>
    static PlayingCard Card(bool faceDown) => new(faceDown ? PlayingCard.FaceDown : CardCode.Deck[0]);

    /// <summary>
    /// The card needs its place first, because the target is reckoned from where it stands: 10
    /// units further down.
    /// </summary>
    static PlayingCard Flying(PlayingCard card)
    {
        card.MoveTo(card.Position + new Vector2(0, 10), 5);
        return card;
    }

    /// <summary>
    /// The name is what complaints and clicks refer to; a caller may size the button again, as the
    /// "Flat" case does.
    /// </summary>
    static Button Button(string name) => new Button().Named(name).Sized(100, 44);
}
