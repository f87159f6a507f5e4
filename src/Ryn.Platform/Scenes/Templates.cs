using System.Reflection;

namespace Ryn.Platform;

/// <summary>The builders of panels, rows, effects and scenes, by resource path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static readonly HashSet<Assembly> Searched = [];

    public static event Action<string>? Built;

    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>Registers every method of the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!Searched.Add(assembly))
            return;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)).Where(method => method.ReturnType == typeof(Node)))
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                Builders.Add(template.Path, method.CreateDelegate<Func<Node>>());
    }

    public static void Register(string path, Func<Node> builder) => Builders[path] = builder;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>A fresh copy, named after the path's last part. Nothing in it runs until it is added to the scene.</summary>
    public static Node Build(string path)
    {
        var builder = Builders.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");
        Built?.Invoke(path);
        return builder().Named(path[(path.LastIndexOf('/') + 1)..]);
    }
}
