using System.Reflection;

namespace Engine;

/// <summary>
/// Clears a game assembly's static references to engine objects and its static events between test runs, since
/// singletons and static events are process-wide while each test runs a fresh host.
/// </summary>
public static class GameStatics
{
    public static void Reset(Assembly assembly)
    {
        foreach (var type in SafeTypes(assembly))
        {
            if (type.IsGenericTypeDefinition) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsInitOnly) continue;
                var ft = f.FieldType;
                if (typeof(EngineObject).IsAssignableFrom(ft) || typeof(Delegate).IsAssignableFrom(ft))
                    f.SetValue(null, null);
            }
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t is not null)!;
        }
    }
}
