/*
 * Checks that MeshBuilder spends triangles on balls and boxes according to their size. Balls of
 * rising radius must take a rising number of triangles, up to that of Shapes.Sphere(), while their
 * facets stay within a set depth of the true curve. Boxes are held to exact counts.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Tests.Models;

public sealed class SketchTests
{
    // How deep inside the true curve a facet may lie: under a pixel at the largest size a store is shown.
    private const float VisibleFacetUnits = 0.01f;

    [Fact]
    public void Balls_are_cut_as_finely_as_their_size_needs_and_no_finer()
    {
        // Must stay in ascending order, because the counts are compared with their own sorted
        // copy.
        float[] radii = [0.01f, 0.04f, 0.1f, 0.3f, 2];
        var counts = new List<int>();
        foreach (var radius in radii)
        {
            var mesh = new MeshBuilder().Ball(Vector3.Zero, radius, Paint.Toy(Color.White)).ToMesh();
            counts.Add(mesh.TriangleCount);
            // The first ball is left out, as its whole radius is no more than the limit, and so
            // are balls that already have the full sphere's count.
            if (counts.Count > 1 && counts[^1] < Shapes.Sphere().TriangleCount)
                Assert.True(DeepestFacet(mesh, radius) < VisibleFacetUnits, $"a ball of {radius} shows its facets");
        }

        Assert.Equal(counts.Order(), counts);
        Assert.True(counts[0] < counts[^1] / 3, $"a crumb takes {counts[0]} triangles, a ball {counts[^1]}");
        Assert.Equal(Shapes.Sphere().TriangleCount, counts[^1]);
    }

    [Theory]
    [InlineData(0.005f, 12)]
    [InlineData(0.3f, 588)]
    public void A_box_keeps_the_rounding_that_shows(float radius, int triangles)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, radius, Paint.Toy(Color.White)).ToMesh();

        Assert.Equal(triangles, mesh.TriangleCount);
    }

    // How far inside the sphere the middle of the worst triangle lies.
    private static float DeepestFacet(Mesh mesh, float radius)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var deepest = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            // The ball is centred on the origin, so the length of this point is its distance from
            // the centre: 0.295 in a ball of 0.3 gives a depth of 0.005.
            var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / 3;
            deepest = MathF.Max(deepest, radius - middle.Length());
        }

        return deepest;
    }
}
