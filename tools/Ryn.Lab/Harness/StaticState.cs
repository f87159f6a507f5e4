using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ryn.Lab;

/// <summary>
/// Puts the game's static state back to how a new process finds it. State is every static field that is not read-only; one that
/// starts as a record or a collection must start as a new, empty one, because that is what it is given again.
/// </summary>
internal static class StaticState
{
    private static readonly (FieldInfo Field, object? Start)[] Fields =
    [
        .. from type in typeof(Boot).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where !member.IsInitOnly && !member.IsLiteral
           select (member, member.GetValue(null)),
    ];

    public static void Reset()
    {
        foreach (var (field, start) in Fields)
        {
            field.SetValue(null, start switch
            {
                null or string or ValueType or Delegate => start,
                Array array => array.Clone(),
                _ => Activator.CreateInstance(start.GetType()),
            });
        }
    }
}
