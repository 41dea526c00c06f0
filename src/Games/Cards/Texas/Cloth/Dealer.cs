/*
 * Moves the dealer's two skeletons as one figure and counts the throws of a deal. A deal method
 * sets throwsLeft and starts the throwing gesture through Play; the arms' Completed event then
 * takes one off per gesture, and OnCompleted goes on or returns to the idle animation. The
 * constructor starts no animation, so the figure stays still until a deal method or Rest is
 * called. Board asks for a gesture for each card it reveals and lets that card fly from Deck.
 */
using Lantern.Engine.Effects;
using static Lantern.Engine.Effects.BoneChannel;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The dealer: a cut-out figure whose body stands behind the table and whose arms reach over it.</summary>
sealed class Dealer
{
    const string mGrilFaPaiAniName = "deal";
    const string mGrilStandAniName = "idle";
    const float DealSeconds = 0.8f;
    const float IdleSeconds = 2;
    const float HoleCardSpeed = 3.2f;
    const float BoardCardSpeed = 1.61f;

    static readonly Vector2 Frame = new(168, 154);

    int throwsLeft;

    public Dealer()
    {
        // Each deal track ends on the value it starts with, so the looped gesture repeats without
        // a jump.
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
        // Only the arms are listened to: the body plays the same gesture, and hearing both would
        // count each throw twice.
        Arms.Completed += OnCompleted;
    }

    public Skeleton Body { get; } = new Skeleton(
        Frame,
        new Bone("body", null, default, "4/dealer_body"),
        new Bone("head", "body", new(84, 57), "4/dealer_head"),
        new Bone("eyelids", "head", default, "4/dealer_blink") { Alpha = 0 }).At(TexasLayout.Dealer);

    public Skeleton Arms { get; } = new Skeleton(
        Frame,
        new Bone("deckArm", null, new(117, 78), "4/dealer_arm_right"),
        new Bone("deckHand", "deckArm", new(124, 113), "4/dealer_forearm_right"),
        new Bone("arm", null, new(51, 78), "4/dealer_arm_left"),
        new Bone("throwingHand", "arm", new(44, 113), "4/dealer_forearm_left")).At(TexasLayout.Dealer);

    /// <summary>Where cards come from and go back to.</summary>
    public Node Deck { get; } = new();

    /// <summary>Throws so many hole cards, each with its sound.</summary>
    public void DealHoleCards(int count)
    {
        // One sound is played here and one after each throw but the last, so 4 throws give 1 + 3.
        // A gesture lasts 0.8 / 3.2 = 0.25 seconds, which equals the step between cards in
        // DealPlan; change one and the hand falls out of time with the cards.
        throwsLeft = count;
        SoundManager.PlaySound(TexasSounds.TEXAS_card_dealer);
        Play(mGrilFaPaiAniName, HoleCardSpeed, loop: true);
    }

    public void DealBoardCard()
    {
        throwsLeft = 1;
        Play(mGrilFaPaiAniName, BoardCardSpeed);
    }

    public void Rest() => Play(mGrilStandAniName, 1);

    void OnCompleted(string animation)
    {
        if (animation != mGrilFaPaiAniName)
            return;

        if (--throwsLeft > 0)
            SoundManager.PlaySound(TexasSounds.TEXAS_card_dealer);
        else
            Rest();
    }

    void Play(string animation, float speed, bool loop = false)
    {
        Body.Speed = Arms.Speed = speed;
        Body.Play(animation, loop);
        Arms.Play(animation, loop);
    }
}
