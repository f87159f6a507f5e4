/*
 * Holds the game's and the platform's static fields to the rule that lets one process run many
 * games in turn. One test asks StaticState for breaches in the game, and a second tries the same
 * finder on the small classes Breaking and Keeping at the end. The third dirties the platform's
 * mutable statics by reflection, calls Stage.Reset and compares. Dirty picks the value to plant
 * and IsPutBack judges what the reset left, both measured against the start value listed with the
 * field.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ryn.Tests;

/// <summary>Each test gets a game as a new process would find it, which holds only while every static keeps the rule for resetting.</summary>
[Collection(StageCollection.Name)]
public sealed class StaticStateTests
{
    /// <summary>What the program sets up before the first scene and the harness sets again for each game, or a cache that outlives a game.</summary>
    private static readonly string[] HostsOwn =
    [
        "App.<Resources>k__BackingField", "App.<Files>k__BackingField", "App.<Settings>k__BackingField", "App.<Credentials>k__BackingField",
        "App.<Clipboard>k__BackingField", "App.<Writes>k__BackingField", "App.<HasQuit>k__BackingField", "Rng.<Source>k__BackingField",
        "HttpFormClient.<LocalServer>k__BackingField", "HttpFormClient.<Ceiling>k__BackingField", "Stamps.bytes",
    ];

    [Fact]
    public void EveryStaticOfTheGameStartsAsADefaultOrNew() => Assert.Empty(StaticState.Breaches());

    /// <summary>
    /// The finder's text is searched for the field's name between a dot and a space, so one name
    /// cannot match as the beginning of a longer one.
    /// </summary>
    [Theory]
    [InlineData(nameof(Breaking.Filled), true)]
    [InlineData(nameof(Breaking.Named), true)]
    [InlineData(nameof(Breaking.Nested), true)]
    [InlineData(nameof(Breaking.Unmade), true)]
    [InlineData(nameof(Keeping.Empty), false)]
    [InlineData(nameof(Keeping.Blank), false)]
    [InlineData(nameof(Keeping.Counts), false)]
    [InlineData(nameof(Keeping.Title), false)]
    [InlineData(nameof(Keeping.Speed), false)]
    public void AStaticThatCannotBeGivenBackIsFound(string field, bool breaks) =>
        Assert.Equal(breaks, StaticState.BreachesIn(typeof(Breaking), typeof(Keeping)).Any(breach => breach.Contains($".{field} ")));

    /// <summary>The platform puts its own frame back in <see cref="Stage.Reset"/>; every field it holds must be in that list.</summary>
    [Fact]
    public void TheStagesResetPutsBackEveryStaticOfThePlatform()
    {
        // The stage is reset and the list made before anything is dirtied; ToList matters, since a
        // lazy list would be read again after the fields had changed.
        Stage.Reset();
        var all = StaticState.MutableFields(typeof(Stage).Assembly.GetTypes()).ToList();
        // An exempt name that no longer matches a field fails here, so renaming such a static
        // means renaming it in HostsOwn too.
        Assert.Empty(HostsOwn.Except(all.Select(field => Name(field.Field))));
        var fields = all.FindAll(field => !typeof(Delegate).IsAssignableFrom(field.Field.FieldType) && !HostsOwn.Contains(Name(field.Field)));
        var typing = new InputField();
        Stage.Root.Add(new Node().With(typing));
        Stage.Frame(0);
        // ConvertAll runs at once, so the whole list is dirty before the reset, and it keeps the
        // order by which Zip pairs field and dirt below.
        var dirt = fields.ConvertAll(field => Dirty(field.Field, field.Start, typing));

        Stage.Reset();

        var missed = fields.Zip(dirt).Where(pair => !IsPutBack(pair.First.Field.GetValue(null), pair.First.Start, pair.Second));
        Assert.Empty(missed.Select(pair => Name(pair.First.Field)));
    }

    private static string Name(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    /// <summary>Gives the field a value that a frame of play could leave behind, other than the one it has after a reset.</summary>
    private static object Dirty(FieldInfo field, object? clean, InputField typing)
    {
        var type = field.FieldType;
        // Values are matched first, so a clean false becomes true and 1f becomes 2f; the type
        // decides for null and for other objects. A class without a parameterless constructor gets
        // an instance whose constructor never ran, enough for a comparison by reference. An enum
        // matches no case and throws, so a new kind of static needs its own line here.
        object dirt = clean switch
        {
            bool flag => !flag,
            float number => number + 1,
            double number => number + 1,
            long number => number + 1,
            int number => number + 1,
            Vector2 point => point + Vector2.One,
            Viewport screen => screen with { Width = screen.Width + 1 },
            _ when type == typeof(Node) => new Node(),
            _ when type.IsArray => Array.CreateInstance(type.GetElementType()!, 1),
            _ when type.IsInstanceOfType(typing) => typing,
            _ when type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } empty => empty.Invoke(null),
            _ when type.IsClass && !type.IsAbstract => RuntimeHelpers.GetUninitializedObject(type),
            _ => throw new NotSupportedException($"{Name(field)}: this test has no dirty {type.Name} to try the reset with"),
        };
        field.SetValue(null, dirt);
        return dirt;
    }

    /// <summary>
    /// A value must equal its start. An object need only differ from the planted one and be null
    /// exactly when the start was null, so a fresh list passes, but the planted list merely cleared
    /// does not.
    /// </summary>
    private static bool IsPutBack(object? now, object? clean, object dirt) => clean is ValueType
        ? Equals(now, clean)
        : !ReferenceEquals(now, dirt) && (now is null) == (clean is null);

    /// <summary>
    /// Starts that a blank new object would not reproduce: a filled list, a record with a figure
    /// set, a filled list one level down, and a type without a parameterless constructor.
    /// </summary>
    private static class Breaking
    {
        public static List<int> Filled = [1];
        public static Record Named = new() { Level = 3 };
        public static Holder Nested = new() { Items = [2] };
        public static Uri Unmade = new("http://localhost/");
    }

    private static class Keeping
    {
        public static List<int> Empty = [];
        public static Record Blank = new();
        public static int[] Counts = [1, 2];
        public static string Title = "霜桥";
        public static float Speed = 7;
    }

    private sealed record Record
    {
        public int Level { get; init; }
    }

    private sealed class Holder
    {
        public List<int> Items { get; init; } = [];
    }
}
