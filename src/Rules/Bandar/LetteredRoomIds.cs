using System.Globalization;
using Lantern.Rules.Rooms;

namespace Lantern.Rules.Bandar;

/// <summary>Room ids such as AQ0001 and BQ0002: A for an odd number and B for an even one, the game's letter, and the digits.</summary>
public sealed class LetteredRoomIds(char gameLetter) : RoomIdFormat
{
    public string IdOf(int number, int digits) =>
        $"{(number % 2 == 1 ? 'A' : 'B')}{gameLetter}{number.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0')}";

    public override int? NumberOf(string id) => base.NumberOf(HasLetters(id) ? id[2..] : id);

    // A range in an id list is made of plain numbers.
    public override string IdOf(int number, string first) => HasLetters(first) ? IdOf(number, first.Length - 2) : base.IdOf(number, first);

    static bool HasLetters(string id) => id is [var first, var second, ..] && char.IsAsciiLetter(first) && char.IsAsciiLetter(second);
}
