namespace Lantern.Engine.Effects;

/// <summary>An image that shows a list of pictures one after the other.</summary>
public class UISpriteAnimation : Image
{
    Activity? ticker;
    (int Frame, Action Play)? sound;
    bool startToEndToStart;
    float gathered;

    public UISpriteAnimation(params IEnumerable<string> frames) => SetFrames(frames);

    /// <summary>Raised with the index of every frame that is shown.</summary>
    public event Action<int>? FrameShown;

    public IReadOnlyList<Picture?> SpriteFrames { get; set; } = [];

    public int FrameCount => SpriteFrames.Count;

    public float FPS { get; set; } = 5;

    /// <summary>The frame shown; one step outside the list after the animation has run out.</summary>
    public int CurFrameIndex { get; set; }

    public bool Forward { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Bounces at both ends for ever, whatever <see cref="Loop"/> says.</summary>
    public bool Yoyo { get; set; }

    /// <summary>Plays as soon as it joins the stage.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Whether the image follows each frame's own size. A size that it was given holds in any case.</summary>
    public bool IsAutoSetImageSize { get; set; } = true;

    public bool IsPlaying
    {
        get => ticker?.IsRunning == true;
        private set
        {
            if (!value)
                ticker?.Stop();
            else if (!IsPlaying)
                ticker = this.EachStep(Step);
        }
    }

    /// <summary>Takes other pictures, and shows the first.</summary>
    public void SetFrames(IEnumerable<string> frames)
    {
        SpriteFrames = [.. frames.Select(Stage.FindPicture)];
        GoTo(0);
    }

    public void SetSprite(int index)
    {
        if (index < 0 || index >= FrameCount)
            return;

        if (!IsAutoSetImageSize && Width is null && Height is null && Picture is not null)
            this.Sized(Picture.Size);

        Picture = SpriteFrames[index];
        FrameShown?.Invoke(index);
    }

    public void Play() => Begin(forward: true);

    /// <summary>Plays forward from the first frame, and from then on plays by itself when it joins the stage.</summary>
    public void PlayFromStart(bool isAutoSetImageSize = true)
    {
        (IsAutoSetImageSize, AutoPlay) = (isAutoSetImageSize, true);
        Rewind();
    }

    /// <summary>With <see cref="Loop"/> it bounces at the ends; without, it plays to the end once.</summary>
    public void PlayFromStartBackToStart(bool isAutoSetImageSize = true)
    {
        PlayFromStart(isAutoSetImageSize);
        startToEndToStart = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        GoTo(0);
        Pause();
    }

    public void Rewind()
    {
        GoTo(0);
        Play();
    }

    public void ShowInEnd()
    {
        GoTo(FrameCount - 1);
        Pause();
    }

    /// <summary>Has a sound played whenever the animation leaves a frame.</summary>
    public void SetPlaySound(int frameIndex, Action play) => sound = (frameIndex, play);

    protected override void Start()
    {
        if (AutoPlay && !IsPlaying)
            Play();
    }

    void Begin(bool forward) => (Forward, startToEndToStart, IsPlaying) = (forward, false, true);

    void GoTo(int index) => SetSprite(CurFrameIndex = index);

    void Step()
    {
        // Time is gathered only while there is a frame to move on from.
        if (FrameCount == 0)
            return;

        // A step waits until more than its period has gathered, so at 60 steps a second a 5 frames-a-second animation moves on
        // every thirteenth step; what is gathered past the period is dropped.
        gathered += Stage.DeltaTime;
        if (gathered <= 1 / FPS)
            return;

        gathered = 0;
        if (sound?.Frame == CurFrameIndex)
            sound.Value.Play();

        CurFrameIndex = Math.Clamp(CurFrameIndex + (Forward ? 1 : -1), -1, FrameCount);
        var isPastEnd = CurFrameIndex == FrameCount;
        if (CurFrameIndex >= 0 && !isPastEnd)
        {
            GoTo(CurFrameIndex);
        }
        else if (Yoyo || (Loop && startToEndToStart))
        {
            Forward = !isPastEnd;
            GoTo(Math.Clamp(isPastEnd ? FrameCount - 2 : 1, 0, FrameCount - 1));
        }
        else if (Loop)
        {
            GoTo(isPastEnd ? 0 : FrameCount - 1);
        }
        else
        {
            Pause();
        }
    }
}
