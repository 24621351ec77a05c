namespace Brevantor.Engine.Particles;

/// <summary>Where a cloud's quads go: into the world, or onto the interface.</summary>
internal interface IParticleSurface
{
    void Draw(TextureRegion region, in Quad quad, Color color, Blend blend);
}
