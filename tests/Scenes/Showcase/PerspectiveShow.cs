using Lantern.Engine.Effects;
using Lantern.Engine.Space;

namespace Lantern.Scenes.Showcase;

/// <summary>A slowly turning table with three hundred chips, a card that is being peeled and a spinning coin.</summary>
sealed class PerspectiveShow : ShowPage
{
    const int Seats = 6;
    const float ChipThickness = 5;

    static readonly Vector3 Lying = new(90, 0, 0);
    static readonly string[] ChipColors = ["red", "blue", "black", "purple", "orange"];
    static readonly int[] StackHeights = [14, 11, 12, 7, 6];
    static readonly string[] Board = ["Ts", "Js", "Qs", "Ks"];

    readonly SpaceView view = new(default);
    readonly Mesh[] chips = [.. ChipColors.Select(color => Mesh.Disc(38, ChipThickness, new($"common/chip_{color}"), rim: new($"showcase/rim_{color}")))];
    readonly Mesh shadow = Mesh.Sheet(new Vector2(60));

    public PerspectiveShow()
        : base(Say("Perspective", "สามมิติ", "Perspektif"), Say("300 chips, one light", "ชิป 300 อัน กับแสงหนึ่งดวง", "300 chip, satu cahaya"))
    {
        HangLanterns();
        Insert(1, view.Fill());
        var table = view.World.Add(new Body());
        var wood = new Material { Color = Palette.Ruby.Bottom.Mix(Palette.Ink, 0.5f) };
        var none = new Material { Color = SKColors.Transparent };
        view.World.Add(new Model(Mesh.Disc(718, 28, none, none, wood, sides: 64)) { Position = new(0, -14, 0), Rotation = Lying, Layer = -3 });
        view.World.Add(new Model(Mesh.Sheet(new Vector2(720), 16, 16), new Material("showcase/felt")) { Rotation = Lying, Layer = -2 });
        for (var seat = 0; seat < Seats; seat++)
            AddStacks(table.Add(new Body { Rotation = new Vector3(0, 30 + (seat * 360f / Seats), 0) }));

        AddCards();
        AddCoin();
        table.RotateTo(new Vector3(0, 360, 0), 90).Eased(Ease.Linear).Looped();
    }

    protected override void Arrange(bool portrait) => view.Camera = portrait
        ? new Camera(new Vector3(0, 900, -620), new Vector3(0, 0, -10), 56)
        : new Camera(new Vector3(0, 500, -720), new Vector3(0, 0, -14), 34);

    void AddStacks(Body seat)
    {
        var shade = new Material("showcase/contact_shadow");
        for (var stack = 0; stack < StackHeights.Length; stack++)
        {
            var foot = stack < 3 ? new Vector3((stack - 1) * 48, 0, 280) : new Vector3((stack - 3.5f) * 48, 0, 236);
            seat.Add(new Model(shadow, shade) { Position = foot, Rotation = Lying, Layer = -1 });
            for (var level = 0; level < StackHeights[stack]; level++)
            {
                var lean = new Vector3(Stage.Random.NextSingle() * 2, (level + 0.5f) * ChipThickness, Stage.Random.NextSingle() * 2);
                seat.Add(new Model(chips[stack]) { Position = foot + lean, Rotation = Lying with { Y = Stage.Random.Next(360) } });
            }
        }
    }

    void AddCards()
    {
        var card = Mesh.Sheet(new Vector2(65, 90), 2, 2);
        for (var i = 0; i < Board.Length; i++)
            view.World.Add(new Model(card, new($"cards/card_large_{Board[i]}")) { Position = new((i - 1.5f) * 72, 1, 20), Rotation = Lying });

        var paper = new Material("cards/card_large_back") { Back = new Material("cards/card_large_As") };
        var corner = Vector2.Normalize(new Vector2(0.35f, -1));
        paper.Bend = point => new Fold(corner, paper["distance"], 18, 140).Apply(point);
        view.World.Add(new Model(Mesh.Sheet(new Vector2(108, 150), 12, 20), paper) { Position = new(0, 1, -150), Rotation = Lying });
        this.Tween(90, -20, 1.6f, distance => paper["distance"] = distance).Eased(Ease.InOutSine).Looped(LoopMode.BackAndForth);
    }

    void AddCoin()
    {
        var face = new Material("showcase/gold_piece");
        var mesh = Mesh.Disc(72, 8, face, face, new Material { Color = Palette.Gold.Bottom }, sides: 32);
        var coin = view.World.Add(new Model(mesh) { Position = new Vector3(0, 70, 140) });
        coin.RotateTo(new Vector3(0, 360, 0), 3.6f).Eased(Ease.Linear).Looped();
        var glints = new ParticleStyle("common/spark") { Rate = 8, Size = (10, 24), Speed = (20, 50), Colors = [Palette.Gold.Top], Additive = true };
        coin.Add(new Pin(new ParticleEmitter(glints) { AutoPlay = true }.Sized(64), unitSize: 1));
        view.World.Add(new Pin(new Label(Theme.LargeAmount, "2,400,000"), unitSize: 1) { Position = new(0, 0, 104), Rotation = Lying, LiesInPlane = true });
    }
}
