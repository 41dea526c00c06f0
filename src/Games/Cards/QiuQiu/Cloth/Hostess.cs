using Lantern.Engine.Effects;
using Lantern.Games.Cards.Betting.Cloth;
using static Lantern.Engine.Effects.BoneChannel;

namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>The tea house's dealer, who also winks, tidies her hair, and raps on the table when somebody takes too long.</summary>
sealed class Hostess : Dealer
{
    const string mGrilWinkAniName = "wink";
    const string mGrilHairAniName = "hair";
    const string mGrilTableAniName = "table";
    const float mRandomDoSpacingTime = 7;
    const float Speed = 2;

    static readonly string[] Idles = [mGrilWinkAniName, mGrilStandAniName, mGrilHairAniName];

    double restingSince;

    public Hostess()
        : base(
            QiuQiuModule.GameId,
            QiuQiuLayout.Dealer,
            LocManager.GetSoundName(enDominoSound.DOMINO_SEND_CARD),
            new Bone("wink", "head", default, "5/dealer_wink") { Alpha = 0 })
    {
        Body.AddAnimation(
            mGrilWinkAniName,
            2,
            new BoneTrack("head", Rotation, (0, 0), (0.6f, 5), (1.4f, 5), (2, 0)),
            new BoneTrack("wink", Alpha, (0.6f, 0), (0.65f, 1), (1.3f, 1), (1.35f, 0)));
        Arms.AddAnimation(mGrilWinkAniName, 2);
        Body.AddAnimation(mGrilHairAniName, 4, new BoneTrack("head", Rotation, (0, 0), (1.2f, 5), (2.8f, 4), (4, 0)));
        Arms.AddAnimation(mGrilHairAniName, 4, new BoneTrack("deckHand", Rotation, (0, 0), (1.3f, 112), (2, 100), (2.7f, 112), (4, 0)));
        Body.AddAnimation(mGrilTableAniName, 2, new BoneTrack("head", Rotation, (0, 0), (0.4f, -4), (1.6f, -4), (2, 0)));
        Arms.AddAnimation(
            mGrilTableAniName,
            2,
            new BoneTrack("throwingHand", Rotation, (0, 0), (0.4f, -25), (0.6f, 0), (1, -25), (1.2f, 0), (2, 0)));
        Body.EachStep(Idle);
    }

    public void RapOnTable() => Play(mGrilTableAniName, Speed);

    // The wait for the next idle turn runs from the start of a stretch, and from the end of anything else she does.
    void Idle()
    {
        var now = Body.Stage.RealTime;
        if (Arms.IsPlaying && Arms.Animation != mGrilStandAniName)
        {
            restingSince = now;
        }
        else if (!Arms.IsPlaying && now - restingSince > mRandomDoSpacingTime)
        {
            restingSince = now;
            Play(Idles[Body.Stage.Random.Next(Idles.Length)], Speed);
        }
    }
}
