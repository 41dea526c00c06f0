using Lantern.Engine.Space;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Cloth;

/// <summary>The shapes and the surfaces of the tiles and chips, which all models of one scene share.</summary>
public sealed class PieceSet
{
    public const float ChipWidth = 0.16f;
    public const float ChipThickness = 0.024f;

    public static readonly Vector3 TileSize = new(0.19f, 0.38f, 0.05f);

    readonly Dictionary<string, Material> materials = [];
    readonly Mesh?[] chips = new Mesh?[ChipHeap.ChipValues.Length];
    readonly Mesh tileShadow = Mesh.Sheet(new Vector2(0.31f, 0.52f));
    readonly Mesh chipShadow = Mesh.Sheet(new Vector2(0.28f));

    public PieceSet() => Tile = Mesh.Slab(TileSize, 0.022f, back: Back, rim: Surface("solid_tile_edge"));

    /// <summary>A tile, whose face is its model's material.</summary>
    public Mesh Tile { get; }

    Material Back => Surface("solid_tile_back");

    /// <summary>The face of a tile, with its halves in either order; a code that is no tile gets a second back.</summary>
    public Material FaceOf(int code, bool isNear) =>
        TileCode.IsTile(code) ? Surface($"{(isNear ? "raised" : "solid")}_tile_{TileCode.Normal(code):00}") : Back;

    /// <summary>The chip of a place in <see cref="ChipHeap.ChipValues"/>.</summary>
    public Mesh Chip(int kind) => chips[kind] ??=
        Mesh.Disc(ChipWidth, ChipThickness, Surface($"solid_chip_{kind}"), rim: Surface($"solid_chip_edge_{kind}"), sides: 12);

    public Model TileShadow() => Shadow(tileShadow, "solid_tile_shadow");

    public Model ChipShadow() => Shadow(chipShadow, "solid_chip_shadow");

    Model Shadow(Mesh mesh, string picture) => new(mesh, Surface(picture)) { Rotation = PointLayout.Lying, Layer = JadeTable.ShadowLayer };

    Material Surface(string picture) =>
        materials.TryGetValue(picture, out var known) ? known : materials[picture] = new Material($"5/{picture}");
}
