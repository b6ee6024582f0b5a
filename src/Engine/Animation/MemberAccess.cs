using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>A compiled getter and setter of one property or field of a component type.</summary>
internal sealed class MemberAccessor<T>(Func<object, T> get, Action<object, T> set)
{
    public readonly Func<object, T> Get = get;
    public readonly Action<object, T> Set = set;
}

/// <summary>
/// Finds a readable and writable property or field of a given type on a component by name, and compiles access to
/// it once per component type. Animation tracks and tweens use this to drive members of components (a renderer's
/// colour, an image's fill) without knowing the component types.
/// </summary>
internal static class MemberAccess
{
    private static readonly ConcurrentDictionary<(Type type, string member, Type value), object?> s_cache = new();

    public static MemberAccessor<T>? For<T>(Type type, string member) =>
        (MemberAccessor<T>?)s_cache.GetOrAdd((type, member, typeof(T)), static key => Build<T>(key.type, key.member));

    /// <summary>The first live component of the object (of the named type, when one is given) that has the member.</summary>
    public static Component? Find<T>(GameObject go, string member, string? componentType, out MemberAccessor<T>? accessor)
    {
        var list = go._components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c._destroyed) continue;
            if (componentType is not null && !IsNamed(c.GetType(), componentType)) continue;
            accessor = For<T>(c.GetType(), member);
            if (accessor is not null) return c;
        }
        accessor = null;
        return null;
    }

    private static bool IsNamed(Type t, string name)
    {
        for (var x = t; x is not null; x = x.BaseType)
            if (x.Name == name || x.FullName == name) return true;
        return false;
    }

    private static MemberAccessor<T>? Build<T>(Type type, string member)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MemberInfo? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
        {
            var p = t.GetProperty(member, flags | BindingFlags.DeclaredOnly);
            if (p is not null && p.PropertyType == typeof(T) && p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0)
            {
                found = p;
                break;
            }
            var f = t.GetField(member, flags | BindingFlags.DeclaredOnly);
            if (f is not null && f.FieldType == typeof(T) && !f.IsInitOnly) found = f;
        }
        if (found is null) return null;

        var obj = Expression.Parameter(typeof(object), "obj");
        var value = Expression.Parameter(typeof(T), "value");
        var access = Expression.MakeMemberAccess(Expression.Convert(obj, type), found);
        var get = Expression.Lambda<Func<object, T>>(access, obj).Compile();
        var set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), obj, value).Compile();
        return new MemberAccessor<T>(get, set);
    }
}
