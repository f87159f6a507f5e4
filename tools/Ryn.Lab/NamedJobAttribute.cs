using System.Reflection;

namespace Ryn.Lab;

/// <summary>Marks a static method that one of the lab's commands finds and runs by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class NamedJobAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>
    /// The methods marked with <typeparamref name="TMark"/> whose name contains one of the filters, all when there is none, and whose
    /// mark passes <paramref name="marked"/>.
    /// </summary>
    public static IEnumerable<(string Name, TJob Job)> Find<TMark, TJob>(string[] filters, Func<TMark, bool>? marked = null)
        where TMark : NamedJobAttribute where TJob : Delegate =>
        from type in typeof(NamedJobAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<TMark>()
        where mark is not null && (filters.Length == 0 || filters.Any(mark.Name.Contains)) && (marked?.Invoke(mark) ?? true)
        orderby mark.Name
        select (mark.Name, method.CreateDelegate<TJob>());
}
