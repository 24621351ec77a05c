namespace Brevantor.Desktop.Drawing;

/// <summary>How much work a picture may take. In software, multisampling adds half to a frame's time.</summary>
/// <param name="Samples">Samples to a pixel; with one, edges are smoothed by a filter afterwards.</param>
/// <param name="ShadowTaps">The side of the square of filtered look-ups that softens a shadow's edge.</param>
internal sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "basic render"];

    public static Quality Hardware { get; } = new(Samples: 4, ShadowMapSize: 3072, ShadowTaps: 4);
    public static Quality Software { get; } = new(Samples: 1, ShadowMapSize: 1536, ShadowTaps: 2);

    public static Quality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Software
            : Hardware;
}
