/*
 * Adds a whole plane to the caller's mesh in one call, placed by fixed coordinates with the ground
 * at y = 0; only the trim colour varies.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>A small high-wing propeller plane on its wheels, nose towards +z, about nine metres across.</summary>
public static class LightPlane
{
    public const float Span = 9.6f;

    public static void Build(MeshBuilder m, Color stripe)
    {
        var body = White.Glossy(0.5f);
        // Five rings run from nose to tail; the third switches to the stripe paint and the fourth
        // switches back to the body's.
        m.Tube(
            body,
            [
                new(new(0, 1.25f, 3.2f), 0.35f, 0.45f), new(new(0, 1.3f, 2.6f), 0.6f, 0.7f),
                new(new(0, 1.45f, 1), 0.65f, 0.85f) { Paint = stripe.Glossy(0.5f) },
                new(new(0, 1.5f, -0.6f), 0.6f, 0.8f) { Paint = body }, new(new(0, 1.7f, -4.2f), 0.16f, 0.22f),
            ],
            10);
        m.RoundedBox(Window.Glossy(0.9f), new(0, 2.1f, 1.2f), new(1.05f, 0.55f, 1.4f), 0.2f);
        m.Box(body, new(0, 2.45f, 0.9f), new(Span, 0.14f, 1.4f));
        m.Mirrored(() =>
        {
            // Covers the outer 0.8 of each wing, from x = 4.0 to 4.8. It stands slightly proud on
            // top, as two surfaces at one height would flicker.
            m.Box(stripe, new(Span / 2 - 0.4f, 2.46f, 0.9f), new(0.8f, 0.15f, 1.42f));
            m.Cylinder(Steel, new(0.5f, 1.3f, 1.3f), new(2.2f, 2.4f, 1), 0.05f, sides: 4);
            m.Cylinder(Charcoal, new(0.5f, 1.2f, 1.6f), new(0.9f, 0.35f, 1.6f), 0.05f, sides: 4);
            // The axle is as high as the tyre's radius, 0.3, so the tyre just touches the ground.
            m.Cylinder(Rubber, new(0.85f, 0.3f, 1.6f), new(1.05f, 0.3f, 1.6f), 0.3f, sides: 10);
            // Each half is 2.2 wide and centred on 1.1, so the two meet at x = 0.
            m.Box(body, new(1.1f, 1.75f, -3.9f), new(2.2f, 0.1f, 0.8f));
        });
        m.Box(stripe.Glossy(0.4f), new(0, 2.35f, -3.95f), new(0.12f, 1.4f, 1), new(-14, 0, 0));
        m.Cylinder(Rubber, new(-0.08f, 0.18f, -3.6f), new(0.08f, 0.18f, -3.6f), 0.16f, sides: 8);

        // A spinner and a two-bladed propeller, stopped across the nose.
        m.Cone(stripe.Glossy(0.6f), new(0, 1.25f, 3.2f), new(0, 1.25f, 3.6f), 0.25f, 10);
        m.RoundedBox(Charcoal, new(0, 1.25f, 3.35f), new(0.16f, 2.2f, 0.06f), 0.03f, new(0, 0, 20));
    }
}
