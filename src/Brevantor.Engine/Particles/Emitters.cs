namespace Brevantor.Engine.Particles;

/// <summary>Hangs effects in a scene or on a screen.</summary>
public static class Emitters
{
    extension(SceneObject parent)
    {
        /// <summary>Makes a child that plays an effect in the world.</summary>
        public ParticleEmitter AddParticles(
            string name, ParticleEffect effect, Vector3 at = default, Vector3 angles = default, float scale = 1)
        {
            var child = parent.AddChild(name, at, angles);
            child.LocalScale = new Vector3(scale);
            return child.Add(new ParticleEmitter(effect));
        }
    }

    extension(Widget parent)
    {
        /// <summary>Makes a widget that plays an effect, centred in its parent and on top of its siblings.</summary>
        public ParticleWidget Particles(string name, ParticleEffect effect) =>
            parent.AddChild(new ParticleWidget(name, effect));
    }
}
