/*
 * Holds only constants, so that the places which refuse or explain something share one set of text
 * ids. The values are distinct and stand in ascending order, which makes a clash easy to spot when
 * one is added. As compile-time constants they are copied into each assembly that uses them, so a
 * changed id takes effect there only after a rebuild.
 */
namespace Lantern.Practice.Core;

/// <summary>The ids of the client's own texts by which the server gives a reason.</summary>
public static class Reason
{
    /// <summary>
    /// A number where the other ids are text, so it fits only where an int is expected.
    /// </summary>
    public const int LoggedInElsewhere = 149;

    public const string TooFewChipsToEnter = "130";
    public const string MissedTwoTurns = "131";
    public const string OutOfChips = "132";
    public const string BelowLeastStake = "148";
    public const string QuickSeatChips = "195";
    public const string QuickSeatRoomType = "196";
    public const string QuickSeatPlayers = "197";
    public const string QuickSeatSpeed = "198";
    public const string QuickSeatNoChair = "199";
    public const string TableFull = "210";
    public const string DepositTooSmall = "309";
    public const string WithdrawalTooSmall = "310";
    public const string MailWithoutTitle = "312";
    public const string MailWithoutText = "313";
    public const string DateNotRight = "316";
    public const string TableClosed = "317";
    public const string GameClosed = "322";
    public const string VersionIsOld = "329";
    public const string NameTaken = "361";
    public const string BankAccountIncorrect = "362";
    public const string WrongNameOrPassword = "366";
    public const string NotLoggedIn = "369";
    public const string NoData = "373";
    public const string WrongOldPassword = "378";
    public const string BankAlreadyRegistered = "379";
    public const string AmountTooLarge = "380";
    public const string NotEnoughBalance = "382";
    public const string DepositPending = "393";
    public const string WithdrawalPending = "394";
}
