using System.Reflection;

namespace Engine;

/// <summary>A call by method name on the behaviours of an object, with the methods found once when it is made.</summary>
internal static class MessageCall
{
    /// <summary>A call to every behaviour of the object that has the method; none (with a warning) when none has.</summary>
    public static Action? Bind(GameObject target, string methodName)
    {
        if (target is null || target._destroyed)
        {
            Debug.LogWarning($"Completion call {methodName}: the target object is gone.");
            return null;
        }
        Action? call = null;
        var list = target._components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || b._destroyed) continue;
            var mi = GameObject.FindMessageMethod(b.GetType(), methodName);
            if (mi is null) continue;
            call += MakeCall(b, mi);
        }
        if (call is null)
        {
            Debug.LogWarning($"Completion call {methodName}: no behaviour of {target.name} has such a method.", target);
            return null;
        }
        // the object may be gone by the time the tween completes
        return () =>
        {
            if (!target._destroyed) call();
        };
    }

    private static Action MakeCall(Behaviour b, MethodInfo mi)
    {
        var ps = mi.GetParameters();
        if (ps.Length == 0 && mi.ReturnType == typeof(void))
        {
            var direct = mi.CreateDelegate<Action>(b);
            return () =>
            {
                if (!b._destroyed) direct();
            };
        }
        object?[] args = ps.Length == 0 ? [] : [ps[0].ParameterType.IsValueType ? Activator.CreateInstance(ps[0].ParameterType) : null];
        return () =>
        {
            if (b._destroyed) return;
            try { mi.Invoke(b, args); }
            catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e, b); }
        };
    }
}
