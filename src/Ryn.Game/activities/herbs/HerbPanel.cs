/*
 * Runs the matching game from deal to reward. HerbStart shuffles and deals, HerbClick opens cards
 * and compares two, and WaitFlip clears the pair after a pause, while OnFrame counts down. Success
 * and failure both go through EndAttempt, which wears the tool and clears isStart. The herb won is
 * drawn separately and does not depend on the cards matched.
 */
namespace Ryn;

/// <summary>Herb gathering by hand: find every pair of cards before the time is up. Won or lost, an attempt wears the shovel.</summary>
public sealed partial class HerbPanel()
    : GatheringPanel("采药", GatheringPlaces.Fields, GatheringTool.InHand("铲子", GameData.playerData.HerbData), logLines: 150)
{
    private const float PauseSeconds = 0.35f;

    public List<HerbCard> cardList = [];
    public bool isStart, isWaiting;

    /// <summary>
    /// The pair number for each place on the board; two places share each number.
    /// </summary>
    private List<int> indexList = [];
    private List<Sprite?> sprites = [.. HerbTable.Herbs.Select(herb => GameManager.LoadIconByRe(GameData.ItemIcon + herb))];
    /// <summary>
    /// The cards opened in the current turn; both are null between turns.
    /// </summary>
    private HerbCard? FirstCard, NextCard;
    private int Count, maxCount;
    private float m_time;

    private float TimeLimit => HerbTable.Seconds(mapId, Tool.Tier);

    public override void DataInit(int id)
    {
        base.DataInit(id);
        GameManager.LoadIconByRe(GatheringPlaces.Landscape + mapName[id], landscape);
    }

    public void HerbStart()
    {
        if (isStart)
        {
            UpdateMessage("正在采药中……");
            return;
        }

        // Checked before anything changes, so a refusal leaves the board as it lies.
        if (!CheckTool())
            return;
        (m_time, Count) = (TimeLimit, 0);
        // Shuffling the numbers moves the pairs about; shuffling the sprites changes which herbs
        // appear, as six pairs use only the first six.
        indexList = UtilitiesHelper.RandomList(indexList);
        sprites = UtilitiesHelper.RandomList(sprites);
        // The node's name carries the pair number, which HerbClick compares: both cards named "3"
        // show sprites[3].
        foreach (var (card, pair) in cardList.Zip(indexList))
        {
            (card.Node.Name, card.Icon.Sprite) = (pair.ToString(), sprites[pair]);
            card.Turn(faceUp: false);
        }

        isStart = true;
    }

    public void HerbClick(int id)
    {
        if (!isStart || isWaiting)
            return;
        var card = cardList[id];
        // Turning the card deactivates its back, the source of the clicks, which keeps a card from
        // being paired with itself.
        card.Turn(faceUp: true);
        if (FirstCard is null)
        {
            FirstCard = card;
            return;
        }

        NextCard = card;
        var mark = FirstCard.Node.Name == card.Node.Name ? HerbCard.Match : HerbCard.Mismatch;
        if (mark == HerbCard.Match)
            Count++;
        FirstCard.Flash(mark);
        card.Flash(mark);
        // The last pair ends the attempt at once, without the pause; EndAttempt then empties the
        // slots.
        if (Count < maxCount)
            StartRoutine(WaitFlip(mark));
        else
            HerbSuccess();
    }

    public void HerbSuccess()
    {
        // Comes first so that the outcome stands before the find in the log.
        EndAttempt("成功");
        GetHerb();
    }

    public void HerbFail() => EndAttempt("失败");

    /// <summary>Unlike a rod or a pick, a shovel is never taken from the bag unasked.</summary>
    public bool CheckTool()
    {
        if (Tool.HasCharges)
            UpdateUI();
        else
            MessageHelper.ShowInfo("请补充铲子！");
        return Tool.HasCharges;
    }

    public void UseTool()
    {
        Tool.Use();
        UpdateUI();
    }

    public void GetHerb() => Yield("你挖到了", HerbTable.Herb());

    protected override void OnCreate()
    {
        base.OnCreate();
        cardList = [.. cardTrans.All<HerbCard>()];
        foreach (var (id, card) in cardList.Index())
            card.Fade.Clicked += () => HerbClick(id);
        // Twelve cards give 6 and the list 0, 0, 1, 1 up to 5, 5.
        maxCount = cardList.Count / 2;
        indexList = [.. Enumerable.Range(0, 2 * maxCount).Select(place => place / 2)];
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;
        m_time -= Time.Delta;
        ShowTime(Math.Max(m_time, 0));
        // Ending the attempt clears isStart, so a timeout is handled once.
        if (m_time <= 0)
            HerbFail();
    }

    protected override void OnCloseClicked()
    {
        // A pause can outlast the attempt when time runs out, so isWaiting is tested too.
        if (isStart || isWaiting)
            MessageHelper.ShowInfo("正在采药中！");
        else
            ClosePanel();
    }

    // If the time runs out meanwhile, the slots are empty and the two cards stay as they lie.
    private IEnumerator<Wait> WaitFlip(string mark)
    {
        // Only this routine clears the flag. Clicks stay blocked until it ends, even in a newly
        // started attempt, so it cannot wipe a card opened there.
        isWaiting = true;
        yield return Wait.Seconds(PauseSeconds);
        // Matched cards stay face up.
        if (mark == HerbCard.Mismatch)
        {
            FirstCard?.Turn(faceUp: false);
            NextCard?.Turn(faceUp: false);
        }

        (FirstCard, NextCard, isWaiting) = (null, null, false);
    }

    private void EndAttempt(string outcome)
    {
        UpdateMessage(outcome);
        UseTool();
        (FirstCard, NextCard, isStart) = (null, null, false);
    }
}
