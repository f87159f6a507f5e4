/*
 * Drives the idle fighting as a small state machine. OnFixedStep starts ExploreRefresh when
 * exploreState is Searching and ExploreAction when it is Duelling; both set Busy while they run.
 * ExploreRefresh adopts a chosen map, searches and meets an enemy, the duel follows, and
 * BattleResult sets Searching again. Nothing starts until OnGameStart has loaded the map and set
 * isLoaded. SwitchMap merely leaves a wish in switchMap, so a running duel keeps its map.
 */
namespace Ryn;

/// <summary>The idle fighting: an endless round of search, duel and settlement that goes on whether or not it is watched.</summary>
public sealed partial class UIExplorePanel : UIBase
{
    /// <summary>The values of <see cref="exploreState"/>: which routine is due next, or that one is running.</summary>
    public const int Searching = 0, Duelling = 1, Busy = -1;

    private const int MessageLines = 30;
    private const int SeasonedLevel = 40;

    public string nowMap = ExploreData.FirstMap;

    /// <summary>A chosen map that waits for the running round to end.</summary>
    public string switchMap = "";

    public int exploreState = Searching;

    /// <summary>The seconds that every step takes.</summary>
    public float exploreSpeed = 1;

    public bool isLoaded;
    public UIExploreUnit playerUnit = null!, enemyUnit = null!;
    public Text mapText = null!, processText = null!, rewardText = null!, enemyText = null!;
    public Node megContent = null!;

    private readonly Text[] megTexts = new Text[MessageLines];
    private int megIndex = MessageLines - 1;

    /// <summary>
    /// The factor passed on is 0.75 below level 40 and 0.9 from there on.
    /// </summary>
    public static Npc RollEnemy(string name) => PeopleManager.RandomNpc(name, GameData.playerData.Level < SeasonedLevel ? 0.75f : 0.9f);

    public void OnGameStart()
    {
        isLoaded = true;

        // A saved map may have left the table since.
        nowMap = ExploreData.Find(GameData.playerData.NowExplore)?.Name ?? nowMap;
        // Tiles are added in table order, and ShowChoices relies on that to find a map's tile by
        // its position.
        foreach (var (position, map) in GameData.internalData.Explores.Index())
            mapContent.Add(ExploreMapTile.Layout(map, () => SwitchMap(position)));
        playerUnit.UIInit(FreshPlayer());
        ShowMap(ExploreData.Find(nowMap)!);
    }

    public void SwitchMap(int a)
    {
        if (!ExploreData.CanChoose(a))
        {
            MessageHelper.ShowAlert("该地图还未挑战完！");
            return;
        }

        switchMap = GameData.internalData.Explores[a].Name;
        MessageHelper.ShowInfo("切换地图成功！");
        MessageHelper.ShowConsole("切换冒险地图：" + switchMap);
        // Marks the tile as next right away, without waiting for the round to end.
        ShowChoices();
    }

    /// <summary>Adds a line to the log, in the place of the oldest.</summary>
    public void UpdateMessage(string a)
    {
        megIndex = (megIndex + 1) % MessageLines;
        var line = megTexts[megIndex];
        (line.Value, line.Node.Active) = (a, true);
        // Moves the node alone; megTexts keeps its order, so the index goes on finding the oldest
        // line.
        line.Node.MoveToFront();
    }

    public IEnumerator<Wait> ExploreRefresh()
    {
        // Set before the first wait, or the next fixed step would start a second search beside
        // this one.
        exploreState = Busy;
        // The one place where a waiting map becomes the current one. It happens before anything
        // reads nowMap, so the whole round, its rewards included, belongs to a single map.
        if (switchMap != "")
            (nowMap, switchMap) = (switchMap, "");
        GameData.playerData.NowExplore = nowMap;
        var map = ExploreData.Find(nowMap)!;
        ShowMap(map);
        yield return Wait.Seconds(exploreSpeed);

        ShowSearch(true);
        for (var steps = Rng.Range(1, 4); steps > 0; steps--)
        {
            UpdateMessage(StringHelper.GetRichColor("cyan", "探索中……"));
            yield return Wait.Seconds(exploreSpeed);
        }

        var enemy = RollEnemy(Rng.Pick(map.Content));
        UpdateMessage(StringHelper.GetRichColor("cyan", "你遇到了：" + enemy.ColorName()));
        // Must be done before the state turns to Duelling, since ExploreAction reads both units
        // straight away.
        BattleInit(enemy);
        yield return Wait.Seconds(exploreSpeed);
        exploreState = Duelling;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, OnGameStart);
    }

    protected override void OnFixedStep()
    {
        if (isLoaded && exploreState != Busy)
            StartRoutine(exploreState == Searching ? ExploreRefresh() : ExploreAction());
    }

    /// <summary>
    /// Runs at the start of each round as well as on loading, so the progress and newly opened maps
    /// from the last win appear here.
    /// </summary>
    private void ShowMap(ExploreData map)
    {
        GameManager.LoadIconByRe(map.Landscape(), landscape);
        mapText.Value = map.Name;
        processText.Value = $"关卡进度:{map.Beaten()}/{map.Content.Count}";
        rewardText.Value = "关卡掉落:" + string.Join("、", map.Reward.Select(drop => ItemMgr.GetItem(drop.From)?.ColorName()));
        enemyText.Value = "关卡敌人:" + string.Join("、", map.Content.Select(name => PeopleManager.GetNpc(name).ColorName()));
        ShowChoices();
    }

    private void ShowChoices()
    {
        foreach (var (position, map) in GameData.internalData.Explores.Index())
        {
            // The first map counts as open without asking CanChoose, which would test whether that
            // map itself is cleared.
            var (isOpen, isCurrent) = (position == 0 || ExploreData.CanChoose(position), map.Name == nowMap);
            // Choosing the map one is already on does not mark it as next, because current takes
            // precedence.
            mapContent.Children[position].Get<ExploreMapTile>().Show(map, isOpen, isCurrent, isNext: !isCurrent && map.Name == switchMap);
        }
    }
}
