using Lantern.Engine.Effects;
using Lantern.Games.Cards.QiuQiu.Model;
using static Lantern.Games.Common.Dominoes.enDominoSound;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>A winner's ribbon with its burst, and the word of a special hand with its fanfare.</summary>
public sealed class UIGame5PlayerResult : Node
{
    static readonly Dictionary<enLanguage_Domino, (string Picture, enDominoSound? Fanfare)> Words = new()
    {
        [KEY_GAME5_WIN_TYPE_QIUQIU] = ("5/word_qiuqiu", null),
        [KEY_GAME5_WIN_TYPE_BIG_SERIES] = ("5/word_big", DOMINO_BI_SERIES),
        [KEY_GAME5_WIN_TYPE_SMALL_SERIES] = ("5/word_small", DOMINO_SMALL_SERIES),
        [KEY_GAME5_WIN_TYPE_TWIN_SERIES] = ("5/word_twins", DOMINO_TWIN_SERIES),
        [KEY_GAME5_WIN_TYPE_SIX_GOD] = ("5/word_six", DOMINO_SIX_GOD),
    };

    static readonly ParticleStyle Streamers = new("5/streamer_1", "5/streamer_2", "5/streamer_3")
    {
        Burst = 14,
        Life = (0.9f, 1.4f),
        Size = (10, 18),
        Speed = (120, 260),
        Direction = (-160, -20),
        Gravity = new Vector2(0, 320),
        Drag = 1.5f,
        Spin = (-200, 200),
        Tumble = (180, 540),
    };

    readonly Image ribbon = new Image("5/win_ribbon").Sized(135, 42).Hidden();
    readonly Image plate = new Image().Sized(260, 96).Hidden();
    readonly Label handName = new(Theme.Title with { Size = 26, Color = Palette.Paper, GradientTo = Palette.Gold.Top });
    readonly ParticleEmitter mWinParticale = new(Streamers);

    public UIGame5PlayerResult()
    {
        ribbon.Add(new Label(Theme.Heading with { Size = 17 }, KEY_GAME5_WIN).Named("WinWord").Sized(87, 24).At(0, -2));
        plate.Add(handName.Named("SpecialHand").Sized(168, 38).At(0, 14));
        this.Sized(260, 96).Add(mWinParticale, ribbon, SpecialWord.With(plate));
    }

    /// <summary>The holder of the special hand's word: above the ribbon, unless its owner moves it.</summary>
    public Node SpecialWord { get; } = new Node().At(0, -64);

    /// <summary>The clip of a hand type; empty for none.</summary>
    public static string FanfareOf(int cardType) =>
        HandNames.KeyOf(cardType) is { } key && Words[key].Fanfare is { } fanfare ? LocManager.GetSoundName(fanfare) : "";

    public void PlaySingleWin(int cardType)
    {
        ribbon.Visible = true;
        ribbon.PopIn(0.4f);
        ShowSpecialText(HandNames.KeyOf(cardType));
        plate.PopIn(0.4f);
        mWinParticale.Play();
    }

    /// <summary>The words of a past hand, without the burst.</summary>
    public void PlayJustSetWinWord(bool isWin, IReadOnlyList<int> tiles)
    {
        ribbon.Visible = isWin;
        ShowSpecialText(isWin ? HandNames.KeyOfHand(tiles) : null);
    }

    /// <summary>Shows the word of one of the five named hands, or none.</summary>
    public void ShowSpecialText(enLanguage_Domino? hand)
    {
        plate.Visible = hand is not null;
        if (hand is not { } key)
            return;

        (plate.Source, handName.Text) = (Words[key].Picture, key);
        if (Words[key].Fanfare is { } fanfare)
            SoundManager.PlaySound(fanfare);
    }

    public void InitPlayerWin()
    {
        ribbon.Visible = plate.Visible = false;
        mWinParticale.Stop(clear: true);
    }
}
