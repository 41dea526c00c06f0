/*
 * Checks the engine's moving parts: curves, animators, skeletons, particles, sprite animations,
 * and two helpers that follow text size and page position. Each test but the one for curves puts
 * nodes on a virtual stage and advances it with Wait or Step, so timing is exact and repeatable.
 * Callbacks collect what was shown into a string or counter, which is then compared with the
 * expected sequence. The stage runs at 60 steps a second, which the expected frame counts rely on.
 */
using Lantern.Engine.Effects;

namespace Lantern.Engine.Tests;

public class EffectsTests
{
    static readonly string[] Frames = ["common/chip_red", "common/chip_blue", "common/chip_green", "common/chip_gold"];

    /// <summary>
    /// At 0.25 the cubic gives 0.140625 × 4/3 from the starting slope plus 0.15625 from the rise to
    /// 1, together 0.34375. The period is 2, so 2.25 falls on 0.25 again and -0.5 falls on 1.5,
    /// halfway down the second stretch.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.34375f)]
    [InlineData(1, 1)]
    [InlineData(2.25f, 0.34375f)]
    [InlineData(-0.5f, 0.5f)]
    public void A_looping_curve_follows_its_tangents_in_every_period(float time, float value) =>
        Assert.Equal(value, new Curve(new Keyframe(0, 0, 0, 4f / 3), (1, 1), (2, 0)) { Loops = true }.Evaluate(time), 1e-5f);

    [Fact]
    public void An_animator_plays_from_a_time_can_be_held_and_completes_once()
    {
        using var player = Player.OnStage(() => new Node());
        var (shown, ends) = (0f, 0);
        var animator = new Animator(player.Stage.Root) { Speed = 0 }.Add("peel", 2, time => shown = time);
        animator.Completed += _ => ends++;

        // The start is a fraction of the length, not seconds: 0.5 of 2 seconds is 1 second in.
        // Speed 0 holds it there; half a second at speed 1 then brings it to 1.5 of 2 seconds, or
        // 0.75.
        animator.Play("peel", 0.5f);
        player.Wait(1);
        Assert.Equal(0.5f, shown);

        animator.Speed = 1;
        player.Wait(0.5);
        Assert.Equal(0.75f, animator.NormalizedTime, 1e-3f);
        player.Wait(3);
        Assert.Equal((1, 1, false), (shown, ends, animator.IsPlaying));
    }

    [Fact]
    public void A_bone_carries_its_children_and_a_loop_reports_every_lap()
    {
        // The hand is listed before its parent, so the order of bones must not matter. It lies 30
        // to the right of the arm's joint, which is the centre of the figure.
        Bone[] bones = [new("hand", "arm", new(80, 50)), new("arm", null, new(50))];
        using var player = Player.OnStage(() => new Skeleton(new Vector2(100), bones)
            .AddAnimation("raise", 1, new BoneTrack("arm", BoneChannel.Rotation, (0, 0), (0.5f, -90), (1, 0))));
        var (figure, laps) = (player.Find<Skeleton>(), 0);
        figure.Completed += _ => laps++;

        figure.Play("raise", loop: true);
        // Two laps of one second are complete and the third is halfway, where the arm is turned by
        // -90 degrees. That swings the hand from 30 to the right to 30 above the centre.
        player.Wait(2.5);

        Assert.Equal(2, laps);
        Assert.InRange(Vector2.Distance(figure.CanvasCenter + new Vector2(0, -30), figure.JointOnCanvas("hand")), 0, 0.1f);
    }

    [Fact]
    public void Particles_stay_inside_a_mask_make_no_garbage_and_leave_the_screen_still()
    {
        var style = new ParticleStyle("common/coin") { Burst = 200, Rate = 50, Speed = (50, 400), Life = 0.5f };
        using var player = Player.OnStage(() => new Node { Clips = true }.Sized(100).With(new ParticleEmitter(style) { AutoPlay = true }));
        using var picture = SKBitmap.FromImage(player.Wait(0.3).Photograph());
        // Pixels are stored row by row, so the remainder by the width is the column. The mask is
        // 100 wide, which is columns 518 to 617, while the fastest coins travel up to 120 in 0.3
        // seconds and would leave it.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).Select(pixel => pixel.Index % picture.Width).ToList();

        Assert.Equal((518, 617), (lit.Min(), lit.Max()));
        Assert.InRange(Garbage.PerFrame(player), 0, 16);

        player.Find<ParticleEmitter>().Stop();
        // Waits longer than the 0.5 seconds a particle lives, then takes a picture so that no
        // drawing is left over from the last ones.
        player.Wait(0.6).Photograph().Dispose();
        Assert.False(player.Wait(1).Stage.NeedsDraw);
    }

    [Fact]
    public void Sparks_that_fly_apart_have_only_their_own_pixels_drawn_again_and_leave_no_trail()
    {
        var style = new ParticleStyle("common/glow") { Burst = 3, Speed = 300, Life = 2, Size = 10, Fade = new Curve((0, 1), (1, 1)) };
        using var player = Player.OnStage(() => new ParticleEmitter(style) { AutoPlay = true });
        var size = player.Stage.PixelSize;
        using var shown = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(shown);
        var mostChanged = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            player.Step().Stage.Draw(canvas, holdsLastFrame: true);
            // The first frame is left out because the whole picture is new then.
            if (frame > 0)
                mostChanged = Math.Max(mostChanged, player.Stage.Changed.Sum(part => part.Width * part.Height));
        }

        using var afresh = SKBitmap.FromImage(player.Photograph());
        // The sparks fly up to about 200 from the centre, so one rectangle around all three would
        // soon go far over 3000 pixels. The lower bound proves that something was drawn again.
        Assert.InRange(mostChanged, 1, 3000);
        Assert.Equal(afresh.Pixels, shown.Pixels);
    }

    /// <summary>
    /// At 10 frames a second a picture changes on every 7th step, so the 57 steps of 0.95 seconds
    /// show nine frames when the animation does not end. Going back and forth shows the end frames
    /// once per turn: 0123, then 210, then 12.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "0123")]
    [InlineData(false, false, true, "0123")]
    [InlineData(true, false, false, "0123s0123s0")]
    [InlineData(true, false, true, "0123s21012")]
    [InlineData(false, true, false, "0123s21012")]
    public void Frames_run_once_round_or_back_and_forth(bool loop, bool yoyo, bool backToStart, string expected)
    {
        using var player = Player.OnStage(() => new UISpriteAnimation(Frames) { Loop = loop, Yoyo = yoyo, FPS = 10 });
        var (animation, seen) = (player.Find<UISpriteAnimation>(), "");
        animation.FrameShown += index => seen += index;
        // Rows that play only once add an empty string here, so their expected text says nothing
        // about the sound.
        animation.SetPlaySound(3, () => seen += loop || yoyo ? "s" : "");

        if (backToStart)
            animation.PlayFromStartBackToStart();
        else
            animation.PlayFromStart();

        player.Wait(0.95);

        Assert.Equal(expected, seen);
        Assert.Equal(loop || yoyo, animation.IsPlaying);
    }

    [Fact]
    public void A_single_frame_that_goes_back_and_forth_keeps_showing_itself()
    {
        using var player = Player.OnStage(() => new UISpriteAnimation(Frames[..1]) { Yoyo = true, FPS = 10 });
        var (animation, seen) = (player.Find<UISpriteAnimation>(), "");
        animation.FrameShown += index => seen += index;

        animation.PlayFromStart();
        player.Wait(0.95);

        Assert.Equal(("000000000", true), (seen, animation.IsPlaying));
    }

    /// <summary>
    /// A step is 1/60 second, so at 5 frames a second 12 steps are exactly one period and the frame
    /// stays. The 13th step passes it, and 26 steps are twice that.
    /// </summary>
    [Theory]
    [InlineData(5, 12, "0")]
    [InlineData(5, 13, "01")]
    [InlineData(5, 26, "012")]
    [InlineData(10, 6, "0")]
    [InlineData(10, 7, "01")]
    public void A_frame_moves_on_only_once_more_than_its_period_has_passed(float fps, int steps, string expected)
    {
        using var player = Player.OnStage(() => new UISpriteAnimation(Frames) { FPS = fps });
        var (animation, seen) = (player.Find<UISpriteAnimation>(), "");
        animation.FrameShown += index => seen += index;

        animation.PlayFromStart();
        for (var i = 0; i < steps; i++)
            player.Step();

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void An_animation_gathers_no_time_while_it_has_no_frames()
    {
        using var player = Player.OnStage(() => new UISpriteAnimation([]) { FPS = 10, Loop = true });
        var (animation, seen) = (player.Find<UISpriteAnimation>(), "");
        animation.Play();
        player.Wait(1);
        // Listening starts after the empty second. Had that time been gathered, the frames set
        // next would run on at once instead of showing only 0 after 0.05 seconds.
        animation.FrameShown += index => seen += index;

        animation.SetFrames(Frames);
        player.Wait(0.05);
        Assert.Equal("0", seen);
        player.Wait(0.1);
        Assert.Equal("01", seen);
    }

    /// <summary>
    /// The presses happen before the animation is on the stage. PlayFromStart shows 0 at once and
    /// turns AutoPlay on, so after Stop it still plays 0123 on joining, giving 00123. After
    /// ShowInEnd it stays on frame 3 although AutoPlay is on.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("Play Stop", "0", false)]
    [InlineData("PlayFromStart Stop", "00123", true)]
    [InlineData("PlayFromStart ShowInEnd", "03", true)]
    [InlineData("ShowInEnd", "3", false)]
    public void Playing_from_the_start_makes_an_animation_play_by_itself_once_it_joins_the_stage(string presses, string expected, bool autoPlay)
    {
        using var player = Player.OnStage(() => new Node());
        var (animation, seen) = (new UISpriteAnimation(Frames) { FPS = 10 }, "");
        animation.FrameShown += index => seen += index;
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Action act = press switch
            {
                "Play" => animation.Play,
                "Stop" => animation.Stop,
                "ShowInEnd" => animation.ShowInEnd,
                _ => () => animation.PlayFromStart(),
            };
            act();
        }

        player.Stage.Root.Add(animation);
        player.Wait(0.85);

        Assert.Equal((expected, autoPlay, false), (seen, animation.AutoPlay, animation.IsPlaying));
    }

    [Theory]
    [InlineData("Hi", Axis.Horizontal)]
    [InlineData("A rather longer remark", Axis.Horizontal)]
    [InlineData("A rather longer remark", Axis.Vertical)]
    public void A_background_follows_its_text(string text, Axis axis)
    {
        using var player = Player.OnStage(() => new UGUITextAdaptBkg(null, new Label(new TextStyle(), text), axis));
        var box = player.Find<UGUITextAdaptBkg>();

        // Along the horizontal axis the box is the text plus 20, but at least 100 wide. Along the
        // vertical axis the width stays 100 and the height grows instead.
        Assert.Equal(axis == Axis.Vertical ? 100 : Math.Max(100, box.Label.PreferredSize.X + 20), box.Size.X, 0.01f);
        Assert.Equal(axis == Axis.Vertical, box.Size.Y > 24);
        Assert.Equal(16, box.Label.ShownSize);
    }

    [Fact]
    public void Page_buttons_turn_one_page_a_click_and_hide_when_there_is_only_one()
    {
        using var player = Player.OnStage(() => new Row
        {
            new Button().Sized(50).Named("Left"),
            new ScrollView(new Node().Sized(500, 50), Axis.Horizontal).Sized(200, 50),
            new Button().Sized(50).Named("Right"),
        });
        var view = player.Find<ScrollView>();
        var pages = new UGUIScrollTurnBtnScp(view, player.Find<Button>("Left"), player.Find<Button>("Right"));

        // Content of 500 in a view of 200 makes 2.5 pages, counted as 3. The second click comes
        // while the page is still turning and is ignored, so the view is at the middle page,
        // position 0.5.
        player.Click("Right", times: 2).Wait(0.2);
        Assert.Equal((3, 0.5f), (pages.PageTotal, view.NormalizedPosition));
        // The first click reaches the last page, index 2, the next has nowhere to go, and Left
        // returns to index 1.
        player.Click("Right").Wait(0.2).Click("Right").Wait(0.2).Click("Left");
        Assert.Equal(1, pages.PageIndex);

        view.Content.Width = 200;
        Assert.False(player.Wait(0.2).Sees("Left"));
    }
}
