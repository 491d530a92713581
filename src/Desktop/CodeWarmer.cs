using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Scenes;

namespace Desktop;

/// <summary>
/// Compiles the code of every component type in a scene ahead, on the calling worker thread, so the frames that
/// first run its components (the switch and the scene's first Start) do not also wait for the compiler.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles the methods of the scene's component types, their nested types (step sequences, lambdas) included.</summary>
    public static void Prepare(Scene scene)
    {
        var types = new HashSet<Type>();
        foreach (var obj in scene.AllObjects())
        {
            foreach (var component in obj.Components)
            {
                types.Add(component.GetType());
            }
        }
        foreach (var type in types)
        {
            Prepare(type);
        }
    }

    private static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return;
        }
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
            {
                continue;
            }
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Some methods cannot be compiled ahead (native stubs, say); they compile on first call as before.
            }
        }
        foreach (var nested in type.GetNestedTypes(Declared))
        {
            Prepare(nested);
        }
    }
}
