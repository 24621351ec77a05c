using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brevantor.Engine.Platform;

/// <summary>
/// Compiles code on a spare core before it first runs. A large scene built for the first time otherwise spends most
/// of its frame compiling its builders' methods one by one. Nothing is run, only machine code is made, so the game
/// behaves the same whether the warm-up finishes, is stopped half-way or never starts.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compiles in the background, namespace by namespace in the order given, the methods of the types whose
    /// namespace is one of those or lies inside one. Closures and iterators come with the types that hold them.
    /// </summary>
    /// <returns>How many methods were compiled.</returns>
    public static Task<int> Start(Assembly[] assemblies, string[] namespaces, CancellationToken stop) =>
        Task.Factory.StartNew(
            () => CompileAll(assemblies, namespaces, stop),
            stop,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);

    /// <inheritdoc cref="Start"/>
    public static int CompileAll(Assembly[] assemblies, string[] namespaces, CancellationToken stop = default)
    {
        var types = assemblies.SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters).ToList();
        var count = 0;
        foreach (var space in namespaces)
        {
            foreach (var type in types.Where(type => IsInside(type.Namespace, space)))
            {
                if (stop.IsCancellationRequested)
                {
                    return count;
                }

                count += Compile(type);
            }

            // A namespace listed later may lie inside this one.
            types.RemoveAll(type => IsInside(type.Namespace, space));
        }

        return count;
    }

    private static bool IsInside(string? name, string space) =>
        name != null && name.StartsWith(space, StringComparison.Ordinal) &&
        (name.Length == space.Length || name[space.Length] == '.');

    private static int Compile(Type type)
    {
        var count = 0;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!CanCompile(method))
            {
                continue;
            }

            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or
                                              InvalidOperationException or NotSupportedException or
                                              TypeLoadException)
            {
                // Compiled on its first call instead, as without a warm-up.
            }
        }

        return count;
    }

    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
