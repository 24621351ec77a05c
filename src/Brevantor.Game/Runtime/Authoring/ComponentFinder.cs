namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Gathers the particles, layouts and animators under some objects, to switch them all at once.</summary>
public sealed class ComponentFinder : Component
{
    public required IReadOnlyList<SceneObject> parentObjs { get; init; }
    public List<ParticleWidget> UIParticles { get; private set; } = [];
    public List<Layout> layouts { get; private set; } = [];
    public List<Animator> animators { get; private set; } = [];

    /// <summary>The components and widgets of a type, hidden ones included, in the order of the hierarchy.</summary>
    public List<T> GetAllComponents<T>() =>
    [
        .. parentObjs.SelectMany(parent => parent.Tree(includeHidden: true))
            .SelectMany(node => node.Components.Prepend<object>(node))
            .OfType<T>(),
    ];

    public void FindUIParticleComponents() => UIParticles = GetAllComponents<ParticleWidget>();

    public void FindLayoutComponents() => layouts = GetAllComponents<Layout>();

    public void FindAnimatorComponents() => animators = GetAllComponents<Animator>();

    public void DisableAnimators() => animators.ForEach(animator => animator.Enabled = false);

    public void EnableAnimators() => animators.ForEach(animator => animator.Enabled = true);

    public void HideAllFounds() => UIParticles.ForEach(particles => particles.Hide());

    public void ShowAllFounds() => UIParticles.ForEach(particles => particles.Show());

    public void DestroyAllFounds() => UIParticles.ForEach(particles => particles.Destroy());
}
