/*
 * Pins down how daily contracts, hand-in contracts and bounties are drawn, and how the boards keep
 * time and progress. The drawing tests make chance predictable: numbers queued in game.Draws are
 * used first, and Always answers once they run out. Queue order therefore has to follow the order
 * in which the code draws, and a draw added or moved in that code shifts all later ones. Describe
 * turns a drawn contract into one line of text to compare.
 */
namespace Ryn.Tests;

public sealed class ContractTests : GameTest
{
    private static ContractData Boards => GameData.playerData.Contract;

    // After the draws that choose the kind, every draw is the highest.
    [Theory]
    [InlineData(10, new[] { 0.01 }, "神装回收6 回收神装10: 金钱8970 声望35 神石15")]
    [InlineData(10, new[] { 0.06 }, "无尽之路5 成功进行无尽14: 经验33726 声望35")]
    [InlineData(10, new[] { 0.18, 0 }, "挑战达人4 成功进行挑战14: 经验33726 声望35")]
    [InlineData(10, new[] { 0.07, 1 }, "我爱副本4 成功进行副本14: 经验33726 声望35")]
    [InlineData(10, new[] { 0.19, 0 }, "装备贩子3 获得装备10: 金钱8970 经验13090")]
    [InlineData(10, new[] { 0.31, 1 }, "整理古籍3 整理古籍20: 金钱1980 经验6380 神石4")]
    [InlineData(0, new[] { 0.33, 0 }, "慈善事业1 捐献金钱1499: 经验899 声望2")]
    [InlineData(44, new[] { 0.33, 0, 0 }, "慈善事业1 捐献金钱2000000: 经验1200000 声望4000")]
    [InlineData(10, new[] { 0.5, 0.3 }, "专心修炼1 上交经验109989: 金钱65993")]
    [InlineData(10, new[] { 0.5, 0.6 }, "挂机历练2 挂机冒险打败敌人66: 金钱4884 经验17424")]
    [InlineData(10, new[] { 0.59, 1 }, "在线狂魔2 在线时间20: 金钱17940 经验26180")]
    public void A_daily_contract_follows_its_formulas(int level, double[] kindDraws, string expected)
    {
        // The queued numbers steer the choice of kind. At 0.5, for example, a second number
        // decides: 0.3 gives 专心修炼 and 0.6 gives 挂机历练. Everything drawn later is 1, which makes the
        // amounts repeatable.
        game.Draws.Always = 1;
        game.Draws.Queue(kindDraws);
        Assert.Equal(expected, Describe(DailyContracts.Draw(level)));
    }

    [Fact]
    public void A_hand_in_contract_pays_by_the_selling_price_and_never_asks_for_a_brew()
    {
        GameData.internalData.Items =
        [
            new() { Name = "宁神花", Kind = "药材", SellPrice = 10 },
            new() { Name = "中级百果浆", Kind = "药材", Quality = ItemQuality.RARE },
        ];
        // The queue asks for two targets and tries a rare one first. The only rare item is the
        // brew, so that try yields nothing and a common one is drawn instead. The second target is
        // common as well, and both name the same herb.
        double[] twoTargets = [0], rare = [0], common = [1, 1, 1, 0], highest = [1, 1, 1, 1];
        game.Draws.Queue([.. twoTargets, .. rare, .. common, .. highest, .. common, .. highest]);

        var contract = HandInContract.All[0].Draw();

        Assert.Equal(["宁神花", "宁神花"], contract.TargetName);
        Assert.Equal("寻找药材0 宁神花8: 金钱656 经验4240", Describe(contract));
    }

    [Theory]
    [InlineData(16, 0, "十级0 十级10: 金钱2099 经验3850 声望9")]
    [InlineData(5, 1, "十一级0 十一级20: 金钱3369 经验6960 声望12")]
    [InlineData(3, 0, "十级0 十级10: 金钱2099 经验3850 声望9")]
    [InlineData(4, 1, "三十级0 三十级20: 金钱8689 经验17980 声望25")]
    [InlineData(90, 0, "三十级0 三十级10: 金钱5899 经验10850 声望19")]
    public void A_bounty_names_an_enemy_near_the_level_or_else_one_of_the_last(int level, double source, string expected)
    {
        GameData.internalData.Npcs.Clear();
        foreach (var (name, enemyLevel) in new[] { ("十级", 10), ("十一级", 11), ("三十级", 30) })
            GameData.internalData.Npcs.Add(new Npc { Name = name, Level = enemyLevel });
        // The source draw chooses between these lists: 0 takes from the challenges and asks for 10
        // wins, 1 takes from the explorations and asks for 20. From the explorations, level 5
        // still gets 十一级, while level 4 has nobody near enough and gets 三十级, the last one.
        GameData.ChallengeList = ["十级", "三十级"];
        GameData.internalData.Explores = [new() { Content = ["十一级"] }, new() { Content = ["三十级"] }];
        game.Draws.Always = 1;
        game.Draws.Queue(source);

        Assert.Equal(expected, Describe(new Bounties(level).Draw()));
    }

    // 20 / 3 × (4 + 5) / 10 is 6 exactly, and must not be cut to 5.
    [Fact]
    public void A_bounty_cuts_its_fame_after_the_whole_sum()
    {
        GameData.internalData.Npcs.Clear();
        GameData.internalData.Npcs.Add(new Npc { Name = "四级", Level = 4 });
        // With no challenges left, the exploration's one enemy is the only possible target.
        GameData.ChallengeList = [];
        GameData.internalData.Explores = [new() { Content = ["四级"] }];
        game.Draws.Always = 1;

        Assert.Equal("四级0 四级20: 金钱1409 经验2900 声望8", Describe(new Bounties(4).Draw()));
    }

    [Fact]
    public void A_drawing_replaces_the_board_and_restarts_its_timer()
    {
        Assert.Equal("00:00:00", Boards.GetTime(0));
        Boards.DrawNormal();
        game.Draws.Always = 0;
        // The second drawing must leave five contracts, not ten. Index 0 is the daily board's
        // timer and index 1 the bounty board's, which stays at zero.
        Boards.DrawNormal();
        Assert.Equal((5, "08:00:00", "00:00:00"), (Boards.NormalSlots.Count, Boards.GetTime(0), Boards.GetTime(1)));
    }

    [Fact]
    public void Every_unmet_contract_of_the_name_counts_and_a_sweep_may_pass_the_need()
    {
        // Each slot needs 8. An advance of 30 takes the open one from 5 to 35 without a cap and
        // skips the one already at 8. Two wins over 野狼 take its slots from 0 to 2 and from 7 to 8,
        // where the second win no longer counts.
        static ContractSlot Slot(string name, int done) => new() { Name = name, TargetNeed = [8], TargetComplete = [done] };
        Boards.NormalSlots = [Slot(ContractKind.Endless, 5), Slot(ContractKind.Endless, 8), Slot(ContractKind.Dungeon, 0)];
        Boards.WantedSlots = [Slot("野狼", 0), Slot("野狼", 7), Slot("野猪", 0)];

        Boards.Advance(ContractKind.Endless, 30);
        Boards.AdvanceWanted("野狼");
        Boards.AdvanceWanted("野狼");

        Assert.Equal([35, 8, 0, 2, 8, 0], Boards.NormalSlots.Concat(Boards.WantedSlots).Select(slot => slot.TargetComplete[0]));
    }

    /// <summary>
    /// Reads as name, quality as a number, first target with its need, then the rewards. A second
    /// target is not shown, so tests that care about it have to look at TargetName.
    /// </summary>
    private static string Describe(ContractSlot slot) =>
        $"{slot.Name}{(int)slot.Quality} {slot.TargetName[0]}{slot.TargetNeed[0]}: {string.Join(' ', slot.Rewards.Select(pay => pay.From + pay.To))}";
}
