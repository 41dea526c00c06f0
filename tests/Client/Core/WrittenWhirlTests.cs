/*
 * Follows how a page learns that the window is tall or wide. Halves notes the flag of each Arrange
 * call, so its list shows both the order and the number of arrangements after resizing, hiding and
 * showing. The last test reads the real record page instead, through the ScreenPage inside it.
 */
using Lantern.Client.Bank.Records;

namespace Lantern.Client.Tests.Core;

/// <summary>The arrangement that a page shows, chosen from the window's shape and, for some pages, from the edition's vertical mode.</summary>
public sealed class WrittenWhirlTests
{
    [Fact]
    public void A_page_is_arranged_for_the_windows_shape_when_shown_and_again_only_when_the_shape_changes()
    {
        using var player = Player.OnStage(() => new Node().Fill());
        // The window is made tall before the page is added, so the first arrangement is already
        // the portrait one, and five steps do not repeat it.
        player.Resize(1080, 1920);
        var page = new Halves();
        player.Stage.Root.Add(page);
        player.Step(5);
        Assert.Equal([true], page.Arranged);

        player.Resize(1920, 1080).Step(5);
        // A square window counts as portrait, so going from wide to 1000 by 1000 is a change and
        // adds true.
        player.Resize(1000, 1000).Step(5);

        Assert.Equal([true, false, true], page.Arranged);
    }

    [Fact]
    public void A_hidden_page_follows_a_turn_of_the_window_and_shows_the_new_arrangement_when_it_is_shown_again()
    {
        using var player = Player.OnStage(() => new Halves().Fill());
        var page = player.Find<Halves>();
        page.Visible = false;

        // The turn happens while the page is hidden; the false before it comes from the wide stage
        // it began on.
        player.Resize(1080, 1920);
        page.Visible = true;
        player.Step();

        Assert.Equal([false, true], page.Arranged);
        Assert.True(page.IsPortrait);
    }

    /// <summary>Vertical mode, and how the record page's screen is arranged on a tall window, then after the window is made wide.</summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Vertical_mode_lets_the_record_page_take_the_windows_shape_when_it_is_shown(bool verticalMode, bool tall, bool wide)
    {
        using var player = Player.InLobby(new PlayerSetup { Edition = edition => edition with { IsVerticalMode = verticalMode } });
        player.Window.CanTurn = false;
        player.Resize(720, 1280);

        UIBankRecordPage.OpenBankRecordPage(enCurPageType.Lobby);
        var screen = player.Step().Find<UIBankRecordPage>().Descendants().OfType<ScreenPage>().Single();
        // Read before the window is made wide, because IsPortrait follows the later resize.
        // Without vertical mode it is false even at 720 by 1280.
        var onTall = screen.IsPortrait;
        player.Resize(1280, 720);

        Assert.Equal((tall, wide), (onTall, screen.IsPortrait));
    }

    /// <summary>
    /// Keeps every flag passed to Arrange, so a needless second arrangement would show up as an
    /// extra entry.
    /// </summary>
    sealed class Halves : Node
    {
        public List<bool> Arranged { get; } = [];

        protected override void Arrange(bool portrait) => Arranged.Add(portrait);
    }
}
