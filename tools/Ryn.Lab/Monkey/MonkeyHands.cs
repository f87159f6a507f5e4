/*
 * Picks one random action at a time, sends it to the game as pointer or keyboard input, and lets
 * some frames pass. Controls are collected from the live node tree for each choice, while the
 * counts of earlier tries last as long as this object and steer later picks. Clicks, drags, wheel
 * turns and keys are written to the shared trail before they are sent, so the trail still names
 * the action during which the game threw. Every choice comes from the one random source, so adding
 * or reordering a draw changes what a seed plays.
 */
namespace Ryn.Lab;

/// <summary>Random clicks, drags, wheel turns and keystrokes. Most clicks go to the reachable controls that were tried least.</summary>
internal sealed class MonkeyHands(GameHarness game, Random random, List<string> trail)
{
    /// <summary>
    /// Caps the factor for often used controls below that for leaving, so that even a worn control
    /// tends to come before a way out.
    /// </summary>
    private const int ReluctanceToRepeat = 4;
    private const int ReluctanceToLeave = 10;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] WaysOut = ["Close", "取消", "离开", "返回", "投降", "确定"];

    /// <summary>
    /// Input that parsers and layouts trip over: blanks, signs, fractions, the largest int and a
    /// number beyond it, full-width digits, markup, separators, line breaks and 300 characters.
    /// </summary>
    private static readonly string[] Words =
    [
        "", " ", "0", "1", "3", "12", "99", "-1", "1.5", "1e9", "99999", "2147483647", "99999999999999999999", "１２", "abc123", "月下客", "😀",
        "<color=red>", "</b>{0}", "a|b,c#d", "'\"\\%", "一\n二", new('长', 300),
    ];

    private readonly Dictionary<string, int> tries = [];

    /// <summary>
    /// Hit-tests the centre, so a control covered there by something outside itself does not count,
    /// while a hit on one of its own children does.
    /// </summary>
    public static bool CanReach(Node node) => Pointer.NodeAt(node.ScreenBounds.Center)?.IsWithin(node) == true;

    public void Act()
    {
        // Out of 100 draws, 71 use a control, 3 hammer, 4 click anywhere, 5 drag, 11 turn the
        // wheel and 6 strike a key.
        switch (random.Next(100))
        {
            case < 71:
                Use(Choose(Controls()));
                break;
            case < 74:
                Hammer();
                break;
            case < 78:
                ClickAnywhere();
                break;
            case < 83:
                Drag();
                break;
            case < 94:
                TurnWheel();
                break;
            default:
                Strike();
                break;
        }

        Pause();
    }

    /// <summary>Mostly takes what looks like a way out, or else any control; and waits, since some screens end by themselves.</summary>
    public void TryToLeave()
    {
        var controls = Controls();
        // Three times in four it looks for an exit, and takes the last reachable one in tree
        // order.
        var exit = random.Next(4) > 0 ? controls.FindLast(node => WaysOut.Contains(Caption(node)) && CanReach(node)) : null;
        Use(exit ?? Choose(controls));
        game.Step(2, frameTime: 0.5f);
    }

    private static List<Node> Controls()
    {
        List<Node> found = [];
        Collect(Stage.Root);
        return found;

        void Collect(Node node)
        {
            // Returning here also leaves out everything below the node.
            if (!node.Active || node.IgnoresPointer)
                return;
            if (node.Components.Any(part => part is (IPointerClick or Slider or InputField) and not Control { Interactable: false }))
                found.Add(node);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    private static string Caption(Node node) => node.First<Text>()?.Plain ?? node.Name;

    /// <summary>
    /// Also the key for counting tries, so controls with the same caption in the same kind of panel
    /// share one count.
    /// </summary>
    private static string Describe(Node node) => $"{node.Nearest<UIBase>()?.GetType().Name}:{Caption(node)}";

    /// <summary>
    /// The lowest product of draw and reluctance wins: a new control drawing 0.5 scores 0.5 and
    /// beats one tried three times that draws 0.2 and scores 0.8. Reachability is tested in that
    /// order only until one passes; null means none did.
    /// </summary>
    private Node? Choose(List<Node> controls) => controls.Where(node => Stage.Root.Bounds.Contains(node.ScreenBounds.Center))
        .OrderBy(node => random.NextDouble() * Reluctance(node)).FirstOrDefault(CanReach);

    /// <summary>Whatever leaves a screen waits its turn, or nothing behind a second click would be seen.</summary>
    private int Reluctance(Node node) => Caption(node) is "Close" or "FadePanel" or "取消" || node.GetOrNull<NavButton>() is not null
        ? ReluctanceToLeave
        : Math.Min(1 + tries.GetValueOrDefault(Describe(node)), ReluctanceToRepeat);

    private void Use(Node? control)
    {
        if (control is null)
        {
            ClickAnywhere();
            return;
        }

        // Read before the click, which may change the control or remove it.
        var (name, area) = (Describe(control), control.ScreenBounds);
        tries[name] = tries.GetValueOrDefault(name) + 1;
        trail.Add(name);
        if (control.GetOrNull<Slider>() is not null)
            game.Drag(area.Center, AnyPoint());
        else
            ClickAt(area.Center, times: random.Next(10) == 0 ? 2 : 1);
        // Only a control that took the keyboard focus gets text.
        if (Keyboard.Focus?.Node != control)
            return;
        game.Press(Key.A, KeyModifiers.Command);
        Type();
    }

    /// <summary>Two clicks can arrive within one frame, before anything that the first one began has started or ended.</summary>
    private void ClickAt(Vector2 point, int times)
    {
        Pointer.Move(point);
        for (var click = 0; click < times; click++)
        {
            Pointer.Press();
            Pointer.Release();
        }

        if (times > 1)
            trail.Add("and again");
        game.Step();
    }

    /// <summary>Clicks on where the pointer lies, which runs into last levels, empty stacks and full bags.</summary>
    private void Hammer()
    {
        var times = random.Next(2, 30);
        trail.Add($"{times} more clicks");
        // A click may close the game, and the rest are then dropped.
        for (var click = 0; click < times && !App.HasQuit; click++)
            game.ClickAt(Pointer.Position);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        trail.Add($"click {point}");
        game.ClickAt(point);
    }

    /// <summary>The screen goes on changing under the held button; a drag that goes nowhere is a long press.</summary>
    private void Drag()
    {
        var from = Choose(Controls())?.ScreenBounds.Center ?? AnyPoint();
        var to = random.Next(2) == 0 ? from : AnyPoint();
        trail.Add($"drag {from} to {to}");
        Pointer.Move(from);
        Pointer.Press();
        // Holds for 0 to 5 frames of 0.3 s, so up to 1.5 s.
        game.Step(random.Next(6), frameTime: 0.3f);
        Pointer.Move(to);
        game.Step();
        Pointer.Release();
    }

    private void TurnWheel()
    {
        // Halfway to the centre keeps the point within the middle half of the stage on both axes.
        // Notches run from -30 to 14, so negative turns are more common.
        var (point, notches) = (Vector2.Lerp(AnyPoint(), Stage.Size / 2, 0.5f), random.Next(-30, 15));
        trail.Add($"wheel {notches} at {point}");
        Pointer.Move(point);
        Pointer.Wheel(notches);
    }

    private void Strike()
    {
        var (key, modifiers) = (Keys[random.Next(Keys.Length)], random.GetItems(Enum.GetValues<KeyModifiers>(), 1)[0]);
        trail.Add($"key {modifiers}+{key}");
        game.Press(key, modifiers);
        if (Keyboard.Focus is not null)
            Type();
    }

    private void Type()
    {
        var word = Words[random.Next(Words.Length)];
        // Cuts long words to 24 characters in the trail only; the whole word is typed.
        trail.Add($"type '{word[..Math.Min(word.Length, 24)]}'");
        Keyboard.Type(word);
        if (random.Next(3) == 0)
            game.Press(Key.Enter);
    }

    private void Pause()
    {
        // Half the time there is no extra wait; otherwise it is 0.25 s, 1 s or, twice in a
        // hundred, 7.5 s. The ordinary frame after it runs in every case, so input sent without a
        // step of its own, such as a wheel turn or the end of a drag, is still followed by a
        // frame.
        var frames = random.Next(100) switch { < 50 => 0, < 85 => 1, < 98 => 4, _ => 30 };
        game.Step(frames, frameTime: 0.25f);
        game.Step();
    }

    private Vector2 AnyPoint() => new(random.Next((int)Stage.Size.X), random.Next((int)Stage.Size.Y));
}
