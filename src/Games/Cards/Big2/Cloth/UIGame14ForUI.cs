using System.Globalization;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.Betting.Controls;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2.Cloth;

/// <summary>What lies over the table: the room, stake and game number, the next game's countdown, and the table's buttons.</summary>
public sealed class UIGame14ForUI : Node
{
    readonly Label roomLine = new(RoomLabel.NameStyle) { Name = "RoomLine" };
    readonly Label stakeLine = new(Theme.Caption) { Name = "Stake" };
    readonly Label gameLine = new(Theme.Caption) { Name = "GameNumber" };
    readonly Node countdown = new Node().Named("Countdown").Sized(150).Hidden();
    readonly Image countdownFrame = new Image("Big2/countdown_frame").Sized(150);
    readonly Image countdownDigit = new Image().Named("CountdownDigit").Sized(56, 76);
    readonly Label countdownCaption = new(Theme.Strong with { Size = 15, Color = Palette.Paper, Outline = Palette.Ink, OutlineWidth = 2 }) { Name = "CountdownCaption" };
    readonly ChatCorner chat;
    readonly IconButton history;
    readonly IconButton stand;
    Activity? counting;
    int shownDigit;

    public UIGame14ForUI(Action openMenu, Action openChat, Action openHistory, Action standOrSit)
    {
        IgnoresPointer = false;
        var click = UIGame14Config.Buttons.Click;
        var menu = TableButton.Of("menu", openMenu, click);
        chat = new ChatCorner(openChat, click);
        history = TableButton.Of("history", openHistory, click);
        stand = TableButton.Of("stand", standOrSit, click, "StandUp");
        var info = new Column(0) { Align = Align.Start };
        info.Add(roomLine, stakeLine, gameLine);
        countdown.Add(countdownFrame, countdownDigit, countdownCaption.Sized(320, 24).At(0, 92));
        // The menu stands at the top, where it stands at every card table, and the taller plate hangs beside it.
        var corner = new Row(Space.Small) { Align = Align.Start }.With(menu, new Box(RoomLabel.Face) { info }.Padded(new Insets(12, 6)));
        this.Fill().Add(corner.At(Anchor.TopLeft, 12, 12), new Row(Space.Small) { stand, history }.Named("TopRight").At(Anchor.TopRight, -12, 12), chat, countdown);
    }

    /// <summary>The chat and stand-up buttons show only to a player with a chair; the sit-down one to a watcher.</summary>
    public void SetMyPlayStatus(bool isSeated)
    {
        chat.Visible = isSeated;
        stand.Name = isSeated ? "StandUp" : "SitDownButton";
        stand.Icon.Show(isSeated ? "stand" : "plus");
    }

    /// <summary>The stand-up button's mark that the player will stand after this game.</summary>
    public void SetWillStand(bool willStand) => stand.Tint = willStand ? Palette.Accent : SKColors.White;

    /// <summary>Writes the room's type and number, the number read as a whole number ("007" is room 7), the stake and the game number.</summary>
    public void SetRoom(int roomType, string roomId, long stake, int gameNumber)
    {
        var number = int.TryParse(roomId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id.ToString(CultureInfo.InvariantCulture) : roomId;
        roomLine.Text = $"{RoomTexts.GetRoomType(roomType)} {number}".Trim();
        stakeLine.Text = $"{LocManager.GetText(KEY_GAME14_STAKE)}: {MoneyConvert.GetThousandsSeparator(stake)}";
        gameLine.Text = $"P:{gameNumber.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>The most seconds that one digit picture shows; a longer countdown shows its seconds in the caption until then.</summary>
    public const int LongestDigit = 9;

    /// <summary>Counts the seconds before a game down, one a second, each with the drum.</summary>
    public void StartCountdown(int milliseconds)
    {
        StopCountdown();
        var seconds = Math.Max(milliseconds / 1000, 0);
        countdown.Visible = seconds > 0;
        if (seconds > 0)
            counting = this.Run(CountDown(seconds));
    }

    public void StopCountdown()
    {
        counting?.Stop();
        countdownDigit.KillTweens();
        countdown.Visible = false;
    }

    /// <summary>Whether the countdown is on the screen.</summary>
    public bool IsCountingDown => countdown.Visible;

    /// <summary>The seconds that the countdown's digit shows, or 0 while it is hidden.</summary>
    public int ShownDigit => countdown.Visible && countdownDigit.Visible ? shownDigit : 0;

    protected override void Arrange(bool portrait) => countdown.Position = Big2Layout.Countdown.In(portrait);

    IEnumerable<Wait> CountDown(int seconds)
    {
        countdownFrame.Rotation = 0;
        countdownFrame.RotateTo(360 * seconds, seconds);
        for (var left = seconds; left > 0; left--)
        {
            countdownDigit.Visible = left <= LongestDigit;
            if (countdownDigit.Visible)
                (shownDigit, countdownDigit.Source) = (left, $"Big2/digit_{left}");
            countdownCaption.Text = LocManager.Format(KEY_GAME14_NEXTGAME, ("TIME", left.ToString(CultureInfo.InvariantCulture)));
            (countdownDigit.Scale, countdownDigit.Alpha) = (new Vector2(1.4f), 0.3f);
            countdownDigit.ScaleTo(1, 0.25f);
            countdownDigit.FadeTo(1, 0.2f);
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_Shuffle);
            yield return Wait.Seconds(1);
        }

        countdown.Visible = false;
    }
}
