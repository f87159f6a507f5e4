namespace Ryn;

// Buttons, switches, sliders and fields.
public static partial class Kit
{
    private const float ControlHeight = 38;

    private static readonly Brush MainFill = Brush.Down(Palette.Cinnabar.Mix(Palette.Paper, 0.06f), Palette.Cinnabar.Mix(Palette.Night, 0.2f));

    extension(Button button)
    {
        /// <summary>The button's first text.</summary>
        public string Caption
        {
            get => button.Node.First<Text>()!.Value;
            set => button.Node.First<Text>()!.Value = value;
        }
    }

    public static Node Button(string caption, Action? action = null) =>
        Label(caption).Centered().Height(ControlHeight).MinWidth(88).Pad(14, 0).Stressed(false).OnClick(action);

    /// <summary>A screen's one main button.</summary>
    public static Node MainButton(string caption, Action? action = null) => Button(caption, action).Stressed(true);

    /// <summary>A screen's main button, red only while <paramref name="canAct"/> says its action would go through.</summary>
    /// <param name="canAct">Asked at every frame while the button is shown, so it must be cheap.</param>
    public static Node MainButton(string caption, Action? action, Func<bool> canAct) => Button(caption, action).ActsWhen(canAct);

    /// <summary>Makes a button the screen's main one while <paramref name="canAct"/> holds, and an ordinary one otherwise.</summary>
    /// <param name="canAct">Asked at every frame while the button is shown, so it must be cheap.</param>
    public static Node ActsWhen(this Node button, Func<bool> canAct)
    {
        button.Attach(new MainAction(canAct));
        return button;
    }

    /// <summary>
    /// Dresses a button as the screen's main one, or as an ordinary one. A screen whose next step changes moves the red
    /// to the button that can act now, so that what stands out is never a button that can do nothing yet.
    /// </summary>
    public static Node Stressed(this Node button, bool isMain) => isMain
        ? button.Boxed(MainFill, Palette.Gold.Mix(Palette.Cinnabar, 0.4f), radius: 5)
        : button.Boxed(Palette.Raised.Mix(Palette.Line, 0.25f), Palette.Line.Mix(Palette.Faint, 0.15f), radius: 5);

    /// <summary>Whether a button is painted as the screen's main one, which is what the player sees, whatever its rule says.</summary>
    public static bool IsStressed(this Node button) => button.GetOrNull<Box>()?.Fill == MainFill;

    /// <summary>A button for the end of a row in a list.</summary>
    public static Node SmallButton(string caption, Action? action = null) => Button(caption, action).FontSize(SmallSize).Height(30).MinWidth(34).Pad(11, 0);

    /// <summary>The centred row of buttons that ends a dialog.</summary>
    public static Node Buttons(params IEnumerable<Node> buttons) => Row(buttons).Gap(14).Justify(Align.Center);

    /// <summary>Makes any node a button, or adds an action to one.</summary>
    public static Node OnClick(this Node node, Action? action)
    {
        (node.GetOrNull<Button>() ?? node.Attach<Button>()).Clicked += action;
        return node;
    }

    public static Node Switch(out Toggle toggle, string caption)
    {
        var knob = new Node().Size(16).Boxed(Palette.Faint, radius: 8);
        var track = Stack(knob).Size(40, 22).Pad(3);
        toggle = new Toggle
        {
            Look = isOn =>
            {
                track.Boxed(isOn ? Palette.Jade.Mix(Palette.Night, 0.3f) : Palette.Night, isOn ? Palette.Jade : Palette.Line, radius: 11);
                knob.At(isOn ? Anchor.Right : Anchor.Left).Get<Box>().Fill = isOn ? Palette.Paper : Palette.Faint;
            },
        };
        return Row(track, Label(caption, size: 16)).Pad(4).With(toggle);
    }

    /// <summary>One underlined tab of a group.</summary>
    public static Node Tab(out Toggle toggle, string caption, ToggleGroup group)
    {
        var underline = new Node().Height(3).FillWidth().Float(Anchor.Bottom).Boxed(Palette.Cinnabar, radius: 1.5f);
        var tab = Label(out var label, size: 18).Centered().Height(ControlHeight).Pad(14, 0, 14, 3).Holding(underline);
        label.Value = caption;
        toggle = new Toggle { Group = group, Look = isOn => (label.Color, underline.Active) = (isOn ? Palette.Gold : Palette.Faint, isOn) };
        return tab.With(toggle);
    }

    /// <summary>A row of tabs with the first one on; <paramref name="chosen"/> gets the index at every change, but not at the start.</summary>
    public static Node Tabs(out Toggle[] toggles, IReadOnlyList<string> captions, Action<int> chosen)
    {
        var (row, group) = (Row().Gap(18), new ToggleGroup());
        toggles = new Toggle[captions.Count];
        foreach (var (index, caption) in captions.Index())
        {
            row.Add(Tab(out toggles[index], caption, group));
            toggles[index].SetSilently(index == 0);
            toggles[index].Changed += isOn =>
            {
                if (isOn)
                    chosen(index);
            };
        }

        return row;
    }

    /// <summary>Tabs over pages that take the free room. Hidden pages go on running; those that are panels get their Show and Hide.</summary>
    public static Node TabbedPages(params (string Caption, Node Page)[] pages)
    {
        foreach (var (index, (_, page)) in pages.Index())
            page.Fill().Shown(index == 0);
        var tabs = Tabs(out _, [.. pages.Select(page => page.Caption)], chosen =>
        {
            foreach (var (_, page) in pages)
                ShowPage(page, false);
            ShowPage(pages[chosen].Page, true);
        });
        return Column(tabs, Stack(pages.Select(page => page.Page)).Fill()).Fill();

        static void ShowPage(Node page, bool show)
        {
            if (page.GetOrNull<UIBase>() is not { } panel)
                page.Shown(show);
            else if (panel.IsShowing != show)
                panel.ShowHide(show);
        }
    }

    public static Node Slider(out Slider slider) =>
        new Node().Height(28).FillWidth().With(new Slider { Track = Palette.Line, Fill = Palette.Gold, Knob = Palette.Paper }, out slider);

    /// <summary>A slider that only shows.</summary>
    public static Node ProgressBar(out Slider slider) => new Node().Height(12).FillWidth()
        .With(new Slider { HasKnob = false, Track = Palette.Night, Fill = Palette.Gold }, out slider);

    /// <summary>A framed gauge for health, experience and the like.</summary>
    public static Node Gauge(out FillBar bar, Color color, float height) =>
        new Node().Height(height).Boxed(Palette.Night, Palette.Line, radius: 3).With(new FillBar { Fill = color, Radius = 2 }, out bar);

    /// <summary>A gauge with its figures written on it.</summary>
    public static Node Bar(out FillBar bar, out Text figures, Color color, float height = 16) => Gauge(out bar, color, height).FillWidth()
        .Holding(Label(out figures, size: Math.Min(height - 3, SmallSize)).Centered().Outlined().Fill());

    public static Node Input(out InputField field, string placeholder = "", bool isPassword = false, int maxLength = 64)
    {
        field = new InputField { Placeholder = placeholder, IsPassword = isPassword, MaxLength = maxLength, Style = new(BodySize, Palette.Paper), Accent = Palette.Gold };
        return new Node().Height(ControlHeight).FillWidth().Pad(12, 0).Boxed(Palette.Night, Palette.Line, radius: 5).With(field);
    }

    public static Node Select(out SwitchSelect select)
    {
        var caption = Label(out var text).Centered().FillWidth();
        var choice = select = new SwitchSelect(text);
        return Row(SmallButton("◀", () => choice.Step(-1)), caption, SmallButton("▶", () => choice.Step(1)))
            .Height(ControlHeight).MinWidth(200).Pad(4).Boxed(Palette.Night, Palette.Line).With(choice);
    }
}
