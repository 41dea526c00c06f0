/*
 * Draws the status layer over the table and keeps no game state of its own. Callers push the room,
 * stake and game number in through setters, each of which rewrites one label. The clock and
 * battery refresh themselves through a step callback that does its work only when the minute has
 * changed. The countdown is a routine whose handle is kept, so that StopCountdown can end it and a
 * new countdown can replace a running one.
 */
using System.Globalization;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.Betting.Controls;

namespace Lantern.Games.Cards.Gaple.Cloth;

/// <summary>What lies over the table: the room, stake and game number, the clock and battery, the countdown, menu and chat.</summary>
public sealed class UIGame42ForUI : Node
{
    const float PulseSeconds = 0.15f;

    readonly Label roomLine = new(RoomLabel.NameStyle) { Name = "RoomLine" };
    readonly Label stakeLine = new(Theme.Caption) { Name = "Stake", Markup = true };
    readonly Label gameLine = new(Theme.Caption) { Name = "GameNumber" };
    readonly Label clock = new(Theme.Figure with { Size = 15, Color = Palette.Paper }) { Name = "Clock" };
    readonly Box battery = new Box(new Skin(default, 3) { Edge = Palette.Paper.Faded(0.8f), EdgeWidth = 1.5f }).Named("Battery").Sized(26, 13);
    readonly Box batteryFill = new(new Skin(Palette.Good, 2));
    readonly Box countdown = new Box(new Skin(Palette.Shade.Faded(0.7f), Skin.Round) { Edge = Palette.Gold, EdgeWidth = 3 }).Named("Countdown").Sized(96);
    readonly Label countdownNumber = new(Theme.Banner with { Size = 44 });
    readonly Column info = new(0) { Align = Align.Start };
    readonly ChatCorner chat;
    Activity? counting;
    /// <summary>
    /// Matches no real minute, so the first step fills the clock and the battery.
    /// </summary>
    int lastMinute = -1;

    public UIGame42ForUI(Action openMenu, Action openChat)
    {
        IgnoresPointer = false;
        var menu = TableButton.Of("menu", openMenu, UIGame42Config.Buttons.Click);
        chat = new ChatCorner(openChat, UIGame42Config.Buttons.Click);
        info.Add(roomLine, stakeLine, gameLine);
        battery.Add(batteryFill.At(Anchor.Left, 2, 0));
        countdown.Add(countdownNumber);
        // The menu stands at the top, where it stands at every card table, and the taller plate hangs beside it.
        var corner = new Row(Space.Small) { Align = Align.Start }.With(menu, new Box(RoomLabel.Face) { info }.Padded(new Insets(12, 6)));
        var status = new Row(Space.Small) { clock, battery };
        this.Fill().Add(corner.At(Anchor.TopLeft, 12, 12), status.At(Anchor.TopRight, -16, 16), chat, countdown.Hidden());
        this.EachStep(ShowClock);
    }

    /// <summary>The chat button shows only to a player with a chair.</summary>
    public void SetMyPlayStatus(bool isSeated) => chat.Visible = isSeated;

    /// <summary>The room type's name and the room's number, padded to three digits.</summary>
    public void SetRoomId(int roomType, string roomId) =>
        roomLine.Text = $"{RoomTexts.GetRoomType(roomType)} {roomId.PadLeft(3, '0')}";

    /// <summary>
    /// The colour tag works because stakeLine is made with Markup on.
    /// </summary>
    public void SetStakes(long stake) => stakeLine.Text = $"<color=#ECABFFFF>Bind: </color>{MoneyConvert.GetThousandsSeparator(stake)}";

    public void SetUniqueId(int gameNumber) => gameLine.Text = $"P : {gameNumber}";

    /// <summary>Counts the seconds before a game down, each number with a pulse and a tick.</summary>
    public void StartWaitCountdown(int milliseconds)
    {
        StopCountdown();
        // Whole seconds only: 4,900 ms counts from 4, anything under 1,000 ms gives 0 and leaves
        // the countdown hidden, and more than a minute is cut to 60.
        var seconds = Math.Clamp(milliseconds / 1000, 0, 60);
        countdown.Visible = seconds > 0;
        if (seconds > 0)
            counting = this.Run(CountDown(seconds));
    }

    public void StopCountdown()
    {
        counting?.Stop();
        // The pulse is a tween apart from the routine, so it has to be ended as well.
        countdownNumber.KillTweens();
        countdown.Visible = false;
    }

    protected override void Arrange(bool portrait) => countdown.At(0, portrait ? -120 : -40);

    IEnumerable<Wait> CountDown(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            countdownNumber.Text = left.ToString(CultureInfo.InvariantCulture);
            countdownNumber.Scale = Vector2.One;
            countdownNumber.ScaleTo(1.2f, PulseSeconds).Looped(LoopMode.BackAndForth, 2);
            // The pulse out and back takes 0.3 s, then the tick sounds and the number rests for
            // 0.7 s, so that each number lasts one second.
            yield return Wait.Seconds(2 * PulseSeconds);
            SoundManager.PlaySound(enSound_Gaple.START_COUNTDOWN);
            yield return Wait.Seconds(1 - (2 * PulseSeconds));
        }

        yield return Wait.Seconds(0.1f);
        countdown.Visible = false;
    }

    void ShowClock()
    {
        var now = Stage.Platform.Clock.GetLocalNow();
        // The battery is read below this check too, so its level is also renewed once a minute.
        if (now.Minute == lastMinute)
            return;

        lastMinute = now.Minute;
        clock.Text = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        var level = Stage.Platform.Device.BatteryLevel;
        battery.Visible = level is not null;
        // A full battery is 20 wide and half a charge 10; the floor of 0.05 keeps a sliver 1 wide
        // in view when the charge is almost gone.
        batteryFill.Sized(20 * Math.Clamp(level ?? 0, 0.05f, 1), 8);
        batteryFill.Skin = new Skin(level < 0.2f ? Palette.Bad : Palette.Good, 2);
    }
}
