/*
 * Checks the tools for developers: the cheat panel, the random fill, the console and the list of
 * generated names. The cheat buttons read the text fields at the moment of the click and mark the
 * run through GameData.IsCheat. SetCheat has to be called before the panel's fields and buttons
 * are used.
 */
namespace Ryn.Tests;

public class DeveloperToolTests : GameTest
{
    [Fact]
    public void Cheats_read_the_fields_and_flag_the_run_even_without_effect()
    {
        GameData.UITop.Get<UIMain>().SetCheat();
        game.Type("物品或任务名", "面粉");
        // 三 is not read as a number, so nothing is added, yet the run is marked as cheated.
        game.Type("数量", "三");
        game.Click("添加物品");
        Assert.Equal((true, 0), (GameData.IsCheat, ItemMgr.GetItemNum("面粉")));

        GameData.UITop.Get<UIMain>().SetCheat();
        GameData.UITop.Get<UIMain>().SetCheat();
        // After the two SetCheat calls the bad amount is gone, and the same click adds one.
        game.Click("添加物品");
        Assert.Equal(1, ItemMgr.GetItemNum("面粉"));

        // With more than one target, a single push leaves the mission under way at step 1.
        var mission = GameData.internalData.Missions.Last(mission => mission.Targets.Count > 1).Name;
        game.Type("物品或任务名", mission);
        game.Click("接受任务");
        game.Click("推进任务");
        Assert.Equal(1, MissionManager.GetMissonSave(mission)!.Step);
    }

    [Fact]
    public void The_random_fill_gives_the_first_items_and_every_piece_and_flags_the_run()
    {
        var (player, tables) = (GameData.playerData, GameData.internalData);
        // The bags are emptied so that their contents can be compared with the tables exactly.
        player.ItemBack.Slots.Clear();
        player.EquipBack.Slots.Clear();
        GameData.UITop.Get<UIMain>().SetCheat();
        game.Click("随机物品与装备");
        game.RunUntil(() => player.EquipBack.Slots.Count == tables.Equips.Count);
        Assert.Equal(tables.Items.Take(201).Select(item => item.Id), player.ItemBack.Slots.Select(row => row.Id));
        Assert.True(GameData.IsCheat);
    }

    [Fact]
    public void The_key_opens_one_console_that_echoes_and_keeps_the_last_lines()
    {
        game.Press(Key.F12);
        game.Press(Key.F12);
        game.Step();
        var console = Assert.Single(game.Shown<UIDebug>());
        game.Click("提交");
        game.Type("输入指令", "你好");
        game.Click("提交");
        Assert.Equal([StringHelper.RedStr("指令无法为空！") + "\n", "你好\n"], console.logs);

        for (var line = 0; line < 199; line++)
            MyDebug.Log($"第{line}行");
        game.Step(2);
        // Two lines were there already, so 199 more make 201. The oldest, the red refusal, drops
        // out and 200 remain.
        Assert.Equal((200, "你好\n", false), (console.logs.Count, console.logs[0], game.Sees("指令无法为空")));
        game.Click("第198行");
        Assert.True(game.Sees("控制台详细信息"));
    }

    [Fact]
    public void Names_pair_every_surname_with_the_mens_and_then_the_womens_characters()
    {
        var names = NameHelper.GetManName();
        // The surname changes every 151 names, so 500 surnames fill the first 75,500 places. The
        // women's characters begin there, with the first surname again.
        Assert.Equal((151_000, "赵刚", "钱刚", "赵秀", "南宫墨"), (names.Count, names[0], names[151], names[75_500], names[^1]));
    }
}
