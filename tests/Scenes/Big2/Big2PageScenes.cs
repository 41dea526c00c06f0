/*
 * Stages Big2's room list, and the buy-in, chat, moves, history, rules, profile and bubble views,
 * as scenes that each return a player with the view on show. Most build on another scene or
 * helper: they reach a known state, click a control by name, then let the stage settle or wait a
 * fixed time. SampleMoves and PastGames supply fixed data, so the moves and history pages can be
 * shown without playing those games. What a page reads when it opens, such as a notice or
 * remembered games, is put in place beforehand.
 */
using Lantern.Games.Cards.Big2;
using MoveList = Lantern.Games.Cards.Big2.Model.Big2Moves;
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Practice.Games.Big2;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Scenes.Big2;

/// <summary>Big2's room list and the pages that it opens.</summary>
public static class Big2PageScenes
{
    [Scene("big2/rooms")]
    public static Player Rooms(PlayerSetup? setup = null) => Player.InLobby(setup).OpenGame(Big2Module.GameId).Settle();

    /// <summary>
    /// Searches for a text meant to match no room, which leaves the list empty.
    /// </summary>
    [Scene("big2/rooms-empty")]
    public static Player NoRooms(PlayerSetup? setup = null) => Rooms(setup).Type("Search", "999").Settle();

    [Scene("big2/rooms-notice")]
    public static Player Notice(PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        // Set on the practice server before the game is opened, so that the room list finds it on
        // its first showing.
        player.Server.Game<Big2Game>().RoomNotice = "Tonight the rooftop tables pay the lanterns' fee back to every winner.";
        return player.OpenGame(Big2Module.GameId).Settle();
    }

    [Scene("big2/quick-seat")]
    public static Player QuickSeat(PlayerSetup? setup = null) => Rooms(setup).Click("QuickSeat").Settle();

    /// <summary>The buy-in that a tap on an empty chair opens.</summary>
    [Scene("big2/buy-in")]
    public static Player BuyIn() => Big2Moves.Watch(1, 3).Settle(1).Click("Seat0/SitDown").Settle(1);

    /// <summary>
    /// Goes on from the buy-in scene, so a change to the chair or the bots there changes this one
    /// too.
    /// </summary>
    [Scene("big2/buy-in-keypad")]
    public static Player BuyInKeypad() => BuyIn().Click("OpenKeypad").Settle(1);

    /// <summary>Two games of moves, with a name that holds the characters that once split a row.</summary>
    public static MoveList SampleMoves()
    {
        // One constant serves every line of this player, so the odd characters pass through
        // sit-down, play and win lines alike.
        const string Odd = "Rai/n?{x}";
        var moves = new MoveList();
        moves.AddSitdownHistory("3", "Intan");
        moves.AddSitdownHistory("7", Odd);
        moves.AddGameStart(1204);
        moves.AddSendCard("3", "Intan", Played(enTPCardType.CT_SINGLE, 3));
        moves.AddSendCard("7", Odd, Played(enTPCardType.CT_1DOUBLE, 5, 53));
        // No cards makes this a pass, as Played works out from the empty list.
        moves.AddSendCard("12", "Bayu", Played(enTPCardType.CT_INVALID));
        // Codes are suit times 16 plus rank, with suits in the order d, h, c, s as in
        // Big2Moves.Card. So 39 is 2 * 16 + 7, the seven of clubs, and the five cards run 6d 7c 8h
        // 9s 10d. The kind is not worked out from the cards: whoever changes one must change the
        // other.
        moves.AddSendCard("3", "Intan", Played(enTPCardType.CT_5STRAIGHT, 6, 39, 24, 57, 10));
        moves.AddSendCard("7", Odd, Played(enTPCardType.CT_5STRAIGHT_FLUSH, 41, 42, 43, 44, 45));
        moves.AddSendCard("3", "Intan", Played(enTPCardType.CT_INVALID));
        moves.AddWinHistory("7", Odd, 2_400, 0);
        moves.AddWinHistory("3", "Intan", -1_900, 8);
        // A second game start shows how the page parts one game's lines from the next; this game
        // has no result yet.
        moves.AddGameStart(1205);
        moves.AddSendCard("7", Odd, Played(enTPCardType.CT_3T_1DOUBLE, 4, 20, 36, 11, 27));
        moves.AddStandUpHistory("12", "Bayu");
        return moves;
    }

    /// <summary>
    /// The bet type follows from the number of cards: one or more is a play, none is a pass. The
    /// kind is taken as given.
    /// </summary>
    static SC_SUBS_SEND_BET Played(enTPCardType kind, params int[] cards) =>
        new() { isOk = true, betType = cards.Length > 0 ? enTPBetState.enTPBetState_PLAY : enTPBetState.enTPBetState_PASS, playCardType = kind, cardList = cards };

    /// <summary>
    /// The first argument is the player's own chair and the rest are the bots' chairs, so all four
    /// are taken.
    /// </summary>
    [Scene("big2/chat")]
    public static Player Chat() => Big2Moves.Seated(2, 0, 1, 3).Settle(1).Click("Chat").Settle(1);

    /// <summary>The moves of a game played at the table, on the tab that the chat page opens on next time.</summary>
    [Scene("big2/moves-at-table")]
    public static Player MovesAtTable()
    {
        // Lifts the first card, the three of diamonds that must be played, and plays it. The fixed
        // wait comes before UntilOwnTurn because that condition could still hold for the turn just
        // used. Waiting for the next turn lets the other chairs' moves reach the list.
        var player = Big2Scenes.OwnTurn().Lift(0).Click("Play").Wait(1).UntilOwnTurn();
        return player.Click("Chat").Settle(1).Click("MovesTab").Settle(1);
    }

    /// <summary>Two games of moves over the room list, with a name that holds the characters that once split a row.</summary>
    [Scene("big2/moves")]
    public static Player Moves()
    {
        var player = Rooms();
        // Opens the page straight over the room list with the sample moves, so no table is needed;
        // the callback ignores what it is given.
        UIGame14ChatPage.OpenChatPage(SampleMoves(), isChat: false, _ => { });
        return player.Settle(1);
    }

    [Scene("big2/history")]
    public static Player History(PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        var game = player.Server.Game<Big2Game>();
        // Games are remembered oldest first and in wire form, before the table is entered and the
        // history asked for.
        foreach (var past in PastGames(player.Account.Name))
            game.Remember(player.Account, Protocol.Wire.Write(past));
        return OpenHistory(player);
    }

    [Scene("big2/history-loss")]
    public static Player HistoryLoss() => History().Click("Round2").Settle(1.5);

    [Scene("big2/history-empty")]
    public static Player NoHistory(PlayerSetup? setup = null) => OpenHistory(Player.InLobby(setup));

    /// <summary>Three games, oldest first: a loss, one watched, and a large win at a VIP table.</summary>
    public static GameHistory[] PastGames(string own) =>
    [
        new()
        {
            // The eight codes of handLeftCard match the 8 cards left of the own member in chair 2,
            // and the four wins add up to zero: 1,500 - 300 - 800 - 400. Keep these in step when
            // changing a number. The watched game below has chair -1 and no own member.
            uniqueId = 1201, roomType = 2, roomId = 4, blind = 100, time = 1_700_000_000, chair = 2, handLeftCard = [35, 3, 49, 17, 13, 1, 2, 50],
            memList =
            [
                Member("Intan", 3, 0, 1_500, 0, 61_500),
                Member("Bayu", 12, 1, -300, 3, 9_700),
                Member(own, 5, 2, -800, 8, 99_200),
                Member("Rain", 7, 3, -400, 4, 20_000),
            ],
        },
        new()
        {
            uniqueId = 1202, roomType = 2, roomId = 4, blind = 100, time = 1_700_000_900, chair = -1,
            memList = [Member("Intan", 3, 0, -1_300, 13, 60_200), Member("Bayu", 12, 1, 1_250, 0, 10_950)],
        },
        new()
        {
            uniqueId = 8840, roomType = 6, roomId = 12, blind = 10_000_000, time = 1_700_003_600, chair = 1,
            memList =
            [
                Member("Mongkut", 9, 0, -390_000_000, 13, 400_000_000),
                Member(own, 5, 1, 650_000_000, 0, 990_000_000),
                Member("Lestari", 4, 3, -260_000_000, 12, 100_000_000),
            ],
        },
    ];

    /// <summary>
    /// Win, cards left and chips stand side by side as numbers, and swapped literals would still
    /// compile, so mind their order in PastGames.
    /// </summary>
    static hisMemberInfo Member(string name, int icon, int chair, long win, int cardsLeft, long chips) =>
        new() { name = name, icon = icon, iChairId = chair, winJetton = win, totalJetton = chips, cardCount = cardsLeft };

    /// <summary>Takes a seat at a table and opens the history from its button.</summary>
    static Player OpenHistory(Player player)
    {
        var table = player.Server.Game<Big2Game>().Table(Big2Moves.Room);
        // Bots take chairs 0 and 1, which leaves chair 2 free for the player. The table is held
        // before the player enters, so no game starts while the history is open.
        table.SeatBots((0, Big2Moves.TakeIn), (1, Big2Moves.TakeIn));
        table.IsHeld = true;
        player.EnterRoom(table.Game.Id, table.Id).Settle(1).Sit(2);
        return player.Click("History").Settle(1.5);
    }

    [Scene("big2/rules-1")]
    public static Player Rules() => Big2Scenes.Menu().Click("Rules").Settle(1);

    /// <summary>
    /// The dots count from zero and the scenes from one: page 2 is Dot1, and page 6 is Dot5.
    /// </summary>
    [Scene("big2/rules-2")]
    public static Player CardOrder() => Rules().Click("Dot1").Wait(2.5);

    [Scene("big2/rules-3")]
    public static Player Combinations() => Rules().Click("Dot2").Wait(2.5);

    [Scene("big2/rules-4")]
    public static Player StrongCombinations() => Rules().Click("Dot3").Wait(2.5);

    [Scene("big2/rules-5")]
    public static Player HouseRules() => Rules().Click("Dot4").Wait(2.5);

    [Scene("big2/rules-6")]
    public static Player Payouts() => Rules().Click("Dot5").Wait(2.5);

    [Scene("big2/profile")]
    public static Player Profile() => Big2Moves.Seated(2, 0, 1, 3).Settle(1).Click("Seat1/Head").Settle(1);

    [Scene("big2/bubbles")]
    public static Player Bubbles()
    {
        var player = Big2Moves.Seated(2, 0, 1, 3).Settle(1);
        // Both messages are sent through the server's table by the bots in chairs 1 and 3, one a
        // text and one a picture, so the two kinds of bubble show together. The seats must be
        // filled, since their members are read without a null check.
        var table = player.ServerTable;
        table.Chat(table.SeatAt(1)!.Member, _ => new() { type = Protocol.ClientProto.enChatType.enChatType_Text, tent = "Nice straight!" });
        table.Chat(table.SeatAt(3)!.Member, _ => new() { type = Protocol.ClientProto.enChatType.enChatType_Image, tent = "emoji_smile" });
        return player.Wait(0.6);
    }
}
