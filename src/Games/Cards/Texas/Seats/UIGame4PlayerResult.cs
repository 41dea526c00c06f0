using Lantern.Engine.Effects;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Common.Tables.enLanguage_Table;
using static Lantern.Protocol.TexaspokerProto.enwinNoticeType;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>The word over a winner's head, with its burst of sparks.</summary>
public sealed class UIGame4PlayerResult : Node
{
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
        (Visible, mWinText.Text, mWinText.Style) = (true, text, Style with { Size = SizeOf(LocManager.GetText(text)) });
        mWinText.PopIn(0.4f);
        mWinParticale.Play();
    }

    /// <summary>The plain word of a past hand.</summary>
    public void PlayJustSetWinWord(bool isWin) =>
        (Visible, mWinText.Text, mWinText.Style) = (isWin, enLanguage.KEY_GAME4_WINNER, Style with { Size = LongWordSize });

    public void InitPlayerWin()
    {
        Visible = false;
        mWinParticale.Stop(clear: true);
    }

    /// <summary>A word of up to ten characters in the player's language is drawn at full size, a longer one smaller.</summary>
    static float SizeOf(string word) => word.Length switch
    {
        <= 10 => DesignedSize,
        <= 20 => MediumWordSize,
        _ => LongWordSize,
    };

    static Enum GetWinType(enwinNoticeType type) => type switch
    {
        enwinNoticeType_NoSidePotSplitWin => KEY_WIN_SPLIT_POT,
        enwinNoticeType_BigChipWin => KEY_WIN_BIG_CHIP,
        enwinNoticeType_SidePotWin => KEY_WIN_SIDE_POT,
        enwinNoticeType_SldePotSplitWin => KEY_WIN_SPLIT_SIDE_POT,
        enwinNoticeType_HaveSidePotWin => KEY_WIN_MAIN,
        enwinNoticeType_HaveSidePotSplitMainWin => KEY_WIN_SPLIT_MAIN_POT,
        _ => enLanguage.KEY_GAME4_WINNER,
    };
}
