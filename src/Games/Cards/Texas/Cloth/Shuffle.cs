/*
 * Plays the numbered shuffle pictures with their sound while a shuffle lasts, and hides when it is
 * over.
 */
using Lantern.Engine.Effects;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The deck being shuffled on the cloth.</summary>
public sealed class Shuffle : UISpriteAnimation
{
    const int Frames = 16;

    public Shuffle()
        : base(Enumerable.Range(1, Frames).Select(frame => $"4/shuffle_{frame:00}"))
    {
        (FPS, Visible) = (12, false);
        SetPlaySound(0, static () => SoundManager.PlaySound(TexasSounds.TEXAS_card_shuffle));
    }

    /// <summary>
    /// Each call with true starts again from the first frame, even in mid-shuffle.
    /// </summary>
    public void Show(bool isShuffling)
    {
        Visible = isShuffling;
        if (isShuffling)
            PlayFromStart();
        else
            Stop();
    }
}
