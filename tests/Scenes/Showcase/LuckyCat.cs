/*
 * Builds a cat from cut-out pictures joined as bones, and gives it three animations made of
 * keyframe tracks. A track names a bone and a channel, then lists pairs of time and value. Moving
 * a parent carries its children along, so the head takes the ears and eyes with it. Rest and
 * Beckon are made to loop, and Bow hands over to Rest when it ends.
 */
using Lantern.Engine.Effects;
using static Lantern.Engine.Effects.BoneChannel;

namespace Lantern.Scenes.Showcase;

/// <summary>A cut-out cat that breathes, beckons and bows.</summary>
sealed class LuckyCat : Skeleton
{
    public const string Rest = "rest";
    public const string Beckon = "beckon";
    public const string Bow = "bow";

    /// <summary>
    /// A parent may stand after its child, as body does after tail. The shut eyes share the place
    /// of the open ones and start invisible, until Bow swaps the two.
    /// </summary>
    public static readonly Bone[] Parts =
    [
        Part("cushion", null, new(180, 370), new(10, 320)),
        Part("tail", "body", new(104, 336), new(20, 230)),
        Part("arm", "body", new(248, 236), new(225, 150)),
        Part("body", null, new(180, 364), new(75, 170)),
        Part("coin_arm", "body", new(112, 240), new(78, 215)),
        Part("bell", "body", new(180, 224), new(158, 218)),
        Part("ear_left", "head", new(128, 80), new(85, 14)),
        Part("ear_right", "head", new(232, 80), new(190, 14)),
        Part("head", "body", new(180, 196), new(56, 44)),
        Part("eyes", "head", new(180, 134), new(118, 110)),
        Part("eyes_shut", "head", new(180, 134), new(118, 110)) with { Alpha = 0 },
        Part("paw", "arm", new(298, 184), new(262, 98)),
    ];

    public LuckyCat()
        : base(new Vector2(360, 400), Parts)
    {
        // Tracks start and end on the same value, so the loop closes without a jump. The blink
        // takes a quarter of a second, from 2.3 to 2.55.
        AddAnimation(Rest, 3,
            new("body", ScaleY, (0, 1), (1.5f, 1.02f), (3, 1)),
            new("tail", BoneChannel.Rotation, (0, -8), (1.5f, 10), (3, -8)),
            new("ear_right", BoneChannel.Rotation, (1, 0), (1.1f, 12), (1.3f, 0)),
            new("eyes", ScaleY, (2.3f, 1), (2.4f, 0.1f), (2.55f, 1)));
        // The paw peaks at 0.7, a tenth of a second after the arm that carries it, which makes the
        // wrist trail.
        AddAnimation(Beckon, 1.2f,
            new("arm", BoneChannel.Rotation, (0, 0), (0.6f, 16), (1.2f, 0)),
            new("paw", BoneChannel.Rotation, (0, -6), (0.7f, 14), (1.2f, -6)),
            new("head", BoneChannel.Rotation, (0, 0), (0.6f, -7), (1.2f, 0)),
            new("bell", BoneChannel.Rotation, (0, -12), (0.6f, 12), (1.2f, -12)),
            new("tail", BoneChannel.Rotation, (0, 8), (0.6f, -10), (1.2f, 8)));
        // The head stays down from 0.5 to 1.1. The two pairs of eyes cross-fade within 0.05
        // seconds and change back before the end, so Rest starts with open eyes.
        AddAnimation(Bow, 1.6f,
            new("head", BoneChannel.Y, (0, 0), (0.5f, 18), (1.1f, 18), (1.6f, 0)),
            new("body", ScaleY, (0, 1), (0.5f, 0.94f), (1.1f, 0.94f), (1.6f, 1)),
            new("eyes", BoneChannel.Alpha, (0.2f, 1), (0.25f, 0), (1.3f, 0), (1.35f, 1)),
            new("eyes_shut", BoneChannel.Alpha, (0.2f, 0), (0.25f, 1), (1.3f, 1), (1.35f, 0)));
        Completed += name =>
        {
            if (name == Bow)
                Play(Rest, loop: true);
        };
    }

    /// <summary>
    /// The bone's name is also part of its picture's path, so "tail" loads "showcase/cat_tail";
    /// rename both together.
    /// </summary>
    static Bone Part(string name, string? parent, Vector2 joint, Vector2 corner) =>
        new(name, parent, joint, $"showcase/cat_{name}", corner);
}
