/*
 * Calls a public instance method on a component by name, through reflection. Invoke looks up the
 * method by argument count, runs it, and hands a fault thrown inside it to Guard, so the sender
 * carries on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BilliardBarEscape.Engine;

/// <summary>Finds and calls a component's operation by its name, as a message sent by name does.</summary>
internal static class MessageDispatch
{
    /// <summary>
    /// Misses are stored as null too, so a type without the method is searched just once per name
    /// and argument flag.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();

    public static bool Invoke(Component target, string message, object? argument)
    {
        var hasArgument = argument is not null;
        var method = Cache.GetOrAdd((target.GetType(), message, hasArgument), static key => Lookup(key.Item1, key.Item2, key.Item3));
        if (method is null && hasArgument)
        {
            // A receiver that takes no argument still gets the message, as on the phone.
            method = Cache.GetOrAdd((target.GetType(), message, false), static key => Lookup(key.Item1, key.Item2, key.Item3));
            // The method found here takes no parameters, so the call below must pass an empty
            // array.
            hasArgument = false;
        }
        if (method is null)
        {
            return false;
        }
        try
        {
            method.Invoke(target, hasArgument ? [argument] : []);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Guard.Report($"{target.GetType().Name}.{message}", e.InnerException);
        }
        // True means a receiver was found, even if it threw.
        return true;
    }

    private static MethodInfo? Lookup(Type type, string name, bool oneArgument)
    {
        foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            // Only name and parameter count are compared, not the parameter's type; the first
            // match wins.
            if (m.Name == name && m.GetParameters().Length == (oneArgument ? 1 : 0))
            {
                return m;
            }
        }
        return null;
    }
}
