using Lantern.Engine.Effects;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enwinNoticeType;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>The word over a winner's head, with its burst of sparks.</summary>
public sealed class UIGame4PlayerResult : Node
{
    // The table's own words, the same in every language.
    const string TYPE_WIN_SINGLE = "Winner";
    const string TYPE_WIN_SPLIT_POT = "Split Pot Winner";
    const string TYPE_WIN_BIG_CHIP = "Big Chip Winner";
    const string TYPE_WIN_SIDE_POT = "Side Pot Winner";
    const string TYPE_WIN_SPLIT_SIDE_POT = "Split Side Pot Winner";
    const string TYPE_WIN_MAIN = "Main Pot Winner";
    const string TYPE_WIN_SPLIT_MAIN_POT = "Split Main Pot Winner";

    const float DesignedSize = 30;
    const float MediumWordSize = DesignedSize - 12;
    const float LongWordSize = DesignedSize - 8;

    static readonly TextStyle Style = Theme.Banner with { Font = Font.SansBold, Size = DesignedSize };

    readonly Label mWinText = new(Style) { Name = "WinWord" };
    readonly ParticleEmitter mWinParticale = new(TableEffects.Sparks);

    public UIGame4PlayerResult() => this.Sized(280, 44).Hidden().Add(mWinParticale, mWinText);

    /// <summary>
    /// Lets a long word run to the right (1), to the left (-1) or both ways (0), to keep it on the screen, from so far across the
    /// middle: the player's own word keeps clear of the cards at its right. Given a room, a longer word breaks into lines there.
    /// </summary>
    public void Lean(int side, float reach = 46, float? room = null)
    {
        mWinText.At(-side * reach, 0).Pivoted(new Vector2((1 - side) / 2f, 0.5f)).Wide(room);
        (mWinText.Fit, mWinText.Align) = room is null ? (TextFit.Shrink, TextAlign.Center) : (TextFit.Wrap, (TextAlign)(1 - side));
    }

    public void PlaySingleWin(enwinNoticeType type)
    {
        var text = GetWinType(type);
        (Visible, mWinText.Text, mWinText.Style) = (true, text, Style with { Size = SizeOf(text) });
        mWinText.PopIn(0.4f);
        mWinParticale.Play();
    }

    /// <summary>The plain word of a past hand.</summary>
    public void PlayJustSetWinWord(bool isWin) =>
        (Visible, mWinText.Text, mWinText.Style) = (isWin, TYPE_WIN_SINGLE, Style with { Size = LongWordSize });

    public void InitPlayerWin()
    {
        Visible = false;
        mWinParticale.Stop(clear: true);
    }

    /// <summary>A word of up to ten characters is drawn at full size, a longer one smaller.</summary>
    static float SizeOf(string word) => word.Length switch
    {
        <= 10 => DesignedSize,
        <= 20 => MediumWordSize,
        _ => LongWordSize,
    };

    static string GetWinType(enwinNoticeType type) => type switch
    {
        enwinNoticeType_NoSidePotSplitWin => TYPE_WIN_SPLIT_POT,
        enwinNoticeType_BigChipWin => TYPE_WIN_BIG_CHIP,
        enwinNoticeType_SidePotWin => TYPE_WIN_SIDE_POT,
        enwinNoticeType_SldePotSplitWin => TYPE_WIN_SPLIT_SIDE_POT,
        enwinNoticeType_HaveSidePotWin => TYPE_WIN_MAIN,
        enwinNoticeType_HaveSidePotSplitMainWin => TYPE_WIN_SPLIT_MAIN_POT,
        _ => TYPE_WIN_SINGLE,
    };
}
