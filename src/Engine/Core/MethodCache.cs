using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Finds methods by name for delayed calls, messages and sequences started by name. Each (type, name) is
/// looked up once: a method with no parameter, or with one that the argument fits.
/// </summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    /// <summary>Calls the named method on the component; false when it has none that fits. An exception the
    /// method throws is logged as the component's fault and counts as a call made.</summary>
    public static bool TryCall(Component target, string name, object? argument)
    {
        var method = Pick(target.GetType(), name, argument);
        if (method is null)
        {
            return false;
        }
        try
        {
            Invoke(target, method, argument);
        }
        catch (Exception e)
        {
            target.World.ReportFault(target, name, e);
        }
        return true;
    }

    /// <summary>Calls the named method for the routine it returns; false when there is no such method. A method
    /// that throws is logged as the component's fault and gives no routine.</summary>
    public static bool TryCallForRoutine(Component target, string name, object? argument, out IEnumerator? routine)
    {
        routine = null;
        var method = Pick(target.GetType(), name, argument);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            return false;
        }
        try
        {
            routine = Invoke(target, method, argument) as IEnumerator;
        }
        catch (Exception e)
        {
            target.World.ReportFault(target, name, e);
        }
        return true;
    }

    public static bool Has(Type type, string name) => Candidates(type, name).Length > 0;

    private static object? Invoke(Component target, MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        try
        {
            if (parameters.Length == 0)
            {
                return method.Invoke(target, null);
            }
            var type = parameters[0].ParameterType;
            var value = argument is null || type.IsInstanceOfType(argument) ? argument : Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
            return method.Invoke(target, new[] { value });
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    private static MethodInfo? Pick(Type type, string name, object? argument)
    {
        MethodInfo? noParameter = null;
        foreach (var method in Candidates(type, name))
        {
            var parameters = method.GetParameters();
            if (parameters.Length == 0)
            {
                noParameter ??= method;
            }
            else if (argument is null || Fits(parameters[0].ParameterType, argument))
            {
                return method;
            }
        }
        return noParameter;
    }

    // Scene data passes numbers loosely (an int where a float is taken), so plain numbers convert.
    private static bool Fits(Type parameter, object argument) =>
        parameter.IsInstanceOfType(argument) || (argument is IConvertible && parameter.IsPrimitive && argument.GetType().IsPrimitive);

    private static MethodInfo[] Candidates(Type type, string name) =>
        Cache.GetOrAdd((type, name), key =>
        {
            var found = new List<MethodInfo>();
            for (var t = key.Item1; t is not null && t != typeof(Component); t = t.BaseType)
            {
                found.AddRange(t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                    .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition));
            }
            return found.ToArray();
        });
}
