/*
 * Shows one running absorption and lets the player speed it up, finish it or collect it. The state
 * is the shared AbsorbData: the cards only move its EndTime, and ShowTime derives countdown, bar
 * and buttons from that and the game clock. Collecting grants the experience, takes the entry off
 * the player's list, destroys the row and tells the owner through the callback.
 */
namespace Ryn;

/// <summary>The row of one absorption: its countdown, the two cards that shorten it, and collecting its experience.</summary>
public sealed class AbsorbGrid(AbsorbData data, Action collected) : Component
{
    private const string AccelerationCard = "挂机加速卡", CompletionCard = "挂机完成卡";

    public IconTile iconImg = null!;
    public Text nameText = null!, expText = null!, timeText = null!;
    public Button accelerateBtn = null!, completeBtn = null!, getBtn = null!;

    private Slider progress = null!;

    private TimeSpan Left => data.EndTime - GameData.NowTime;

    private bool IsReady => Left <= TimeSpan.Zero;

    public static Node Layout(AbsorbData data, Action collected)
    {
        var row = new AbsorbGrid(data, collected);
        var node = Kit.Entry(out row.iconImg, out row.nameText, out row.expText,
            Kit.Column(Kit.Label(out row.timeText, size: 16), Kit.ProgressBar(out row.progress).Height(6)).Gap(6).Width(190),
            Kit.Row(
                Kit.Button("加速", row.Accelerate).Tip($"消耗一张{AccelerationCard}，缩短1小时").Out(out row.accelerateBtn),
                Kit.Button("完成", row.Complete).Tip($"消耗一张{CompletionCard}，立即完成").Out(out row.completeBtn),
                Kit.MainButton("领取", row.Collect, () => row.IsReady).Out(out row.getBtn)).Width(200).Justify(Align.End));
        // Has to wait until the node is built, since the out arguments fill the fields that UIInit
        // writes to.
        row.UIInit();
        return node.With(row);
    }

    protected override void OnFixedStep() => ShowTime();

    private void UIInit()
    {
        (nameText.Value, expText.Value) = (data.Name, "可得Exp：" + data.Exp.Show());
        if (ItemMgr.GetItem(data.Id) is { } fragment)
        {
            GameManager.LoadItemIcon(fragment, iconImg.Icon);
            iconImg.Quality = fragment.Quality;
        }

        ShowTime();
    }

    private void ShowTime()
    {
        timeText.Value = "倒计时：" + Left.Countdown();
        // With 1 of 4 hours left this is 1 − 1/4 = 0.75. Past the end Left is negative and would
        // push the bar above 1, hence the test for IsReady.
        progress.Value = IsReady ? 1 : 1 - (float)(Left / (data.EndTime - data.CreateTime));
        accelerateBtn.Node.Active = completeBtn.Node.Active = !IsReady;
        getBtn.Node.Active = IsReady;
    }

    private void Accelerate()
    {
        // IsReady is tested before Spend so that a finished row uses up no card.
        if (!IsReady && ItemMgr.Spend(AccelerationCard, 1))
            data.EndTime -= TimeSpan.FromHours(1);
        ShowTime();
    }

    private void Complete()
    {
        if (!IsReady && ItemMgr.Spend(CompletionCard, 1))
            data.EndTime = GameData.NowTime;
        ShowTime();
    }

    private void Collect()
    {
        if (!IsReady)
            return;
        MyHelper.AddExp(data.Exp, true);
        // The entry goes before the callback runs, because the panel's ShowCount reads the length
        // of this list.
        GameData.playerData.AbsorbList.Remove(data);
        Node.Destroy();
        collected();
    }
}
