/*
 * Puts the game into one of a fixed list of starting situations, picked by the seed, before random
 * play takes over. Enter runs the chosen method, and many of these build on another: Penniless
 * enters the game and opens the world, Rich adds goods on top, and several more call Rich and then
 * change records or open a screen. Wealth and progress are written straight into GameData, while
 * pages and places are reached by clicks. The base method therefore has to run first, because it
 * enters the game whose records the rest changes.
 */
namespace Ryn.Lab;

/// <summary>Where a round of random play begins. Consecutive seeds take the beginnings in turn.</summary>
internal static class MonkeySaves
{
    /// <summary>
    /// The order decides which seed gets which beginning: with these 13 entries, seed 15 gives 15 %
    /// 13 = 2, which is Late. Inserting or moving an entry changes what existing seeds replay.
    /// </summary>
    private static readonly Action<GameHarness, Random>[] Beginnings =
        [Rich, Newcomer, Late, MidStory, Trader, Penniless, Veteran, Title, Gambler, Rummager, Breeder, Duellist, Gatherer];

    private static PlayerData Player => GameData.playerData;

    private static InternalData Tables => GameData.internalData;

    public static void Enter(GameHarness game, int seed, Random random)
    {
        // The seed must not be negative, since the remainder would be negative too and no valid
        // index.
        Beginnings[seed % Beginnings.Length](game, random);
        if (Stage.Find<GameManager>() is not null)
            StartIdling(game);
    }

    /// <summary>
    /// MonkeyRound also calls this after it has continued a save, so it must work on a loaded game
    /// as well as a new one.
    /// </summary>
    public static void StartIdling(GameHarness game)
    {
        game.StartExploring();
        game.StartMeditating();
    }

    private static void Title(GameHarness game, Random random)
    {
        game.EnterGame();
        game.Restart();
        game.LogIn();
    }

    private static void Newcomer(GameHarness game, Random random)
    {
        // Set before the game is entered, because MidStory hands this game to
        // StoryPlayer.PlayStory, which needs the opening kept.
        game.KeepsOpening = true;
        game.EnterGame();
    }

    /// <summary>A new character with the whole world open, for whom nearly everything is refused.</summary>
    private static void Penniless(GameHarness game, Random random)
    {
        game.EnterGame();
        OpenWorld(random);
    }

    private static void MidStory(GameHarness game, Random random)
    {
        Newcomer(game, random);
        var story = Tables.Missions.FindAll(mission => mission.MissionType == MissionType.MAIN);
        // Plays by clicks until a randomly drawn main mission is completed, so the round starts
        // between that mission and whatever follows it.
        new StoryPlayer(game).PlayStory(story[random.Next(story.Count)].Name);
    }

    /// <summary>With bags so nearly full that they soon overflow.</summary>
    private static void Late(GameHarness game, Random random)
    {
        Penniless(game, random);
        LateSave.Fill(game);
        (Player.ItemBack.Capaticy, Player.EquipBack.Capaticy) = (Player.ItemBack.Slots.Count, Player.EquipBack.Slots.Count + 1);
    }

    private static void Rich(GameHarness game, Random random)
    {
        Penniless(game, random);
        LateSave.Fill(game);
        Player.ItemBack.Slots.Clear();
        // One slot for each item in the tables, so the loop below can add them all to the emptied
        // bag.
        Player.ItemBack.Capaticy = Tables.Items.Count;

        // One of each sort comes first, or gems and cards would be all that is in view.
        var sorts = Tables.Items.GroupBy(item => (item.Kind, item.Effect.FirstOrDefault()?.From));
        // Each item draws a place between 0 and the size of its sort. An only item lands below 1,
        // while 200 of one sort spread over 0 to 200, with about one of them below 1, so large
        // sorts thin out towards the end.
        foreach (var item in sorts.SelectMany(sort => sort.Select(item => (item, place: random.NextDouble() * sort.Count())))
            .OrderBy(entry => entry.place).Select(entry => entry.item))
            Player.AddItem(item.Name, random.Next(1, 2000));
        // Of up to 20 random skills, the first four are equipped at positions 1 to 4; the others
        // keep index 0.
        Player.Skills = [.. Tables.Skills.OrderBy(_ => random.Next()).Take(20)
            .Select((skill, place) => new SkillSimple { Id = skill.Id, IsEquip = place < 4, EquipIndex = place < 4 ? place + 1 : 0 })];
        (GameData.RTData.Money, GameData.RTData.GodMoney, GameData.RTData.SchoolContribution) = (200_000_000, 500_000, 100_000);
    }

    /// <summary>At the last level, with every map and stage won.</summary>
    private static void Veteran(GameHarness game, Random random)
    {
        Rich(game, random);
        (Player.Level, Player.SchoolType) = (Player.MaxLevel, random.GetItems(Enum.GetValues<SchoolTypeEnum>(), 1)[0]);
        // ToList gives the player separate lists, so later changes to them leave the tables as
        // they were.
        Player.Explore = Tables.Explores.ToDictionary(map => map.Name, map => map.Content.ToList());
        Player.FuBen = [.. ContentList.Load<Dungeon>(Dungeon.ListName).Select(dungeon => dungeon.Name)];
        Player.Challenge = [.. ContentList.Load<Challenge>(Challenge.ListName).Select(challenge => challenge.Enemy)];
        game.KeepsTour = false;
        game.Resume();
    }

    private static void Trader(GameHarness game, Random random)
    {
        Rich(game, random);
        Visit(game, UISceneFunction.Market);
    }

    private static void Gambler(GameHarness game, Random random)
    {
        Rich(game, random);
        Visit(game, UISceneFunction.Casino);
    }

    private static void Rummager(GameHarness game, Random random)
    {
        Rich(game, random);
        GameData.sysData.IsSimpleItem = random.Next(2) == 0;
        game.Click("物品");
    }

    private static void Gatherer(GameHarness game, Random random)
    {
        Rich(game, random);
        string[] places = [.. GatheringPlaces.Waters, .. GatheringPlaces.Mines, .. GatheringPlaces.Fields];
        // Places without a scene are dropped first, because Visit relies on SceneOf finding one.
        Visit(game, random.GetItems([.. places.Where(place => SceneOf(place) is not null)], 1)[0]);
    }

    /// <summary>In a full battle against enemies who last.</summary>
    private static void Duellist(GameHarness game, Random random)
    {
        Rich(game, random);
        FullBattle.DeployPets();
        FullBattle.Enter(strength: random.Next(5, 40));
    }

    private static void Breeder(GameHarness game, Random random)
    {
        Rich(game, random);
        game.Click("主页");
        game.Click("宠物");
    }

    /// <summary>Begins inside a place that random steps through the world would hardly ever find.</summary>
    private static void Visit(GameHarness game, string place)
    {
        MapManager.LoadScene(SceneOf(place)!);
        game.Step();
        game.Click(place);
        game.Click("互动");
    }

    /// <summary>
    /// The first scene holding an object of that name, or null if there is none. Objects of kind
    /// PLACE do not count, even when the name matches.
    /// </summary>
    private static SceneData? SceneOf(string place) =>
        Tables.Scenes.Find(scene => scene.SceneObjects.Exists(thing => thing.Name == place && thing.ObjectKind != SceneObjectKind.PLACE));

    private static void OpenWorld(Random random)
    {
        // Assigning by key replaces a mission the new character already has, where Add would
        // throw.
        foreach (var mission in Tables.Missions.Where(mission => mission.MissionType == MissionType.MAIN))
            Player.Missions[mission.Name] = new MissionSave { Name = mission.Name, MissionState = MissionState.COMPLETED };
        MapManager.LoadScene(Tables.Scenes[random.Next(Tables.Scenes.Count)]);
    }
}
