namespace Ryn.Platform;

/// <summary>One object of a scene: a named place in the tree that carries components and children.</summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }

    /// <summary>Back to front: a later sibling is painted over an earlier one and gets the pointer first.</summary>
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>True from <see cref="Destroy"/> on, for the node and all below it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it take no room, are not painted and get no frame steps.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.InvalidateLayout();
            if (Parent is { ActiveInHierarchy: true })
                UpdateComponents();
        }
    }

    /// <summary>True when the node stands in the running scene and it and all above it are active.</summary>
    public bool ActiveInHierarchy => active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? this == Stage.Root);

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Puts a node last among the children. In a running scene its components are created before this returns.</summary>
    public Node Add(Node child)
    {
        if (child.IsDestroyed)
            return child;
        var wasRunning = child.ActiveInHierarchy;
        child.Detach();
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
        if (IsDestroyed)
            child.Destroy();
        else if (wasRunning || child.ActiveInHierarchy)
            child.UpdateComponents();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Widget)
            InvalidateLayout();
        component.SetEnabled(ActiveInHierarchy);
        return component;
    }

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T Get<T>() where T : class => GetOrNull<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first such component on this node or below it, in tree order.</summary>
    public T? First<T>() where T : class => All<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? Nearest<T>() where T : class => GetOrNull<T>() ?? Parent?.Nearest<T>();

    /// <summary>The first node of that name below this one, at any depth: layout rows in between do not hide a named part.</summary>
    public Node? Find(string name) => children.Find(child => child.Name == name) ?? Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void MoveToFront() => MoveTo(int.MaxValue);

    public void MoveTo(int siblingIndex)
    {
        if (Parent is null || IsDestroyed)
            return;
        siblingIndex = Math.Clamp(siblingIndex, 0, Parent.children.Count - 1);
        if (siblingIndex == SiblingIndex)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(siblingIndex, this);
        Parent.InvalidateLayout();
    }

    /// <summary>
    /// Takes the node off the screen and out of its parent's children at once. Its components' last steps wait for the end of the
    /// frame, so that a listener can close its own panel in the middle of an event without disturbing the listeners after it.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        MarkDestroyed();
        Stage.TearDownLater(this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Detach();
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void TearDown()
    {
        foreach (var component in All<Component>().ToArray())
            component.TearDown();
        active = false;
    }

    private void Detach()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.InvalidateLayout();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // A creation step may add, move or switch off nodes, hence the copies and the fresh look at each component.
    private void UpdateComponents()
    {
        foreach (var component in All<Component>().ToArray())
            component.SetEnabled(component.Node.ActiveInHierarchy);
    }
}
