using System.Globalization;
using Lantern.Engine.Effects;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Pages;

/// <summary>
/// The end of a game: first the banner of its win type, richer the rarer it is, then a row for each player with the tiles
/// still held, a countdown to the next game, and the choice to carry on or to stand up.
/// </summary>
public sealed class UIGame42ResultPage : Page
{
    public const string S_GAME42_RESULTPAGE = "UIGame42ResultPage";

    const float BannerSeconds = 2;
    const float ButtonsHeight = 52;
    const float CountdownWidth = 44;

    readonly Box scrim = new Box(Theme.Scrim).Fill();
    readonly Box mask = new Box(Theme.Scrim).Named("ResultMask").Fill();
    readonly Node banner = new Node().Named("Banner");
    readonly Box rows = new Box(Theme.Dialog).Named("ResultRows").Padded(new Insets(20, 16));
    readonly Column lines = new(8) { Align = Align.Stretch };
    readonly Row buttons = new(Space.Medium) { Justify = Align.Center };
    readonly Label countdown = new(Theme.Figure with { Size = 22, Color = Palette.Accent }) { Name = "ResultCountdown" };
    readonly TextButton standUp;
    readonly TextButton carryOn;
    readonly Action onStandUp;
    Activity? counting;

    UIGame42ResultPage(SC_SUBS_COMP_CARDS_RES result, IReadOnlyList<string> heads, Action standUpRequest)
    {
        onStandUp = standUpRequest;
        var sounds = UIGame42Config.Buttons;
        standUp = new TextButton(ButtonKind.Plain, enLanguage.KEY_GAME4_STAND_UP, StandUp) { Name = "ResultStandUp", Sound = sounds.Click };
        carryOn = new TextButton(ButtonKind.Gold, enLanguage_FourChairs.KEY_CARRY_ON, Close) { Name = "CarryOn", Sound = sounds.Click };
        // The countdown's room is kept on the other side too, so that the buttons stand in the middle under the rows.
        // The seconds stand in a ring, as the table's own countdown does.
        var ring = new Box(new Skin(Palette.Shade.Faded(0.7f), Skin.Round) { Edge = Palette.Gold, EdgeWidth = 2 }) { countdown };
        buttons.Add(new Node().Wide(CountdownWidth), standUp.Sized(180, ButtonsHeight), carryOn.Sized(180, ButtonsHeight), ring.Sized(CountdownWidth));
        // The buttons keep their room under the rows while they wait for the rows to be in.
        var buttonsRoom = new Node().Tall(ButtonsHeight).With(buttons.Fill().Hidden());
        rows.Add(new Column(Space.Medium) { Align = Align.Stretch }.FillWidth().With(lines, buttonsRoom));
        Add(scrim.Faded(0), mask.Faded(0), banner, rows.Faded(0).Hidden());
        Fill(result, heads);
    }

    public static bool IsOpen => UGUITools.GetTopStackName() == S_GAME42_RESULTPAGE;

    /// <summary>Opens the page, or fills the open one again; a win type outside 1 to 5 shows nothing.</summary>
    public static void Open(SC_SUBS_COMP_CARDS_RES result, IReadOnlyList<string> heads, Action standUpRequest)
    {
        UGUITools.Pop(S_GAME42_RESULTPAGE);
        if (result.winMultiple is >= GapleRules.Blocked and <= GapleRules.BestWinType)
            UGUITools.Push(S_GAME42_RESULTPAGE, () => new UIGame42ResultPage(result, heads, standUpRequest));
    }

    public static void CloseIfOpen() => UGUITools.Pop(S_GAME42_RESULTPAGE);

    protected override void Arrange(bool portrait)
    {
        // The banner stands in the open felt between the line of play and the own hand, so that the line stays in sight under it.
        banner.At(portrait ? 24 : 0, portrait ? 330 : 150).Scale = new Vector2(0.8f);
        rows.At(0, portrait ? 40 : 20).Sized(portrait ? 600 : 680, null);
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    /// <summary>The width of the plaque that a win type's name stands on, within its 520-wide picture.</summary>
    const float PlaqueWidth = 340;

    static Node Banner(int winType)
    {
        var look = new Image($"Gaple/win_{winType}").Sized(520, 200);
        var word = new Label(Theme.Banner with { Size = 40 + (2 * winType) }, UIGame42Config.WinTypeName(winType)) { Name = "WinType", Fit = TextFit.Shrink }.Wide(PlaqueWidth);
        var sparks = new ParticleEmitter(TableEffects.Sparks with { Burst = 12 * winType }) { AutoPlay = false }.Sized(520, 160);
        return new Node { sparks, look.With(word.At(0, 4)) }.Sized(520, 200);
    }

    void Fill(SC_SUBS_COMP_CARDS_RES result, IReadOnlyList<string> heads)
    {
        var ownId = LoginManager.GetInstance().mAccountBaseInfo.id;
        var isPlayer = result.AllPlayerCmpRes.Any(line => line.playerid == ownId);
        standUp.Visible = isPlayer;
        foreach (var (index, line) in result.AllPlayerCmpRes.Take(GapleRules.Chairs).Index())
        {
            var isWinner = line.CharId == result.winChair;
            var amount = isWinner ? result.winJetton : -(long)result.loseJetton;
            lines.Add(new ResultRow(heads.ElementAtOrDefault(index) ?? "", line, amount, isOwn: line.playerid == ownId));
        }

        banner.Add(Banner(result.winMultiple));
        Reveal();
        counting = this.Run(CountDown(Math.Max(result.stepNeedTime, 0) / 1000f));
    }

    // Each step starts at its own time from the opening, so that no step's last frame delays the next: the buttons come at 4.1 s.
    void Reveal()
    {
        var shown = banner.Children[0];
        shown.Scale = Vector2.Zero;
        scrim.FadeTo(1, 0.4f);
        this.After(0.4f, () => shown.ScaleTo(1, 0.5f).Eased(Ease.OutBack));
        this.After(0.9f, () => shown.Children[1].ScaleTo(1.05f, 0.2f).Looped(LoopMode.BackAndForth, 2));
        this.After(1.3f, () => (shown.Children[0] as ParticleEmitter)?.Play());
        this.After(1.3f + BannerSeconds, () =>
        {
            (banner.Visible, rows.Visible) = (false, true);
            mask.FadeTo(1, 0.2f);
        });
        this.After(3.5f, () => rows.FadeTo(1, 0.6f));
        this.After(4.1f, () => buttons.Visible = true);
    }

    IEnumerable<Wait> CountDown(float seconds)
    {
        // A page with no time to count is on the stack before it goes.
        if (seconds <= 0)
            yield return Wait.Frame;

        // The whole seconds left, one above, down to 1.
        var end = Stage.Time + seconds;
        for (var left = seconds; left > 0; left = (float)(end - Stage.Time))
        {
            countdown.Text = ((int)left + 1).ToString(CultureInfo.InvariantCulture);
            var toNext = left - MathF.Floor(left);
            yield return toNext > 0 ? Wait.Seconds(toNext) : Wait.Frame;
        }

        Close();
    }

    void StandUp()
    {
        onStandUp();
        counting?.Stop();
        Close();
    }
}
