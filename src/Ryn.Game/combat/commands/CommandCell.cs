/*
 * Builds one cell from the "BattleSkillGrid" template, whose Layout creates the component and
 * fills its fields; AddTo hands that component out, and the caller chains Show and Bind to give it
 * content and clicks.
 */
namespace Ryn;

/// <summary>A skill or an item on the command bar: a click shows what it is, its button uses it.</summary>
public sealed class CommandCell : Component
{
    private IconTile tile = null!;
    private Text nameText = null!;
    private Node useBtn = null!;

    public static CommandCell AddTo(Node grid) => GameManager.CreateByRePrefab("BattleSkillGrid", grid).Get<CommandCell>();

    /// <summary>
    /// The name serves twice, as the end of the icon's path and as the caption; a suffix such as
    /// "*3" reaches the caption alone.
    /// </summary>
    public CommandCell Show(string iconFolder, string name, ItemQuality quality, string suffix = "")
    {
        tile.Show(iconFolder + name, quality);
        nameText.Value = ItemMgr.QualityColorName(quality, name) + suffix;
        return this;
    }

    public void Bind(Action view, Action use)
    {
        Node.OnClick(view);
        useBtn.OnClick(use);
    }

    [Template("Prefabs/BattleSkillGrid")]
    private static Node Layout()
    {
        var cell = new CommandCell();
        return Kit.Column(
            Kit.Tile(out cell.tile, 68),
            Kit.Label(out cell.nameText, size: 14).Named("Name").Centered().FillWidth(),
            Kit.SmallButton("使用").Named("useBtn").Width(76).Out(out cell.useBtn)).AlignItems(Align.Center).Gap(4).Pad(0, 3).With(cell);
    }
}
