namespace Ryn;

/// <summary>One object among the scene panel's rows.</summary>
public sealed class SceneGrid : Component
{
    private const float HoldTime = 0.6f;

    private IconTile faceImage = null!;
    private Text nameText = null!, levelText = null!, feelingText = null!;
    private ButtonExtension button = null!;
    private SceneObjectBase shown = null!;
    private int shownFeeling;

    public void Show(SceneObjectBase sb)
    {
        var person = sb.Person();
        shown = sb;
        sb.ShowOn(faceImage);
        nameText.Value = person?.Name ?? sb.Name;
        levelText.Node.Active = person is not null;
        levelText.Value = person is null ? "" : $"{person.Level}级";
        ShowRelation(person);

        button.onClick = button.onPress = () => UIScenePanel.ShowFunction(sb);
        if (sb.ObjectKind == SceneObjectKind.PLACE)
            button.onClick = () => MapManager.LoadSceneByName(sb.Name);
    }

    // A talk, a fight or a theft changes how someone feels while their row is on screen.
    protected override void OnFrame()
    {
        if (shown?.Person() is { } person && person.Feeling != shownFeeling)
            ShowRelation(person);
    }

    private void ShowRelation(Npc? person)
    {
        shownFeeling = person?.Feeling ?? 0;
        feelingText.Value = person is null ? shown.GetKindName() : Relation.Of(person, shown.ObjectKind == SceneObjectKind.MONSTER);
    }

    /// <summary>Makes the row low enough for four to fit the page.</summary>
    public void Compact()
    {
        Node.Height(74).Pad(6);
        faceImage.Node.Size(62);
    }

    [Template("Prefabs/SceneGrid")]
    private static Node Layout()
    {
        var grid = new SceneGrid();
        var highlight = new Node("highlight").Float(Anchor.Center).Fill().Boxed(Palette.Paper.WithAlpha(0.06f), Palette.GoldLine);
        var row = Kit.Row(
            Kit.Tile(out grid.faceImage).Named("faceImage"),
            Kit.Column(
                Kit.Row(Kit.Label(out grid.nameText, size: 21).Named("nameText").FillWidth()).Named("nameImage"),
                Kit.Footnote(out grid.feelingText).Named("feelingText")).Gap(4).FillWidth(),
            Kit.Badge(out grid.levelText).Named("levelImage").Float(Anchor.BottomRight, -10, -12),
            highlight.PassPointer().Inactive()).Gap(14).Height(88).Pad(8).Washed(Palette.Raised);
        grid.faceImage.Recolored += color => row.Washed(color);
        // Rows have no double click, so a click need not wait for a second one.
        grid.button = new ButtonExtension { doubleClickIntervalTime = 0, pressDurationTime = HoldTime, responseOnceByPress = true };
        return row.With(grid).With(grid.button).With(new UIShowHighlight());
    }
}
