using Lantern.Practice.Core;

namespace Lantern.Practice.Games.Dealer;

/// <summary>What a dealer table says; the client shows it as it comes.</summary>
static class DealerWords
{
    public static readonly Words BettingClosed = new("Betting is closed.", "ปิดรับเดิมพันแล้ว", "Taruhan sudah ditutup.");

    public static readonly Words NoSuchBet = new(
        "This table has no such bet.", "โต๊ะนี้ไม่มีเดิมพันแบบนั้น", "Taruhan itu tidak ada di meja ini.");

    public static readonly Words TooFewChips = new("You do not have enough chips.", "ชิปของคุณไม่พอ", "Chip Anda tidak cukup.");

    public static readonly Words NothingToConfirm = new("Place a bet first.", "กรุณาวางเดิมพันก่อน", "Taruh chip dulu di papan.");

    public static Words OutsideLimits(string least, string most) => new(
        $"This area takes bets from {least} to {most}.",
        $"ช่องนี้เดิมพันได้ตั้งแต่ {least} ถึง {most}",
        $"Taruhan di kotak ini harus antara {least} dan {most}.");

    /// <summary>A big win at a table, named by the game's title and what tells the table from the game's others.</summary>
    public static Words Won(string name, string chips, Words game, string[] table)
    {
        string At(string title) => string.Join(' ', [title, .. table]);
        return new(
            $"{name} has won {chips} at {At(game.English)}!",
            $"{name} ชนะ {chips} ที่โต๊ะ {At(game.Thai)}!",
            $"{name} menang {chips} di meja {At(game.Indonesian)}!");
    }
}
