/*
 * Runs the bet on three dice. StartRange checks the stake, records the side in GuessRangeKind and
 * starts the routine. The routine rolls the dice in their texts, settles the bet and frees the
 * panel for the next game.
 */
namespace Ryn;

// 猜大小: three dice, big or small.
public sealed partial class CasinoPanel
{
    private const int Big = 0, Small = 1;
    /// <summary>
    /// Three dice give 3 to 18: up to 10 is small, from 11 big.
    /// </summary>
    private const int HighestSmall = 10, FacesPerDie = 12;

    public readonly Text[] guessRangeText = new Text[3];
    public int GuessRangeKind;
    public Button rangeBigBtn = null!, rangeSmallBtn = null!;

    public void StartRange(bool isBig)
    {
        if (IsGaming)
        {
            MessageHelper.ShowInfo("你已在游戏中！");
            return;
        }

        if (!StartCheck(CasinoOdds.Range))
            return;
        UpdateMessage("开始游戏：猜大小。");
        (IsGaming, GuessRangeKind) = (true, isBig ? Big : Small);
        StartRoutine(GuessRangeGaming());
    }

    private IEnumerator<Wait> GuessRangeGaming()
    {
        var bet = (GuessRangeKind == Big ? rangeBigBtn : rangeSmallBtn).Node;
        bet.Mark(true);
        yield return Wait.Seconds(0.1f);
        foreach (var die in guessRangeText)
        {
            for (var shown = 0; shown < FacesPerDie; shown++)
            {
                yield return Wait.Seconds(0.05f);
                // Of the 12 faces shown the last one stands, so a die takes 12 × 0.05 = 0.6
                // seconds.
                die.Value = Rng.Between(1, 6).ToString();
            }
        }

        // The texts are the only record of the roll, so they must hold plain numbers. Settling
        // comes before GameReset, which sets GuessRangeKind back to Big.
        SettleRange(Array.ConvertAll(guessRangeText, die => int.Parse(die.Value)));
        bet.Mark(false);
        GameReset();
    }

    private void SettleRange(int[] faces)
    {
        var sum = faces.Sum();
        // Checked before the sum, since three alike lose either bet: 6, 6, 6 makes 18 but does not
        // pay on big.
        if (faces.All(face => face == faces[0]))
        {
            UpdateMessage($"点数为{sum}，全围(点数相同)，庄家胜利。");
            Pay(-CasinoOdds.Range.Loss(Num));
            return;
        }

        var result = sum > HighestSmall ? Big : Small;
        var won = result == GuessRangeKind;
        Pay(won ? CasinoOdds.Range.Win(Num) : -CasinoOdds.Range.Loss(Num));
        UpdateMessage($"点数为{sum}，结果为{(result == Big ? "大" : "小")}，{(won ? "你赢了" : "庄家胜利")}。");
    }
}
