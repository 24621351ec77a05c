namespace Brevantor.Game.Runtime;

/// <summary>A manager that exists once and is reached from anywhere. The first to awake wins.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly InstanceSlot<T> m_Instance = new();

    /// <summary>The registered manager, else any on a live object, else none.</summary>
    public static T? instance => m_Instance.Value ??= SceneStack.Current.Find<T>();

    /// <summary>For callers that cannot run without the manager: a clear error in place of a null.</summary>
    public static T Required => instance ?? m_Instance.Required;

    /// <summary>Whether one is registered. Never searches.</summary>
    public static bool Exists => m_Instance.Value != null;

    protected override void Awake() => m_Instance.Claim((T)this);

    protected override void OnQuit() => m_Instance.Value = null;
}
