namespace Brevantor.Engine.Tests.Rendering;

public sealed class LineRendererTests : WorldTest
{
    private readonly DrawList draw = new();

    public LineRendererTests() => Root.AddChild("Camera").Add(new Camera());

    /// <summary>
    /// Without keys the tints run from end to end; with them the ribbon breaks at each key inside a segment and the
    /// opacity follows the keys, holding before the first and after the last.
    /// </summary>
    [Theory]
    [InlineData(new float[0], new[] { 0f, 2, 4 }, new[] { 0.5f, 0.75f, 1 })]
    [InlineData(new[] { 0, 0.2f, 0.7f, 0.2f, 1, 1 }, new[] { 0f, 2, 2.8f, 4 }, new[] { 0.2f, 0.2f, 0.2f, 1 })]
    [InlineData(new[] { 0.25f, 0.4f, 0.5f, 0.8f }, new[] { 0f, 1, 2, 4 }, new[] { 0.4f, 0.4f, 0.8f, 0.8f })]
    public void TheFadeFollowsItsKeysAlongTheLine(float[] keys, float[] breaks, float[] alphas)
    {
        var line = Root.Add(new LineRenderer
        {
            Points = { new(0, 0, 5), new(2, 0, 5), new(4, 0, 5) },
            Tint = Color.White with { A = 0.5f },
            EndTint = Color.White,
        });
        for (var i = 0; i < keys.Length; i += 2)
        {
            line.AlphaKeys.Add((keys[i], keys[i + 1]));
        }

        World.Draw(draw);
        var vertices = draw.Views[^1].Quads.Vertices.ToArray();
        var starts = vertices.Chunk(4).Select(quad => quad[0]).Append(vertices[^2]).ToArray();
        Assert.Equal(breaks.Length, starts.Length);
        foreach (var (vertex, (at, alpha)) in starts.Zip(breaks.Zip(alphas)))
        {
            Assert.Equal(at, vertex.Position.X, 3);
            Assert.Equal(alpha, Color.Unpack(vertex.Color).A, 2);
        }
    }
}
