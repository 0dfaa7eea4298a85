/*
 * Checks the geometry that Shapes and MeshBuilder produce by computing on the finished meshes
 * rather than comparing them with stored ones. Indices are read three at a time, one triangle
 * each, and the winding is judged by the cross product of two of its sides. The other tests
 * compare triangle counts worked out by hand, bounds, shared edges and the per-vertex data that a
 * builder writes.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Tests.Models.Kit;

public sealed class ShapesTests
{
    /// <summary>
    /// Worked out when read, so it may stand above Convex; an initialiser here would run first and
    /// find that field still null. Only the names become test data, and the test looks the factory
    /// up again.
    /// </summary>
    public static TheoryData<string> ConvexShapes => [.. Convex.Keys];

    /// <summary>
    /// Each entry must be convex, since the test takes the middle of the bounds as a point inside.
    /// The mirrored box is there because a scale of -1 on one axis turns triangles inside out, so
    /// Reshape has to reverse their winding.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Convex = new()
    {
        ["rounded box"] = () => Shapes.Box(new Vector3(1, 0.5f, 0.8f), 0.2f),
        ["bevelled box"] = () => Shapes.Bevelled(new Vector3(1, 0.5f, 0.8f), 0.2f),
        ["square box"] = () => Shapes.Block(new Vector3(1, 2, 3)),
        ["tapered cylinder"] = () => Shapes.Cylinder(0.5f, 0.3f, 1, 0.1f),
        ["sharp cylinder"] = () => Shapes.Cylinder(0.4f, 0.4f, 1),
        ["capsule"] = () => Shapes.Capsule(0.3f, 1.2f),
        ["ellipsoid"] = () => Shapes.Ellipsoid(new Vector3(1, 0.5f, 0.3f)),
        ["bevelled slab"] = () => Shapes.Extrude(Outline.Rectangle(new Vector2(1, 0.6f), 0.2f), 0.3f, 0.05f),
        ["mirrored box"] = () => Shapes.Reshape(Shapes.Box(Vector3.One, 0.1f), Matrix4x4.CreateScale(-1, 1, 1)),
    };

    [Theory]
    [MemberData(nameof(ConvexShapes))]
    public void Every_triangle_of_a_convex_shape_faces_out_along_its_normals(string name)
    {
        var shape = Convex[name]();
        var centre = (shape.Min + shape.Max) / 2;

        for (var i = 0; i < shape.Indices.Count; i += 3)
        {
            var (a, b, c) = (shape.Positions[shape.Indices[i]], shape.Positions[shape.Indices[i + 1]], shape.Positions[shape.Indices[i + 2]]);
            // The length of this vector is twice the triangle's area, so a triangle squeezed to a
            // line gives zero and fails both checks below as well.
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, ((a + b + c) / 3) - centre) > 0, $"triangle {i / 3} of the {name} faces in");
            Assert.True(Vector3.Dot(facing, shape.Normals[shape.Indices[i]]) > 0, $"triangle {i / 3} of the {name} faces against its normals");
        }

        Assert.All(shape.Normals, normal => Assert.Equal(1, normal.Length(), 1e-3f));
    }

    [Fact]
    public void A_box_rounded_too_little_to_show_its_curve_is_bevelled_in_the_plain_cut_closed_and_as_big()
    {
        var small = Shapes.Box(new Vector3(0.6f, 0.4f, 0.5f), 0.03f);
        var plain = small.At(Fineness.Plain);

        // A bevelled box has 6 faces and 12 edge strips of two triangles each and 8 corners of
        // one: 12 + 24 + 8 = 44.
        Assert.Equal(44, plain.TriangleCount);
        Assert.Equal(small.Min, plain.Min);
        Assert.Equal(small.Max, plain.Max);
        // Counts how many triangles use each edge, with the lower index first so that both
        // directions share an entry. A closed surface uses each edge twice. The count goes by
        // index, not position, so faces must share their vertices to pass.
        var edges = new Dictionary<(int, int), int>();
        for (var i = 0; i < plain.Indices.Count; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (plain.Indices[i + corner], plain.Indices[i + ((corner + 1) % 3)]);
                var edge = (Math.Min(a, b), Math.Max(a, b));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        Assert.All(edges.Values, uses => Assert.Equal(2, uses));
        // A radius of 0.1 on the same box must keep more than the 44 triangles of a bevel, even in
        // the plain cut.
        Assert.InRange(Shapes.Box(new Vector3(0.6f, 0.4f, 0.5f), 0.1f).At(Fineness.Plain).TriangleCount, 45, int.MaxValue);
    }

    [Fact]
    public void A_plane_faces_up()
    {
        var plane = Shapes.Plane(new Vector2(2, 1), divisions: 3);

        // Three divisions a side make 3 x 3 squares of two triangles.
        Assert.Equal(18, plane.TriangleCount);
        for (var i = 0; i < plane.Indices.Count; i += 3)
        {
            var (a, b, c) = (plane.Positions[plane.Indices[i]], plane.Positions[plane.Indices[i + 1]], plane.Positions[plane.Indices[i + 2]]);
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
        }
    }

    [Fact]
    public void A_concave_outline_is_filled_without_holes()
    {
        // The corner at (1, 1) turns inwards, so a simple fan of triangles from some corners would
        // spill outside the outline. With six corners the sum below is 2 * 4 + 2 * 6 = 20.
        Vector2[] letterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

        var slab = Shapes.Extrude(letterL, 1);

        // Two caps of n - 2 triangles each and a wall of two triangles per side.
        Assert.Equal((2 * (letterL.Length - 2)) + (2 * letterL.Length), slab.TriangleCount);
    }

    [Fact]
    public void A_builder_carries_paint_bones_and_the_blend_shape_into_the_mesh()
    {
        var builder = new MeshBuilder { Bone = 3 };
        builder.Add(Shapes.Block(Vector3.One), Paint.Dyed(Palette.Tomato), Place.At(1, 0, 0));
        builder.AddMorphing(Shapes.Block(Vector3.One), new Paint(Palette.Sun, Glow: 1), Matrix4x4.Identity, Place.At(0, 2, 0));

        var mesh = builder.ToMesh();

        var vertices = mesh.Vertices.Span;
        Assert.Equal((byte)3, vertices[0].Bone);
        Assert.Equal((byte)255, vertices[0].Dye);
        Assert.Equal((byte)255, vertices[^1].Glow);
        // The first block was added without a morph, so its vertices must hold a zero offset for
        // the two lists to stay in step.
        Assert.Equal(Vector3.Zero, mesh.BlendShape.Span[0]);
        Assert.Equal(new Vector3(0, 2, 0), mesh.BlendShape.Span[^1]);
        // The unit block moved to x = 1 reaches 1.5. Y stays at 0.5, so the blend shape's offset
        // of 2 is not counted in the bounds.
        Assert.Equal(new Vector3(1.5f, 0.5f, 0.5f), mesh.Max);
    }
}
