using System.Reflection;

namespace Ryn.Lab;

/// <summary>Marks a static method that one of the lab's commands finds and runs by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class NamedJobAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The methods marked with <typeparamref name="TMark"/> whose name contains one of the filters; all when there is none.</summary>
    public static IEnumerable<(string Name, TJob Job)> Find<TMark, TJob>(string[] filters) where TMark : NamedJobAttribute where TJob : Delegate =>
        from type in typeof(NamedJobAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let name = method.GetCustomAttribute<TMark>()?.Name
        where name is not null && (filters.Length == 0 || filters.Any(name.Contains))
        orderby name
        select (name, method.CreateDelegate<TJob>());
}
