using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrelle.Engine;

/// <summary>
/// Deep copies a subtree. Fields of copied components that point at objects or components inside the
/// original tree are pointed at their copies, including lists, arrays and delegates bound to components.
/// </summary>
internal static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Copy(World world, SceneObject original, SceneObject? parent)
    {
        var objects = new Dictionary<SceneObject, SceneObject>();
        var components = new Dictionary<Component, Component>();
        world.Lifecycle.BeginBatch();
        try
        {
            var root = CopyTree(world, original, parent, objects, components);
            foreach (var (_, copy) in components)
            {
                Remap(copy, objects, components);
            }

            foreach (var (o, copy) in objects)
            {
                if (!o.ActiveSelf)
                {
                    copy.SetActive(false);
                }
            }

            return root;
        }
        finally
        {
            world.Lifecycle.EndBatch();
        }
    }

    private static SceneObject CopyTree(World world, SceneObject o, SceneObject? parent,
        Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        var copy = new SceneObject(world, o.Name, parent)
        {
            Tag = o.Tag,
            LocalPosition = o.LocalPosition,
            LocalScale = o.LocalScale,
            LocalRotation = o.LocalRotation,
            Size = o.Size,
            SortingOrder = o.SortingOrder,
        };
        objects[o] = copy;
        foreach (var c in o.Components)
        {
            var clone = c.CloneShallow();
            components[c] = clone;
            copy.Attach(clone);
        }

        foreach (var child in o.Children)
        {
            CopyTree(world, child, copy, objects, components);
        }

        return copy;
    }

    private static void Remap(Component copy, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<Component, Component> components)
    {
        foreach (var field in Fields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value == null)
            {
                continue;
            }

            var mapped = MapValue(value, field.FieldType, objects, components);
            if (!ReferenceEquals(mapped, value))
            {
                field.SetValue(copy, mapped);
            }
        }
    }

    private static object? MapValue(object value, Type declared, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<Component, Component> components)
    {
        switch (value)
        {
            case SceneObject o:
                return objects.TryGetValue(o, out var mo) ? mo : o;
            case Component c:
                return components.TryGetValue(c, out var mc) ? mc : c;
            case Delegate d:
                return MapDelegate(d, components);
            case Array array when IsReferenceElement(array.GetType().GetElementType()!):
                {
                    var copy = (Array)array.Clone();
                    for (var i = 0; i < copy.Length; i++)
                    {
                        if (copy.GetValue(i) is { } e)
                        {
                            copy.SetValue(MapValue(e, e.GetType(), objects, components), i);
                        }
                    }

                    return copy;
                }

            case IList list when value.GetType().IsGenericType && IsReferenceElement(value.GetType().GetGenericArguments()[0]):
                {
                    // Each copy owns its lists, as scene data would.
                    var copy = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var e in list)
                    {
                        copy.Add(e == null ? null : MapValue(e, e.GetType(), objects, components));
                    }

                    return copy;
                }

            default:
                return value;
        }
    }

    private static bool IsReferenceElement(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || typeof(Delegate).IsAssignableFrom(t);

    private static Delegate MapDelegate(Delegate d, Dictionary<Component, Component> components)
    {
        var parts = d.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Target is Component c && components.TryGetValue(c, out var mapped))
            {
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), mapped, parts[i].Method);
                changed = true;
            }
        }

        return changed ? Delegate.Combine(parts)! : d;
    }

    private static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
        {
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }

        return list.Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string)).ToArray();
    });
}
