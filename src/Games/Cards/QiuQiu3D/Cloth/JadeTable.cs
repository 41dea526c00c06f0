using Lantern.Engine.Space;

namespace Lantern.Games.Cards.QiuQiu3D.Cloth;

/// <summary>The table itself: a jade cloth in a thick lacquer rim, over its shadow.</summary>
sealed class JadeTable : Body
{
    /// <summary>The layer of the shadows that lie on the cloth.</summary>
    public const int ShadowLayer = -1;

    static readonly Vector2[] RimSection =
        [new(-0.02f, 0), new(0, 0.05f), new(0.04f, 0.07f), new(0.11f, 0.11f), new(0.2f, 0.09f), new(0.25f, 0.02f), new(0.25f, -0.24f)];

    public JadeTable()
    {
        var size = PointLayout.ClothSize;
        Lay(Mesh.Sheet(size + new Vector2(1.3f, 1.2f), 4, 4), "table_shadow", -4).Position = new Vector3(0, -0.45f, 0.1f);
        Lay(Mesh.Sheet(size, 16, 10), "cloth", -3);
        Lay(Mesh.Moulding(size, RimSection, steps: 32), "rim", -2);
    }

    Model Lay(Mesh mesh, string picture, int layer) =>
        Add(new Model(mesh, new Material($"5/solid_{picture}")) { Rotation = PointLayout.Lying, Layer = layer });
}
