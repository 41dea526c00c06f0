/*
 * Keeps each bone's channel values in one flat array, the pose, from which bones are placed and
 * drawn. The constructor resolves parents and pictures, and AddAnimation binds tracks to slots of
 * that array. Once Play has run, the animator calls Pose as time passes, which rewrites the array
 * and asks for a redraw. Draw, PaintArea and JointOnCanvas only read it, through MatrixOf, so they
 * agree on where a bone is.
 */
namespace Lantern.Engine.Effects;

/// <summary>A cut-out figure: pictures on jointed bones, with named animations that blend into each other.</summary>
public class Skeleton : Node
{
    /// <summary>
    /// Holds only while Alpha is the last channel.
    /// </summary>
    const int Channels = (int)BoneChannel.Alpha + 1;

    readonly Vector2 figureSize;
    readonly Bone[] bones;
    readonly int[] parents;
    readonly Picture?[] pictures;
    readonly float[] rest;
    readonly float[] pose;
    readonly float[] leftPose;
    readonly Animator animator;
    double changedAt = double.NegativeInfinity;

    /// <param name="figureSize">The figure's natural size. Given another, it is scaled to fit, standing on the bottom edge.</param>
    /// <param name="bones">Its parts, from back to front.</param>
    public Skeleton(Vector2 figureSize, params Bone[] bones)
    {
        (this.figureSize, this.bones) = (figureSize, bones);
        parents = [.. bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        pictures = [.. bones.Select(bone => bone.Picture is null ? null : Stage.FindPicture(bone.Picture))];
        // One run of values per bone, in the order of BoneChannel; a new channel needs its resting
        // value here, or the slots of later bones shift.
        rest = [.. bones.SelectMany(bone => new[] { 0, 0, 0, 1, 1, bone.Alpha })];
        (pose, leftPose) = ([.. rest], [.. rest]);
        animator = new Animator(this);
    }

    /// <summary>The named animation has reached its end; a looping one does so at every lap.</summary>
    public event Action<string>? Completed { add => animator.Completed += value; remove => animator.Completed -= value; }

    /// <summary>The animation that plays, or played last.</summary>
    public string? Animation => animator.State;

    public bool IsPlaying => animator.IsPlaying;

    public float Speed { get => animator.Speed; set => animator.Speed = value; }

    /// <summary>How long the figure takes to leave one animation's pose for the next.</summary>
    public float BlendSeconds { get; set; } = 0.2f;

    protected internal override SKRect? PaintArea
    {
        get
        {
            var area = Bounds;
            for (var i = 0; i < bones.Length; i++)
                area.Union(Renderer.ToSkia(MatrixOf(i)).MapRect(AreaOf(i)));
            return area;
        }
    }

    Matrix3x2 FigureMatrix
    {
        get
        {
            var scale = Math.Min(Size.X / figureSize.X, Size.Y / figureSize.Y);
            // The smaller ratio keeps the whole figure inside: 100 by 200 in a space of 300 by 200
            // stays at scale 1, with 200 of width left over.
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((Size - (figureSize * scale)) * Anchor.Bottom);
        }
    }

    public Skeleton AddAnimation(string name, float seconds, params BoneTrack[] tracks)
    {
        // Resolved once, so an unknown bone throws here and not in mid-play. Rotation of bone 2
        // gets slot 2 * 6 + 2 = 14.
        int[] slots = [.. tracks.Select(track => (IndexOf(track.Bone) * Channels) + (int)track.Channel)];
        animator.Add(name, seconds, progress => Pose(tracks, slots, progress * seconds));
        return this;
    }

    public void Play(string name, bool loop = false)
    {
        // Must precede animator.Play, which shows the new animation at once and so overwrites the
        // pose. In mid-blend this takes the mixed pose, so nothing jumps.
        pose.CopyTo(leftPose, 0);
        changedAt = Animation is null ? double.NegativeInfinity : Stage.Time;
        animator.Play(name, loop: loop);
    }

    /// <summary>Where a bone's joint is now, on the canvas.</summary>
    public Vector2 JointOnCanvas(string bone)
    {
        Stage.LayOut();
        var index = IndexOf(bone);
        return ToCanvas(Vector2.Transform(bones[index].Joint, MatrixOf(index)));
    }

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var alpha = ValueOf(i, BoneChannel.Alpha);
            if (pictures[i] is not { } picture || alpha <= 0)
                continue;

            painter.Canvas.Save();
            painter.Canvas.Concat(Renderer.ToSkia(MatrixOf(i)));
            painter.DrawPicture(picture, AreaOf(i), painter.Texture(SKColors.White.Faded(alpha)));
            painter.Canvas.Restore();
        }
    }

    /// <summary>
    /// Width decides if both are set: a 200 by 400 figure with Width 100 measures 100 by 200.
    /// </summary>
    protected override Vector2 Measure(Vector2 available) => figureSize * (Width / figureSize.X ?? Height / figureSize.Y ?? 1);

    void Pose(BoneTrack[] tracks, int[] slots, float seconds)
    {
        // Channels without a track go back to rest, whatever the last animation did to them.
        rest.CopyTo(pose, 0);
        for (var i = 0; i < tracks.Length; i++)
            pose[slots[i]] = tracks[i].Curve.Evaluate(seconds);

        // For a first animation, or with BlendSeconds at 0, this is infinite or not a number, so
        // the loop below is skipped.
        var blend = (float)(Stage.Time - changedAt) / BlendSeconds;
        // An animation that doesn't loop stops just before its last Show, so its end pose appears
        // unmixed; no later step would complete the blend.
        for (var i = 0; i < pose.Length && blend < 1 && IsPlaying; i++)
            pose[i] = float.Lerp(leftPose[i], pose[i], blend);

        Invalidate();
    }

    Matrix3x2 MatrixOf(int bone)
    {
        var joint = bones[bone].Joint;
        // The leftmost factor applies first, so a bone's move runs along its parent's axes,
        // unturned by its own rotation. The chain of parents must end at a bone without one.
        return Matrix3x2.CreateScale(ValueOf(bone, BoneChannel.ScaleX), ValueOf(bone, BoneChannel.ScaleY), joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(ValueOf(bone, BoneChannel.Rotation)), joint)
            * Matrix3x2.CreateTranslation(ValueOf(bone, BoneChannel.X), ValueOf(bone, BoneChannel.Y))
            * (parents[bone] < 0 ? FigureMatrix : MatrixOf(parents[bone]));
    }

    SKRect AreaOf(int bone) => SKRect.Create(bones[bone].Corner.X, bones[bone].Corner.Y, pictures[bone]?.Size.X ?? 0, pictures[bone]?.Size.Y ?? 0);

    float ValueOf(int bone, BoneChannel channel) => pose[(bone * Channels) + (int)channel];

    /// <summary>
    /// The first bone of that name wins.
    /// </summary>
    int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The figure has no bone \"{name}\".", nameof(name));
}
