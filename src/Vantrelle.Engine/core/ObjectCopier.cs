/*
 * Builds a copy of a scene subtree in two passes inside one lifecycle batch. CopyTree first
 * creates the new objects and attaches shallow component clones, filling two tables from original
 * to copy. Remap then walks the clones' reference fields, and MapValue swaps whatever the tables
 * know, going into arrays, lists, delegates and closures. The passes cannot be merged, since a
 * field may point at an object that CopyTree reaches later. Inactive flags are applied last.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantrelle.Engine;

/// <summary>
/// Deep copies a subtree. Fields of copied components that point at objects or components inside the
/// original tree are pointed at their copies, including lists, arrays and delegates bound to components
/// (directly, or through a lambda that captured them, as scene builders bind buttons).
/// </summary>
internal static class ObjectCopier
{
    /// <summary>
    /// Static, so shared by worlds on different threads, hence the concurrent tables; they save
    /// repeating the reflection for each copy.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ClosureFieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, so it is bound by reflection as a delegate that takes the
    /// receiver as its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    public static SceneObject Copy(World world, SceneObject original, SceneObject? parent)
    {
        var objects = new Dictionary<SceneObject, SceneObject>();
        var components = new Dictionary<Component, Component>();
        world.Lifecycle.BeginBatch();
        try
        {
            var root = CopyTree(world, original, parent, objects, components);
            var map = new Map(objects, components);
            foreach (var (_, copy) in components)
            {
                Remap(copy, map);
            }

            // Copies are created with their own flag on, so only originals switched off need a
            // call. Running after the remapping, SetActive meets components whose fields already
            // point into the copy.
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

    /// <summary>
    /// Each copy is made before its children's, and the constructor appends to the parent's list,
    /// which keeps the sibling order.
    /// </summary>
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
            // The clone's fields still refer to the original tree until Remap; Attach gives it its
            // new owner.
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

    private static void Remap(Component copy, Map map)
    {
        foreach (var field in Fields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value == null)
            {
                continue;
            }

            var mapped = MapValue(value, map);
            if (!ReferenceEquals(mapped, value))
            {
                field.SetValue(copy, mapped);
            }
        }
    }

    /// <summary>
    /// Returns the same reference when nothing has to change, which callers test with
    /// ReferenceEquals. Arrays and copied collections come back as new instances, so they count as
    /// changed. An object or component outside the copied tree is not in the tables and stays as it
    /// is.
    /// </summary>
    private static object? MapValue(object value, Map map)
    {
        switch (value)
        {
            case SceneObject o:
                return map.Objects.TryGetValue(o, out var mo) ? mo : o;
            case Component c:
                return map.Components.TryGetValue(c, out var mc) ? mc : c;
            case Delegate d:
                return MapDelegate(d, map);
            // Each copy owns its arrays, lists, sets and tables, as scene data would: a copy adding to
            // its list must not add to the original's.
            case Array array:
                {
                    var copy = (Array)array.Clone();
                    if (!array.GetType().GetElementType()!.IsValueType)
                    {
                        for (var i = 0; i < copy.Length; i++)
                        {
                            if (copy.GetValue(i) is { } e)
                            {
                                copy.SetValue(MapValue(e, map), i);
                            }
                        }
                    }

                    return copy;
                }

            // The type needs a parameterless constructor here. Elements are added in order, nulls
            // included.
            case IList list when value.GetType().IsGenericType:
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var e in list)
                    {
                        copy.Add(e == null ? null : MapValue(e, map));
                    }

                    return copy;
                }

            // The collection's own constructor takes the entries over as they are, without passing
            // them to MapValue.
            case IEnumerable when IsOwnedCollection(value.GetType()):
                return Activator.CreateInstance(value.GetType(), value)!;

            default:
                return IsClosure(value.GetType()) ? MapClosure(value, map) : value;
        }
    }

    /// <summary>
    /// Compares generic definitions, so a Dictionary of any key and value types matches, while a
    /// class derived from it does not.
    /// </summary>
    private static bool IsOwnedCollection(Type t)
    {
        if (!t.IsGenericType)
        {
            return false;
        }

        var d = t.GetGenericTypeDefinition();
        return d == typeof(Dictionary<,>) || d == typeof(HashSet<>) || d == typeof(Queue<>);
    }

    /// <summary>
    /// Delegates are immutable, so a changed handler is rebuilt. With two parts, one bound to a
    /// component in the tree and one static, the first is rebound to the copied component, the
    /// second is kept, and Combine preserves their order.
    /// </summary>
    private static Delegate MapDelegate(Delegate d, Map map)
    {
        var parts = d.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var target = parts[i].Target;
            if (target == null)
            {
                continue;
            }

            var mapped = target is Component ? MapValue(target, map) : IsClosure(target.GetType()) ? MapClosure(target, map) : target;
            if (!ReferenceEquals(mapped, target))
            {
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), mapped, parts[i].Method);
                changed = true;
            }
        }

        return changed ? Delegate.Combine(parts)! : d;
    }

    /// <summary>
    /// A lambda's captured variables live in a compiler-made object. When it captured something of the
    /// copied tree, the copy gets its own captures pointing into the copy; otherwise it is shared as it is.
    /// </summary>
    private static object MapClosure(object closure, Map map)
    {
        // Several lambdas can share one closure; the table gives them the same clone, so they go
        // on sharing their captured variables.
        if (map.Closures.TryGetValue(closure, out var known))
        {
            return known;
        }

        // Marked as itself while its fields are mapped, so a capture that refers back ends.
        map.Closures[closure] = closure;
        object? clone = null;
        foreach (var field in ClosureFields(closure.GetType()))
        {
            var value = field.GetValue(closure);
            if (value == null)
            {
                continue;
            }

            var mapped = MapValue(value, map);
            if (!ReferenceEquals(mapped, value))
            {
                // Made at the first changed field; the shallow clone already carries the other
                // captures.
                clone ??= ShallowClone(closure);
                field.SetValue(clone, mapped);
            }
        }

        map.Closures[closure] = clone ?? closure;
        return clone ?? closure;
    }

    /// <summary>
    /// Both the attribute and the name are required; the name is a C# compiler convention, not a
    /// language rule.
    /// </summary>
    private static bool IsClosure(Type t) => t.IsClass && t.IsDefined(typeof(CompilerGeneratedAttribute), false) && t.Name.Contains("DisplayClass");

    private static FieldInfo[] ClosureFields(Type type) => ClosureFieldCache.GetOrAdd(type, t =>
        t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string))
            .ToArray());

    private sealed record Map(Dictionary<SceneObject, SceneObject> Objects, Dictionary<Component, Component> Components)
    {
        public Dictionary<object, object> Closures { get; } = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// GetFields does not return private fields of base classes, so each level is asked for its
    /// own, stopping before Component. For B deriving from A deriving from Component, that gives
    /// B's fields, then A's. Value-type and string fields are dropped and keep what the clone
    /// carried over.
    /// </summary>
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
