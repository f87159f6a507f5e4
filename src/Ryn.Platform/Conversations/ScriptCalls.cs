using System.Globalization;
using System.Reflection;

namespace Ryn.Platform;

/// <summary>The methods of one class that are open to scripts, each made through <paramref name="around"/> when one is given.</summary>
public sealed class ScriptCalls(Type owner, Action<Action>? around = null)
{
    private readonly ILookup<string, MethodInfo> methods = owner.GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.IsDefined(typeof(ScriptCallAttribute))).ToLookup(method => method.Name);

    /// <summary>The call, ready to be made; null when no method of that name takes its arguments.</summary>
    public Action? Bind(Command.Call call)
    {
        foreach (var method in methods[call.Name].Where(method => method.GetParameters().Length == call.Arguments.Count))
        {
            var values = method.GetParameters().Zip(call.Arguments, Convert).ToArray();
            if (values.Contains(null))
                continue;
            void Make() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null);
            return around is null ? Make : () => around(Make);
        }

        return null;
    }

    private static object? Convert(ParameterInfo parameter, string argument) => parameter.ParameterType == typeof(string) ? argument
        : int.TryParse(argument, CultureInfo.InvariantCulture, out var number) ? number : null;
}
