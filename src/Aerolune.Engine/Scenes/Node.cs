/*
 * Holds the scene tree and keeps three things in step across it: parent links, activity and
 * destruction. SetParent and Active lead to RefreshActivity, which updates the flags of the
 * subtree and then notifies its components. Destroy marks the subtree at once and queues only its
 * top node with the Lifecycle; TearDown later walks down from there and unlinks the nodes. A scene
 * root is active without a parent, and other nodes take their activity from theirs.
 */
using System.Collections;

namespace Aerolune.Engine.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached and inert; it wakes, with everything
/// under it, when it is added to a live parent.
/// </summary>
public partial class Node(string name = "") : IDestroyable, IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }
    public bool ActiveInHierarchy { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            // The node is already out of the list, so the limit is the count without it: with
            // three children, 5 is clamped to 2, the last place.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsSceneRoot { get; private init; }

    internal static Node NewSceneRoot(string name) => new(name) { IsSceneRoot = true, ActiveInHierarchy = true };

    /// <summary>Adds a child, keeping its local transform, or attaches a component; returns it.</summary>
    public T Add<T>(T part) where T : IDestroyable
    {
        // Whatever is not a node must be a component, or the cast throws.
        if (part is Node child) child.SetParent(this);
        else Attach((Component)(object)part);
        return part;
    }

    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed) return;
        // The world values depend on the old parent, so they are read before the link changes.
        var (position, rotation, scale, previous) = (Position, Rotation, WorldScale, Parent);
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        // Scale is divided axis by axis: a world scale of 6 under a parent of 3 becomes a local 2.
        if (keepWorld) (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        // A destroyed parent marked its children before this one came, so the newcomer has to be
        // destroyed here.
        if (parent is { IsDestroyed: true }) Destroy();
        else RefreshActivity();
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components).Where(Liveness.IsAlive).OfType<T>()];

    /// <summary>This node and all beneath it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        // The starting node is returned even when it is inactive; the filter applies only to those
        // beneath it.
        yield return this;
        // Walks a copy, so the caller may add, move or destroy children between steps; the check
        // below leaves out those destroyed meanwhile.
        foreach (var child in children.ToArray())
        {
            if (child.IsDestroyed || !(includeInactive || child.Active)) continue;
            foreach (var node in child.SelfAndDescendants(includeInactive)) yield return node;
        }
    }

    public Node? Find(string nodeName) => SelfAndDescendants().FirstOrDefault(node => node.Name == nodeName);

    /// <summary>The node counts as none at once; its components are told at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        // Marks the descendants too, so a later Destroy on one of them returns early and does not
        // queue it a second time.
        MarkDestroyed();
        Parent?.OnChildrenChanged();
        App.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    // Collection initialisers ask for this.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="ActiveInHierarchy"/> changed.</summary>
    protected virtual void OnActiveChanged() { }

    internal void Detach(Component component) => components.Remove(component);

    internal void TearDown()
    {
        // Both loops need copies: a child's TearDown removes it from this node's children, and
        // Detach may shorten the component list.
        foreach (var component in components.ToArray()) component.TearDown();
        foreach (var child in children.ToArray()) child.TearDown();
        OnActiveChanged();
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    void Attach(Component component)
    {
        component.Bind(this);
        components.Add(component);
        // Comes last, so that whatever it sets off finds the component bound and in the list.
        component.Refresh();
    }

    void MarkDestroyed()
    {
        (IsDestroyed, ActiveInHierarchy) = (true, false);
        foreach (var component in components) component.MarkDestroyed();
        foreach (var child in children) child.MarkDestroyed();
    }

    // Flags first, handlers second: a waking component sees its whole tree already active.
    void RefreshActivity()
    {
        if (UpdateActivity()) NotifyActivity();
    }

    bool UpdateActivity()
    {
        // An active node under an inactive parent yields false, so the parent's flag must be
        // settled before its children are updated.
        var active = Active && !IsDestroyed && (IsSceneRoot || Parent is { ActiveInHierarchy: true });
        // Descendants depend on this flag, so if it stays the same the walk can end here.
        if (active == ActiveInHierarchy) return false;
        ActiveInHierarchy = active;
        foreach (var child in children) child.UpdateActivity();
        return true;
    }

    void NotifyActivity()
    {
        OnActiveChanged();
        // Handlers may add components or children during these loops, so both go by index and look
        // at the count each time.
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A child switched off itself was inactive before and still is, so its subtree has
            // nothing to hear.
            if (child.Active) child.NotifyActivity();
            // If a handler moved the child away, the next one slid into its index; stepping back
            // keeps it from being skipped.
            if (child.Parent != this) i--;
        }
    }
}
