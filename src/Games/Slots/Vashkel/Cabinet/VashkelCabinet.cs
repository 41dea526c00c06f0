using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Games.Slots.Vashkel.Reels;
using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Cabinet;

/// <summary>
/// The machine itself: the reels behind their frame with the pay row marked, a tap area over each reel and a hold button under it,
/// and the win box on the rim above them.
/// </summary>
public sealed class VashkelCabinet : Node
{
    public static readonly Vector2 CellSize = new(136, 108);

    // The buttons hang below the frame's bottom ornament.
    const float HoldRow = 226;
    const float BlinkSeconds = 0.16f;

    readonly VashkelSession machine;
    readonly TextButton[] holdButtons;
    readonly Button[] reelTaps;
    readonly Box[] heldMarks;
    readonly Image payRow;

    public VashkelCabinet(VashkelSession machine)
    {
        this.machine = machine;
        var skin = machine.Profile.Skin;
        Reels = new UIGame20ScrollWhirlScp(machine, CellSize);
        WinBox = new WinBox(machine);
        Cells = new Node().Sized(Reels.WindowSize);
        payRow = new Image(skin.Picture("pay_row")) { Fit = ImageFit.Stretch }.Sized(Reels.WindowSize.X + 24, CellSize.Y + 8);
        holdButtons = [.. Enumerable.Range(0, VashkelPays.Reels).Select(reel => HoldButton(skin, reel))];
        reelTaps = [.. Enumerable.Range(0, VashkelPays.Reels).Select(ReelTap)];
        heldMarks = [.. Enumerable.Range(0, VashkelPays.Reels).Select(reel => HeldMark(skin, reel))];
        var window = new Node { new Image(skin.Picture("reels")).Sized(Reels.WindowSize + new Vector2(16)), Reels, payRow, Cells }.Sized(Reels.WindowSize);
        Add(new Image(skin.Picture("frame")), window, new Image(skin.Picture("glass")).Sized(Reels.WindowSize + new Vector2(16)));
        Add(heldMarks);
        Add(reelTaps);
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
            Add(holdButtons[reel].At(Reels.PlaceOf(reel, 1).X, HoldRow));
        // The win box sits on the frame's top rim lying wide, so that the three rows stay in sight while the win counts. Upright the
        // logo stands close over that rim, and the box sits on the bottom rim instead, above the hold buttons and clear of the pay row.
        var rim = (Reels.WindowSize.Y / 2) + 30;
        Add(WinBox.Arranged((box, portrait) => box.Position = new Vector2(0, portrait ? rim - 22 : -rim)));
    }

    public UIGame20ScrollWhirlScp Reels { get; }

    public WinBox WinBox { get; }

    /// <summary>The layer over the reels on which cells play their animations.</summary>
    public Node Cells { get; }

    public void Show()
    {
        var (isPlayer, isRolling) = (machine.IsMyPlayNow, machine.WhirlStatus is EnWhirlStatus.Scrolling or EnWhirlStatus.ScrollEnd);
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
        {
            // Only a held reel's button and tap area rest, until the end of the spin frees them all; a press at rest holds nothing.
            var isSpent = machine.HeldReels.Contains(reel);
            var isHeld = isRolling && isSpent;
            holdButtons[reel].Visible = isPlayer;
            holdButtons[reel].Enabled = isPlayer && !isSpent;
            holdButtons[reel].Text = isHeld ? enLanguage_VashkelTable.KEY_HELD : enLanguage_VashkelTable.KEY_HOLD;
            holdButtons[reel].Kind = isHeld ? ButtonKind.Ruby : machine.Profile.Skin.Buttons;
            reelTaps[reel].Enabled = isPlayer && !isSpent;
            heldMarks[reel].Visible = isHeld;
        }
    }

    /// <summary>Blinks the pay row's symbols five times, half a second apart by the clock.</summary>
    public IEnumerable<Wait> BlinkPayRow()
    {
        var start = Stage.Time;
        for (var blink = 0; blink < 5; blink++)
        {
            var blinkStart = start + (blink * 0.5);
            payRow.Tint = machine.Profile.Skin.Metal.Top;
            Reels.HidePayRow(true);
            yield return Wait.Until(() => Stage.Time >= blinkStart + BlinkSeconds);
            Reels.HidePayRow(false);
            payRow.Tint = SKColors.White;
            yield return Wait.Until(() => Stage.Time >= blinkStart + 0.5);
        }
    }

    public void Stop()
    {
        this.StopAll();
        Reels.HidePayRow(false);
        payRow.Tint = SKColors.White;
        WinBox.Close();
        Cells.DestroyChildren();
    }

    TextButton HoldButton(SlotSkin skin, int reel)
    {
        var button = new TextButton(skin.Buttons, enLanguage_VashkelTable.KEY_HOLD, null) { Name = $"Hold{reel}", Sound = null };
        button.Clicked += () =>
        {
            if (machine.SendScrollHold(reel, mustSend: false))
                SoundManager.PlaySound(skin.Click);
        };
        return button.Sized(CellSize.X - 16, 44);
    }

    /// <summary>A ribbon over a reel that is held.</summary>
    Box HeldMark(SlotSkin skin, int reel)
    {
        var ribbon = new Box(Theme.Pill with { Fill = new SKColor(0xe0a71f31), Edge = skin.Metal, Radius = 10 })
        {
            new Label(Theme.Heading with { Size = 16, Color = Palette.Text }, enLanguage_VashkelTable.KEY_HELD),
        };
        return ribbon.Sized(CellSize.X - 28, 30).At(Reels.PlaceOf(reel, 0).X, -Reels.WindowSize.Y / 2 + 20).Hidden().Named($"Held{reel}");
    }

    Button ReelTap(int reel)
    {
        var tap = new Button { Name = $"Reel{reel}" }.Sized(CellSize.X, Reels.WindowSize.Y).At(Reels.PlaceOf(reel, 1).X, 0);
        tap.Clicked += () =>
        {
            if (machine.IsMyPlayNow && machine.HandleScreenClick(reel))
                SoundManager.PlaySound(machine.Profile.Skin.Click);
        };
        return tap;
    }
}
