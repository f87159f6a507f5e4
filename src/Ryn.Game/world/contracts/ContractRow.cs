/*
 * Shows one contract as a row of icon, texts and progress bar. Layout builds the node tree and the
 * component together; afterwards ShowDaily or ShowWanted loads the icon and hands Show the target
 * text, and Show fills in the rest from the slot. The row keeps no reference to the contract, so a
 * changed slot appears only once one of the two is called again.
 */
namespace Ryn;

/// <summary>One contract on a board. It is framed in gold when it can be completed, and fades once it is used up.</summary>
public sealed class ContractRow : Component
{
    private const float UsedUpOpacity = 0.5f;

    private IconTile tile = null!;
    private Text nameText = null!, completeText = null!, targetText = null!, rewardText = null!, stateText = null!;
    private FillBar progress = null!;

    /// <summary>
    /// The component exists before its node tree, so that the out arguments can fill its fields
    /// while the tree is built; With attaches it last.
    /// </summary>
    public static Node Layout()
    {
        var row = new ContractRow();
        var words = Kit.Column(
            Kit.Row(
                Kit.Label(out row.nameText, size: 19).Named("Name").FillWidth(),
                Kit.Label(out row.stateText, Palette.Gold, Kit.SmallSize),
                Kit.Label(out row.completeText, Palette.Faint, 14).Named("Complete")).Named("Top"),
            Kit.Paragraph(out row.targetText, size: Kit.SmallSize).Named("Target"),
            new Node().Height(4).Boxed(Palette.Night, radius: 2).With(new FillBar { Radius = 2, Fill = Palette.Jade }, out row.progress),
            Kit.Label(out row.rewardText, Palette.Gold, Kit.SmallSize).Named("Reward")).Gap(3).FillWidth();
        return Kit.Row(Kit.Tile(out row.tile, 68), words).Gap(12).Pad(10, 7, 12, 7).With(row);
    }

    public void ShowDaily(ContractSlot contract, int limit)
    {
        GameManager.LoadIconByRe("Icons/Contracts/" + contract.Name, tile.Icon);
        Show(contract, contract.DailyTarget(), limit, contract.Name == ContractKind.Books ? "点击整理" : "");
    }

    public void ShowWanted(ContractSlot contract, int limit)
    {
        GameManager.LoadNpcIcon(contract.Name, tile.Icon, 0);
        Show(contract, contract.WantedTarget(), limit, "");
    }

    private void Show(ContractSlot contract, string target, int limit, string hint)
    {
        // Used up wins over ready: at 5 of 5 completions the row fades, unmarked and with an empty
        // bar, even if the target is met. Both states are written on every call, because a row can
        // be shown more than once.
        var isUsedUp = contract.Complete >= limit;
        var isReady = !isUsedUp && contract.IsMet();
        tile.Quality = contract.Quality;
        nameText.Value = contract.ColorName();
        completeText.Value = "已完成次数：" + contract.Complete;
        (targetText.Value, rewardText.Value) = (target, contract.RewardText());
        stateText.Value = isUsedUp ? "已结清" : isReady ? "点击交付" : hint;
        progress.Amount = isUsedUp ? 0 : contract.Progress();
        Node.Opacity = isUsedUp ? UsedUpOpacity : 1;
        Node.Washed(Palette.Of(contract.Quality)).Mark(isReady);
    }
}
