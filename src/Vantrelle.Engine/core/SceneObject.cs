/*
 * Keeps the scene tree's links, transforms, activation and component lists. An object in the tree
 * sits either in its parent's children or in its scene's roots, and the constructor, SetParent,
 * MoveToScene and Destroy keep Parent and Scene in step with that. World position, rotation and
 * scale are not stored: each read climbs to the root. Activation is a stored flag, so SetActive
 * and SetParent ask the world's Lifecycle to refresh it. Destroy marks the tree, notifies
 * Lifecycle, unlinks the tree, then flags it destroyed.
 */
using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// A node of the scene tree: name, tag, active flag, transform relative to the parent's centre
/// (canvas units, y up), a size, ordered children and components. Later siblings draw on top.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// The stored state of this object and its ancestors together, written through
    /// SetActiveInHierarchyFlag and cleared by Destroy.
    /// </summary>
    private bool activeInHierarchy;
    /// <summary>
    /// True from the start of Destroy, before IsDestroyed is; it blocks a second Destroy and any
    /// SetActive made from callbacks.
    /// </summary>
    private bool destroying;

    public SceneObject(string name, SceneObject? parent = null)
        : this(World.Current, name, parent)
    {
    }

    public SceneObject(World world, string name, SceneObject? parent = null)
    {
        World = world;
        Name = name;
        if (parent != null)
        {
            // Checked before linking, so a refusal leaves the parent's list untouched.
            World.CheckSameWorld(parent);
            parent.children.Add(this);
            Parent = parent;
            Scene = parent.Scene;
        }
        else
        {
            Scene = world.Scenes.SceneForNewRoots;
            Scene.Roots.Add(this);
        }

        // A new object's own flag is on, so its parent alone decides; a root starts active.
        activeInHierarchy = Parent?.activeInHierarchy ?? true;
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public SceneObject? Parent { get; private set; }

    /// <summary>The scene this object belongs to (its root's scene; survivors belong to the survivors' scene).</summary>
    public Scene Scene { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Component> Components => components;

    // The lists themselves, for the engine's per-frame walks (an interface foreach would allocate).
    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation about the view axis, degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Width and height in local units (before scale).</summary>
    public Vector2 Size { get; set; }

    /// <summary>Draw order of root objects: higher draws on top (like a canvas sort order).</summary>
    public int SortingOrder { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    public SceneObject GetChild(int index) => children[index];

    /// <summary>
    /// Multiplied axis by axis, regardless of rotation: a parent of (2, 2) and a child of (0.5, 1)
    /// give (1, 2).
    /// </summary>
    public Vector2 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public float WorldRotation => (Parent?.WorldRotation ?? 0f) + LocalRotation;

    /// <summary>
    /// The setter goes through the parent's inverse: under an unrotated parent at (100, 0) with
    /// scale 2, world (120, 0) is stored as local (10, 0).
    /// </summary>
    public Vector2 WorldPosition
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Maps a point in this object's local space to world (canvas) space.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        // Scale, then rotate, then move. With scale 2, rotation 90 and position (5, 5), local (10,
        // 0) becomes (20, 0), then (0, 20), then (5, 25).
        var p = local * WorldScale;
        var rot = WorldRotation;
        if (rot != 0f)
        {
            p = Rotate(p, rot);
        }

        return WorldPosition + p;
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order: move, rotate back, divide by scale. An axis with
    /// zero scale has no inverse and gives 0 instead of dividing.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = world - WorldPosition;
        var rot = WorldRotation;
        if (rot != 0f)
        {
            p = Rotate(p, -rot);
        }

        var s = WorldScale;
        return new Vector2(s.X == 0 ? 0 : p.X / s.X, s.Y == 0 ? 0 : p.Y / s.Y);
    }

    /// <summary>
    /// Counter-clockwise with y up: (1, 0) turned by 90 lands on (0, 1), within float rounding.
    /// </summary>
    internal static Vector2 Rotate(Vector2 p, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed || destroying)
        {
            return;
        }

        activeSelf = value;
        World.Lifecycle.RefreshActivation(this);
    }

    internal bool ParentActive => Parent?.activeInHierarchy ?? true;

    internal void SetActiveInHierarchyFlag(bool value) => activeInHierarchy = value;

    public T AddComponent<T>() where T : Component, new()
    {
        // The component's constructor runs before Attach sets Object, so it cannot use its owner.
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"cannot create {type}"));
        Attach(component);
        return component;
    }

    /// <summary>
    /// Owner and list entry come first, so ComponentAdded is handed a component already in place.
    /// ObjectCopier attaches its clones here too.
    /// </summary>
    internal void Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
        World.Lifecycle.ComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>
    /// Evaluated lazily over the live list, so adding a component while enumerating makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>
    /// Own components come first, then each child's whole branch in order. An inactive object ends
    /// the search in its branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (!includeInactive && !o.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var c in o.components)
            {
                if (c is T t)
                {
                    yield return t;
                }
            }
        }
    }

    /// <summary>
    /// The search starts at this object itself and ignores active state.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A direct child by name, or a descendant by a path "A/B/C"; inactive children count.</summary>
    public SceneObject? FindChild(string nameOrPath)
    {
        var current = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
            {
                // The first child with the name is taken, without backtracking: for A/B with two
                // children named A, only the first is searched for B.
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Depth-first, parent before children, siblings in order (draw order).</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            // Pushed last to first, so the first child is popped next. This runs when the caller
            // asks for the next object, so children added to o during its visit are walked too.
            for (var i = o.children.Count - 1; i >= 0; i--)
            {
                stack.Push(o.children[i]);
            }
        }
    }

    /// <summary>
    /// An object counts as its own descendant, which lets SetParent refuse to parent it to itself.
    /// </summary>
    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var o = this; o != null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves this object under a new parent (or to the root of its scene), keeping its local transform.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            return;
        }

        // A cycle would make walks up the parents endless. Tested before Detach, so this throw
        // leaves the tree as it was.
        if (parent != null && parent.IsDescendantOf(this))
        {
            throw new InvalidOperationException($"cannot parent '{Name}' under its own descendant '{parent.Name}'");
        }

        // Read while the old parent is still linked; after Detach it would just be the local
        // position.
        var world = WorldPosition;
        Detach();
        if (parent != null)
        {
            World.CheckSameWorld(parent);
            parent.children.Add(this);
            Parent = parent;
            SetScene(parent.Scene);
        }
        else
        {
            // Detach leaves Scene set, so the object becomes a root of the scene it was in.
            Scene.Roots.Add(this);
        }

        // Needs the new Parent in place, as the setter inverts that parent's transform. Rotation
        // and scale are not compensated.
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        World.Lifecycle.RefreshActivation(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Scene.Roots;
        // Removal comes first, so the index counts the list without this object: in A, B, C,
        // moving A to 1 gives B, A, C. Clamping sends a negative index to the front and a large
        // one to the end.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    internal void MoveToScene(Scene scene)
    {
        if (Parent != null)
        {
            throw new InvalidOperationException($"only a root object can change scene ('{Name}' has a parent)");
        }

        Scene.Roots.Remove(this);
        scene.Roots.Add(this);
        SetScene(scene);
    }

    /// <summary>
    /// Scene is stored on each object, so the whole subtree has to be updated.
    /// </summary>
    private void SetScene(Scene scene)
    {
        foreach (var o in SelfAndDescendants())
        {
            o.Scene = scene;
        }
    }

    /// <summary>
    /// Unlinks from the parent or the scene's roots without touching Scene; the caller then relinks
    /// the object or finishes destroying it.
    /// </summary>
    private void Detach()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene.Roots.Remove(this);
        }
    }

    /// <summary>Destroys this object and its descendants: behaviours get OnDisable (if active) and OnDestroy.</summary>
    public void Destroy()
    {
        // An OnDisable or OnDestroy of this tree may ask again; the tree is told once.
        if (IsDestroyed || destroying)
        {
            return;
        }

        foreach (var o in SelfAndDescendants())
        {
            o.destroying = true;
        }

        // Called while the tree is still linked and not yet flagged destroyed, so callbacks can
        // still read their parent and scene.
        World.Lifecycle.Destroying(this);
        Detach();
        foreach (var o in SelfAndDescendants())
        {
            o.IsDestroyed = true;
            o.activeInHierarchy = false;
        }

        // Tweens, delayed calls and the selection are cleared once the whole tree counts as destroyed.
        World.ObjectDestroyed(this);
    }

    /// <summary>The first active object of that name in the current world.</summary>
    public static SceneObject? Find(string name) => World.Current.Find(name);

    public static SceneObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    /// <summary>
    /// Copies in the original's world, not in World.Current; a parent from another world is refused
    /// by the constructor.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        original.World.Instantiate(original, parent);

    public override string ToString() => Name;
}
