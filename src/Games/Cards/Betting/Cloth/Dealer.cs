/*
 * Animates a dealer as two skeletons, a body and a pair of arms, so that the table can be placed
 * between them. They share one frame and one spot, which keeps the shoulders in line, and Play
 * starts the same animation on both at one speed. Deal and DealBoardCard set the number of throws
 * and start the dealing animation; each time the arms complete it, OnCompleted counts one throw
 * off, and after the last it returns the figure to idle.
 */
using Lantern.Engine.Effects;
using static Lantern.Engine.Effects.BoneChannel;

namespace Lantern.Games.Cards.Betting.Cloth;

/// <summary>The dealer: a cut-out figure whose body stands behind the table and whose arms reach over it.</summary>
class Dealer
{
    protected const string mGrilStandAniName = "idle";

    const string mGrilFaPaiAniName = "deal";
    const float DealSeconds = 0.8f;
    const float IdleSeconds = 2;
    /// <summary>
    /// Speeds up the 0.8-second animation: a hole card takes 0.8 / 3.2 = 0.25 seconds, a board card
    /// about half a second.
    /// </summary>
    const float HoleCardSpeed = 3.2f;
    const float BoardCardSpeed = 1.61f;

    static readonly Vector2 Frame = new(168, 154);

    readonly string throwSound;
    int throwsLeft;

    /// <param name="pack">The pack with her parts.</param>
    /// <param name="spot">Where she stands.</param>
    /// <param name="throwSound">The clip of one dealt card.</param>
    /// <param name="faces">Further pictures that the head carries.</param>
    public Dealer(string pack, Spot spot, string throwSound, params Bone[] faces)
    {
        this.throwSound = throwSound;
        Bone[] trunk =
        [
            new("body", null, default, $"{pack}/dealer_body"),
            new("head", "body", new(84, 57), $"{pack}/dealer_head"),
            new("eyelids", "head", default, $"{pack}/dealer_blink") { Alpha = 0 },
        ];
        Body = new Skeleton(Frame, [.. trunk, .. faces]).At(spot);
        Arms = new Skeleton(
            Frame,
            new Bone("deckArm", null, new(117, 78), $"{pack}/dealer_arm_right"),
            new Bone("deckHand", "deckArm", new(124, 113), $"{pack}/dealer_forearm_right"),
            new Bone("arm", null, new(51, 78), $"{pack}/dealer_arm_left"),
            new Bone("throwingHand", "arm", new(44, 113), $"{pack}/dealer_forearm_left")).At(spot);

        // The tracks of the dealing animation end on the values they start with, so that looped
        // throws join without a jerk.
        Body.AddAnimation(mGrilFaPaiAniName, DealSeconds, new BoneTrack("head", Rotation, (0, 2), (0.4f, 3), (DealSeconds, 2)));
        Body.AddAnimation(
            mGrilStandAniName,
            IdleSeconds,
            new BoneTrack("head", Rotation, (0, 0), (0.7f, -4), (1.4f, 2), (IdleSeconds, 0)),
            new BoneTrack("eyelids", Alpha, (0.9f, 0), (0.92f, 1), (1.04f, 1), (1.06f, 0)));
        Arms.AddAnimation(
            mGrilFaPaiAniName,
            DealSeconds,
            new BoneTrack("arm", Rotation, (0, 0), (0.3f, 8), (DealSeconds, 0)),
            new BoneTrack("throwingHand", Rotation, (0, 0), (0.3f, 70), (DealSeconds, 0)));
        Arms.AddAnimation(mGrilStandAniName, IdleSeconds, new BoneTrack("deckHand", Rotation, (0, 0), (1, 4), (IdleSeconds, 0)));
        Arms.Add(Deck.At(Anchor.TopLeft, 91, 138));
        // Only the arms are listened to; with the body as well, each throw would count twice.
        Arms.Completed += OnCompleted;
    }

    public Skeleton Body { get; }

    public Skeleton Arms { get; }

    /// <summary>Where cards come from and go back to.</summary>
    public Node Deck { get; } = new();

    /// <summary>Throws so many cards to the seats, each with its sound.</summary>
    public void Deal(int count)
    {
        // Deal(3) plays a sound now and one after each of the first two throws, three in all; the
        // third completion brings the count to 0 and the rest.
        throwsLeft = count;
        SoundManager.PlaySound(throwSound);
        Play(mGrilFaPaiAniName, HoleCardSpeed, loop: true);
    }

    public void DealBoardCard()
    {
        // A single throw without a loop, and without a sound from here.
        throwsLeft = 1;
        Play(mGrilFaPaiAniName, BoardCardSpeed);
    }

    public void Rest() => Play(mGrilStandAniName, 1);

    protected void Play(string animation, float speed, bool loop = false)
    {
        Body.Speed = Arms.Speed = speed;
        Body.Play(animation, loop);
        Arms.Play(animation, loop);
    }

    void OnCompleted(string animation)
    {
        // The idle animation's completion must not count as a throw.
        if (animation != mGrilFaPaiAniName)
            return;

        if (--throwsLeft > 0)
            SoundManager.PlaySound(throwSound);
        else
            Rest();
    }
}
