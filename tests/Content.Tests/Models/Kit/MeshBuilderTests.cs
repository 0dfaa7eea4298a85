/*
 * Checks by triangle counts which hidden parts MeshBuilder leaves out, and which cut of a mesh
 * AtScale returns. Built gives the count of the full mesh for the first kind. The others compare a
 * mesh with what AtScale gives at half of PlainBelowPixelsPerUnit, where a plainer mesh is used if
 * there is one. Getting the same instance back means that there is no plainer cut.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Tests.Models.Kit;

public sealed class MeshBuilderTests
{
    private static readonly Shape Ball = Shapes.Sphere(12);
    private static readonly Paint White = Paint.Toy(Color.White);

    [Fact]
    public void What_a_solid_part_on_the_same_bone_swallows_is_left_out_and_nothing_else()
    {
        // The count of one ball on its own is the measure for the sums below.
        var alone = Ball.TriangleCount;
        var big = Place.At(Vector3.Zero, Vector3.Zero, new Vector3(1));
        var small = Place.At(new Vector3(0.2f, 0, 0), Vector3.Zero, new Vector3(0.5f));
        var halfOut = Place.At(new Vector3(1, 0, 0), Vector3.Zero, new Vector3(0.5f));

        Assert.Equal(alone, Built(b => b.Add(Ball, White, big).Add(Ball, White, small)));
        // Two balls in the same place both stay: surfaces that coincide don't count as swallowed.
        Assert.Equal(2 * alone, Built(b => b.Add(Ball, White, big).Add(Ball, White, big)));
        Assert.Equal(alone, Built(b => b.Add(Ball, White, big).Add(Shapes.Torus(0.6f, 0.1f), White, Matrix4x4.Identity)));
        // Only the triangles inside go, not the whole part. If a ball had 100 triangles, 150 to
        // 199 would have to remain.
        Assert.InRange(Built(b => b.Add(Ball, White, big).Add(Ball, White, halfOut)), alone + (alone / 2), (2 * alone) - 1);

        // A part on another bone moves apart from the one around it; a part the blend shape carries slides out of it.
        Assert.Equal(2 * alone, Built(b => { b.Add(Ball, White, big); b.Bone = 1; b.Add(Ball, White, small); }));
        Assert.Equal(2 * alone, Built(b => b.Add(Ball, White, big).AddMorphing(Ball, White, small, halfOut)));

        // A ring or an open cup hides nothing inside it.
        Assert.Equal(Shapes.Torus(1, 0.3f).TriangleCount + alone,
            Built(b => b.Add(Shapes.Torus(1, 0.3f), White, Matrix4x4.Identity).Add(Ball, White, Place.At(new Vector3(1, 0, 0), Vector3.Zero, new Vector3(0.1f)))));
        Assert.Equal(Shapes.Dome().TriangleCount + alone, Built(b => b.Add(Shapes.Dome(), White, big).Add(Ball, White, small)));
    }

    [Fact]
    public void The_plain_model_keeps_the_full_ones_corners_colours_and_blend_shape()
    {
        // The first sphere is given as a function of the fineness, so it can be cut again with
        // fewer sides for the plain model.
        var builder = new MeshBuilder()
            .Add(f => Shapes.Sphere(f.Around(20)), Paint.Toy(Palette.Tomato), Place.At(Vector3.Zero))
            .AddMorphing(Shapes.Sphere(8), White, Place.At(Vector3.UnitY), Place.At(Vector3.UnitY * 2));
        var full = builder.ToMesh();
        var plain = full.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2);

        // The limit itself still gives the full mesh; only scales below it give the plain one.
        Assert.Same(full, full.AtScale(MeshBuilder.PlainBelowPixelsPerUnit));
        Assert.InRange(plain.TriangleCount, 1, full.TriangleCount * 0.6f);
        Assert.Equal(plain.Vertices.Length, plain.BlendShape.Length);
        Assert.Equal(full.Min, plain.Min);
        // Distinct and Order compare the colours as a set, since the plain mesh has fewer
        // vertices.
        Assert.Equal(full.Vertices.ToArray().Select(v => v.Color).Distinct().Order(), plain.Vertices.ToArray().Select(v => v.Color).Distinct().Order());
        // The part slides from a height of 1 to 2, so the largest offset is 1. Multiplying by
        // UnitY only makes it a vector to compare.
        Assert.Equal(Vector3.UnitY, plain.BlendShape.ToArray().Max(offset => offset.Y) * Vector3.UnitY);
    }

    [Fact]
    public void What_is_placed_enlarged_keeps_its_full_cut_in_the_plain_model()
    {
        var dish = new MeshBuilder().Add(Shapes.Sphere(20), White, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(0.15f))).ToMesh();
        // Shows first that the small dish does have a plain cut, so that its absence in the sign
        // below comes from the enlarging.
        Assert.NotSame(dish, dish.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2));

        // Placing at 6 times the size would magnify the coarse edges too, so the sign keeps the
        // full cut at small scales. The ball, placed at 2, shows the same for a plain shape.
        var sign = new MeshBuilder().Add(dish, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(6))).ToMesh();
        var ball = new MeshBuilder().Add(Shapes.Sphere(20), White, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(2))).ToMesh();

        Assert.Same(sign, sign.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2));
        Assert.Same(ball, ball.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2));
    }

    [Fact]
    public void A_large_box_takes_the_plain_cut_of_its_edges_unless_it_is_enlarged()
    {
        var curtain = Shapes.Box(new Vector3(1.2f, 2, 0.1f), 0.05f);
        var atSize = new MeshBuilder().Add(curtain, White, Matrix4x4.Identity).ToMesh();
        // Each measure is a tenth of the curtain's and the placing is tenfold, so both boxes end
        // up the same size and only the enlarging differs.
        var enlarged = new MeshBuilder().Add(Shapes.Box(new Vector3(0.12f, 0.2f, 0.01f), 0.005f), White, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(10))).ToMesh();

        Assert.Equal(curtain.At(Fineness.Plain).TriangleCount, atSize.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2).TriangleCount);
        // Makes sure the plain cut really is much smaller, or the equality above would prove
        // little.
        Assert.InRange(curtain.At(Fineness.Plain).TriangleCount, 1, curtain.TriangleCount / 2);
        Assert.Same(enlarged, enlarged.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2));
    }

    [Fact]
    public void A_mesh_placed_at_its_own_size_or_smaller_brings_its_plain_cut_into_the_plain_model()
    {
        var dish = new MeshBuilder().Add(Shapes.Sphere(20), White, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(0.15f))).ToMesh();
        var dishPlain = dish.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2);

        // Size 1 is the border case: not enlarged, so it must take the plain cut just as 0.5 does.
        foreach (var scale in (ReadOnlySpan<float>)[1, 0.5f])
        {
            var shelf = new MeshBuilder().Add(dish, Place.At(Vector3.Zero, Vector3.Zero, new Vector3(scale))).ToMesh();
            Assert.Equal(dishPlain.TriangleCount, shelf.AtScale(MeshBuilder.PlainBelowPixelsPerUnit / 2).TriangleCount);
        }
    }

    /// <summary>
    /// Starts from a new builder each time, so no part or Bone setting carries over between counts.
    /// </summary>
    private static int Built(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh().TriangleCount;
    }
}
