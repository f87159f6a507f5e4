/*
 * Checks what the game's one-second tick does and how often: the clock, saving, fetching the
 * server's time, the minute's gains and the bag warnings. The tests feed frames of exactly one
 * second, so the number of steps equals the number of ticks, and each looks just before and just
 * after the tick that matters.
 */
namespace Ryn.Tests;

public sealed class TickTests : GameTest
{
    [Fact]
    public void ALongFrameIsOneTickAndItsExcessIsDropped()
    {
        var start = GameData.NowTime;
        // If the 1.5 seconds left over were kept, the following 0.9 would make 2.4 and a second
        // tick; the clock must stand at one.
        game.Step(1, 2.5f);
        game.Step(1, 0.9f);
        Assert.Equal(start.AddSeconds(1), GameData.NowTime);
        Assert.Equal(1, GameData.RTData.Statistics[StatIndex.SecondsPlayed]);
    }

    [Fact]
    public void EveryThirdTickSaves()
    {
        Tick(2);
        Assert.False(GameManager.Instance.HaveSave());
        Tick(1);
        Assert.Equal(GameData.NowTime, SaveFiles.Parse(GameManager.Instance.GetSave())!.Player.ExitTime);
    }

    [Fact]
    public void TheTenthTickFetchesTheServersTime()
    {
        var start = GameData.NowTime;
        // Only the outside clock jumps by an hour. The game keeps counting its own ten seconds
        // until Settle lets the answer arrive, so the tick does not wait for it.
        game.Clock.Advance(TimeSpan.FromHours(1));
        Tick(10);
        Assert.Equal(start.AddSeconds(10), GameData.NowTime);
        game.Settle();
        Assert.True(GameData.NowTime > start.AddHours(1));
    }

    [Fact]
    public void TheMinutesGainsAndTheBackupComeEverySixtyFirstTick()
    {
        var player = GameData.playerData;
        var pet = new Pet { MaxEnergy = 100, Energy = 10 };
        var contract = new ContractSlot { Name = "在线狂魔", TargetNeed = [1], TargetComplete = [0] };
        player.Pets.Add(pet);
        player.Contract.NormalSlots = [contract];
        // Three points short, the stamina shows both the gain and its ceiling: the first round
        // restores 2, and the second has room for only 1.
        player.Tp = player.MaxTp - 3;
        void Expect(int energy, int progress, int missingStamina) =>
            Assert.Equal((energy, progress, missingStamina), ((int)pet.Energy, contract.TargetComplete[0], player.MaxTp - player.Tp));

        Tick(60);
        Expect(10, 0, 3);
        Assert.False(SaveFiles.HasSoundBackup(GameData.MyCharacter));
        Tick(1);
        Assert.True(SaveFiles.HasSoundBackup(GameData.MyCharacter));
        // This reaches tick 121, still one gain after tick 61; the next tick brings the second.
        // The contract stays at 1 because it needs no more.
        Tick(60);
        Expect(11, 1, 1);
        Tick(1);
        Expect(12, 1, 0);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 2)]
    public void BagsWarnWithFewerThanFourFreeSlots(int free, int warnings)
    {
        // Capacity is set relative to what each bag already holds, so the free count is exact
        // whatever the game starts with. The expected warnings are counted over both bags
        // together.
        var (items, equips) = (GameData.playerData.ItemBack, GameData.playerData.EquipBack);
        (items.Capaticy, equips.Capaticy) = (items.Slots.Count + free, equips.Slots.Count + free);
        Tick(40);
        Assert.Equal(warnings, game.ConsoleLines.Count(line => line.Contains("即将满了")));
    }

    private void Tick(int ticks) => game.Step(ticks, frameTime: 1);
}
