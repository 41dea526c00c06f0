using Lantern.Games.Cards.Betting.Controls;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Rules.Betting;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>The raise page: a tray of shortcuts and actions along the bottom, and the tower on which the amount is set.</summary>
public sealed class UIGame4ConfirmPage : Page
{
    public const string S_GAMECONFIRMPAGE = "Prefabs/UI/Game4ConfirmPage";

    const float SlideSeconds = 0.2f;
    const float TowerTravel = 110;
    const float Edge = 12;

    readonly string click;
    readonly RaiseTower tower;
    readonly Box tray = new(Theme.Bar) { TakesPointer = true };
    readonly Stack rows = new Row(Space.Small) { Align = Align.Stretch };
    readonly Row shortcuts = new(Space.Small);
    readonly Row actions = new(Space.Small);

    UIGame4ConfirmPage(BettingModel table, Turn turn)
    {
        var profile = table.Profile;
        var range = RaiseRange.For(turn.Notice, table.mSmallBlind, profile.BetIncludesStake);
        (click, TakesPointer) = (profile.Sounds.Buttons.Click, false);
        tower = new RaiseTower(range, profile);

        foreach (var shortcut in profile.PotShortcuts)
        {
            var amount = shortcut.Amount(turn.Notice);
            AddShortcut(shortcut.Name, shortcut.Text, () => tower.SetBet(amount ?? 0), amount is not null);
        }

        AddShortcut("AllInButton", range.MostIsAllIn ? profile.Texts.SliderAllIn : profile.Texts.SliderMost, tower.SetMost, isEnabled: true);

        AddAction("FoldButton", ButtonKind.Plain, profile.Texts.Fold, () => turn.Answer(enTPBetState_FOLD));
        if (turn.Notice.bShowBet)
            AddAction("CheckButton", ButtonKind.Jade, profile.Texts.Check, () => turn.Answer(enTPBetState_CHECK));
        else
            AddAction("CallButton", ButtonKind.Jade, profile.Texts.Call, () => turn.Answer(enTPBetState_CALL))
                .SetValue(turn.Notice.callValue);
        AddAction("ConfirmButton", ButtonKind.Gold, profile.Texts.Confirm, () => turn.Raise(range.ChipsToSend(tower.mConfirmValue)));

        // The tray's rim shows only along its upper side.
        tray.At(Anchor.Bottom).Margined(new Insets(0, 0, 0, -2)).FillWidth(-2, -2).Padded(new Insets(Edge + 2, Edge, Edge + 2, Edge + 2));
        Add(tower.At(Anchor.BottomRight, 0, TowerTravel).Faded(0), tray.With(rows.With(shortcuts, actions).Fill()).Arranged(Arrange));

        // Over a table that is held in landscape the page lies on the same floor, so that it stays beside the seats it covers.
        if (GameModules.Find(profile.GameId) is { IsHeldInLandscape: true })
            this.KeepInLandscape(opaque: false);
    }

    public static void OpenConfirmPage(BettingModel table, Turn turn)
    {
        UGUITools.Push(S_GAMECONFIRMPAGE, () => new UIGame4ConfirmPage(table, turn));
        turn.AnnounceRaise();
    }

    protected override void Start() => this.Run(SlideIn());

    // The tray's own arrangement, which is the floor's where the page is held.
    void Arrange(Box _, bool portrait)
    {
        (rows.Axis, rows.Justify) = portrait ? (Axis.Vertical, Align.Start) : (Axis.Horizontal, Align.Stretch);
        shortcuts.Wide(portrait ? null : 112 * shortcuts.Children.Count).Tall(portrait ? Space.Control : 60);
        actions.Sized(portrait ? null : 460, 60);
        tower.Margin = new Insets(0, 0, Edge, portrait ? 156 : 96);
    }

    void AddShortcut(string name, Phrase text, Action onClick, bool isEnabled)
    {
        var button = new TextButton(ButtonKind.Outline, text, onClick) { Name = name, Sound = click };
        button.Enabled = isEnabled;
        button.Face.Padding = new Insets(Space.Small, 0);
        shortcuts.Add(button.Growing());
    }

    UIGame4TurnBarItem AddAction(string name, ButtonKind kind, Phrase text, Action send)
    {
        var button = new UIGame4TurnBarItem(kind, text, send) { Name = name, Sound = click };
        button.Clicked += () =>
        {
            IgnoresPointer = true;
            this.StopAll();
            this.Run(SlideOut());
        };
        actions.Add(button.Growing().FillHeight());
        return button;
    }

    IEnumerable<Wait> SlideIn()
    {
        // The floor's width is known once it has been laid out, by the next frame; until then the tray keeps out of sight.
        tray.Faded(0);
        yield return Wait.Frame;
        tray.Faded(1).X = tray.Parent!.Size.X;
        yield return tray.MoveXTo(0, SlideSeconds);
        tower.FadeTo(1, SlideSeconds);
        tower.MoveYTo(0, SlideSeconds);
    }

    IEnumerable<Wait> SlideOut()
    {
        tower.FadeTo(0, SlideSeconds);
        yield return tower.MoveYTo(TowerTravel, SlideSeconds);
        yield return tray.MoveXTo(tray.Parent!.Size.X, SlideSeconds);
        Close();
    }
}
