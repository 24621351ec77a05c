namespace Brevantor.Engine.Scenes;

/// <summary>The scenes that can be loaded, by name, and those that are open now.</summary>
public sealed class SceneStack
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly Dictionary<string, Func<SceneObject, IEnumerable>> stagedBuilders = [];
    private readonly List<Scene> open = [];
    private readonly List<SceneOperation> loads = [];
    private readonly Queue<SceneOperation> unloads = new();
    private readonly Scene kept = new("Kept");

    public static SceneStack Current => World.Current.Scenes;

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> Open => open;

    /// <summary>The parent of the objects that outlive every load.</summary>
    public SceneObject KeptRoot
    {
        get
        {
            kept.Root.Show();
            return kept.Root;
        }
    }

    /// <summary>The top of every tree there is: the open scenes, then the kept objects.</summary>
    public IEnumerable<SceneObject> Trees => open.Append(kept).Select(scene => scene.Root);

    /// <summary>Names a scene. Its builder hangs objects under the given root; they awake when it returns.</summary>
    public void Register(string name, Action<SceneObject> builder) => builders.Add(name, builder);

    /// <summary>
    /// Names a scene that is built in steps, one a frame, for as long as its load waits, so that a large scene
    /// does not stop a loading screen. The builder yields between steps. Nothing of the scene awakes, is drawn or
    /// can be found before its load completes; the last steps left are taken then, at once.
    /// </summary>
    public void RegisterStaged(string name, Func<SceneObject, IEnumerable> builder)
    {
        builders.Add(name, root => BuildWhole(root, builder));
        stagedBuilders.Add(name, builder);
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public Scene? Named(string name) => open.Find(scene => scene.Name == name);

    /// <summary>Opens the first scene at once, between the two start hooks.</summary>
    public void Start(string name, Action? before = null, Action? after = null)
    {
        Guard.Run(before);
        OpenScene(name);
        Guard.Run(after);
    }

    /// <summary>Replaces every open scene with this one on a later frame.</summary>
    public SceneOperation Load(string name) => Request(new SceneOperation(name) { ReplacesOthers = true });

    /// <summary>Opens this scene beside the others on a later frame.</summary>
    public SceneOperation LoadAdditive(string name) => Request(new SceneOperation(name));

    /// <summary>Destroys the scene at the end of the frame.</summary>
    /// <exception cref="ArgumentException">No such scene is open.</exception>
    public SceneOperation Unload(string name)
    {
        var unload = Named(name) != null
            ? new SceneOperation(name)
            : throw new ArgumentException($"The scene '{name}' is not open.");
        unloads.Enqueue(unload);
        return unload;
    }

    public void KeepAcrossLoads(SceneObject survivor) => survivor.SetParent(KeptRoot);

    /// <summary>The first component of a type on a live object of any scene.</summary>
    public T? Find<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var scene in open)
        {
            if (scene.Root.Find<T>(includeHidden) is { } found)
            {
                return found;
            }
        }

        return kept.Root.Find<T>(includeHidden);
    }

    public List<T> FindAll<T>(bool includeHidden = false) =>
        [.. Trees.SelectMany(top => top.FindAll<T>(includeHidden))];

    internal void FinishLoads()
    {
        // In order of asking: a held load holds those behind it, and only the first one builds ahead.
        while (loads is [var load, ..] && load.RequestedFrame < Time.Frame)
        {
            if (load.HoldActivation)
            {
                load.BuildAStep();
                return;
            }

            loads.RemoveAt(0);
            if (load.ReplacesOthers)
            {
                CloseAll();
            }

            OpenBuilt(load.Building != null ? load.FinishBuilding() : Build(load.SceneName));
            load.Complete();
        }
    }

    internal void FinishUnloads()
    {
        while (unloads.TryDequeue(out var unload))
        {
            if (Named(unload.SceneName) is { } scene)
            {
                Close(scene);
            }

            unload.Complete();
        }
    }

    internal void Notify(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsAwake))
        {
            Guard.Run(component, notice);
        }
    }

    internal void DestroyAll()
    {
        CloseAll();
        kept.Root.DestroyNow();
    }

    private static void BuildWhole(SceneObject root, Func<SceneObject, IEnumerable> builder)
    {
        foreach (var _ in builder(root))
        {
        }
    }

    private SceneOperation Request(SceneOperation load)
    {
        loads.Add(IsRegistered(load.SceneName)
            ? load
            : throw new ArgumentException($"There is no scene named '{load.SceneName}'."));
        if (stagedBuilders.TryGetValue(load.SceneName, out var staged))
        {
            load.Building = new Scene(load.SceneName);
            load.Steps = staged(load.Building.Root).GetEnumerator();
        }

        return load;
    }

    private void OpenScene(string name) => OpenBuilt(Build(name));

    private Scene Build(string name)
    {
        var scene = new Scene(name);
        Guard.Run(scene.Root, builders[name]);
        return scene;
    }

    private void OpenBuilt(Scene scene)
    {
        open.Add(scene);
        scene.Root.Show();
    }

    private void CloseAll()
    {
        while (open.Count > 0)
        {
            Close(open[^1]);
        }
    }

    private void Close(Scene scene)
    {
        scene.Root.DestroyNow();
        open.Remove(scene);
    }
}
