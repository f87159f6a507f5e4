namespace Ryn.Tests;

/// <summary>
/// The red of a screen marks the button that can act now. Every screen of the gallery is set up afresh for each of its red
/// buttons, and a click on one must not be refused: a refusal answers in the click's own frame and changes nothing but the
/// messages, whereas an answer from the server comes later.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class MainButtonTests
{
    /// <summary>The server judges a redeem code, so a wrong one is the server's answer to a button that did act.</summary>
    private static readonly string[] JudgedByTheServer = ["确认兑换"];

    [Fact]
    public void EveryRedButtonOfTheGalleryActs()
    {
        var idle = new List<string>();
        foreach (var (name, setUp) in NamedJobAttribute.Find<ShotAttribute, Action<GameHarness>>([]))
        {
            int count;
            using (var game = Screen(setUp))
                count = RedButtons(game).Count;
            for (var index = 0; index < count; index++)
            {
                using var game = Screen(setUp);
                var buttons = RedButtons(game);
                if (index >= buttons.Count)
                    break;
                if (JudgedByTheServer.Contains(buttons[index].Caption))
                    continue;
                var (before, held) = (Picture(game), Holdings());
                game.Click(buttons[index].Node);
                var answered = game.Messages.Count > 0;
                game.Step(3);
                if (answered && Picture(game).SequenceEqual(before) && Holdings() == held)
                    idle.Add($"{name}: {buttons[index].Caption} ({string.Join(" / ", game.Messages)})");
            }
        }

        Assert.True(idle.Count == 0, string.Join("\n", idle));
    }

    private static GameHarness Screen(Action<GameHarness> setUp)
    {
        var game = new GameHarness();
        setUp(game);
        game.Step();
        game.Messages.Clear();
        return game;
    }

    private static List<Button> RedButtons(GameHarness game) => [.. game.RedButtons];

    private static (long Money, int Items, int Pieces) Holdings() =>
        (GameData.RTData.Money, GameData.playerData.ItemBack.Slots.Sum(row => row.GetNum()), GameData.playerData.EquipBack.Slots.Count);

    /// <summary>What the screen shows but for the toasts and the message log, which a refusal may add to.</summary>
    private static List<string> Picture(GameHarness game)
    {
        var aside = new[] { MessageHelper.MessagePanel }.Concat(game.Shown<UIConsole>().Select(console => console.Node)).OfType<Node>().ToList();
        return [.. game.Shown<Text>().Where(text => !aside.Any(text.Node.IsWithin)).Select(text => text.Plain)];
    }
}
