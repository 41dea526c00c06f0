/*
 * Shows the engine's space on three views: a card table, a card being peeled and a spinning coin.
 * The constructor fills the table with a board, a pot and six seats of chip stacks, then starts a
 * timer that throws a chip from a random seat towards the middle. The chip meshes are built once
 * and shared by the stacks and the thrown chips. The arrangement callback sets both the layout and
 * the table's camera, so the table view has no useful camera before it runs.
 */
using Lantern.Engine.Effects;
using Lantern.Engine.Space;

namespace Lantern.Scenes.Showcase;

/// <summary>A table with three hundred chips and bets in the air, and close-ups of a peeled card and a spinning coin.</summary>
sealed class PerspectiveShow : ShowPage
{
    const int Seats = 6;
    const float ChipThickness = 5;

    static readonly Vector3 Lying = new(90, 0, 0);
    static readonly string[] ChipColors = ["red", "blue", "black", "purple", "orange"];
    /// <summary>
    /// One height for each stack, in the order of ChipColors, whose index picks the mesh, so this
    /// list must not be the longer one. The heights add up to 50, which over six seats gives the
    /// 300 chips of the subtitle.
    /// </summary>
    static readonly int[] StackHeights = [14, 11, 12, 7, 6];
    static readonly string[] Board = ["Ts", "Js", "Qs", "Ks", "As"];

    readonly SpaceView view = new(default) { Clips = true };
    readonly Mesh[] chips = [.. ChipColors.Select(ChipMesh)];

    public PerspectiveShow()
        : base(Say("Perspective", "สามมิติ", "Perspektif"), Say("300 chips in space", "ชิป 300 อัน", "300 chip dalam ruang"))
    {
        HangLanterns();
        AddTable();
        // Each seat is the same set of stacks turned about the table's middle, at 30, 90, 150,
        // 210, 270 and 330 degrees. TossChip repeats this formula, so change both together.
        for (var seat = 0; seat < Seats; seat++)
            AddStacks(view.World.Add(new Body { Rotation = new Vector3(0, 30 + (seat * 360f / Seats), 0) }));

        this.Every(0.4f, TossChip);
        var closeUps = new Column(Space.Medium) { Align = Align.Stretch }.With(
            Card(Say("PEEL", "ลุ้นไพ่", "INTIP"), Peel()).Growing(),
            Card(Say("SPIN", "หมุนเหรียญ", "PUTAR"), Coin()).Growing());
        Content.Add(new Row(Space.Medium) { Align = Align.Stretch }.Fill().With(view.Growing(), closeUps).Arranged((row, portrait) =>
        {
            (row.Axis, closeUps.Axis) = portrait ? (Axis.Vertical, Axis.Horizontal) : (Axis.Horizontal, Axis.Vertical);
            // Only the size along the outer row's axis is fixed; null leaves the other to the
            // row's stretching.
            closeUps.Sized(portrait ? null : 264, portrait ? 344 : null);
            view.Camera = portrait
                ? new Camera(new Vector3(0, 1100, -560), new Vector3(0, 0, -24), 36)
                : new Camera(new Vector3(0, 560, -850), new Vector3(0, 0, -70), 28.5f);
        }));
    }

    static Mesh ChipMesh(string color) =>
        Mesh.Disc(38, ChipThickness, new Material($"showcase/face_{color}"), rim: new Material($"showcase/rim_{color}"), sides: 12);

    static SpaceView CloseUp() => new(Camera.Facing(200)) { Clips = true };

    static SpaceView Peel()
    {
        var closeUp = CloseUp();
        var paper = new Material("cards/card_large_back") { Back = new Material("cards/card_large_Ah") };
        var corner = Vector2.Normalize(new Vector2(-0.8f, -1));
        // The fold looks up the distance at each call instead of capturing it, so the tween below
        // moves the peel by writing that one value.
        paper.Bend = point => new Fold(corner, paper["distance"], 7, 175).Apply(point);
        // The sheet is cut into 16 by 22 cells, each about 8 units square, because a fold can only
        // bend the card where it has vertices. The flat cards on the table make do with 2 by 2.
        closeUp.World.Add(new Model(Mesh.Sheet(new Vector2(126, 175), 16, 22), paper) { Rotation = new Vector3(15, 0, 0) });
        closeUp.Tween(112, 24, 1.6f, distance => paper["distance"] = distance).Eased(Ease.InOutSine).Looped(LoopMode.BackAndForth);
        return closeUp;
    }

    static SpaceView Coin()
    {
        var (closeUp, face) = (CloseUp(), new Material("showcase/gold_piece"));
        var coin = closeUp.World.Add(new Model(Mesh.Disc(140, 16, face, face, new Material { Color = Palette.Accent }, sides: 40)));
        // A whole turn ends in the pose it began with, so the linear loop runs on without a jerk.
        coin.RotateTo(new Vector3(0, 360, 0), 4).Eased(Ease.Linear).Looped();
        var glints = new ParticleStyle("common/spark") { Rate = 7, Size = (12, 28), Speed = (10, 30), Additive = true };
        coin.Add(new Pin(new ParticleEmitter(glints) { AutoPlay = true }.Sized(140).Tinted(Palette.Gold.Top), unitSize: 1));
        return closeUp;
    }

    void AddTable()
    {
        var (wood, clear) = (new Material { Color = Palette.Ruby.Bottom.Mix(Palette.Ink, 0.5f) }, new Material { Color = default });
        // Only the wooden rim is visible, as both faces are clear and the felt covers the top. The
        // disc is 2 units narrower than the felt, so the felt laps over its edge.
        var edge = Mesh.Disc(718, 28, clear, clear, wood, sides: 64);
        // Half the thickness of 28 down puts the disc's top at height 0, level with the felt. The
        // layers settle the order of things that share this plane: edge -3, felt -2, stack shadows
        // -1.
        view.World.Add(new Model(edge) { Position = new Vector3(0, -14, 0), Rotation = Lying, Layer = -3 });
        view.World.Add(new Model(Mesh.Sheet(new Vector2(720), 16, 16), new Material("showcase/felt")) { Rotation = Lying, Layer = -2 });
        var card = Mesh.Sheet(new Vector2(65, 90), 2, 2);
        foreach (var (place, name) in Board.Index())
        {
            var face = new Material($"cards/card_{name}");
            // Taking 2 from the place centres five cards, at x from -140 to 140; a step of 70
            // leaves 5 units between cards 65 wide. The height of 1 lifts them off the felt.
            view.World.Add(new Model(card, face) { Position = new Vector3((place - 2) * 70, 1, 0), Rotation = Lying });
        }

        var pot = new Label(Theme.LargeAmount, "2,400,000");
        view.World.Add(new Pin(pot, unitSize: 1.2f) { Position = new Vector3(0, 0, 96), Rotation = Lying, LiesInPlane = true });
    }

    void TossChip()
    {
        var random = Stage.Random;
        // The chip starts above the inner row of a seat's stacks, at the same radius of 236. Seat
        // 0, at 30 degrees, gives x 118 and z 204.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(30 + (random.Next(Seats) * 360f / Seats)));
        var chip = view.World.Add(new Model(chips[random.Next(chips.Length)]) { Position = new Vector3(sin * 236, 60, cos * 236) });
        // The chip's origin is its centre, so a landing height of half its thickness rests it on
        // the felt.
        chip.MoveTo(new Vector3(random.Next(-70, 70), ChipThickness / 2, random.Next(-140, -90)), 0.9f, hop: 90).Eased(Ease.Linear);
        // 450 is the lying angle of 90 plus a full turn, so the chip flips once and is flat as the
        // flight of equal length ends.
        chip.RotateTo(Lying with { X = 450 }, 0.9f);
        // The chip lies still for 1.1 seconds after its flight and is then removed; with a throw
        // each 0.4 seconds, they would otherwise pile up without end.
        chip.Clock.After(2, chip.Destroy);
    }

    void AddStacks(Body seat)
    {
        var (shadow, shade, random) = (Mesh.Sheet(new Vector2(60)), new Material("showcase/contact_shadow"), Stage.Random);
        foreach (var (stack, height) in StackHeights.Index())
        {
            // Stacks 0 to 2 stand at x -48, 0 and 48 in the outer row; stacks 3 and 4 stand nearer
            // the middle at -24 and 24, facing the gaps.
            var foot = stack < 3 ? new Vector3((stack - 1) * 48, 0, 280) : new Vector3((stack - 3.5f) * 48, 0, 236);
            seat.Add(new Model(shadow, shade) { Position = foot, Rotation = Lying, Layer = -1 });
            for (var level = 0; level < height; level++)
            {
                // The half puts the lowest chip's centre at 2.5, so its underside is at 0. The
                // random shift of less than 2 units keeps the stack from looking machined.
                var place = foot + new Vector3(random.NextSingle() * 2, (level + 0.5f) * ChipThickness, random.NextSingle() * 2);
                seat.Add(new Model(chips[stack]) { Position = place, Rotation = Lying with { Y = random.Next(360) } });
            }
        }
    }
}
