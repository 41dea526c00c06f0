/*
 * Turns the records of one stored round into the sections that the page shows. SetData, through
 * Sections, hands each record to its builder here, and a builder that returns null drops its
 * section without harm to the others. The paid spin and the free spins share DrawSpin, which
 * checks the stored symbols and lines before it draws anything. The jackpot makes its own check,
 * and the double-up needs none.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;

namespace Lantern.Games.Slots.Ostrevan.Pages;

// The four kinds of section. One that cannot be drawn is left out.
public sealed partial class UIGame17RecordPage
{
    RecordSection? MainSection(BaseGameRecord spin, IEnumerable<Phrase> summary)
    {
        // DrawSpin has already logged the reason when it gives null, so the section is only
        // dropped here.
        if (DrawSpin(spin.lb, spin.wo) is not var (grid, lines))
            return null;

        var win = WithLines(Format(KEY_GAME17_RECORDS_BASEGAME_WIN, spin.te), lines);
        return new RecordSection(profile.Skin, KEY_GAME17_RECORDS_BASE_GAME_TITLE, grid, summary.Prepend(win));
    }

    RecordSection? FreeSpinSection(FreeGameRecord spin)
    {
        if (DrawSpin(spin.lb, spin.wo) is not var (grid, lines))
            return null;

        List<Phrase> texts =
            [Format(KEY_GAME17_RECORDS_FREEGAME_ROUND, spin.cfs), WithLines(Format(KEY_GAME17_RECORDS_FREEGAME_WIN, spin.tw), lines)];
        // A factor of 1 leaves the win as it is, so it gets no phrase.
        if (spin.rt > 1)
            texts.Add(Format(KEY_GAME17_RECORDS_FREEGAME_REDENVELOPETIMES, spin.rt));
        if (spin.bsg)
            texts.Add(Format(KEY_GAME17_RECORDS_FREEGAME_ANOTHERTIMES, 1));
        return new RecordSection(profile.Skin, Format(KEY_GAME17_RECORDS_FREEGAME_TITLE, spin.cfs, spin.tcfs), grid, texts);
    }

    RecordSection? JackpotSection(JackPotWinRecord jackpot)
    {
        // The faces below serve as numbers of pictures and colours, so a pool without a name, a
        // pick without cards or a face outside the enumeration drops the section.
        if (OstrevanModule.PoolName(jackpot.e) is not { } pool || jackpot.sq.Length == 0 || !jackpot.sq.All(card => Enum.IsDefined(card.e)))
            return null;

        var cards = new Grid(JackpotPick.Cards / 2, Space.Tight);
        for (var place = 0; place < JackpotPick.Cards; place++)
        {
            // The stored cards name their places in x and need not be in order or complete. A
            // place that no card names gets face 0, so its picture is "pick_0".
            var face = (int?)Array.Find(jackpot.sq, card => card.x == place)?.e ?? 0;
            var card = new Image(profile.Skin.Picture($"pick_{face}")).Sized(51, 64).Named($"Card{place}");
            // The cards that match the won pool are ringed. Pools count from 1 and colours from 0,
            // so pool 1 takes PoolColors[0].
            if (face == (int)jackpot.e)
                card.Add(new Box(Mark(OstrevanProfile.PoolColors[face - 1])).Fill(1).Named("Mark"));
            cards.Add(card);
        }

        var prize = Format(KEY_GAME17_RECORDS_JACKPOT_WINTYPE, (Phrase)pool);
        return new RecordSection(
            profile.Skin, KEY_GAME17_RECORDS_JACKPOT_TITLE, cards, prize, Amount(KEY_GAME17_RECORDS_JACKPOT_WIN_AMOUNT, jackpot.w));

        static Skin Mark(SKColor color) =>
            new(default, 6) { Edge = color, EdgeWidth = 3, Shadow = color, ShadowSpread = 5, ShadowDrop = 0 };
    }

    RecordSection DrawSection(GambolRecord draw)
    {
        var card = new PlayingCard(DoubleUp.Shown(draw.c));
        return new RecordSection(profile.Skin, KEY_GAME17_RECORDS_GAMBLE_TITLE, card, Amount(KEY_GAME17_RECORDS_GAMBLE_WIN, draw.w));
    }

    (RecordGrid Grid, int[] Lines)? DrawSpin(string[] rows, string[] wins)
    {
        var symbols = SlotGrid.FromRecord(rows);
        var lines = Array.ConvertAll(wins, WinLines.FromRecord);
        // PictureOf gives null for a symbol that the edition's table lacks, so one such cell
        // rejects the whole grid.
        var isKnown = Enumerable.Range(0, SlotGrid.Rows).SelectMany(symbols.Row).All(symbol => profile.PictureOf(symbol) is not null);
        if (!isKnown || !lines.All(line => WinLines._PAY_LINE_30_.Has(line.iLineNum)))
        {
            Log.Error("error at scroll show a stored spin names an unknown symbol or line");
            return null;
        }

        var grid = new RecordGrid(profile.Skin, cell => profile.PictureOf(symbols[cell]));
        // A line stored twice is drawn once, and the index counts the distinct lines only. With
        // five colours, the sixth line has index 5, and 5 % 5 = 0 gives it the first colour again.
        foreach (var (index, line) in lines.DistinctBy(line => line.iLineNum).Index())
        {
            if (profile.FramesRecordedLines)
                grid.Frame(line.MatchedCells(symbols), profile.LineColors[index % profile.LineColors.Count]);
            else
                grid.DrawLine(line.iLineNum, line.MatchedCells(symbols), profile.LineColors[0]);
        }

        // These numbers come from the full list of wins, in stored order, and not from the
        // distinct lines drawn above.
        return (grid, Array.ConvertAll(lines, line => line.iLineNum));
    }
}
