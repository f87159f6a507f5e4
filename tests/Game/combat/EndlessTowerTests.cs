/*
 * Checks the endless tower, both fought floor by floor and climbed by the quick sweep. The
 * constructor opens the tower's tab, and each test then writes the floor, record and stamina
 * straight into the game data before it clicks. A sweep takes its stamina at once but moves the
 * floor only when its time is up, so the tests look at the two separately.
 */
namespace Ryn.Tests;

public sealed class EndlessTowerTests : GameTest
{
    private static PlayerData Player => GameData.playerData;

    /// <summary>
    /// The level is raised before the click because the tab stays covered for a player of too low a
    /// level.
    /// </summary>
    public EndlessTowerTests()
    {
        (Player.Level, Player.Tp) = (100, 100);
        game.Click("无尽");
    }

    [Theory]
    [InlineData(13, 1, ItemQuality.PERFECT)]
    [InlineData(14, 2, ItemQuality.NORMAL)]
    public void A_floor_sends_four_different_enemies_and_a_win_climbs_it(int floor, int level, ItemQuality quality)
    {
        (Player.Attack, Player.Defend, Player.Speed, GameData.RTData.EndlessLayer) = (100_000, 100_000, 1000, floor);
        Player.Contract.NormalSlots = [new() { Name = ContractKind.Endless, TargetNeed = [2], TargetComplete = [0] }];
        game.Click("挑战本层");
        game.Click("确定");
        // The 5 stamina and the contract's count are both booked on entry, before the battle is
        // won.
        Assert.Equal((95, 1), (Player.Tp, Player.Contract.NormalSlots[0].TargetComplete[0]));

        // Enemies of the same name collapse into one here, so the four expected entries also prove
        // four different names.
        var enemies = game.FinishBattle().GetEnemys().Select(enemy => enemy.Unit).DistinctBy(enemy => enemy.Name);
        Assert.Equal(Enumerable.Repeat((level, quality), 4), enemies.Select(enemy => (enemy.Level, enemy.Quality)));
        Assert.Equal($"{floor + 1}", game.Top<UIEndless>().layerText.Value);
    }

    [Theory]
    [InlineData(0, 0, 100, "你还没有历史最高层！")]
    [InlineData(10, 10, 100, "你已经到达了历史最高层！")]
    [InlineData(3, 10, 4, "淦，你的体力不足！")]
    public void A_quick_sweep_needs_a_record_above_and_stamina_for_one_floor(int floor, int record, int tp, string refusal)
    {
        QuickSweep(floor, record, tp);
        Assert.Equal(refusal, game.Messages[^1]);
        Assert.Equal(tp, Player.Tp);
    }

    [Theory]
    [InlineData(3, 10, 22, 4, 2)]
    [InlineData(0, 24, 120, 24, 10)]
    public void A_quick_sweep_climbs_as_far_as_the_stamina_pays(int floor, int record, int tp, int floors, float seconds)
    {
        QuickSweep(floor, record, tp);
        // Stamina sets the climb in the first row: 22 / 5 pays 4 floors, though the record is 7
        // away. In the second, 24 floors cost exactly 120.
        Assert.Equal(tp - 5 * floors, Player.Tp);

        // Four floors take 2 seconds, half a second each, but 24 take 10 rather than 12. The
        // checks fall 0.2 seconds before and after the end.
        game.Run(seconds - 0.2f);
        Assert.Equal(floor, GameData.RTData.EndlessLayer);
        game.Run(0.4f);
        Assert.Equal($"{floor + floors}", game.Top<UIEndless>().layerText.Value);
    }

    [Fact]
    public void The_tower_opens_its_shop()
    {
        game.Click("无尽商店");
        Assert.Single(game.Shown<UIEndlessShop>());
    }

    private void QuickSweep(int floor, int record, int tp)
    {
        (GameData.RTData.EndlessLayer, GameData.RTData.EndlessLayerMax, Player.Tp) = (floor, record, tp);
        game.Click("一键无尽");
        game.Click("确定");
    }
}
