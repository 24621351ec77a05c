using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brevantor.Game.Tests.Isolation;

/// <summary>
/// A private copy of the game and of all that refers to it, these tests included, with static state of its own.
/// The engine and the art kit are shared, so that what they have compiled and built serves every test.
/// </summary>
internal sealed class GameLoadContext : AssemblyLoadContext
{
    public Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, true)!;

    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
            LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!);

    /// <summary>The same lambda in this copy, with the twin test standing in for the test it captured.</summary>
    public Action Twin(Action action, object test, object twinTest)
    {
        return Twin(action.Method).CreateDelegate<Action>(Carry(action.Target));

        object? Carry(object? value)
        {
            if (value == test)
            {
                return twinTest;
            }

            if (value?.GetType() is not { } type || !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                return value is Delegate ? null : TwinValue(value);
            }

            var closure = RuntimeHelpers.GetUninitializedObject(Twin(type));
            foreach (var captured in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var slot = closure.GetType().GetField(captured.Name)!;
                var carried = Carry(captured.GetValue(value));
                slot.SetValue(closure, slot.FieldType.IsInstanceOfType(carried) ? carried : null);
            }

            return closure;
        }
    }

    /// <summary>Enums, types and arrays of them become this copy's own; anything else is left as it is.</summary>
    public object? TwinValue(object? value) => value switch
    {
        Enum member => Enum.ToObject(Twin(member.GetType()), member),
        Type type => Twin(type),
        Array array when array.GetType().GetElementType()!.IsEnum || array is object[] => TwinArray(array),
        _ => value,
    };

    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } simple and not ("Brevantor.Engine" or "Brevantor.Art")
        && simple.StartsWith("Brevantor", StringComparison.OrdinalIgnoreCase)
            ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
            : null;

    private Array TwinArray(Array array)
    {
        var twin = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            var element = TwinValue(array.GetValue(i));
            twin.SetValue(twin.GetType().GetElementType()!.IsInstanceOfType(element) ? element : null, i);
        }

        return twin;
    }
}
