namespace Brevantor.Engine.Scenes;

/// <summary>
/// A named, posed node of a scene, carrying components. It comes alive when it hangs, shown, under a loaded scene;
/// until then it can be built and wired in peace. Models and widgets derive from it to name their parts.
/// </summary>
public class SceneObject(string name) : Transform
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object hangs in; none while it is detached.</summary>
    public Scene? Scene => rootOf ?? Parent?.Scene;

    /// <summary>This object's own switch. See <see cref="IsLive"/> for the whole truth.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
            }

            RefreshLife();
        }
    } = true;

    /// <summary>True when this object and all its parents are active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes an empty child at a local position and rotation.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Vector3 angles = default) =>
        AddChild(new SceneObject(name) { LocalPosition = at, LocalAngles = angles });

    /// <summary>Hangs an object last under this one, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Runs a template at run time: nothing it builds awakes until all of it is built and wired.</summary>
    public T Spawn<T>(Func<SceneObject, T> template)
    {
        var workbench = new SceneObject(Name);
        var made = template(workbench);
        foreach (var child in workbench.children.ToArray())
        {
            AddChild(child);
        }

        return made;
    }

    /// <summary>Moves under another object, or to the top of the present scene when given none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && (parent.IsDestroyed || parent.IsUnder(this)))
        {
            throw new InvalidOperationException($"'{this}' cannot be put under '{parent}'.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var localScale = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = localScale.IsValid ? localScale : LocalScale;
        }

        parent?.OnChildrenChanged();
        Motion?.Cut();
        RefreshLife();
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of that name anywhere below, hidden ones included.</summary>
    public SceneObject? Descendant(string name) => Descendant(name.AsSpan());

    // Walked without an enumerator: animators look up every bone they move when a clip first plays.
    internal SceneObject? Descendant(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }

            if (child.Descendant(name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || next.children[i].Active)
                {
                    pending.Push(next.children[i]);
                }
            }
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.WakeIfLive();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Searches depth first, this object first, passing over hidden children unless asked.</summary>
    public T? Find<T>(bool includeHidden = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            found = includeHidden || children[i].Active ? children[i].Find<T>(includeHidden) : null;
        }

        return found;
    }

    public List<T> FindAll<T>(bool includeHidden = false) =>
        [.. Tree(includeHidden).SelectMany(node => node.components).OfType<T>()];

    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Removes this object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(DestroyNow);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static SceneObject RootOf(Scene scene) => new(scene.Name) { Active = false, rootOf = scene };

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var node in Tree(includeHidden: true).ToArray())
        {
            foreach (var component in node.components.ToArray())
            {
                component.DestroyNow();
            }

            node.IsDestroyed = true;
        }

        Detach();
    }

    /// <summary>Settles <see cref="IsLive"/> from here down and lists the components that this touches.</summary>
    internal void SettleLife(List<Component> touched)
    {
        if (IsLive == ShouldLive())
        {
            return;
        }

        IsLive = !IsLive;
        touched.AddRange(components);
        foreach (var child in children)
        {
            child.SettleLife(touched);
        }
    }

    /// <summary>A child came, went, moved in the order, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnParentChanged()
    {
    }

    private protected override void InvalidateChildren()
    {
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshLife()
    {
        if (IsLive != ShouldLive())
        {
            World.Current.Lifecycle.Switch(this);
        }
    }

    private bool ShouldLive() => Active && !IsDestroyed && (Parent?.IsLive ?? rootOf != null);
}
