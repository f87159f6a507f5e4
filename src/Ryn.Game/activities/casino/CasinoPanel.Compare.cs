/*
 * Plays rock-paper-scissors against the house as a series of hands on one stake. Compare starts a
 * hand: the first checks the stake and sets IsGaming, later ones continue the match. CompareGaming
 * animates the hand, scores it in compareNums and calls EndHand, which settles once a side has
 * HandsToWin. IsComparing blocks further clicks during a hand, while IsGaming spans the whole
 * match.
 */
namespace Ryn;

// 猜拳: the first to win two hands takes the match.
public sealed partial class CasinoPanel
{
    private const int PlayerSide = 0, HouseSide = 1;
    private const int PlayerWins = 1, HouseWins = 2;
    private const int HandsToWin = 2, Flashes = 10;

    /// <summary>Each beats the next, and the last the first.</summary>
    private static readonly string[] Signs = ["石头", "剪刀", "布"];

    /// <summary>
    /// Indexed by outcome: 0 is a draw, then PlayerWins and HouseWins.
    /// </summary>
    private static readonly string[] HandLines = ["本局为平局。", "本局你胜利。", "本局庄家胜利。"];

    public readonly int[] compareNums = new int[2];
    public readonly Button[] compareBtns = new Button[Signs.Length];
    public readonly Node[] compareImgs = new Node[Signs.Length];
    public bool IsComparing;

    private Text scoreText = null!;

    public void Compare(int a)
    {
        if (IsComparing)
            return;
        if (!IsGaming)
        {
            if (!StartCheck(CasinoOdds.Compare))
                return;
            UpdateMessage("开始游戏：猜拳。");
        }

        IsGaming = IsComparing = true;
        StartRoutine(CompareGaming(a));
    }

    private IEnumerator<Wait> CompareGaming(int a)
    {
        foreach (var (sign, button) in compareBtns.Index())
            button.Node.Mark(sign == a);
        // GameReset clears the numbers but not the text, so the previous match's score stays
        // visible until this call.
        ShowScore();
        yield return Wait.Seconds(0.3f);
        // Also counts how many places after the player's sign the house's sign stands. For sign 2
        // and outcome 1, (2 + 1) % 3 gives 0, which the last sign beats, so the player wins.
        var outcome = Rng.Range(0, HandLines.Length);
        for (var flash = 0; flash < Flashes; flash++)
        {
            ShowHouseSign(Random.Shared.Next(Signs.Length));
            yield return Wait.Seconds(0.1f);
        }

        // The outcome comes first; the house then shows whichever sign fits it.
        ShowHouseSign((a + outcome) % Signs.Length);
        if (outcome == PlayerWins)
            compareNums[PlayerSide]++;
        else if (outcome == HouseWins)
            compareNums[HouseSide]++;
        ShowScore();
        yield return Wait.Seconds(0.05f);
        UpdateMessage(HandLines[outcome]);
        yield return Wait.Seconds(0.2f);
        EndHand();
    }

    private void EndHand()
    {
        IsComparing = false;
        if (compareNums[PlayerSide] == HandsToWin)
        {
            // Clears the score and both flags but keeps Num, which the payment still needs.
            GameReset();
            Pay(CasinoOdds.Compare.Win(Num));
            UpdateMessage("游戏结束，你赢了。");
        }
        else if (compareNums[HouseSide] == HandsToWin)
        {
            GameReset();
            UpdateMessage("游戏结束，庄家赢了。");
            Pay(-CasinoOdds.Compare.Loss(Num));
        }
    }

    private void ShowScore() => scoreText.Value = $"{compareNums[PlayerSide]} : {compareNums[HouseSide]}";

    private void ShowHouseSign(int shown)
    {
        foreach (var (sign, picture) in compareImgs.Index())
            picture.Active = sign == shown;
    }
}
