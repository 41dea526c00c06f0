/*
 * Builds a dialog with a row for each jackpot hand and its multiplier, and an explanation below.
 * The constructor is private, so the page is opened through OpenJackpotPage.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>Lists what the jackpot pays in this room: four hands, each so many times the ticket's price.</summary>
public sealed class UIGame4JackpotPage : DialogPage
{
    public const string S_GAME4JACKPOTPAGE = "Prefabs/UI/Game4JackpotPage";

    UIGame4JackpotPage(FixRoomTexasInfo room, BettingProfile profile)
        : base(enLanguage_Table.KEY_JACKPOT)
    {
        Frame.CloseButton.Sound = profile.Sounds.Buttons.Close;
        // Zip pairs by position, so this order must match that of the profile's JackpotHands; a
        // mismatch would show wrong prizes without an error. It stops at the shorter list, so a
        // fifth hand would get no row.
        int[] multipliers = [room.royalFlushTimes, room.straightFlushTimes, room.fourKindTimes, room.fullHouseTimes];
        Body.Gap = Space.Small;
        Body.Add(profile.JackpotHands.Zip(multipliers, Line));
        Body.Add(new Label(Theme.Quiet, enLanguage_Table.KEY_JACKPOT_EXPLANATION) { Fit = TextFit.Wrap }.Margined(Space.Small));
    }

    public static void OpenJackpotPage(FixRoomTexasInfo room, BettingProfile profile) =>
        UGUITools.Push(S_GAME4JACKPOTPAGE, () => new UIGame4JackpotPage(room, profile));

    static Box Line(JackpotHand hand, int times)
    {
        var name = new Label(Theme.Strong, hand.Name) { Align = TextAlign.Left };
        var prize = new Label(Theme.Amount with { Size = 22 }, $"= {times}x");
        return new Box(Theme.Row) { new Row(12) { hand.Example(), name.Growing(), prize }.Fill() }.Tall(76).Padded(new Insets(12, 0));
    }
}
