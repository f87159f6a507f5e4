namespace Ryn.Lab;

/// <summary>
/// Plays the game from signing up to level 30 by clicks alone: the story on the first day, then two sittings a day, with the game closed
/// in between, until every deed of every pastime has been done. Clicks take no time, but each line of the story is given time to be read.
/// </summary>
public sealed class Playthrough
{
    private const string FirstMission = "Hello，世界", FirstChapterEnd = "失落的矿洞";
    private const int LastDay = 21;
    private const float ReadingTime = 5, IdleTime = 600;

    private static readonly TimeSpan FirstChapterLimit = TimeSpan.FromHours(1), TeaBreak = TimeSpan.FromMinutes(15);
    private static readonly int[] SittingHours = [8, 19];

    private readonly GameHarness game;
    private readonly Diary diary;
    private readonly Doorway doorway;
    private readonly StoryPlayer story;

    private Playthrough(GameHarness game)
    {
        (this.game, diary, doorway) = (game, new(game), new(game));
        story = new(game) { AtEveryBeat = () => game.Run(ReadingTime, frameTime: 0.5f) };
    }

    private Pastime[] Pastimes =>
    [
        new Housekeeping(game), new Allowances(game), new Cultivation(game, story), new Sect(game), new Questing(game, story),
        new Gathering(game), new Homestead(game), new Menagerie(game), new Smithing(game), new TownLife(game), new Community(game),
        new Fighting(game),
    ];

    /// <summary>Plays the game through, and then prints the win rates of the fights that lie beyond.</summary>
    public static int Run(int seed) => IsPlayable(seed) ? Balance.Run() : 1;

    private static bool IsPlayable(int seed)
    {
        using var game = new GameHarness(seed);
        try
        {
            new Playthrough(game).Play();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure}\nLast messages: {string.Join(" | ", game.Messages.TakeLast(8))}");
            return false;
        }
    }

    private void Play()
    {
        PlayStory();
        var deeds = Pastimes.SelectMany(pastime => pastime.Deeds).ToList();
        for (Sit(deeds); deeds.FindAll(deed => !diary.Has(deed.Name)) is [_, ..] open; Sit(deeds))
        {
            if (diary.Day > LastDay)
                throw new TimeoutException($"Out of reach after {LastDay} days: {string.Join(", ", open.Select(deed => deed.Name))}");
            doorway.ComeBack(NextSitting() - game.Clock.Now);
        }
    }

    private void PlayStory()
    {
        doorway.SignUp();
        diary.Note("signing up");
        story.PlayStory(until: FirstMission);
        doorway.ComeBack(TeaBreak);
        doorway.FollowTour();
        diary.Note("the guided tour");
        story.PlayStory(until: FirstChapterEnd);
        diary.Note("story chapter 1");
        if (Diary.Played >= FirstChapterLimit)
            throw new TimeoutException("The first chapter takes an hour or more.");
        doorway.ComeBack(TeaBreak);
        story.PlayStory();
        diary.Note("story chapter 2");
    }

    private void Sit(List<Deed> deeds)
    {
        foreach (var deed in deeds.Where(deed => deed.IsHabit || !diary.Has(deed.Name)))
        {
            if (deed.Try())
                diary.Note(deed.Name);
            if (game.DebugLines is [var complaint, ..])
                throw new InvalidOperationException($"By the end of '{deed.Name}' the game had logged: {complaint}");
        }

        game.Run(IdleTime, frameTime: 0.5f);
    }

    private DateTime NextSitting() => Enumerable.Range(0, 2)
        .SelectMany(days => SittingHours.Select(hour => game.Clock.Now.Date.AddDays(days).AddHours(hour))).First(time => time > game.Clock.Now);
}
