/*
 * Checks the character sheet and the bar that shows battle power as digit pictures. The tests
 * change the player's data, then let the screen catch up by a click, by time or by a dispatched
 * event, and read the texts and images that are shown. Which of these is used matters: a bare
 * write to a field such as Isequip or Titles announces nothing, so the test must send the event
 * itself. TitleLine and DigitsShown do the searching on the screen.
 */
namespace Ryn.Tests;

public sealed class SheetTests : GameTest
{
    private (string, string) TitleLine()
    {
        // Single makes the search fail if the sheet holds no such tip or more than one.
        var tip = game.Shown<UIShowSmallTips>(game.Top<UIPropertyPanel>().Node).Single(tip => tip.tipStr.StartsWith("角色的称号"));
        return (tip.Node.Get<Text>()!.Plain, tip.tipStr);
    }

    /// <summary>
    /// The digits are told from the bar's other images by their sprite size, 18 by 28, so new art
    /// of another size would break the count.
    /// </summary>
    private int DigitsShown => game.Shown<Image>(game.Top<UICharacterBar>().Node).Count(image => image.Sprite is { Width: 18, Height: 28 });

    [Fact]
    public void Levelling_up_shows_on_the_sheet_and_the_bar()
    {
        // The extra 1.5 must be left over after the level is paid for, and it is too little for
        // the next, so the button goes away.
        GameData.RTData.Exp = GameData.playerData.NeedExp(0) + 1.5f;
        game.Click("角色");
        Assert.Contains("升级", game.MainButtons);

        game.Click("升级");

        Assert.Contains("Lv 1", game.Texts);
        Assert.Contains("1级", game.Texts);
        Assert.True(game.Sees("1.5/"));
        Assert.DoesNotContain("升级", game.MainButtons);
    }

    [Fact]
    public void The_open_sheet_follows_experience_and_stamina()
    {
        game.Click("角色");
        var sheet = game.Top<UIPropertyPanel>().Node;
        (GameData.RTData.Exp, GameData.RTData.Tp) = (12.5f, 37);

        // No event follows the assignment above; the open sheet picks up the new values as time
        // passes.
        game.Run(1.1f);

        var texts = game.Shown<Text>(sheet).Select(text => text.Value).ToList();
        Assert.Contains(texts, text => text.StartsWith("12.5/"));
        Assert.Contains($"37/{GameData.RTData.MaxTp}", texts);
    }

    [Fact]
    public void A_slot_opens_its_piece_and_is_empty_once_that_is_taken_off()
    {
        var knife = GameData.playerData.EquipBack.Slots.First(piece => piece.EquipType == EquipType.WEAPON);
        knife.Isequip = true;
        game.Click("角色");
        // 武器 is the label of an empty weapon slot, so its absence shows that the knife fills the
        // slot.
        Assert.DoesNotContain("武器", game.Texts);
        game.Click(game.Shown<WornSlot>().First());
        Assert.True(game.Sees(knife.Name));
        game.ClickMask();

        knife.Isequip = false;
        EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto { InventoryType = InventoryType.EQUIPMENT, IsShowAll = true });

        Assert.Contains("武器", game.Texts);
    }

    [Fact]
    public void The_trinket_slots_take_the_worn_trinkets_in_bag_order()
    {
        foreach (var (name, upgrade, worn) in new[] { ("新手项链", 7, true), ("新手耳环", 5, false), ("新手戒指", 4, true) })
        {
            var piece = ItemMgr.GenerateEquip(name, ItemQuality.NORMAL, new MakerData());
            (piece.Upgrade, piece.Isequip) = (upgrade, worn);
            GameData.playerData.EquipBack.Slots.Add(piece);
        }

        game.Click("角色");

        // The trinket slots come after the first six. The unworn +5 piece is left out and leaves
        // no gap, and +7 stays before +4 as in the bag.
        Assert.Equal(["+7", "+4"], game.Shown<WornSlot>().Skip(6).Select(slot => slot.Node.First<IconTile>()!.Count.Plain));
    }

    [Fact]
    public void The_title_line_names_the_worn_title_and_opens_its_effect()
    {
        game.Click("角色");
        Assert.Equal(("无", "角色的称号，只能装备一个\n描述:无"), TitleLine());
        game.Click("效果");
        Assert.Contains("效果：", game.Texts);
        game.ClickMask();

        GameData.playerData.Titles = [new() { Name = "富甲一方", Description = "家财万贯", IsEquip = true }];
        // The sheet rereads the worn title on this event, so it must follow the assignment.
        EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto());
        Assert.Equal(("富甲一方", "角色的称号，只能装备一个\n描述:家财万贯"), TitleLine());
        game.Click("效果");
        Assert.Contains("效果：在线一分钟获得500金钱", game.Texts);
    }

    [Fact]
    public void A_negative_battle_power_shows_as_one_digit_when_the_sheet_is_left()
    {
        game.Click("角色");
        Assert.True(DigitsShown > 1);
        GameData.playerData.Attack = -1e6f;

        // Leaving the sheet redraws the bar; a power far below zero must give one digit and not a
        // row of them.
        game.Click("主页");

        Assert.Equal(1, DigitsShown);
    }

    [Fact]
    public void The_bar_follows_what_changes_the_battle_power_away_from_the_sheet()
    {
        var technique = GameData.internalData.GongFas.First(art => art.GongFaType == ElementType.GOLD);
        (GameData.RTData.PerceptionPoint, ElementArray.Stored) = (RunTimeData.PNeed(0), Talents.TalentNeed(0));
        ItemMgr.AddItem(technique.Name, 1);
        game.Click("修炼");
        game.Click("元素阵");
        // The order matters: the book must be read before its technique can be upgraded, and the
        // removal comes last. UpgradeTalent needs the panel opened above to be on top.
        Action[] changes =
        [
            GameData.RTData.UpPerception,
            ItemMgr.GetItem(technique.Name)!.ActionUse,
            () => SkillManager.UpgradeGF(technique.Id, 0),
            () => game.Top<UITalentPanel>().UpgradeTalent((int)ElementType.GOLD),
            () => SkillManager.RemoveGF(technique.Id),
        ];
        GameData.playerData.Attack = 2000;
        foreach (var change in changes)
        {
            // One more digit each time shows whether the bar was drawn again.
            GameData.playerData.Attack *= 10;
            change();
            // A bar that missed the change would still show the shorter number of the round
            // before.
            Assert.Equal($"{(int)PeopleManager.PlayerBattleNum()}".Length, DigitsShown);
        }
    }

    /// <summary>
    /// 90061 seconds are 86400 + 3600 + 60 + 1. 3e9 is beyond the int range and must still be
    /// written in full, without an exponent.
    /// </summary>
    [Theory]
    [InlineData(StatIndex.SecondsPlayed, 90061, "1天1小时1分1秒")]
    [InlineData(StatIndex.BattleWins, 12, "12")]
    [InlineData(StatIndex.MaxDamageDealt, 12.5f, "12.50")]
    [InlineData(StatIndex.TotalDamageDealt, 3e9f, "3000000000")]
    public void Statistics_are_written_by_their_kind(int index, float value, string expected)
    {
        GameData.RTData.Statistics[index] = value;
        Assert.Equal(expected, SheetRows.GetStatisticsValue(index));
    }
}
